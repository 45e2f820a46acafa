/*
 * Follows guests through the buffet, the garden and the service places, and checks that slots,
 * guest counts, flowers and money piles agree when they have left. Most tests set up a player with
 * the facilities they need, keep ordinary guests away, and let the game run until a condition
 * holds. Others invite one known group, or call its tasks directly to reach cases that play would
 * seldom give. Before final counts are compared, new area guests are stopped and the map is left
 * to empty.
 */
using Pomvale.Content.World.Areas;
using Pomvale.Game.Agents.AreaVisits;
using Pomvale.Game.Agents.Buffet;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.World.Groups;
using Pomvale.Playtest.Autoplay;

namespace Pomvale.Game.Tests.Agents.AreaVisits;

public sealed class AreaVisitTests
{
    [Fact]
    public void The_buffet_waits_for_a_dish_then_feeds_its_own_guests_and_keeps_each_currency_in_its_own_pile()
    {
        using var player = Player.AfterTutorial().Meet().Own("BuffetCounter").WithoutGuests();
        var (map, buffet) = (player.Assets.Places.Map, player.Assets.Buffet);
        // The counter is owned but no dish is learnt yet, so 15 seconds must pass without a single
        // buffet group.
        Assert.Empty(player.Wait(15).Assets.Places.Map.ActorBuffet);

        CurrencyType[] currencies = [CurrencyType.Money, CurrencyType.Like, CurrencyType.Dishes];
        foreach (var currency in currencies) buffet.Drops.ModifyPercentThrownItem(1, currency);
        player.Learn(player.BuffetMenu.Take(3)).WaitUntil(() => player.Buffet.IsReady());
        var gateHasOpened = false;
        var gates = player.App.Scenes.Active.Root.GetAllInChildren<DoorAnimator>().ToList();
        // The condition runs again and again while the game plays, so it also checks the slot
        // count on the way and remembers whether a gate was ever seen open. It holds once piles of
        // all three currencies lie there.
        player.WaitUntil(() =>
        {
            Assert.InRange(player.Buffet.NumEmptySlot(), 0, buffet.Counter.MaxCustomerInBuffet);
            gateHasOpened |= gates.Exists(gate => gate.IsOpen);
            return player.Piles.DistinctBy(pile => pile.CurrencyType).Count() == currencies.Length;
        }, seconds: 200);

        // Stopping new arrivals first is what lets the number of guests fall to zero.
        player.WithoutAreaGuests().WaitUntil(() => map.CustomerBehaviour.Count == 0, seconds: 120).Step();
        Assert.True(gateHasOpened);
        Assert.DoesNotContain(gates, gate => gate.IsOpen);
        Assert.Equal(0, map.CustomerNumber.NumCustomerBuffet);
        Assert.Equal(buffet.Counter.MaxCustomerInBuffet, player.Buffet.NumEmptySlot());
        Assert.True(player.Buffet.ListSlot.IsEmpty());

        var lying = Totals();
        Assert.All(lying, total => Assert.True(total > 0));
        // The totals must outlive a restart, so what lay on the map has to come back from the
        // save.
        player.Restart().Wait(1);
        Assert.Equal(lying, Totals());

        // Goes through player on each call instead of a kept reference, so it reads the current
        // piles both before and after the restart.
        float[] Totals() =>
            [.. currencies.Select(currency => player.Assets.Piles.OnMap.CurrencyValue[BuffetTable.KeyCurrency(currency)])];
    }

