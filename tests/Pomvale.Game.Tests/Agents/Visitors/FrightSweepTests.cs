/*
 * Checks that a fright, whenever it comes, leaves no slot, table, dish or count taken that would
 * hold up later guests. Sweep sends groups in and frightens them, while a Visit for each group
 * turns its state into a Phase and counts the steps spent in it; phase and count together make a
 * moment. The test then checks that the sweep got far enough, that the places are empty again, and
 * that a full house can still be served.
 */
using Pomvale.Content.World.Areas;
using Pomvale.Game.Agents.AreaVisits;
using Pomvale.Game.Agents.Buffet;
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.Agents.Visitors;
using Pomvale.Game.Agents.Visitors.Thug;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Tests.Agents.Visitors;

/// <summary>
/// A stream of groups goes through the whole restaurant, and each is struck at the first moment of its visit at which
/// none has been struck yet, until no such moment is left.
/// </summary>
public sealed class FrightSweepTests
{
    private const string Couple = "TheSweethearts";
    /// <summary>
    /// The number of groups in a row that must leave unharmed before the sweep counts as finished;
    /// twice as many may be inside at once.
    /// </summary>
    private const int Crowd = 10;

    /// <summary>Steps into a phase. Tasks hand over within the first few, and a path is still being searched then.</summary>
    private static readonly int[] Offsets = [0, 1, 2, 3, 20];

    [Theory]
    [InlineData(true, TaskId.ActorEat, TaskId.ActorPurchase, TaskId.ActorUseService, TaskId.ActorUseBuffet)]
    [InlineData(false, TaskId.ActorWaitingInLine, TaskId.ActorFindTable, TaskId.ActorOrder, TaskId.ActorMoveToEnd)]
    public void Whenever_the_thug_strikes_every_place_works_again(bool isServed, params string[] phasesToReach)
    {
        using var player = Player.AfterTutorial().Furnish(upToArea: isServed ? AreaIds.Garden : AreaIds.Kitchen);
        (isServed ? player.LearnEveryDish() : player).WithoutGuests();
        // The checks below are on totals for the whole map, so guests from elsewhere would spoil
        // them.
        KeepOthersAway(player);
        var (map, places) = (player.Assets.Places.Map, player.App.Scenes.FindAll<ActorPlace>().ToList());

        // Brisk guests pass through the same moments in fewer steps.
        var tuning = player.Assets.Guests.Tuning;
        (tuning.Speed, tuning.TimeEat, tuning.PercentUseService) = (60, 1, isServed ? 70 : 0);

        var struck = Sweep(player, isServed ? Couple : "TheRussetFamily");

        // Assert.Subset takes the larger set first: the phases listed for this run must be among
        // those struck. This keeps a sweep from passing because its groups never got far.
        Assert.Subset(struck.Select(moment => moment.Phase.MemberTask).ToHashSet(), phasesToReach.ToHashSet<string?>());
        // A cancelled order is a stage of the unserved run alone, and there it must have been
        // struck as well.
        Assert.Equal(!isServed, struck.Any(moment => moment.Phase.Order == OrderState.CancelOrder));
        player.WaitUntil(() => !player.App.Scenes.FindAll<Food>().Any(IsLeftOver), seconds: 120);
        Assert.Empty(map.ActorsWaitingEat);
        Assert.Empty(map.CustomerBehaviour);
        Assert.Empty(player.Assets.Places.Buffet.GroupActors);
        Assert.Equal((0, 0), (map.CustomerNumber.NumCustomerBuffet, map.CustomerNumber.NumCustomerGarden));
        Assert.Equal(map.DinnerTables.Count, map.EmptyDinnerTables.Count(table => table.IsReady()));
        // Collects the offending slots as text, so that a failure names the place, the slot and
        // its count.
        Assert.Empty(
            from place in places
            where place is not (EndPosition or KitchenPlace or FreePlace)
            from slot in place.ListSlot.GetAllSlot()
            where slot.CurCapacity != 0
            select $"{place.Node} {slot.Index}: {slot.CurCapacity}");

        // A full house, one group to each table, is served to the end.
        var served = player.OrdersServed;
        // A place lost in the sweep would show here: with one group to each table, a single
        // blocked table keeps the wait from ending.
        var house = map.DinnerTables.ConvertAll(_ => player.Invite("TheRussetFamily"));
        player.WaitUntil(() => player.TablesWaiting.Count() == house.Count);
        foreach (var table in map.DinnerTables) table.OrderSubmit();
        player.WaitUntil(() => player.OrdersServed == served + house.Count, seconds: 300);
    }

