/*
 * Tests the shop from the bonus formula up to whole purchases: trades for gems, sections and their
 * tabs, free gems for an ad, garden packs and single pack components. Most cases open the shop at
 * a section, buy, and compare the purse with the amounts in the game's own trade and pack data.
 * Free gems also depend on time, which the tests move by waiting, by restarting after an absence
 * or by advancing the clock. Two tests attach a component by hand to reach settings the shop
 * window itself need not use.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Shop;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.StartUp;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Trades;
using Pomvale.Game.Services.Store;
using Pomvale.Game.UI.Shop;

namespace Pomvale.Game.Tests.UI.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// The rows fit half a percent for each full 500 likes: 12,345 holds 24 such steps, so 1000
    /// becomes 1120, and 499 holds none. 60,000 would give 60 percent but stops at the limit of 25,
    /// and negative likes take nothing away.
    /// </summary>
    [Theory]
    [InlineData(12_345, 0.25f, 1120)]
    [InlineData(499, 0.25f, 1000)]
    [InlineData(500, 0.25f, 1005)]
    [InlineData(60_000, 0.25f, 1250)]
    [InlineData(-900, 0.25f, 1000)]
    public void Likes_raise_a_money_trade_in_steps_up_to_the_limit(int likes, float limit, int paid) =>
        Assert.Equal(paid, ShopMoneyPackManager.WithLikeBonus(1000, likes, limit));

    /// <summary>
    /// The second row guards the rounding of likes: 999.6 counts as 1000, which is two steps and
    /// 1.01, where cutting it down to 999 would give one step and 1.005.
    /// </summary>
    [Theory]
    [InlineData(12_345, 1.12f)]
    [InlineData(999.6f, 1.01f)]
    public void Trades_pay_what_they_show_and_say_how_many_gems_are_missing(float likes, float bonus)
    {
        using var player = Player.AfterTutorial(money: 0, likes: likes, dishes: 0);
        var money = player.Assets.Trades.Money.GetShopPackMoneyData(1)!;
        var dishes = player.Assets.Trades.Dishes.GetShopPackMoneyData(1)!;
        // Exactly the gems for both trades, so the purse is empty afterwards and the missing
        // amount equals the full cost.
        player.Having(gems: money.GemCost + dishes.GemCost).OpenShop(PositionShop.Resource);
        // Read before buying, because the test is whether the amount promised here is the amount
        // paid out.
        var shown = player.TextOf("money-1/Value");

        Assert.False(player.SeesElement("money-1/Buy/Locked"));
        player.Tap("money-1/Buy").Tap("dishes-1/Buy").Step();

        // With the gems gone, the price still shows, with no lock, beside what is missing of it, and so does a tap.
        Assert.Equal((false, true), (player.SeesElement("money-1/Buy/Locked"), player.SeesElement("money-1/Buy/Face")));
        Assert.EndsWith($"{money.GemCost} short", player.TextOf("money-1/Buy/Missing"), StringComparison.Ordinal);
        player.Tap("money-1/Buy").WaitFor($"{money.GemCost} more.");

        // The like bonus applies to the money alone; the dishes pay their plain reward.
        Assert.Equal((MathF.Round(money.MoneyReward * bonus), dishes.MoneyReward, 0), (player.Money, player.Dishes, player.Gems));
        Assert.EndsWith(NumberConverter.ConvertIntToNumberWithComma(player.Money), shown);
    }

    [Fact]
    public void Plus_buttons_and_shortfall_notices_lead_to_their_section_and_the_next_opening_starts_at_the_top()
    {
        using var player = Player.AfterTutorial();
        player.Assets.Conversion.Dialogs.ShowNotificationNotEnoughCurrencyWithShop(CurrencyType.Gem, 5);
        player.Tap("Yes").Wait(1);
        var tabs = player.Find<ShopUIGroupTab>();
        // The tab number alone would not prove that the page moved, so one offer of the section
        // must be within reach and one of another section out of it.
        Assert.Equal((3, true, false), (tabs.CurrentTab, player.CanTap("gempackage1/Buy"), player.CanTap("dishes-1/Buy")));

        player.Tap("MoneyPlus").Wait(1);
        Assert.Equal((4, true), (tabs.CurrentTab, player.CanTap("dishes-1/Buy")));

        // Reopened with the plain shop button, which must forget the section used last and start
        // at tab 0.
        player.Tap("ShopWindow/Close").WaitForCamera().Tap("Shop").Wait(1);
        Assert.Equal((0, true), (tabs.CurrentTab, player.CanTap("removeads/Buy")));
    }

    [Fact]
    public void A_hide_that_is_ignored_leaves_the_counters_above_the_shop()
    {
        using var player = Player.AfterTutorial();
        // Hide follows the tap with no wait between. The counters must keep their place above the
        // shop even though the call has no effect on the window.
        player.Tap("Shop").Find<ShopUi>().Hide();

        Assert.True(player.Wait(1).CanTap("GemPlus"));
    }

    [Fact]
    public void The_free_gems_cool_down_starts_at_the_press_and_outlasts_a_restart()
    {
        using var player = Player.AfterTutorial(gems: 0);
        var free = player.Assets.Trades.FreeGems;
        // The ad is skipped, so no gems are paid, yet the cool-down has to run from the press.
        player.OpenShop(PositionShop.Gem).Tap("free-gems/Buy").SkipAd();

        // At most 15 seconds of the cool-down remain after this absence, which is the time the
        // wait below allows. Had the restart begun it anew, that wait would run out.
        player.Restart(TimeSpan.FromSeconds(free.TimeDelay - 15)).OpenShop(PositionShop.Gem);
        var button = player.Find<ShopPackGemAds>().PurchaseButton;
        Assert.Equal((0, false), (player.Gems, button.Interactable));

        player.WaitUntil(() => button.Interactable, seconds: 15).Tap(button).WatchAd();
        Assert.Equal((free.GemReward, false), (player.Gems, button.Interactable));
        // One view is used and not two: the skipped ad cost the cool-down but none of the day's
        // views.
        Assert.Equal($"{free.TimesPerDay - 1}/{free.TimesPerDay}", player.TextOf("ViewsLeft"));
    }

    [Fact]
    public void The_free_gems_are_badged_only_once_their_cool_down_is_over()
    {
        using var player = Player.AfterTutorial(gems: 0);
        var free = player.Assets.Trades.FreeGems;
        player.OpenShop(PositionShop.Gem).Tap("free-gems/Buy").WatchAd();
        Assert.False(player.SeesElement("GemTab/RedDot"));
        Assert.False(player.Tap("ShopWindow/Close").Wait(0.5f).SeesElement("Shop/RedDot"));

        // One second beyond the delay keeps the check clear of the exact moment the cool-down
        // ends.
        player.Wait(free.TimeDelay + 1);
        Assert.True(player.SeesElement("Shop/RedDot"));
        Assert.True(player.OpenShop(PositionShop.Gem).SeesElement("GemTab/RedDot"));
    }

    [Fact]
    public void Free_gems_run_out_stay_out_after_a_restart_and_return_when_midnight_passes_with_the_shop_closed()
    {
        using var player = Player.AfterTutorial(gems: 0);
        var free = player.Assets.Trades.FreeGems;
        // Leaves a single view, so one ad uses up the day without sitting through the others.
        player.Assets.Trades.FreeGemsLeft.SetTimeRemain(1);
        player.OpenShop(PositionShop.Gem).Tap("free-gems/Buy").WatchAd();
        Assert.False(player.SeesElement("Shop/RedDot"));

        // This tap is meant to do nothing. The gems stay at one reward and no ad starts, so the
        // used-up count was saved and not reset by the restart.
        player.Restart().OpenShop(PositionShop.Gem).Tap("free-gems/Buy").Wait(1);
        Assert.Equal((free.GemReward, false, true), (player.Gems, player.IsInSponsorBreak, player.SeesElement("UntilTomorrow")));
        Assert.True(player.Find<ShopPackGemAds>().PurchaseLook.IsQuiet);

        // A full day crosses midnight whatever the time the test starts at. The shop is closed
        // meanwhile, so the new count has to be picked up when it opens again.
        player.Tap("ShopWindow/Close").Wait(0.5f).Clock.Advance(TimeSpan.FromDays(1));
        player.OpenShop(PositionShop.Gem);
        Assert.Equal($"{free.TimesPerDay}/{free.TimesPerDay}", player.TextOf("ViewsLeft"));
        Assert.True(player.SeesElement("Shop/RedDot") && player.SeesElement("GemTab/RedDot") && player.SeesElement("Watch"));
        Assert.False(player.Find<ShopPackGemAds>().PurchaseLook.IsQuiet);
    }

    [Fact]
    public void The_garden_packs_wait_for_a_flower_bed_and_then_tell_the_farm()
    {
        using var player = Player.AfterTutorial();
        // Just enough for the seed pack, which is why the gems end at 0. The farmer pack is bought
        // by another route and takes none.
        player.Having(gems: player.Assets.Packs.Tuning.SeedPack.Gems).OpenShop(PositionShop.Garden);
        Assert.True(player.Sees("Needs a flower bed"));
        Assert.False(player.CanTap("garden-seed-pack/Buy") || player.CanTap("expert-farmer-pack/Buy"));
        // Each names its price beside the lock, in the locked colour.
        var farmer = player.Assets.Packs[PurchaseProductKey.PomvaleExpertFarmerPack];
        Assert.Equal(
            ($"{player.Assets.Packs.Tuning.SeedPack.Gems}", farmer.Price),
            (player.TextOf("garden-seed-pack/Buy/Needs").Trim(), player.TextOf("expert-farmer-pack/Buy/Needs").Trim()));
        Assert.False(player.SeesGreyed("garden-seed-pack/Buy") || player.SeesGreyed("expert-farmer-pack/Buy"));

        var heard = new List<string>();
        // Owning a bed is what lifts the lock. Both listeners are added before the purchases, or
        // the events would be missed.
        player.Own("RoseBed").Assets.Packs.GardenSeedsBought.AddListener(() => heard.Add("seeds"));
        player.Assets.Packs.ExpertFarmerBought.AddListener(() => heard.Add("farmer"));
        player.OpenShop(PositionShop.Garden);
        Assert.False(player.SeesElement("garden-seed-pack/Buy/Locked") || player.SeesElement("expert-farmer-pack/Buy/Locked"));
        player.Tap("garden-seed-pack/Buy").BuyPack("expert-farmer-pack");

        Assert.Equal(["seeds", "farmer"], heard);
        Assert.Equal((0, true), (player.Gems, player.SeesElement("expert-farmer-pack/Owned")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pack_for_gems_pays_out_at_each_purchase_unless_it_sells_once_and_then_shows_itself_bought(bool once)
    {
        using var player = Player.AfterTutorial(gems: 1000);
        var (assets, packs) = (player.Assets, player.Assets.Packs);
        var card = player.App.Scenes.Active.Root.AddChild(Canvas.Create("Test", 5000)).AddPackCard(packs.SeedPack, Tone.Leaf);
        var tick = card.AddNote("Owned", "tick", "Shop/Owned", Theme.Good);
        // Wired by hand so that DeActiveOnPurchased can be set either way. At 300 of 1000 gems,
        // one purchase leaves 700 and three leave 100.
        card.Node.Add(new ShopPackGem
        {
            IapData = packs.SeedPack,
            GemCost = 300,
            PriceText = card.Buy.Amount,
            PurchaseButton = card.Buy,
            TickObject = tick,
            DeActiveOnPurchased = once,
            CurrencyDataSystem = assets.Currencies.Store,
            OnShowUi = assets.Windows.Show,
        });
        var bought = 0;
        packs.GardenSeedsBought.AddListener(() => bought++);

        // The step lets the new component start before its button is pressed.
        player.Step().Tap(card.Buy);
        if (!once) player.Tap(card.Buy).Tap(card.Buy);

        Assert.Equal(once ? (1, 700f) : (3, 100f), (bought, player.Gems));
        // A pack that sells once shows its tick and turns its button off; a repeatable one does
        // neither, even after three purchases.
        Assert.Equal((once, !once), (tick.Active, card.Buy.Interactable));
    }

    /// <summary>
    /// The node shows when owned and hideOnPurchased differ, which the four rows cover in full.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void A_node_can_follow_the_ownership_of_any_of_several_products(bool hideOnPurchased, bool owned, bool shown)
    {
        using var player = Player.AfterTutorial();
        var flags = player.Assets.Packs.Purchases.IapSaveDatas;
        // Just the second flag is set, so a component that looked at the first alone, or wanted
        // both, would fail the owned rows.
        flags[1].SetPurchase(owned);
        var node = new Node("Note");
        node.Add(new UIActivePack { IapSaveData = [flags[0], flags[1]], HideOnPurchased = hideOnPurchased });

        // Active is read as soon as the node joins the scene, with no step, so the component must
        // decide when it is attached.
        Assert.Equal(shown, player.Find<GameManager>().Node.AddChild(node).Active);
    }
}
