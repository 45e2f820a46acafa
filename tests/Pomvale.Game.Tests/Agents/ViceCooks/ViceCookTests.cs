/*
 * Plays whole table orders in a simulated restaurant and checks how the vice cooks carry them: to
 * the right seats, in turn when all are busy, and with cancels along the way. OrderFor puts a
 * hand-built group at a free table and hands its order in through Submit; the tests then step the
 * game until the order's state or a cook's flags change. They share one player, whose map holds
 * the cooks, the tables and the waiting orders.
 */
using Pomvale.Content.World.Characters;
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.Agents.ViceCooks;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Tests.Agents.ViceCooks;

public sealed class ViceCookTests : IDisposable
{
    private const int Pie = 1;

    private readonly Player player =
        Player.AfterTutorial().Learn(Pie).Own("Stove1", "Table2", "Table3", "Table4", "Table5", "Table6");

    /// <summary>
    /// A chance of 1 takes luck out of the cooking, so the waits below do not hang on a random
    /// draw.
    /// </summary>
    public ViceCookTests() => player.Assets.Kitchen.InstantCookChance.Value = 1;

    private SOMapObject Map => player.Assets.Places.Map;

    /// <summary>
    /// The tests count on the map's first cook being the one who gets an order when all are free.
    /// </summary>
    private ViceCook Carrier => Map.ViceCooks[0];

    public void Dispose() => player.Dispose();

    [Fact]
    public void Each_guest_gets_a_dish_at_their_own_seat_and_the_cook_walks_home()
    {
        int[] seats = [3, 0, 2];
        Node? announced = null;
        // Subscribed before the order goes in, so that an announcement made during the submit
        // itself is caught too.
        player.Find<ViceCookManager>().OnStartCollectOrder += cook => announced = cook;
        var table = OrderFor(seats);

        player.WaitUntil(() => table.Order.OrderState == OrderState.CompleteOrder);

        Assert.Same(Carrier.Node, announced);
        // Checked at the very step that completes the order, while the cook still stands a little
        // way off the table; after the next wait he is home.
        Assert.InRange(Vector3.Distance(Carrier.Node.Position, table.Node.Position), 4, 8);
        player.WaitUntil(() => !Carrier.IsWorking);
        Assert.InRange(Vector3.Distance(Carrier.Node.Position, Carrier.RootPosition.Position), 0, 1);
        // Guest n sits at seats[n], so the dishes must lie at slots 3, 0 and 2 in that order.
        // Seats out of sequence would expose a mix-up of guest index and seat number.
        Assert.Equal(
            seats.Select(seat => table.PositionSlotsEat[seat].Position),
            table.Order.OrderResult.GetFoods.Where(food => food.Node.IsActive).Select(food => food.Node.Position),
            (spot, dish) => Vector3.Distance(spot, dish) < 0.01f);
    }

    [Fact]
    public void An_order_that_finds_every_cook_busy_goes_to_the_first_who_has_served()
    {
        // One order more than there are cooks: with three cooks, four tables order, and after ten
        // steps the fourth alone is still waiting.
        var tables = Enumerable.Range(0, Map.ViceCooks.Count + 1).Select(_ => OrderFor(0)).ToList();
        player.Step(10);
        Assert.Equal([tables[^1].Order], Map.OrderCookComplete);

        player.WaitUntil(() => tables.TrueForAll(table => table.Order.OrderState == OrderState.CompleteOrder));

        player.WaitUntil(() => Map.ViceCooks.TrueForAll(cook => cook is { IsWorking: false, IsReadyToShip: true }));
    }

