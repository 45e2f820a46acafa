namespace Pomvale.Game.Agents.Staff;

/// <summary>Reads lists that have one row for each level of a member of staff. An empty list reads as 0.</summary>
public static class LevelRows
{
    /// <summary>The nearest row stands in for one that the list does not have.</summary>
    public static T AtRow<T>(this IReadOnlyList<T> rows, int index) where T : struct =>
        rows.Count == 0 ? default : rows[Math.Clamp(index, 0, rows.Count - 1)];

    public static T AtLevel<T>(this IReadOnlyList<T> rows, int level) where T : struct => rows.AtRow(level - 1);

    /// <summary>The last row stands in for every level that the list does not have, also for level 0.</summary>
    public static T AtLevelOrLast<T>(this IReadOnlyList<T> rows, int level) where T : struct =>
        rows.AtLevel(level > 0 ? level : rows.Count);
}
