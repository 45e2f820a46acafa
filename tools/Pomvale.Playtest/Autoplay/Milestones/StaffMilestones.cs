/*
 * Derives hiring and promotion goals from the saved staff levels.
 */
namespace Pomvale.Playtest.Autoplay.Milestones;

/// <summary>How the staff grows.</summary>
public sealed class StaffMilestones : IMilestones
{
    /// <summary>
    /// Level 0 is not yet hired, 1 is hired and 2 or more is promoted. The last goal goes through
    /// the catalogue instead, since each member has a top level of their own.
    /// </summary>
    public IEnumerable<Milestone> Milestones =>
    [
        new("First hire", player => Levels(player).Any(level => level > 0)),
        new("First promotion", player => Levels(player).Any(level => level > 1)),
        new("All staff hired", player => Levels(player).All(level => level > 0)),
        new("All staff at their last level", player =>
            player.Assets.Staff.Catalogue.StaffDataList.All(member => player.StaffLevel(member.Id) >= member.MaxLevel)),
    ];

    private static IEnumerable<int> Levels(Player player) =>
        player.Assets.Staff.Levels.StaffLevelDataList.Select(record => record.CurrentLevel);
}
