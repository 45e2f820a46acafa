/*
 * Plays whole restaurant visits, from invitation to exit, at a single table and checks the money,
 * litter, queue and table they leave behind. The tests share one player, set up with no guests,
 * and read the world through the properties over its map. PlayUntil drives a group to a named
 * phase, Frighten upsets it there, WaitUntilGone lets it leave, and AssertRoomIsEmpty then checks
 * that nothing of the visit remains. Time advances only through calls on the player, so the order
 * of these calls is the scenario.
 */
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.Agents.Visitors.Thug;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Tests.Agents.Customers;

public sealed class VisitTests : IDisposable
{
    private const string Single = "FarmerBram", Family = "TheRussetFamily";

    /// <summary>
    /// xUnit creates the class anew for each test case, so none inherits guests or money from
    /// another, and Dispose ends the player after it.
    /// </summary>
    private readonly Player player = Player.AfterTutorial().Own("Table1", "Stove1").Learn(1).Meet().WithoutGuests();

    private SOMapObject Map => player.Assets.Places.Map;

    /// <summary>
    /// Single throws unless the map has exactly one table, which holds because the setup owns only
    /// Table1.
    /// </summary>
    private DinnerTable Table => Map.DinnerTables.Single();

    /// <summary>
    /// Only active nodes count, so a dish that is still in the scene but switched off is not in
    /// play.
    /// </summary>
    private int DishesInPlay => player.App.Scenes.FindAll<FoodBase>().Count(food => food.Node.IsActive);

    private int Emojis => player.App.Scenes.FindAll<EmojiIcon>().Count(emoji => emoji.Node.IsActive);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The factor is one plus the bonus, doubled when the double bill is certain: 0.5 and 1 give
    /// 1.5 * 2 = 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.5f, 0, 1.5f)]
    [InlineData(0.5f, 1, 3)]
    public void A_family_orders_one_dish_each_eats_pays_and_leaves(float bonus, float doubleChance, float factor)
    {
        player.Learn(player.GuestKind(Family).IdFoodOrder);
        player.Assets.Profits.Customers.UpdateAllCustomerProfit(bonus, "Test");
        player.Assets.Guests.DoubleBillChance.Value = doubleChance;
        List<int> served = [];
        player.Assets.Orders.GroupServed.AddListener(served.Add);
        var before = player.Money;

        var family = player.Invite(Family);
        player.TakeOrder(family);
        // The order lines must all name one dish, so the bill can be worked out below as four
        // times a single price.
        var dish = Assert.Single(Table.Order.Orders.Select(line => line.Food).Distinct());
        WaitUntilGone(family);

        var price = player.Assets.Foods.Catalogue.GetFoodData(dish)!.GetSellPrice(1);
        Assert.Equal(4 * price * factor, player.Money - before);
        Assert.Equal([player.GuestKind(Family).Id], served);
        AssertRoomIsEmpty();
    }

    [Fact]
    public void A_refused_order_counts_but_ends_in_anger_and_no_money()
    {
        var before = player.Money;
        var family = player.Invite(Family);

        // The family's dish has not been learned here, unlike in the test above, and that is what
        // gets the order refused.
        player.TakeOrder(family).Wait(2);
        // Two seconds in, all four guests show their anger but the order is not counted yet; it
        // counts only by the time they have gone.
        Assert.Equal((4, 0), (Emojis, player.OrdersServed));
        WaitUntilGone(family);

        Assert.Equal((1, before), (player.OrdersServed, player.Money));
        Assert.Empty(Map.GarbageInMap);
        AssertRoomIsEmpty();
        Assert.Equal(1, player.Crash().OrdersServed);
    }

    /// <summary>
    /// One piece short of the limit leaves room for exactly one more, and at the limit nothing may
    /// be dropped. Both cases must therefore end with the same count.
    /// </summary>
    [Theory]
    [InlineData(MaxVisualValue.GarbageInMap - 1)]
    [InlineData(MaxVisualValue.GarbageInMap)]
    public void A_messy_family_drops_a_share_of_its_bill_unless_the_floor_is_full(int lying)
    {
        // The dish is learned so that there is a bill to take a share of, and a chance of 100
        // takes the luck out of throwing litter.
        var tuning = player.Learn(player.GuestKind(Family).IdFoodOrder).Assets.Guests.Tuning;
        (tuning.PercentThrownGarbage, tuning.PercentMoneyGarbage) = (100, 33);
        for (var i = 0; i < lying; i++) player.App.Pool.Spawn(player.Assets.Piles.Litter.RandomGarbage(), player.GroundInView);
        var family = player.Invite(Family);

        PlayUntil(family, "paying");

        // New litter is added at the end of the list, so skipping what already lay there leaves
        // what the family dropped. With a full floor this is empty and the two All checks pass
        // trivially; the count carries that case.
        var dropped = Map.GarbageInMap.Skip(lying).ToList();
        Assert.Equal(MaxVisualValue.GarbageInMap, Map.GarbageInMap.Count);
        Assert.All(dropped, litter => Assert.Equal(family.Actor.Bill.Price * 33 / 100, litter.Price));
        Assert.All(dropped, litter => Assert.Contains(litter.PosInfo, Table.ListSlotGarbage.GetAllSlot()));
    }

