/*
 * Sets goals by the number of completed main quests, which Claimed reads from their records, and
 * adds one for the daily chest.
 */
namespace Pomvale.Playtest.Autoplay.Milestones;

/// <summary>The way along the main quests, and the first daily chest.</summary>
public sealed class QuestMilestones : IMilestones
{
    /// <summary>
    /// "Every quest claimed" compares with the catalogue's size, and WholeGameMilestones finds it
    /// by this name.
    /// </summary>
    public IEnumerable<Milestone> Milestones =>
    [
        .. from count in (int[])[5, 10, 20, 30, 40, 50, 60, 70]
            select new Milestone($"{count} quests claimed", player => Claimed(player) >= count),
        new("Every quest claimed", player => Claimed(player) == player.Assets.Quests.MainCatalogue.Count),
        new("First daily chest", player => player.Assets.Quests.DailyChest.IsClaimed),
    ];

    private static int Claimed(Player player) => player.Assets.Quests.MainRecords.GetNumberQuestComplete();
}
