/*
 * Buys packs through the shop, the popups and the purchase event, then checks what they grant,
 * what is saved and which offers remain on screen. Permanent packs must keep their effect over
 * restarts, while timed ones and the starter offer depend on a clock that the tests move by
 * restarting after a span or by advancing it in the running game. Amounts and durations are taken
 * from the tuning. The starter offer can open in three ways, chosen by a remote setting: at the
 * end of the tutorial, at a number of facilities or at a number of quests.
 */
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Services.RemoteConfig;
using Pomvale.Game.Services.Store;
using Pomvale.Game.Tests.Services;
using Pomvale.Game.UI.Shop;

namespace Pomvale.Game.Tests.Economy.Packs;

public sealed class PackTests
{
    [Fact]
    public void A_purchase_saves_its_flag_then_grants_then_tells_once_and_a_cancelled_one_does_nothing()
    {
        using var player = Player.AfterTutorial(gems: 0);
        var (packs, heard) = (player.Assets.Packs, new List<string>());
        const string id = PurchaseProductKey.PomvaleGempackage1;
        // Reads the flag at the moment the gems arrive, which shows that it is set before the
        // reward is given.
        player.Assets.Currencies.Gems.ChangeEffect.AddListener(_ => heard.Add($"reward, owned: {packs.Owned(id).IsPurchased}"));
        packs.PurchaseSuccess.AddListener(product => heard.Add($"success {product}"));
        packs.PurchaseComplete.AddListener(product => heard.Add($"complete {product}"));

        player.OpenShop(PositionShop.Gem).Tap("gempackage1/Buy").WaitFor("Nothing is charged").Tap("Cancel").Wait(0.5f);
        Assert.Empty(heard);
        Assert.False(packs.Owned(id).IsPurchased);

        // Both buttons are tapped twice, yet the list below allows one reward, one success and one
        // completion.
        player.DoubleTap("gempackage1/Buy").DoubleTap("Confirm").Wait(0.5f);
        Assert.Equal(["reward, owned: True", $"success {id}", $"complete {id}"], heard);
        Assert.Equal(packs.Tuning[id].Gems, player.Gems);
        // Single also guards against a second event from the double taps. Its values are the gems
        // gained and the 0 held before.
        Assert.Equal(
            $"buy_resource {id} {player.Gems} 0",
            Assert.Single(player.Events("source_id", "value", "remaining_value"), it => it.StartsWith("buy_resource")));
    }

    [Fact]
    public void Every_product_gives_what_its_card_says_and_still_does_after_a_restart()
    {
        using var player = Player.AfterTutorial().Own("PlateStack", "DaisyBed").Having(money: 0, gems: 0).OfferStarterPack();
        var (tuning, tipTime) = (player.Assets.Packs.Tuning.Products, player.Assets.Tips.BuffetTimeMax.Value);
        player.Tap("StarterPopup/Close").OpenShop();
        player.Tap("removeads-30days/Buy").Tap("Month").ConfirmPurchase();
        // Timed packs are left out, as one was bought above. False sorts before true, so the
        // manager pack comes last; bought sooner, it would clear the ads shelf before the packs
        // there had been sold.
        var bought = tuning.Where(product => product.Value.Days == 0).OrderBy(product => product.Key == "manager-pack").ToList();
        foreach (var (name, _) in bought) player.BuyPack(name);

        AssertEffects();
        // Forty days outlast the thirty-day pack, so ads can stay away only through a permanent
        // one.
        player.Restart(TimeSpan.FromDays(40)).Wait(1);
        AssertEffects();

        void AssertEffects()
        {
            Assert.Equal(bought.Sum(product => product.Value.Gems), player.Gems);
            Assert.Equal(bought.Sum(product => product.Value.Money), player.Money);
            var (profits, managers) = (player.Assets.Profits, tuning["manager-pack"].Bonus);
            // The manager's bonus is added to that of the specialised pack, here for customers'
            // bills and below for human ads.
            Assert.All(profits.Customers.CustomerProfitDatas, bills =>
                Assert.Equal(managers + tuning["financial-director-pack"].Bonus, bills.ProfitBaseData.GetValueProfit()));
            Assert.Equal(managers + tuning["campaigner-pack"].Bonus, profits.HumanAds.GetValueProfit());
            Assert.Equal(tipTime + tuning["warehouse-keeper-pack"].Seconds, player.Assets.Tips.BuffetTimeMax.Value);
            Assert.True(player.Assets.Ads.NoAds.IsRemovedAds);
            Assert.False(player.SeesElement("NoAdsIcon") || player.SeesElement("StarterIcon"));
        }
    }