    [Fact]
    public void The_queue_moves_up_when_its_head_gets_the_table()
    {
        // Tuple elements are evaluated from left to right, so the groups arrive in this order, a
        // second apart.
        var (first, second, third) = (player.Invite(Single), player.Wait(1).Invite(Single), player.Wait(1).Invite(Single));
        player.Wait(12);
        // The first group is at the table by now, so the queue's spots 0 and 1 belong to the
        // second and third.
        Assert.Equal([0, 1], [second.Actors[0].Position.Index, third.Actors[0].Position.Index]);

        player.TakeOrder(first).WaitUntil(() => second.DinnerTable is not null).Wait(1);

        Assert.Equal([third], Map.ActorsWaitingEat);
        Assert.Equal(0, third.Actors[0].Position.Index);
    }

    [Theory]
    [InlineData("just come")]
    [InlineData("reserved")]
    [InlineData("walking in")]
    [InlineData("reading")]
    [InlineData("ordering")]
    [InlineData("cooking")]
    [InlineData("delivered")]
    [InlineData("eating")]
    [InlineData("paying")]
    [InlineData("leaving")]
    public void A_fright_in_any_phase_leaves_the_table_fit_for_the_next_guests(string phase)
    {
        player.Learn(player.GuestKind(Family).IdFoodOrder);
        var family = player.Invite(Family);
        PlayUntil(family, phase);

        Frighten(family);
        // Checked before the second fright, which must neither break the departure nor leave
        // anything behind.
        Assert.Equal(family.Actors.Count, Emojis);
        Frighten(family);
        WaitUntilGone(family);
        AssertRoomIsEmpty();

        var before = player.Money;
        // An empty room alone does not prove that the table still works, so another family has to
        // order, pay and leave there.
        var next = player.Invite(Family);
        player.TakeOrder(next);
        WaitUntilGone(next);
        Assert.True(player.Money > before);
        AssertRoomIsEmpty();
    }

    [Fact]
    public void Frightening_those_before_and_after_does_not_disturb_the_group_at_the_table()
    {
        var (gone, seated, queueing) = (player.Invite(Single), player.Wait(1).Invite(Single), player.Wait(1).Invite(Single));
        PlayUntil(gone, "leaving");
        // The table passes to the second group while the first is still walking out, so three
        // groups are in three different states at once.
        player.WaitUntil(() => seated.DinnerTable is not null && Table.Order.OrderState == OrderState.OrderWaitingConfirm);
        Assert.True(gone.Node.IsActive);

        Frighten(gone);
        Frighten(queueing);

        Assert.Empty(Map.ActorsWaitingEat);
        // The table must still be taken: a fright to the group that had it before may not free it
        // under the group that has it now.
        Assert.Empty(Map.EmptyDinnerTables);
        Assert.Equal(OrderState.OrderWaitingConfirm, Table.Order.OrderState);
    }

    [Fact]
    public void Guests_ask_for_unlearned_dishes_only_after_enough_orders()
    {
        var rule = player.Invite(Single).Node.Get<GroupFoodOrderRule>()!;
        var tuning = player.Assets.Guests.OrderTuning;
        // Repeated draws are gathered in a set, which shows the different dishes the rule offers,
        // whatever their order or frequency.
        HashSet<int> Orders() => [.. Enumerable.Range(0, 100).Select(_ => rule.IDFoodOrder())];

        // The threshold itself is not enough: at exactly this number only the learned dish 1 is
        // asked for, and one order more opens the kind's whole list.
        player.Assets.Orders.Count.NumOrder = tuning.NumOrderToOrderFoodUnlock;
        Assert.Equal([1], Orders());

        player.Assets.Orders.Count.NumOrder++;
        Assert.Equal([.. player.GuestKind(Single).IdFoodOrder], Orders());
    }

