/*
 * Checks paid services on a player who is past the tutorial: what a finished use adds to a
 * service's pile, where the flower stand's numbers land on the screen, and how its flowers are
 * promised, sold and kept. Each test builds its own Player, fetches the live service from a
 * facility or with Find, and either calls it directly or lets game time pass. Pile then reads what
 * has gathered on the map, and Guest supplies a bare actor where a use needs a buyer.
 */
using Pomvale.Engine.Rendering;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.PaidServices;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Tests.Economy.PaidServices;

public sealed class ServiceTests
{
    [Fact]
    public void A_use_adds_the_price_with_its_profit_to_the_pile()
    {
        using var player = Player.AfterTutorial().Own("CiderPress");
        var (press, info) = (player.Facility("CiderPress")!.Get<ServicePlace>()!, player.Assets.Services["CiderPress"]);
        info.Price.Value = 10;
        player.Assets.Profits.Service(info.Id).ProfitBaseData.UpdateProfit(0.5f);

        press.ServiceComplete(Guest());
        press.ServiceComplete(Guest());

        // Each use pays 10 × (1 + 0.5) = 15, so two uses leave 30. A bonus applied to the pile's
        // total instead would compound and miss this number.
        Assert.Equal(30, Pile(player, "CiderPress"));
    }

    [Fact]
    public void The_flower_stands_stock_numbers_keep_clear_of_each_other_and_of_its_buyers()
    {
        using var player = Player.AfterTutorial().Own("FlowerStand");
        for (var flower = 1; flower <= 4; flower++) player.Assets.Farm.Storage.AddFlower(flower, 88);
        var stand = player.Facility("FlowerStand")!;
        // The rectangles below are in screen space, so the camera has to be on the stand before
        // they are read.
        player.LookAt(stand.Position).Wait(1);

        var numbers = stand.GetAllInChildren<FlowerServicePlace>().Select(place => place.TxtFlower.RectNode.ScreenRect).ToList();
        Assert.Equal(4, numbers.Count);
        Assert.All(numbers, number => Assert.DoesNotContain(numbers, other => other != number && other.Overlaps(number)));
        // A buyer is stood for by seven points, at heights 0 to 6 above each slot, projected to
        // the screen.
        var buyers = stand.GetAllInChildren<FlowerServicePlace>().SelectMany(place => place.PositionSlots)
            .SelectMany(spot => Enumerable.Range(0, 7).Select(height => Camera.Main!.WorldToScreen(spot.Position + height * Vector3.UnitY)));
        Assert.All(buyers, body => Assert.DoesNotContain(numbers, number => number.Contains(body)));

        // As tall as the smallest text that the windows show, and inside the plate, clear of its rounded ends.
        var legible = TextStyle.SmallestLegible * player.App.Input.ScreenSize.Y / Canvas.ReferenceSize.Y;
        var plate = stand.GetAllInChildren<Box>().Single(box => box.Node.Name == "Tag").RectNode.ScreenRect;
        // The smallest legible size is given in canvas units; the ratio of the screen height to
        // the reference height turns it into pixels.
        Assert.All(numbers, number => Assert.True(number.Height >= legible, $"A number is {number.Height} px tall."));
        var flowers = stand.GetAllInChildren<Image>().Where(icon => icon.Node.Name.StartsWith("Flower", StringComparison.Ordinal));
        // The inset plate is tested against each part's centre alone, which is why the left edge
        // is compared with the plate separately.
        Assert.All(
            flowers.Select(flower => flower.RectNode.ScreenRect).Concat(numbers),
            part => Assert.True(plate.Inset(Edges.Of(plate.Height / 6, 0)).Contains(part.Centre) && part.Min.X > plate.Min.X));
    }

