/*
 * Plays the flower farm through a simulated player, whose calls chain: tap, wait in game time,
 * restart or crash, then read the beds, the stores and the money. Most tests start from AtTheBeds
 * and compare the assets with values taken from the game's own tuning, so a change of balance does
 * not break them. Growth depends on the clock, so tests move time by waiting, by restarting after
 * time away or by advancing the clock directly. The last two tests let the autoplayer's habits do
 * the tapping.
 */
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.UI.FlowerFarm;
using Pomvale.Playtest.Autoplay;
using Pomvale.Playtest.Autoplay.Habits;

namespace Pomvale.Game.Tests.Progression.FlowerFarm;

public sealed class FarmTests
{
    /// <summary>
    /// Flower ids, which also pick the bed and the stock of seeds. AtTheBeds does not own the bell
    /// bed, so a test that needs it must add it.
    /// </summary>
    private const int Daisy = 1, Rose = 3, Bell = 4;

    [Fact]
    public void A_seed_grows_while_the_game_is_closed_and_is_harvested_once()
    {
        using var player = AtTheBeds();
        var growth = TimeSpan.FromSeconds(player.Bed(Rose).FlowerSeedData.GrowthTime);

        // A crash in the middle of the scene leaves the seed in the store; closing the game there plants it.
        player.OpenBed(Rose).Tap("FlowerFarm/Plant").Wait(1.1f).Crash().WaitForCamera();
        player.OpenBed(Rose).Tap("FlowerFarm/Plant").Wait(0.5f);
        // Coming back 10 seconds short of the growth time finds the bed still growing, and the
        // test waits out the rest in play.
        player.Restart(away: growth - TimeSpan.FromSeconds(10)).WaitForCamera();
        Assert.Equal(0, player.Assets.Farm.Storage.GetFlowerSeedQuantity(Rose));
        Assert.Equal((FlowerState.Growing, FlowerState.Empty), (player.Bed(Rose).State, player.Bed(Daisy).State));

        var harvests = 0;
        player.Assets.Farm.Harvested.AddListener(() => harvests++);
        // The second Harvest meets an empty bed and must end in the message without raising
        // Harvested again.
        player.Wait(10).OpenBed(Rose).Tend("Harvest").Tend("Harvest").WaitFor("nothing here to harvest");
        Assert.Equal(1, harvests);
        // Restarting before the counts are read shows that the harvest and the emptied bed were
        // saved.
        player.Restart();
        Assert.Equal(player.Assets.Farm.Tuning.Harvest + 1, player.Assets.Farm.Storage.GetFlowerQuantity(Rose));
        Assert.Equal(FlowerState.Empty, player.Bed(Rose).State);
    }

    [Fact]
    public void A_tool_shows_while_its_animation_plays_and_then_hides()
    {
        using var player = AtTheBeds().OpenBed(Rose);
        var tools = player.Find<FlowerActionAnimation>();
        var can = tools.WateringGraphic.Node;
        Assert.False(can.Active);

        // The animation is started by a direct call inside the app's Enter scope, not by tending
        // the bed.
        using (player.App.Enter()) tools.PlayWateringAnimation();
        Assert.True(can.Active);
        player.Wait(2.5f);
        Assert.False(can.Active);
    }

    [Fact]
    public void Water_is_used_only_on_a_growing_bed_and_nothing_interrupts_a_scene()
    {
        using var player = AtTheBeds().OpenBed(Rose);
        var (farm, record) = (player.Assets.Farm, player.Bed(Rose).FarmSlotDataVariable);
        // Water is refused on the empty bed, the first Plant uses the only seed, and the second
        // finds none left.
        player.Tend("Water").WaitFor("Plant something first").Tend("Plant").Tend("Plant").WaitFor("no seeds");
        var planted = record.Value.LastTimePlanted;

        // Close and the second Water come while the first watering plays, so neither may take
        // effect.
        player.Tap("FlowerFarm/Water").Tap("FlowerFarm/Close").Tend("Water");
        Assert.True(player.IsShowing<UIFlowerFarm>());
        // Watering moves the stored planting time back instead of shortening the growth: a
        // reduction of 60 seconds would lower it by 600,000,000 ticks. A difference of exactly one
        // reduction shows that the bed was watered once.
        Assert.Equal(farm.Bottle.WateringTimeReduction, TimeSpan.FromTicks(planted - record.Value.LastTimePlanted).TotalSeconds);
        Assert.Equal(0, farm.Water.CountWaterBottle);

        var gems = player.Gems;
        player.Tend("Water").WaitFor("no water").Tap("BuyWater").Tap("FlowerFarm/Water");
        // Cutting the growth time during the scene ripens the bed before the watering is done, so
        // the bottle just bought must still be there afterwards.
        player.Bed(Rose).FlowerSeedData.AddPercentReduceTimeModify(0.9f);
        player.Wait(2.1f);
        Assert.Equal((FlowerState.Ripe, 1), (player.Bed(Rose).State, farm.Water.CountWaterBottle));
        Assert.Equal(gems - farm.Bottle.Price, player.Gems);
        Assert.True(player.CloseBed().WaitForCamera().CanTap("Menu"));
    }

