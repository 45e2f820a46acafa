/*
 * Puts hired staff to work and measures what they do without help: orders taken, litter swept,
 * piles collected, guests called, tips thrown and intruders struck. Most tests start from Quiet, a
 * restaurant without guests, so that what changes comes from the staff member under test. Expected
 * values are worked out from the tuning and the catalogue rather than written down, so they follow
 * a change of balance. Meter and Bruises are components added to the scene to record memory use
 * and blows.
 */
using Pomvale.Content.Agents.Staff;
using Pomvale.Content.Agents.Visitors;
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.Agents.Staff;
using Pomvale.Game.Agents.Staff.Abilities;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Combat;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Tests.Agents.Staff;

public sealed class StaffAtWorkTests
{
    private static Player Quiet() => Player.AfterTutorial().WithoutGuests();

    private static StaffWorkingData Shifts(Player player, int id) =>
        player.Assets.Staff.Catalogue.GetStaffData(id)!.StaffWorkingData;

    private static float Distance(Actor actor, Node node) => Vector3.Distance(actor.Node.Position, node.Position);

    /// <summary>
    /// Gives the litter a price and a place of its own, which litter dropped by guests carries too.
    /// </summary>
    private static void DropLitter(Player player, Vector3 at)
    {
        var litter = player.App.Pool.Spawn<ObjectClickable>(player.Assets.Piles.Litter.RandomGarbage(), at);
        (litter.Price, litter.PosInfo) = (1, new MapSlotInfo(at, Quaternion.Identity));
    }

    [Fact]
    public void Fully_staffed_the_restaurant_runs_with_no_tap()
    {
        using var player = Player.AfterTutorial().Furnish(upToArea: 2).LearnEveryDish().Meet().HireEveryone();
        HashSet<int> rested = [];
        player.Assets.Staff.StartedResting.AddListener(id => rested.Add(id));

        // A long start lets the staff settle into their work before the 90 seconds in which orders
        // and money are compared.
        player.Wait(150);
        var (served, money) = (player.OrdersServed, player.Money);
        player.Wait(90);

        // These four and no others have taken a rest by now, which shows that their shifts run and
        // end.
        Assert.Equal([StaffIds.Waiter, StaffIds.Cleaner, StaffIds.MoneyCollector, StaffIds.Caller], rested.Order());
        Assert.True(player.OrdersServed > served + 2 && player.Money > money);
    }

    [Fact]
    public void Staff_allocate_when_they_begin_something_but_not_on_every_tick()
    {
        const int Steps = 600;
        using var player = Quiet().HireEveryone().Wait(1);
        var (manager, allocating) = (player.Find<StaffBehaviourManager>(), 0);
        manager.Node.Add(new Meter(manager, () => allocating++));

        player.Step(Steps);

        // Allows 30 allocating updates in 600 steps, enough for beginning new tasks but far below
        // one per tick.
        Assert.InRange(allocating, 0, Steps / 20);
    }

    [Fact]
    public void The_waiter_takes_each_order_at_its_own_table_also_when_the_player_is_quicker_at_one()
    {
        using var player = Player.AfterTutorial().Own("Table1", "Table2", "Table8", "Stove1").LearnEveryDish().WithoutGuests();
        for (var i = 0; i < 3; i++) player.Invite("FarmerBram");
        // The short wait lets the waiter choose a table before the player takes an order himself,
        // so the choice may be overtaken.
        player.WaitUntil(() => player.TablesWaiting.Count() == 3, seconds: 60).Hire(StaffIds.Waiter).Wait(0.1f);
        player.TablesWaiting.First().OrderSubmit();

        // The list is copied because tables leave TablesWaiting as they are served.
        var (waiter, tables) = (player.StaffMember(StaffIds.Waiter), player.TablesWaiting.ToList());
        // The waiter's place is checked just as a table stops waiting. The loop therefore also
        // requires the tables to be served in this order: one served early would be checked when
        // the waiter is already elsewhere.
        foreach (var table in tables)
        {
            player.WaitUntil(() => !player.TablesWaiting.Contains(table));
            Assert.Equal(OrderState.OrderWaiting, table.Order.OrderState);
            var places = table.SlotForStaff!.GetAllSlot();
            Assert.Contains(places, slot => Vector3.Distance(slot.Position, waiter.Node.Position) < 1.5f);
        }
    }

