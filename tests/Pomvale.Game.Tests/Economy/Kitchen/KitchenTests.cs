/*
 * Runs orders through the kitchen: submitted, cooked dish by dish, laid on the table, announced as
 * cooked and then fetched or cancelled. Submit and Fetch raise the same events for all tests, and
 * the cooked list gathers the ids of finished orders. Waiting times come from the catalogue with a
 * small margin added, so they follow the tuned cooking times.
 */
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.Economy.Kitchen;

namespace Pomvale.Game.Tests.Economy.Kitchen;

public sealed class KitchenTests : IDisposable
{
    private const int Pie = 1, Cider = 2, Soup = 3;

    // No table has these ids, so no vice cook comes for the orders.
    private const int First = 9001, Second = 9002;

    private readonly Player player = Player.AfterTutorial().Own("Stove1");
    private readonly List<int> cooked = [];

    public KitchenTests() => player.Assets.Orders.Cooked.AddListener(cooked.Add);

    /// <summary>
    /// Read from the table's children at each use, so it shows the dishes lying there at that
    /// moment.
    /// </summary>
    private List<int> OnTable => [.. player.Find<KitchenTable>().Node.GetAllInChildren<FoodBase>().Select(food => food.Id)];

    public void Dispose() => player.Dispose();

    [Fact]
    public void One_stove_cooks_an_order_dish_by_dish_and_it_can_be_fetched_only_when_whole()
    {
        Submit(First, Pie, Cider, Soup);
        // Time for two of the three dishes plus a margin: both lie on the table, yet the order is
        // neither announced nor handed out.
        player.Wait(TimeOf(Pie) + TimeOf(Cider) + 0.2f);
        Assert.Equal([Pie, Cider], OnTable);
        Assert.Empty(cooked);
        Assert.Null(Fetch(First));

        player.Wait(TimeOf(Soup));

        Assert.Equal([First], cooked);
        Assert.Equal([Pie, Cider, Soup], Fetch(First)!.GetFoods.Select(food => food.Id));
        // Once fetched, the number is free again; a repeated one would otherwise be refused.
        Submit(First, Pie);
        player.WaitUntil(() => cooked.Count == 2);
    }

    /// <summary>
    /// A bonus of 25 leaves 75 percent of the time. 130 stops at no time at all rather than going
    /// negative, and an instant chance of 1 does the same without any bonus.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(25, 0, 0.75)]
    [InlineData(130, 0, 0)]
    [InlineData(0, 1, 0)]
    public void Bonuses_shorten_the_cooking(int bonus, float instantChance, float share)
    {
        player.Assets.Facilities.CookingBonus.Value = bonus;
        player.Assets.Kitchen.InstantCookChance.Value = instantChance;
        var start = player.App.Time.Scaled;

        Submit(First, Soup);
        player.WaitUntil(() => cooked.Count > 0);

        Assert.Equal(TimeOf(Soup) * share, player.App.Time.Scaled - start, tolerance: 0.04);
    }

    [Fact]
    public void A_cancelled_order_leaves_the_table_the_stove_and_the_queue_and_the_next_one_goes_on()
    {
        var order = Submit(First, Pie, Pie, Pie);
        Submit(Second, Cider);
        // By now one pie is on the table, one on the stove and one still queued, so cancelling has
        // to clear all three places.
        player.Wait(TimeOf(Pie) + 1);
        var stove = player.Find<Stove>();
        Assert.Equal([Pie], OnTable);
        Assert.All(stove.FireEffect, fire => Assert.True(fire.IsPlaying));

        player.Assets.Orders.Cancelled.Raise(order);
        Assert.False(stove.Node.Find("Countdown")!.Active);
        // Just the cider's own time is allowed, so the stove must turn to it straight after the
        // cancellation.
        player.Wait(TimeOf(Cider) + 0.1f);
        Assert.Equal([Second], cooked);

        // Long enough for a forgotten pie to be finished and show up beside the cider.
        player.Wait(TimeOf(Pie) + 1);
        Assert.Equal([Cider], OnTable);
        Assert.All(stove.FireEffect, fire => Assert.False(fire.IsPlaying));
    }

    [Fact]
    public void Empty_and_repeated_orders_are_refused()
    {
        player.Expecting("Order is empty.").Expecting("Order is duplicated");
        Submit(Second);
        Submit(First, Cider);
        Submit(First, Pie, Pie);

        // Covers the cider and one pie, so a repeated order that slipped in would have put
        // something on the table.
        player.Wait(TimeOf(Cider) + TimeOf(Pie) + 1);

        Assert.Equal([First], cooked);
        Assert.Equal([Cider], OnTable);
    }

    [Fact]
    public void A_new_stove_takes_the_next_job_and_its_chef_puts_the_pan_back_whenever_the_cooking_ends()
    {
        var stove = player.Unlock("Stove2").Find<StovePan>();
        var hob = stove.Pan.Position;

        // The range covers the very step in which the chef's hand reaches the pan.
        for (var steps = 28; steps <= 35; steps++)
        {
            var order = Submit(First, Pie);
            player.Step(steps);
            // The first stove is idle too, so this shows that the new one is preferred.
            Assert.Equal(First, stove.OrderId);
            // Makes sure the range does reach the point where the chef holds the pan; if the
            // timing shifts, this fails first.
            if (steps == 35) Assert.True(stove.Pan.IsWithin(stove.Chef.Node));

            player.Assets.Orders.Cancelled.Raise(order);
            player.Wait(1);
            // The parent is compared as well as the position, since a pan still in the chef's hand
            // could happen to be in the right place.
            Assert.Equal((stove.Node, hob), (stove.Pan.Parent, stove.Pan.Position));
        }
    }

    private float TimeOf(int dish) => player.Assets.Foods.Catalogue.GetFoodData(dish)!.CookingTime;

    private OrderInfo Submit(int id, params int[] dishes)
    {
        var order = new OrderInfo(id);
        // The guest number is simply the dish's place in the list. The order itself is returned
        // because cancelling needs that object.
        order.Orders.AddRange(dishes.Select((dish, guest) => new OrderByActor(guest, dish)));
        player.Assets.Orders.Submitted.Raise(order);
        return order;
    }

    /// <summary>
    /// Returns null when no answer comes while the event is being raised; a later one would be
    /// missed.
    /// </summary>
    private OrderResult? Fetch(int id)
    {
        OrderResult? answer = null;
        player.Assets.Orders.Collect.Raise(new(id, result => answer = result));
        return answer;
    }
}