    [Fact]
    public void A_seeds_information_line_shows_its_packet_and_its_name()
    {
        using var player = Player.NewGame();
        var texts = player.App.Localization;
        // Without this, an empty list of seeds would pass the loop with nothing checked.
        Assert.NotEmpty(player.Assets.Farm.Seeds);
        foreach (var seed in player.Assets.Farm.Seeds)
        {
            var line = seed.GetInformation();
            Assert.Same(seed.OriginalSprite.Sprite, line.Icon);
            Assert.Equal(texts.Translate(seed.Name), texts.Translate(line.Text, line.Parameters));
        }
    }

    [Fact]
    public void A_bed_that_is_ripened_early_does_not_ripen_again()
    {
        using var player = AtTheBeds();
        var bed = player.Bed(Daisy);
        // Leaves about 3 seconds of growth: with a growth time of 300 the cut is 1 - 3 / 300 =
        // 0.99.
        bed.FlowerSeedData.AddPercentReduceTimeModify(1 - 3 / bed.FlowerSeedData.GrowthTime);
        bed.PlantFlower();
        player.Assets.Farm.RipenAtOnce.Raise();
        player.Wait(1.1f);

        bed.HarvestFlower();
        // The bed was ripened and harvested after 1.1 seconds, so this wait runs past the moment
        // when its own growth would have ended.
        player.Wait(3);

        Assert.Equal(FlowerState.Empty, bed.State);
    }

    [Fact]
    public void A_bed_notices_that_the_clock_has_run_on_during_play()
    {
        using var player = AtTheBeds();
        player.Bed(Rose).PlantFlower();

        // The clock jumps with no restart, so the running bed has to find out by itself, within
        // the 60 seconds allowed below.
        player.Wait(1).Clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal(FlowerState.Ripe, player.Wait(60).Bed(Rose).State);
    }

    [Fact]
    public void A_seed_that_gems_helped_to_pay_for_is_not_charged_again()
    {
        const int leastLack = 2000;
        using var player = AtTheBeds().Own("BellBed").WithoutGuests();
        var price = player.Bed(Bell).FlowerSeedData.Price;
        // Pays for one seed and leaves the player 2000 short of a second, so the price must be at
        // least 2000.
        player.Having(money: price * 2 - leastLack).OpenBed(Bell).Tap("BuySeed");
        Assert.Equal((price - leastLack, "2"), (player.Money, player.TextOf("Seeds")));

        // Money arrives while the offer to pay the lack with gems is open. With a price of 5000
        // the player holds 3000, is given 5000 and ends with 5000: a net 3000 is taken, as
        // offered, and not the full price.
        player.Tap("BuySeed").Wait(0.5f).Give(money: price).Tap("Yes").Wait(0.5f);

        Assert.Equal((price, "3"), (player.Money, player.TextOf("Seeds")));
    }

    [Fact]
    public void Without_gems_for_water_the_shop_is_offered_and_the_bed_stays_open_behind_it()
    {
        using var player = AtTheBeds().Having(gems: 0).OpenBed(Rose);

        player.Tap("BuyWater").Wait(0.5f).Tap("Yes").Wait(1).Tap("ShopWindow/Close").Wait(0.5f);

        // Still the bottle the player began with, since nothing was bought in the shop.
        Assert.Equal(1, player.Assets.Farm.Water.CountWaterBottle);
        Assert.True(player.CloseBed().WaitForCamera().CanTap("Menu"));
    }