    /// <summary>
    /// Food in a buffet dish is part of the buffet's stock and stands there without a guest, so it
    /// does not count.
    /// </summary>
    private static bool IsLeftOver(Food food) => food.Node.IsActive && food.Node.GetInParent<BuffetDishesFood>() is null;

    /// <summary>
    /// Shuts the sources first and then waits for those already inside; the other way round,
    /// newcomers could keep the count above zero. The two spawners may be missing in a smaller
    /// restaurant, hence the null checks.
    /// </summary>
    private static void KeepOthersAway(Player player)
    {
        player.App.Scenes.Find<SpawnCustomerBuffet>()?.Enabled = false;
        player.App.Scenes.Find<SpawnCustomerInGarden>()?.Enabled = false;
        player.Find<SpecialCustomerSystem>().Node.Active = false;
        player.WaitUntil(() => player.Assets.Places.Map.CustomerBehaviour.Count == 0, seconds: 300);
    }

    /// <summary>
    /// Returns the moments struck. A strike sets the unharmed count back to 0, so after nine quiet
    /// departures a single new moment calls for ten more. The loop also waits for the last visits
    /// to end, so that the caller finds the house empty.
    /// </summary>
    private static HashSet<(Phase Phase, int Offset)> Sweep(Player player, string kind)
    {
        HashSet<(Phase, int)> struck = [];
        List<Visit> visits = [];
        for (var (step, unharmed) = (0, 0); unharmed < Crowd || visits.Count > 0; step++)
        {
            // Turns 7200 seconds of game time into steps, so that a stuck group fails the test
            // instead of looping for ever.
            Assert.True(step < 7200 * GameTime.StepsPerSecond, "Some groups never leave.");
            var hasRoom = visits.Count < 2 * Crowd && player.Assets.Places.Map.ActorsWaitingEat.Count < 3;
            if (unharmed < Crowd && hasRoom && step % 30 == 0) visits.Add(new(player.Invite(kind)));
            player.Step();
            // Hands in the orders as a player would. ToList takes a copy first, since submitting
            // can change which tables are waiting.
            if (step % 60 == 0) player.TablesWaiting.ToList().ForEach(table => table.OrderSubmit());

            // Has to come before the removal below, which drops the groups it counts.
            unharmed += visits.Count(visit => !visit.Group.Node.IsActive && !visit.IsStruck);
            visits.RemoveAll(visit => !visit.Group.Node.IsActive);
            foreach (var visit in visits.Where(visit => !visit.IsStruck && visit.Group.Actors.Count > 0))
            {
                var moment = visit.Advance();
                // Add returns false for a known moment, so one call both tests and records. The
                // offset is tested first, which keeps unwanted ones out of the set. Of several
                // groups at the same moment, the first is struck and the others go on.
                if (!Offsets.Contains(moment.Offset) || !struck.Add(moment)) continue;

                ThugAttackSkill.AttackGroup(visit.Group);
                (visit.IsStruck, unharmed) = (true, 0);
            }
        }

        return struck;
    }

    /// <summary>
    /// Compared by value, so a change in any one part starts a new phase. GroupTask is -1 once all
    /// the group's tasks are complete.
    /// </summary>
    private readonly record struct Phase(int GroupTask, string? MemberTask, bool IsMemberDone, OrderState? Order, int Area);

    private sealed class Visit(GroupActor group)
    {
        private readonly GroupActorTask[] tasks = [.. group.Node.GetAllInChildren<GroupActorTask>()];
        private (Phase Phase, int Offset) moment;

        public GroupActor Group => group;

        public bool IsStruck { get; set; }

        /// <summary>
        /// To be called once a step, since the offset counts calls: 0 when the phase changes, then
        /// 1, 2, 3 and so on while it stays the same. Reads the first member, so the group must not
        /// be empty.
        /// </summary>
        public (Phase Phase, int Offset) Advance()
        {
            var (task, table) = (group.Actors[0].TaskManager.CurrentTask, group.DinnerTable);
            // A group may still refer to a table that has passed to another, whose order must not
            // be taken for its own.
            var isAtTable = table?.GroupActor == group;
            var phase = new Phase(
                Array.FindIndex(tasks, each => !each.IsComplete),
                task?.Id,
                task?.IsComplete == true,
                isAtTable && table!.Order.OrderState != OrderState.None ? table.Order.OrderState : null,
                group.AreaUsing);
            return moment = (phase, phase == moment.Phase ? moment.Offset + 1 : 0);
        }
    }
}