    [Fact]
    public void Pooled_guests_come_back_at_full_size_and_speed_after_a_fright_at_the_exit()
    {
        var first = player.Invite(Single);
        PlayUntil(first, "leaving");
        var guest = first.Actors[0];
        // Guests shrink on their way out, so waiting for this makes the fright strike while the
        // scale is already changed.
        player.WaitUntil(() => guest.Node.LocalScale.X < 0.9f);
        Frighten(first);
        WaitUntilGone(first);

        var second = player.Invite(Single);
        player.Wait(1);

        // Without proof that the pool handed back the same guest, the size and speed below could
        // be those of a fresh one.
        Assert.Same(guest, second.Actors[0]);
        Assert.Equal((1, player.Assets.Guests.Tuning.Speed), (guest.Node.LocalScale.X, guest.Movement.MovementInfo.Speed));
    }

    [Fact]
    public void The_map_can_be_left_in_the_middle_of_an_angry_scene()
    {
        player.TakeOrder(player.Invite(Family)).Wait(1);

        // Loads the map again while the family is still angry, so its running scene is cut off
        // halfway.
        Game.Core.StartUp.LoadingSceneManager.Existing!.LoadSceneMap();
        player.Wait(5).WaitUntilPlayable();

        Assert.Equal(0, Emojis);
        // The guests registered on the map must be exactly those of its present groups, with none
        // left over from the abandoned scene.
        Assert.Equal(Map.GroupCustomer.Sum(group => group.Actors.Count), Map.CustomerBehaviour.Count);
    }

    /// <summary>
    /// Runs the steps from the first phase up to and including the goal, because each step starts
    /// from the state the one before it left. For "reading", at index 3, the first four run. A goal
    /// that is not in the list gives index -1, so no step runs and nothing reports it; new phases
    /// must be entered here in the order of the visit.
    /// </summary>
    private void PlayUntil(GroupActor group, string goal)
    {
        // The first guest speaks for the group, and an empty group is at no task.
        bool IsAt(string task) => group.Actors is [var first, ..] && first.TaskManager.CurrentTask?.Id == task;
        (string Name, Action Reach)[] phases =
        [
            ("just come", () => { }),
            ("reserved", () => player.WaitUntil(() => Map.EmptyDinnerTables.Count == 0)),
            ("walking in", () => player.WaitUntil(() => IsAt(TaskId.ActorFindTable)).Wait(1)),
            ("reading", () => player.WaitUntil(() => IsAt(TaskId.ActorOrder))),
            ("ordering", () => player.WaitUntil(() => player.TablesWaiting.Any())),
            ("cooking", () => player.TakeOrder(group).Wait(1)),
            ("delivered", () => player.WaitUntil(() => Table.Order.OrderState == OrderState.CompleteOrder, seconds: 120)),
            ("eating", () => player.WaitUntil(() => IsAt(TaskId.ActorEat)).Wait(1)),
            ("paying", () => player.WaitUntil(() => IsAt(TaskId.ActorPurchase)).Step(5)),
            ("leaving", () => player.WaitUntil(() => IsAt(TaskId.ActorMoveToEnd))),
        ];
        foreach (var (_, reach) in phases[..(Array.FindIndex(phases, phase => phase.Name == goal) + 1)]) reach();
    }

    /// <summary>
    /// The few steps afterwards let the fright take effect before the caller looks at the outcome.
    /// </summary>
    private void Frighten(GroupActor group)
    {
        ThugAttackSkill.AttackGroup(group);
        player.Step(6);
    }

    private void WaitUntilGone(GroupActor group) => player.WaitUntil(() => !group.Node.IsActive, seconds: 180);

    private void AssertRoomIsEmpty()
    {
        Assert.Empty(Map.CustomerBehaviour);
        Assert.Empty(Map.ActorsWaitingEat);
        // The emojis are counted first, and only then is time given for the dishes to go, so a
        // dish may outlast the guests but an emoji may not.
        Assert.Equal((0, 0), (Emojis, player.WaitUntil(() => DishesInPlay == 0).TablesWaiting.Count()));
        Assert.Same(Table, Map.GetEmptyDinnerTable());
        Assert.All(Table.ListSlot.GetAllSlot(), seat => Assert.Equal(0, seat.CurCapacity));
        Assert.All(Map.LineCustomerWaiting[0].ListSlot.GetAllSlot(), spot => Assert.Equal(0, spot.CurCapacity));
    }
}