    [Fact]
    public void The_garden_packs_outlast_a_restart_and_count_once()
    {
        using var player = AtTheBeds();
        var expected = player.Bed(Daisy).FlowerValue.Value + player.Assets.Packs.ExpertFarmerBonus.Value;
        player.Assets.Packs.GardenSeedsBought.Raise();
        player.Assets.Packs.Purchase.Raise(Game.Services.Store.PurchaseProductKey.PomvaleExpertFarmerPack);
        player.ConfirmPurchase();
        Assert.Equal(expected, player.Bed(Daisy).FlowerValue.Value);

        // The tuple is evaluated from left to right, so the packs are also read after the restart.
        var (farm, packs) = (player.Restart().Assets.Farm, player.Assets.Packs);

        Assert.Equal(expected, player.Bed(Daisy).FlowerValue.Value);
        // One bottle was there from the start. A pack granted again on loading would add its
        // amount twice.
        Assert.Equal(1 + packs.Water.Value, farm.Water.CountWaterBottle);
        Assert.All(farm.Seeds, seed => Assert.Equal(1 + packs.Seeds.Value, farm.Storage.GetFlowerSeedQuantity(seed.Id)));
    }

    /// <summary>
    /// Null plays the lesson without a break; the other rows close the game once the daisy bed
    /// reaches that state.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(FlowerState.Empty)]
    [InlineData(FlowerState.Growing)]
    [InlineData(FlowerState.Ripe)]
    public void The_lesson_ends_in_a_harvest_whenever_the_game_is_closed(FlowerState? closedWhen)
    {
        using var player = Player.AfterTutorial().Own("RoseBed").Unlock("DaisyBed");
        Assert.True(player.IsInTutorial);
        if (closedWhen is not null) player.FollowTutorial(until: () => player.Bed(Daisy).State == closedWhen).Restart();

        player.FollowTutorial(seconds: 60).Wait(1).CloseAnnouncements().WaitForCamera();

        // Equal to the yield of one harvest, so a restart neither loses the harvest nor repeats
        // it.
        Assert.Equal(player.Bed(Daisy).FlowerValue.Value, player.Assets.Farm.Storage.GetFlowerQuantity(Daisy));
        Assert.True(player.CanTap("Menu"));
        Assert.False(player.Restart().IsInTutorial);
    }

    [Fact]
    public void The_autoplayer_buys_seeds_and_plants_them()
    {
        using var player = AtTheBeds().Having(money: 50_000).LookAt("DaisyBed");
        var (bot, tend) = (new Autoplayer(player), new TendOpenBed());
        // Takes away the seed of each kind that the player starts with, so the bot must buy before
        // it can plant.
        foreach (var flower in (int[])[Daisy, Rose]) player.Assets.Farm.Storage.ReduceFlowerSeed(flower, 1);

        Assert.True(new VisitBeds().Act(bot));
        // Stops when the habit has nothing more to do, or after 60 turns of 0.2 seconds.
        for (var turn = 0; turn < 60 && tend.Act(bot); turn++) player.Wait(0.2f);

        // Either bed will do, as the habit chooses which one to visit.
        Assert.Contains(FlowerState.Growing, new[] { player.Bed(Daisy).State, player.Bed(Rose).State });
        Assert.False(player.IsShowing<UIFlowerFarm>());
    }

    [Fact]
    public void The_autoplayer_tends_a_bed_once_a_visit_though_the_water_ripens_it_at_once()
    {
        using var player = AtTheBeds().Having(money: 50_000).LookAt("DaisyBed");
        var (bot, tend, water) = (new Autoplayer(player), new TendOpenBed(), player.Assets.Farm.Water);
        water.CountWaterBottle = 20;

        Assert.True(new VisitBeds().Act(bot));
        var turns = 0;
        while (turns++ < 150 && tend.Act(bot)) player.Wait(0.2f);

        Assert.False(player.IsShowing<UIFlowerFarm>());
        // One bottle of the 20 is gone. A bot that planted and watered again in the same visit
        // would use more.
        Assert.Equal(19, water.CountWaterBottle);
    }

    /// <summary>
    /// The caller owns the player and must dispose of it.
    /// </summary>
    private static Player AtTheBeds() => Player.AfterTutorial(gems: 100).Own("DaisyBed", "RoseBed").WithoutGuests();
}