    [Fact]
    public void The_cleaner_rests_after_a_shift_without_litter_and_then_sweeps_near_and_far()
    {
        using var player = Quiet().Hire(StaffIds.Cleaner, level: 2);
        var (shifts, cleaner) = (Shifts(player, StaffIds.Cleaner), player.StaffMember(StaffIds.Cleaner));
        // Rows start at level 1, so index 1 is the row of level 2.
        var (row, began) = (shifts.WorkingInfo[1], player.App.Time.Scaled);
        // A bonus of 0.25 takes a quarter off the rest: 40 seconds would become 30.
        player.Assets.Staff.RestingBonus.Value = 0.25f;

        player.WaitUntil(() => shifts.CurrentWorkingStatus == StaffWorkingStatus.Resting, row.WorkingTime + 1);
        Assert.Equal(row.WorkingTime, player.App.Time.Scaled - began, 1.0);
        // The litter falls only once the rest has begun, one piece beside the cleaner and one far
        // off, and both must still lie there when it ends.
        DropLitter(player, cleaner.Node.Position + Vector3.UnitZ);
        DropLitter(player, new(-7, 0, 7));
        player.WaitUntil(() => shifts.CurrentWorkingStatus == StaffWorkingStatus.Working, row.RootRestingTime);

        Assert.Equal(row.WorkingTime + row.RootRestingTime * 0.75, player.App.Time.Scaled - began, 1.0);
        Assert.Equal(2, player.Assets.Places.Map.GarbageInMap.Count);
        player.WaitUntil(() => player.Assets.Places.Map.GarbageInMap.Count == 0, seconds: 15);
    }

    [Fact]
    public void The_collector_speeds_up_with_her_level_and_is_not_held_up_by_a_pile_that_she_cannot_reach()
    {
        // Hiring first and raising the level afterwards shows that the speed follows a level
        // gained on the job.
        using var player = Quiet().Hire(StaffIds.MoneyCollector).Hire(StaffIds.MoneyCollector, level: 3);
        var (staff, money) = (player.Assets.Staff, player.Money);
        var bonus = staff.Ability<StaffAbilityMovementSpeedData>(StaffIds.MoneyCollector).GetSpeed(3);
        var inTheLockedGarden = player.Assets.Valley.Plan.Facilities["Lake"].Position;

        // DropPile takes an offset from the ground in view, so subtracting that point turns a
        // place on the map into one.
        player.DropPile(CurrencyType.Money, 100, inTheLockedGarden - player.GroundInView, id: "Far");
        player.DropPile(CurrencyType.Money, 20, new Vector3(21, 0, 7) - player.GroundInView, id: "Near");
        player.WaitUntil(() => player.Piles.Count == 0, seconds: 40);

        // All 120 arrives, the 100 in the locked garden included, so a pile out of reach is
        // neither lost nor a reason to stop.
        Assert.Equal(money + 120, player.Money);
        var speed = player.StaffMember(StaffIds.MoneyCollector).Movement.MovementInfo.Speed;
        // The ability gives a percentage: 30 would make the speed 1.3 times the base.
        Assert.Equal(staff.Tuning.MoneyCollector.Speed * (1 + bonus / 100), speed, 0.001f);
    }

    [Fact]
    public void A_pile_that_keeps_refilling_does_not_keep_the_collector_from_the_others()
    {
        using var player = Quiet().Hire(StaffIds.MoneyCollector);
        var waiting = player.Assets.Piles.OnMap.CurrencyValue;
        void Refill() => player.DropPile(CurrencyType.Money, 1, new Vector3(-7, 0, 7) - player.GroundInView, id: "Busy");
        Refill();
        player.DropPile(CurrencyType.Money, 1, new Vector3(21, 0, -7) - player.GroundInView, id: "Forgotten");

        // Goes step by step for 15 seconds of play so that the busy pile is refilled as soon as it
        // has been taken, leaving her something near at hand throughout.
        for (var step = 0; step < 15 * GameTime.StepsPerSecond; step++, player.Step())
        {
            if (!waiting.ContainsKey("Busy")) Refill();
        }

        Assert.DoesNotContain("Forgotten", waiting.Keys);
    }

    [Fact]
    public void The_kitchen_cleaner_keeps_finding_the_money_of_his_level()
    {
        using var player = Quiet().Hire(StaffIds.KitchenCleaner);
        var staff = player.Assets.Staff;
        var finds = staff.Ability<StaffAbilitySpawnMoneyData>(StaffIds.KitchenCleaner);
        var interval = staff.Tuning.KitchenCleaner.TimeSpawnMoney;

        // The first wait brings one find at level 1. After the promotion one more interval brings
        // the next, which must use the new level.
        player.Wait(interval + 1).Hire(StaffIds.KitchenCleaner, level: 3).Wait(interval);

        Assert.Equal([finds.GetMoneyByLevel(1), finds.GetMoneyByLevel(3)], player.Piles.Select(pile => (int)pile.Price));
    }

    [Fact]
    public void The_caller_waits_for_room_in_the_queue()
    {
        using var player = Quiet();
        var (queue, most) = (player.Assets.Places.Map.ActorsWaitingEat, player.Assets.Guests.Queue.MaxCustomerWaiting);
        // Leaves a single free place in the queue.
        while (queue.Count < most - 1)
        {
            player.Invite("FarmerBram");
            player.Wait(0.5f);
        }

        var calls = 0;
        player.Assets.Guests.Spawn.AddListener(() => calls++);

        player.Hire(StaffIds.Caller).Wait(2);
        // One call fills that place, and the caller must then hold back the rest of the round.
        Assert.Equal(1, calls);

        queue.Clear();
        player.Wait(1);
        // The count includes the first call, so clearing the queue lets the round finish without
        // starting over.
        Assert.Equal(player.Assets.Staff.Tuning.Caller.NumCustomerSpawn, calls);
    }

