namespace Pomvale.Game.Core.Saves;

/// <summary>
/// What a stored level, step or count may be. Like an amount past the range of a balance, one that its design table does
/// not hold is damage: the save is kept aside and the backup used, rather than played on as the nearest level.
/// </summary>
public static class SaveRange
{
    /// <summary>
    /// Whether a stored level, step or id lies between the lowest that play leaves (0 where it means not owned) and the
    /// largest that its table holds.
    /// </summary>
    public static bool IsSoundLevel(int level, int largest, int lowest = 0) => level >= lowest && level <= largest;

    /// <summary>Whether a stored count of things, such as copies or flowers, is one that play can make.</summary>
    public static bool IsSoundCount(int count) => count >= 0;
}