    [Fact]
    public void The_gardens_visitors_buy_no_more_flowers_than_there_are_and_leave_by_its_exit()
    {
        using var player = Player.AfterTutorial().Meet().Own("FlowerStand", "Swing").WithoutGuests();
        var (map, stock, stand) = (player.Assets.Places.Map, player.Assets.Farm.Storage, player.Assets.Services["FlowerStand"]);
        var first = map.ActorGarden[0];
        stock.AddFlower(1, 2);

        player.WaitUntil(() => first.Actors[0].TaskManager.CurrentTask is MoveToDestroyPoint, seconds: 120);
        // The walk out must lead to the garden's own exit, so the end point is checked for its
        // area.
        Assert.Equal(AreaIds.Garden, ((MoveToDestroyPoint)first.Actors[0].TaskManager.CurrentTask!).PositionEnd!.IdArea);

        player.WaitUntil(() => stock.GetFlowerQuantity(1) == 0, seconds: 200);
        player.WithoutAreaGuests().WaitUntil(() => map.CustomerBehaviour.Count == 0, seconds: 120);
        var price = player.Assets.Services.FlowerLikes.GetLikeSpecialValue();
        // Only two flowers were in stock, so the pile holds exactly two prices, however many
        // visitors came by.
        Assert.Equal(2 * price, player.Assets.Piles.OnMap.CurrencyValue[stand.PileId], 0.01f);
        Assert.Equal(0, map.CustomerNumber.NumCustomerGarden);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_garden_calls_its_visitors_at_one_pace_in_game_time_whatever_the_speed_of_the_game(float speed)
    {
        using var player = Player.AfterTutorial().Meet().Own("FlowerStand", "Swing").WithoutGuests();
        var (map, period) = (player.Assets.Places.Map, player.Assets.Visits.Garden.TimeSpawnCustomer);
        player.App.Time.Scale = speed;
        HashSet<GroupActor> there = [];
        var arrivals = 0;

        // Runs 2.5 periods of game time. A step covers more game time at a higher speed, so at
        // speed 3 a third of the steps are enough.
        for (var step = 0; step < 2.5f * period * GameTime.StepsPerSecond / speed; step++)
        {
            player.Step();
            // Add returns true only for a group not yet in the set, so each group counts once per
            // stay. Dropping those that have left, on the next line, lets a reused group object
            // count again as a new arrival.
            arrivals += map.ActorGarden.Count(there.Add);
            there.IntersectWith(map.ActorGarden);
        }

        // A span of 2.5 periods holds two or three arrivals, depending on where in the period it
        // begins.
        Assert.InRange(arrivals, 2, 3);
    }

    [Fact]
    public void A_lone_diner_uses_each_service_once_and_pays_for_it()
    {
        using var player = Player.AfterTutorial().Own("CiderPress", "Gramophone").WithoutGuests();
        // At 100 percent chance no service is left out, which makes the visit predictable.
        player.Assets.Guests.Tuning.PercentUseService = 100;
        var group = player.Invite("FarmerBram");

        player.TakeOrder(group).WaitUntil(() => !group.Node.Active, seconds: 120);

        Assert.All(player.Assets.Places.Services.ServiceForCustomer, place =>
        {
            // The pile equals one price exactly: a second use would double it, and a skipped one
            // would leave it empty.
            Assert.Equal(place.Service.GetPrice(), player.Assets.Piles.OnMap.CurrencyValue[place.IdMoney]);
            Assert.True(place.ListSlot.IsEmpty());
        });
    }

    [Fact]
    public void A_guest_who_finds_every_slot_taken_pays_nothing()
    {
        using var player = Player.AfterTutorial().Own("CiderPress").WithoutGuests();
        var press = Assert.Single(player.Assets.Places.Services.ServiceForCustomer);
        var group = player.Invite("FarmerBram");
        player.WaitUntil(() => group.Actors.Count > 0);
        var guest = group.Actors[0];
        var use = guest.Node.GetInChildren<ActorUseService>()!;
        // Takes one slot for each position, so that none is left for the guest.
        foreach (var _ in press.PositionSlots) press.ListSlot.PopSlot();

        // The place is assigned by hand and the task run from Begin to End directly, to reach the
        // moment when a guest arrives and finds no room.
        guest.ActorServicePlace = press;
        use.Begin();
        use.End();

        Assert.True(use.IsComplete);
        Assert.Empty(player.Piles);
    }

    [Fact]
    public void Diners_keep_visiting_the_open_areas_however_often_their_group_is_reused()
    {
        using var player = Player.AfterTutorial().Own("BuffetCounter", "Swing").WithoutGuests().WithoutAreaGuests();
        var group = player.Invite("FarmerBram");
        var areas = group.Node.Get<CustomerRandomUseAreaTask>()!;

        List<string> routes = [];
        using (player.App.Enter())
        {
            for (var visit = 0; visit < 400; visit++)
            {
                // Starting the same component 400 times stands for a group that is reused;
                // anything left over from an earlier visit would show in the later routes.
                areas.Init(group.Actor);
                areas.Begin();
                var route = areas.ChildTasks.Cast<GroupUseAreaTask>().Select(area => area.AreaUnlockData.Id);
                // A task that is already complete right after Begin has no area to visit, so only
                // real routes are kept.
                if (!areas.IsComplete) routes.Add(string.Concat(route));
            }
        }

        // Of 400 visits, the count divided by 4 is a percentage: 200 routes would be 50. The
        // tolerance of 10 points allows for chance.
        Assert.Equal(areas.PercentContinue, routes.Count / 4f, tolerance: 10);
        // Each route names both areas once, in either order. A child task left from an earlier
        // visit would make a longer text, such as "3434".
        Assert.Equal(["34", "43"], routes.Distinct().Order());
    }

    [Fact]
    public void The_autoplayer_claims_tips_buys_both_areas_and_starts_the_boost()
    {
        using var player = Player.AfterTutorial().Own("TipJar").Having(money: 1_000_000, likes: 5000);
        var (tips, boosts) = (0, 0);
        // The hour away gives the tip jar time to fill. The listeners are added after the restart,
        // so that they listen to the game that then runs.
        player.Restart(TimeSpan.FromHours(1));
        player.Assets.Tips.Received.AddListener(() => tips++);
        player.Assets.Advertising.BoostBought.AddListener(() => boosts++);

        new Autoplayer(player).Play(TimeSpan.FromMinutes(2));

        Assert.Equal((1, 1), (tips, boosts));
        Assert.True(player.HasOpened(AreaIds.Buffet) && player.HasOpened(AreaIds.Garden));
    }

    [Theory]
    [InlineData("StandEat", "BuffetCounter")]
    [InlineData("UseService", "FlowerStand")]
    public void A_stay_that_is_cancelled_gives_back_its_seats_and_flowers_and_pays_nothing(string moment, string facility)
    {
        using var player = Player.AfterTutorial().Own(facility).WithoutGuests();
        var map = player.Assets.Places.Map;
        player.Learn(player.BuffetMenu.First()).Assets.Farm.Storage.AddFlower(1, 1);
        // Waits until some guest's animation is in the given state, so that the cancel falls in
        // the middle of the stay.
        player.WaitUntil(() => map.CustomerBehaviour.Exists(guest => guest.ActorAnimator!.Animator.State?.Name == moment), 200);

        using (player.App.Enter())
        {
            // Loops over a copy, so that groups may leave the map's lists while they are being
            // cancelled.
            foreach (var group in map.ActorBuffet.Concat(map.ActorGarden).ToList())
            {
                group.Node.Get<GroupUseAreaTask>()!.Cancel();
            }
        }

        Assert.Equal((0, 0), (map.CustomerNumber.NumCustomerBuffet, map.CustomerNumber.NumCustomerGarden));
        Assert.All(map.CustomerBehaviour, guest => Assert.Null(guest.Node.GetInChildren<FoodBase>()));
        // Piles are checked only after everyone has left, so a payment made late, on the way out,
        // would be caught too.
        player.WithoutAreaGuests().WaitUntil(() => map.CustomerBehaviour.Count == 0);
        Assert.Empty(player.Piles);
        // Only one flower was stocked, so a stand that is ready again shows that the cancelled
        // guest's flower came back. For the buffet, the free slots must be back at their full
        // number.
        if (facility == "FlowerStand") Assert.Contains(player.Assets.Places.Services.ServiceForCustomer, place => place.IsReady());
        else Assert.Equal(player.Assets.Buffet.Counter.MaxCustomerInBuffet, player.Buffet.NumEmptySlot());
    }
}