    [Fact]
    public void The_manager_removes_ads_for_good_clears_their_shelf_and_is_not_sold_twice()
    {
        using var player = Player.AfterTutorial();
        player.OpenShop().BuyPack("new-manager-pack").BuyPack("manager-pack").Tap("SpecialTab").Wait(1);
        Assert.True(player.Sees("cleared this shelf"));

        // The card now offers no purchase, so the event is raised directly; no purchase sheet may
        // open for a pack already owned.
        player.Restart(TimeSpan.FromDays(1)).OpenShop().Assets.Packs.Purchase.Raise(PurchaseProductKey.PomvaleManagerPack);

        Assert.True(player.Wait(1).Assets.Ads.NoAds.IsRemovedAds);
        Assert.True(player.Sees("cleared this shelf") && player.SeesElement("manager-pack/Owned"));
        Assert.DoesNotContain(["removeads", "removeads-30days", "PurchaseSheet"], player.SeesElement);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_week_without_ads_ends_at_the_first_start_or_facility_purchase_after_it_is_due(bool byRestart)
    {
        using var player = Player.AfterTutorial();
        // Cancelling the first choice must leave the offer usable, so the week is chosen again and
        // then bought.
        player.Tap("NoAdsIcon/Offer").Tap("NoAdsPopup/Buy").Tap("Week").Tap("Cancel").Tap("Week").ConfirmPurchase();
        Assert.False(player.WaitForCamera().SeesElement("NoAdsIcon"));

        // This leaves 26.5 hours of the week, shown as one day and two hours with the half hour
        // dropped.
        player.Restart(TimeSpan.FromDays(7) - TimeSpan.FromHours(26.5)).OpenShop();
        Assert.Equal("Time left: 01d 02h", player.Find<ShopNoAdsPack>().CountDownIAP.CountDownText.Text);
        Assert.True(player.Assets.Ads.NoAds.IsRemovedAds);

        // 27 hours go half an hour past the due date while the game keeps running. The end is then
        // noticed by the restart or by the facility purchase, depending on the row.
        player.Tap("ShopWindow/Close").WaitForCamera().Clock.Advance(TimeSpan.FromHours(27));
        if (byRestart) player.Restart();
        else player.Unlock("Table2");
        Assert.False(player.Assets.Ads.NoAds.IsRemovedAds);
        Assert.True(player.Restart().Wait(0.2f).SeesElement("NoAdsIcon"));
    }

    [Fact]
    public void The_warehouse_keeper_lets_plates_stack_up_for_longer_while_the_player_is_away()
    {
        using var player = Player.AfterTutorial().Own("PlateStack");
        var usual = player.Assets.Tips.BuffetTimeMax.Value;
        var extra = player.Assets.Packs.Tuning[PurchaseProductKey.PomvaleWarehouseKeeperPack].Seconds;
        // Measured before the pack is bought, as the base for the comparison.
        var without = PlatesOfTwoDays();
        Assert.True(without > 0);

        player.OpenShop(PositionShop.Manager).BuyPack("warehouse-keeper-pack");

        // Two days away fill the stack in both cases, so the plates grow in step with the time
        // limit: an extra as long as the usual time would double them.
        Assert.Equal(without * (usual + extra) / usual, PlatesOfTwoDays(), tolerance: 1);

        player.Restart(TimeSpan.FromDays(1)).WaitFor($"{(usual + extra) / 3600} hours").Tap("Tip/Close");
        Assert.False(player.Wait(2).Sees("Claim"));

        // Dishes are set to zero first, so the result is just what was claimed for two days away.
        float PlatesOfTwoDays() => player.Having(dishes: 0).Restart(TimeSpan.FromDays(2)).Tap("Claim").Wait(1).Dishes;
    }

    [Fact]
    public void A_second_timed_pack_replaces_the_due_date()
    {
        using var player = Player.AfterTutorial();
        var packs = player.Assets.Packs;
        packs.Catalogue.EarnReward(PurchaseProductKey.PomvaleRemoveads30days);
        packs.Catalogue.EarnReward(PurchaseProductKey.PomvaleRemoveads7days);

        // Seven days from now, not 37 and not the later of the two dates. The comparison is exact
        // to the tick, so the game's clock must stand still between reward and check.
        Assert.Equal(TimeManager.Now.AddDays(7).Ticks, packs.NoAdsDueDate.DataSave);
    }

    [Fact]
    public void The_starter_pack_is_offered_by_the_facility_that_reaches_its_count_and_pops_up_only_once()
    {
        using var player = Player.AfterTutorial();
        var packs = player.Assets.Packs;
        // The offer is locked again and its trigger set, because this test needs to see it open by
        // the facility count.
        packs.StarterUnlocked.UpgradeData(false);
        packs.StarterUnlockType.Value = "1";
        // Two below the condition: Table2 leaves the count one short and Table3 reaches it.
        player.Assets.Facilities.UnlockedNumber.Value = packs.Starter.UnlockCondition - 2;

        Assert.False(player.Unlock("Table2").Wait(0.5f).SeesElement("StarterIcon"));
        Assert.True(player.Unlock("Table3").Wait(0.5f).SeesElement("StarterPopup"));

        // 5400 seconds, or an hour and a half, remain of the offer, and the second waited brings
        // the label down to 1 h 29 min.
        player.Restart(TimeSpan.FromSeconds(packs.Starter.TimeShow - 5400)).Wait(1);
        Assert.False(player.SeesElement("StarterPopup"));
        Assert.Equal("1 h 29 min", player.TextOf("StarterIcon/TimeLeft"));

        player.Tap("StarterIcon/Offer").BuyPack("StarterPopup").WaitForCamera();
        Assert.False(player.SeesElement("StarterIcon") || player.OpenShop().SeesElement("starter-pack"));
    }

    [Fact]
    public void The_offers_wait_for_the_end_of_the_tutorial_which_can_bring_the_starter_pack()
    {
        using var player = Player.NewGame(new()
        {
            BeforeLaunch = app => File.WriteAllText(
                Path.Combine(app.Options.DataFolder, RemoteConfigFile.FileName), """{ "TypeUnlockStarterPack": "0" }"""),
        });

        // Stops as soon as an offer can be tapped, even in the middle of the tutorial, so the next
        // check fails if one appears too early.
        player.FollowTutorial(until: () => player.CanTap("NoAdsIcon/Offer") || player.CanTap("GemPlus"));
        Assert.False(player.IsInTutorial);

        player.Tap("StarterPopup/Close").Wait(1);
        Assert.True(player.CanTap("StarterIcon/Offer") && player.CanTap("NoAdsIcon/Offer"));
    }

    [Fact]
    public void Enough_quests_can_bring_the_starter_offer_and_a_clock_put_back_ends_it_for_good()
    {
        using var player = Player.AfterTutorial();
        var packs = player.Assets.Packs;
        packs.StarterUnlocked.UpgradeData(false);
        packs.StarterUnlockType.Value = "2";
        foreach (var record in player.Assets.Quests.MainRecords.QuestCompleteDataList.Take(packs.Starter.CompleteQuestCondition))
        {
            // Checked before each quest is completed, so only the last one needed may open the
            // offer.
            Assert.False(packs.StarterUnlocked.DataSave);
            record.CompleteQuest();
            player.Assets.Quests.Claimed.Raise();
        }

        Assert.True(player.Wait(0.5f).SeesElement("StarterPopup"));

        // Moving the saved time an hour ahead has the same effect as putting the clock back: the
        // offer seems to lie in the future and is ended.
        packs.Starter.TimeSaveData.UpgradeData(packs.Starter.TimeSaveData.DataSave + TimeSpan.TicksPerHour);
        Assert.DoesNotContain(["StarterPopup", "StarterIcon"], player.Wait(1).SeesElement);
        // Two hours later the saved time has passed, but the offer must not come back.
        Assert.False(player.Restart(TimeSpan.FromHours(2)).Wait(1).SeesElement("StarterIcon"));
    }

    [Theory]
    [InlineData("popup")]
    [InlineData("shop")]
    [InlineData("away")]
    public void The_starter_offer_goes_everywhere_when_its_time_is_up(string where)
    {
        using var player = Player.AfterTutorial().OfferStarterPack();
        var length = TimeSpan.FromSeconds(player.Assets.Packs.Starter.TimeShow);
        if (where == "shop") Assert.True(player.Tap("StarterPopup/Close").OpenShop().SeesElement("starter-pack"));

        // The offer runs out either between two sessions or in front of the player, with the popup
        // or the shop open as the row says.
        if (where == "away") player.Restart(length);
        else player.Clock.Advance(length);

        Assert.DoesNotContain(["StarterPopup", "StarterIcon", "starter-pack"], player.Wait(1).SeesElement);
        Assert.False(player.Restart().OpenShop().SeesElement("starter-pack"));
    }

    [Fact]
    public void The_tip_windows_banner_sells_the_timed_packs_and_goes_with_the_ads()
    {
        // Two hours away with tip jars bring up the tip window, which carries the banner.
        using var player = Player.AfterTutorial().Own(2, "TipJar").Restart(TimeSpan.FromHours(2));

        player.Tap("NoAdsBanner").Tap("Month").ConfirmPurchase();

        Assert.Equal((true, false), (player.Assets.Ads.NoAds.IsRemovedAds, player.SeesElement("NoAdsBanner")));
    }
}