    [Fact]
    public void The_flower_stands_tally_keeps_clear_of_the_counters_in_the_farms_close_view()
    {
        using var player = Player.AfterTutorial(new() { ScreenSize = new(540, 960) }).Furnish();
        for (var flower = 1; flower <= 4; flower++) player.Assets.Farm.Storage.AddFlower(flower, 12);
        player.OpenBed(3).Wait(1);

        var stand = player.Facility("FlowerStand")!;
        var plate = stand.GetAllInChildren<Box>().Single(box => box.Node.Name == "Tag").RectNode.ScreenRect;
        var counters = player.App.Scenes.Find("TopBar")!.GetAllInChildren<Box>().Select(box => box.RectNode.ScreenRect).ToList();
        // Screen Y grows upwards here. Without this check a tally far down the view would pass the
        // overlap test below for the wrong reason.
        Assert.True(plate.Max.Y > player.App.Input.ScreenSize.Y / 2, $"The tally {plate} is not near the top of the view.");
        Assert.False(counters.Exists(counter => counter.Overlaps(plate)), $"The tally {plate} covers a counter.");
        Assert.True(plate.Min.X >= 0 && plate.Max.X <= player.App.Input.ScreenSize.X, $"The tally {plate} hangs off the screen.");
    }

    [Fact]
    public void Flowers_are_promised_only_while_in_stock_and_their_likes_wait_over_a_restart()
    {
        using var player = Player.AfterTutorial().Own("FlowerStand");
        var roses = player.Facility("FlowerStand")!.GetAllInChildren<FlowerServicePlace>().Single(place => place.IdFlower == 3);
        var (ann, bob) = (Guest(), Guest());
        Assert.False(roses.IsReady());

        player.Assets.Farm.Storage.AddFlower(3, 2);
        roses.RegisterService(ann);
        // The same guest registers twice but holds one promise: of 2 flowers 1 is still free, so
        // the place stays ready until Bob takes it.
        roses.RegisterService(ann);
        Assert.True(roses.IsReady());
        roses.RegisterService(bob);
        roses.ServiceComplete(ann);
        // Ann's use lowers the stock from 2 to 1, and Bob's promise covers that one. The text
        // shows the stock, not the 0 flowers that are still free, and cancelling Bob's promise
        // makes the place ready again.
        Assert.Equal((false, "1"), (roses.IsReady(), roses.TxtFlower.Text));
        roses.CancelUseService(bob);
        Assert.True(roses.IsReady());

        var likes = Pile(player, "FlowerStand");
        player.Restart().Wait(1);
        // Keeps the comparison below from passing with an empty pile on both sides.
        Assert.True(likes > 0);
        Assert.Equal((likes, 1), (Pile(player, "FlowerStand"), player.Assets.Farm.Storage.GetFlowerQuantity(3)));
    }

    [Fact]
    public void The_flower_stand_keeps_to_its_chances()
    {
        using var player = Player.AfterTutorial().Own("FlowerStand");
        var service = player.Find<ServiceFlower>();
        int Repeats() => Enumerable.Range(0, 1000).Count(_ => service.UseTimes() == 2);

        Assert.Equal(0, Repeats());
        service.PercentUseFlowerAgain.Value = 20;
        // The chance is in percent: 20 gives about 200 repeats in 1000 draws, with a standard
        // deviation near 13. The bounds lie about four deviations away, so chance alone rarely
        // fails the test.
        Assert.InRange(Repeats(), 150, 250);

        var likes = new LikeSpecialSO(valueBase: 1);
        likes.AddLikeSpecial(new(30, 5));
        likes.AddLikeSpecial(new(20, 8));
        // The chances add up in the order they were added: rolls up to and including 30 give 5,
        // those up to 30 + 20 = 50 give 8, and beyond that the base value 1 applies.
        Assert.Equal([5, 5, 8, 8, 1], new[] { 0, 30, 42.5f, 50, 50.1f }.Select(likes.ValueAt));
    }

    private static Actor Guest() => new Node().Add(new Actor());

    /// <summary>
    /// Goes by the service's PileId, so it reads the amount gathered on the map and not the
    /// player's balance.
    /// </summary>
    private static float Pile(Player player, string service) =>
        player.Assets.Piles.OnMap.GetCurrencyCollectInfo(player.Assets.Services[service].PileId).CurrencyValue;
}