    [Fact]
    public void An_order_may_be_cancelled_at_any_point_of_its_way_and_the_next_is_still_served()
    {
        var table = OrderFor(0, 1);
        var tray = Carrier.Node.GetInChildren<ViceAnimation>()!.Dish;
        // The moments follow a dish along its way: order waiting or taken up, dish on the tray,
        // tray close to the table, first dish set down. In the last, the second guest may still be
        // without a dish.
        Func<bool>[] moments =
        [
            () => Map.OrderCookComplete.Count > 0 || Carrier.IsWorking,
            () => tray.Active,
            () => tray.Active && Vector3.Distance(Carrier.Node.Position, table.Node.Position) < 12,
            () => table.Order.OrderResult.GetFoods is [var dish, ..] && !dish.Node.IsWithin(Carrier.Node),
        ];

        foreach (var moment in moments)
        {
            player.WaitUntil(moment);
            table.CancelUseService(table.GroupActor!.Actor);
            // The same group orders here again, so the table must not stay on the list of free
            // ones.
            Map.RemoveEmptyDinnerTable(table);
            player.Wait(0.5f);

            Assert.Equal((OrderState.None, true, false), (table.Order.OrderState, Carrier.IsReadyToShip, tray.Active));
            Assert.DoesNotContain(player.App.Scenes.FindAll<FoodBase>(), food => food.Node.IsActive);
            // Starts the order that the next moment interrupts; after the last moment it is the
            // one that must be served below.
            Submit(table);
        }

        player.WaitUntil(() => table.Order.OrderState == OrderState.CompleteOrder);
        Assert.Equal(2, table.Order.OrderResult.GetFoods.Distinct().Count());
    }

    [Fact]
    public void A_cancel_reaches_the_carrier_and_not_a_cook_who_served_the_same_table_before()
    {
        var table = OrderFor(0);
        player.WaitUntil(() => table.Order.OrderState == OrderState.CompleteOrder).WaitUntil(() => Carrier.IsReadyToShip);
        // Clears the first cook's dishes, so that the second can be sent by hand with the same
        // order.
        table.Order.OrderResult.DespawnFoods();
        var second = Map.ViceCooks[1];
        second.StartOrderShip(table.Order);

        player.Assets.Orders.Cancelled.Raise(table.Order);

        // No step lies between the cancel and this check, so the cook must be released within the
        // event itself.
        Assert.True(second.IsReadyToShip);
    }

    [Fact]
    public void A_second_cancel_at_one_table_leaves_alone_the_dishes_that_have_gone_on_to_another()
    {
        var tray = Carrier.Node.GetInChildren<ViceAnimation>()!.Dish;
        var table = OrderFor(0);
        player.WaitUntil(() => tray.Active);
        var dish = table.Order.OrderResult.GetFoods[0];
        table.CancelUseService(table.GroupActor!.Actor);
        Map.RemoveEmptyDinnerTable(table);
        var other = OrderFor(0);
        player.WaitUntil(() => other.Order.OrderState == OrderState.CompleteOrder);
        // The very dish from the cancelled order is expected here. Without this reuse, the last
        // assertion would prove nothing.
        Assert.Equal([dish], other.Order.OrderResult.GetFoods);

        Submit(table);
        // Waits until a cook holds the first table's new order, so that the second cancel has
        // something to call back.
        player.WaitUntil(() => Map.ViceCooks.Exists(cook => !cook.IsReadyToShip && cook.OrderInfoShip == table.Order));
        table.CancelUseService(table.GroupActor.Actor);

        Assert.True(dish.Node.IsActive);
    }

    private DinnerTable OrderFor(params int[] seats)
    {
        var table = Map.GetEmptyDinnerTable()!;
        Map.RemoveEmptyDinnerTable(table);
        // The guests are bare actors placed straight on their seats, with no walking or choosing
        // of their own to wait for.
        table.GroupActor = table.Node.AddChild("Group").Add(new GroupActor { Actor = new() });
        table.GroupActor.Actors.AddRange(
            seats.Select(seat => ActorNodes.Build("Guest", new(), new Actor { Position = table.ListSlot.GetSlot(seat)! })));
        Submit(table);
        return table;
    }

    /// <summary>
    /// Orders go by a guest's index in the group, not by seat: seats 3, 0 and 2 give orders for
    /// guests 0, 1 and 2. They are appended, so a table that orders again needs its list emptied
    /// first.
    /// </summary>
    private static void Submit(DinnerTable table)
    {
        table.Order.Orders.AddRange(table.GroupActor!.Actors.Select((_, guest) => new OrderByActor(guest, Pie)));
        table.OrderSubmit();
    }
}
