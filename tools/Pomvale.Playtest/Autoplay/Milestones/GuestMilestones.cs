/*
 * Builds milestones from lists of thresholds, each test reading the player's current numbers when
 * it is called.
 */
namespace Pomvale.Playtest.Autoplay.Milestones;

/// <summary>Orders served, kinds of guest won, and the reach of the advertising.</summary>
public sealed class GuestMilestones : IMilestones
{
    /// <summary>
    /// Each test captures its own threshold, so 100 and 1000 stay apart. Range takes a start and a
    /// count: (2, 4) gives levels 2, 3, 4 and 5.
    /// </summary>
    public IEnumerable<Milestone> Milestones =>
    [
        new("First order served", player => player.OrdersServed > 0),
        .. from orders in (int[])[100, 1000, 10_000]
        select new Milestone($"{orders} orders served", player => player.OrdersServed >= orders),
        .. from kinds in (int[])[5, 10, 20, 30] select new Milestone($"{kinds} kinds of guest", player => Kinds(player) >= kinds),
        new("Every kind of guest", player => Kinds(player) == player.Assets.Guests.Unlocks.CustomerTotal),
        .. from level in Enumerable.Range(2, 4)
        select new Milestone($"Advertising level {level}", player => player.Assets.Advertising.Level.IsAdvertiseUnlock(level)),
    ];

    private static int Kinds(Player player) => player.Assets.Guests.UnlockedNumber.Value;
}