    [Fact]
    public void With_the_caller_holding_the_button_brings_a_group_in_the_invite_time_also_after_a_restart()
    {
        using var player = Player.AfterTutorial().Advertise(2).Hire(StaffIds.Caller, level: 3).Restart().WaitForCamera();
        var invitations = player.Assets.Staff.Ability<StaffAbilityCallCustomerAdvertiseData>(StaffIds.Caller);
        var calls = 0;
        player.Assets.Guests.Called.AddListener(() => calls++);

        // The button is held for exactly the time that the caller's level 3 allows, so a slower
        // time without the ability would give no call.
        player.Hold("Call", invitations.GetCurrentInviteInfo().GetCurInviteTime(3));

        Assert.Equal(1, calls);
    }

    /// <summary>
    /// A period begun but not finished pays nothing, so 2.5 pays 2. The largest int stands for no
    /// limit of its own, which leaves the cap to decide.
    /// </summary>
    [Theory]
    [InlineData(0.9, 0)]
    [InlineData(2.5, 2)]
    [InlineData(100, int.MaxValue)]
    public void The_tip_maker_throws_whole_periods_up_to_the_cap_and_only_once(double periodsAway, int periodsPaid)
    {
        using var player = Player.AfterTutorial().Hire(StaffIds.TipMaker, level: 2);
        var tip = player.Assets.Staff.Tuning.TipMaker;
        // The sum is thrown as two equal piles. For two periods each holds 2 / 2 = 1 times the
        // amount per period.
        var half = tip.CurrentAmountCurrency * Math.Min(periodsPaid, tip.TimeMax / tip.DelTimeToReward) / 2;

        player.Restart(away: TimeSpan.FromSeconds(periodsAway * tip.DelTimeToReward)).Wait(2 * tip.TimeUpdate + 2);

        Assert.Equal(half > 0 ? [half, half] : [], player.Piles.Select(pile => pile.Price));
        // The time away must be marked as paid in the save, or the next start would pay for it
        // again.
        Assert.Empty(player.Crash().Wait(tip.TimeUpdate + 2).Piles);
    }

    [Fact]
    public void The_guard_runs_down_every_intruder_strikes_in_rhythm_and_goes_back_to_his_round()
    {
        using var player = Quiet().Hire(StaffIds.Guard, level: 2);
        var (guard, visitors) = (player.StaffMember(StaffIds.Guard), player.Assets.Visitors);
        var blow = player.Assets.Staff.Tuning.GuardBlow;
        var (post, node) = (guard.Node.Position, player.App.Scenes.Active.Root.AddChild("Intruder", new(7, 0, 7)));
        var intruder = node.Add(new Actor());
        // Bruises carries the id of the thug's hit point and only records blows, so the intruder
        // outlasts as many as the test needs.
        var hits = node.Add(new Bruises { Id = VisitorAssets.ThugHitId, Actor = intruder }).Hits;

        // Driven off by taps before the guard gets there; the news comes twice.
        visitors.ThugArrived.Raise(intruder);
        player.Wait(0.5f);
        visitors.ThugDrivenOff.Raise();
        player.WaitUntil(() => Vector3.Distance(guard.Node.Position, post) < 1);
        // Hearing it again when back at the post must not set the guard moving or attacking.
        visitors.ThugDrivenOff.Raise();
        Assert.False(guard.ActorAnimator!.Animator.GetBool("MoveAttack"));

        visitors.ThugArrived.Raise(intruder);
        player.Wait(1);
        // The intruder moves after the guard has set out, so running to the place first reported
        // is not enough.
        node.Position = new(21, 0, -7);
        player.WaitUntil(() => hits.Count == 3);
        Assert.True(Distance(guard, node) < blow.DistanceAttack);
        // Measures between the second and third blow, so a run between the first two cannot
        // distort the rhythm.
        Assert.Equal(blow.TimeDelayAttack, hits[2].At - hits[1].At, 0.2);
        Assert.Equal(player.Assets.Staff.Ability<StaffAbilityProtectData>(StaffIds.Guard).GetDamByLevel(2), hits[0].Damage);

        visitors.ThugDrivenOff.Raise();
        player.WaitUntil(() => Vector3.Distance(guard.Node.Position, post) < 1);
        // No blow may fall on the way back, after the intruder has been driven off.
        Assert.Equal(3, hits.Count);
        Assert.False(guard.ActorAnimator.Animator.GetBool("Attack"));
    }

    private sealed class Meter(StaffBehaviourManager manager, Action allocated) : Component
    {
        protected override void Update()
        {
            // The runtime's count of bytes allocated by this thread only grows, so a higher value
            // after OnUpdate means that the call allocated. Nothing else may come between the two
            // readings.
            var before = GC.GetAllocatedBytesForCurrentThread();
            manager.OnUpdate();
            if (GC.GetAllocatedBytesForCurrentThread() > before) allocated();
        }
    }

    private sealed class Bruises : BaseActorBeAttacked
    {
        public List<(double At, float Damage)> Hits { get; } = [];

        public override void BeAttack(float value) => Hits.Add((Time.Scaled, value));
    }
}
