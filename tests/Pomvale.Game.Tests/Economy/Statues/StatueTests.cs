/*
 * Checks statues from their effects on the rest of the game to the window that sells their
 * upgrades. Raising the Upgrade event lifts a statue one level without charging for it, so tests
 * use it to reach a starting level and tap through the window when the price matters. Effects and
 * Ability read the results from the shared assets, where abilities leave their bonuses.
 */
using System.Globalization;
using Pomvale.Content.Economy.Statues;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Statues;
using Pomvale.Game.Economy.Statues.Abilities;

namespace Pomvale.Game.Tests.Economy.Statues;

public sealed class StatueTests
{
    private const int Gnome = 1;

    [Fact]
    public void Every_ability_holds_the_same_after_its_upgrades_and_after_a_restart()
    {
        using var player = Player.AfterTutorial(likes: 0).AtTheLake();
        var (before, likes) = (Effects(player), player.Likes);
        foreach (var statue in player.Assets.Statues.Catalogue.Statues)
        {
            // The first copy found puts a statue at level 1, and the event takes it to level 2.
            player.FindStatues(statue.Id).Assets.Statues.Upgrade.Raise(statue.Id);
        }

        var upgraded = Effects(player);
        var sheep = Ability<AbilityLikeImmediately>(player);
        player.Wait(3).Restart();

        // Pairs go by position, and each value has to have grown, so an ability that does nothing
        // fails here.
        Assert.All(before.Zip(upgraded), pair => Assert.True(pair.Second > pair.First));
        Assert.All(upgraded.Zip(Effects(player)), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.001f));
        // The likes of levels 1 and 2 are paid once each. The waits before and after the restart
        // give a repeated payment time to show.
        Assert.Equal(likes + sheep.GetValue(1) + sheep.GetValue(2), player.Wait(3).Likes);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_upgrade_takes_its_price_once_and_gems_for_what_is_missing(bool hasCopy, bool hasMoney)
    {
        using var player = Player.AfterTutorial().AtTheLake()
            .FindStatues(hasCopy ? [Gnome, Gnome, Gnome, Gnome] : [Gnome, Gnome]);
        var (statues, converters) = (player.Assets.Statues, player.Assets.Conversion.Converters);
        // Of two copies none is left after this step to level 2, while four leave enough for level
        // 3.
        statues.Upgrade.Raise(Gnome);
        var statue = statues.Catalogue.GetStatueInfo(Gnome)!;
        var price = statue.GetPriceToUpgrade(3);
        // Without enough money the player is exactly 2000 short, which is the amount the gems have
        // to cover.
        var owned = hasMoney ? price : price - 2000;
        player.Having(money: owned, gems: 500).Tap(StatueNodes.ButtonName).Tap($"Statue{Gnome}").Tap("Upgrade");

        // Income that arrives while the dialog is open is the player's to keep.
        player.Wait(0.5f).Give(money: price);
        if (!hasCopy && hasMoney)
        {
            // Beside "x0" of the copies held, the offer says what its gems are for.
            var missing = statue.GetNumberRequirementToUpgrade(3);
            var copies = missing == 1 ? "the missing copy." : $"the {missing} missing copies.";
            var asked = converters.StatueToGemConversion.Convert(missing, Gnome);
            Assert.Equal($"{asked} stand in for {copies}", player.TextOf("StandIn").Trim());
        }

        // With copies and money in hand the tap on Upgrade buys at once, so there is no dialog to
        // answer.
        if (!hasCopy || !hasMoney) player.Tap("Yes");

        // Gems pay for the 2000 missing coins or for all the copies that level 3 needs, and for
        // nothing when both are at hand.
        var gems = !hasMoney ? converters.MoneyToGemConversion.Convert((long)(price - owned))
            : hasCopy ? 0 : converters.StatueToGemConversion.Convert(statue.GetNumberRequirementToUpgrade(3), Gnome);
        // The upgrade takes the coins owned when the offer was made, so exactly the income given
        // afterwards, equal to the price, remains in each case.
        Assert.Equal((3, price, 500f - gems), (player.StatueLevel(Gnome), player.Money, player.Gems));
        Assert.Equal($"0/{statue.GetNumberRequirementToUpgrade(4)}", player.Wait(0.5f).TextOf("Progress"));
    }

    [Theory]
    [InlineData(false, 500, "It costs {0}, and you need 500 more.")]
    [InlineData(false, 0, "It costs {0}.")]
    [InlineData(true, 500, "You need 500 more.")]
    public void An_upgrade_names_the_coins_it_lacks_and_its_price_while_missing_copies_lock_it(
        bool hasCopy, int moneyShort, string warning)
    {
        using var player = Player.AfterTutorial().AtTheLake()
            .FindStatues(hasCopy ? [Gnome, Gnome, Gnome, Gnome] : [Gnome, Gnome]);
        player.Assets.Statues.Upgrade.Raise(Gnome);
        var price = (int)player.Assets.Statues.Catalogue.GetStatueInfo(Gnome)!.GetPriceToUpgrade(3);

        // Zero gems leave nothing to stand in for missing copies, so the button is locked even
        // when the coins suffice.
        player.Having(money: price - moneyShort, gems: 0).Tap(StatueNodes.ButtonName).Tap($"Statue{Gnome}").Wait(0.5f);

        Assert.Equal((!hasCopy, hasCopy), (player.SeesElement("Upgrade/Locked"), player.SeesElement("Upgrade/Face")));
        // Runs of spaces in the shown text are folded into one, so that only the wording is
        // compared.
        Assert.Equal(
            string.Format(CultureInfo.InvariantCulture, warning, price.Grouped()),
            string.Join(' ', player.TextOf("StatueInformation/Warning").Split(' ', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData(false, CurrencyType.Money, "Go to the shop?")]
    [InlineData(true, CurrencyType.Money, "Go to the shop?")]
    [InlineData(false, CurrencyType.Gem, "look at the gem packs?")]
    public void An_offer_taken_after_its_means_were_spent_sells_nothing_and_says_what_is_missing(
        bool hasCopy, CurrencyType spent, string told)
    {
        using var player = Player.AfterTutorial().AtTheLake()
            .FindStatues(hasCopy ? [Gnome, Gnome, Gnome, Gnome] : [Gnome, Gnome]);
        player.Assets.Statues.Upgrade.Raise(Gnome);
        var price = player.Assets.Statues.Catalogue.GetStatueInfo(Gnome)!.GetPriceToUpgrade(3);
        // Opens an offer in gems either way: for 2000 missing coins when the copies are there, or
        // for the copies when the coins are.
        player.Having(money: hasCopy ? price - 2000 : price, gems: 500)
            .Tap(StatueNodes.ButtonName).Tap($"Statue{Gnome}").Tap("Upgrade").Wait(0.5f);

        // Spent on something else while the offer is open.
        player.Having(money: spent == CurrencyType.Money ? price / 2 : null, gems: spent == CurrencyType.Gem ? 1 : null);
        // Read after the spending and before the answer, so any charge made by the refused sale
        // would show.
        var balances = (player.Money, player.Gems);
        player.Tap("Yes");

        Assert.Equal((2, balances), (player.StatueLevel(Gnome), (player.Money, player.Gems)));
        player.WaitFor(told);
    }

    [Fact]
    public void No_upgrade_is_sold_without_the_means_or_for_a_locked_or_finished_statue()
    {
        using var player = Player.AfterTutorial().AtTheLake().FindStatues(Gnome, 2).Having(money: 1_000_000, gems: 0);
        // The loop below brings statue 2 to its last level. It costs no coins, which is why the
        // full 1,000,000 is still expected later.
        var statues = player.Assets.Statues;
        while (!statues.Catalogue.GetStatueInfo(2)!.IsMaxLevel(player.StatueLevel(2))) statues.Upgrade.Raise(2);

        player.Tap(StatueNodes.ButtonName).Tap($"Statue{Gnome}").Wait(0.5f);
        Assert.Equal(("More copies needed", false), (player.TextOf("Upgrade/Needs"), player.SeesElement("Upgrade/Face")));
        player.Tap("Upgrade").WaitFor("more copies");
        Assert.Equal((1, 1_000_000), (player.StatueLevel(Gnome), player.Money));
        // The message lies over the statue's window, so it is dismissed first and the window
        // closed after it.
        player.Tap("Backdrop").Tap("Close");

        // Statue 2 is at its last level and statue 3 was never found. Both still open their
        // window, but without the button.
        foreach (var tile in (string[])["Statue2", "Statue3"])
        {
            player.Tap(tile).Wait(0.5f);
            Assert.True(player.Find<StatueInformationUI>().IsShowing);
            Assert.False(player.SeesElement("Upgrade"));
            player.Tap("Close");
        }
    }

    [Fact]
    public void Lines_show_clean_percents_and_minutes_without_a_sign()
    {
        using var player = Player.NewGame();
        var (tips, minutes) = (Ability<AbilityTipMax>(player), Ability<AbilityTimeMaxTipBuffet>(player));
        (tips.AbilityValue, minutes.AbilityValue) = ([0.15f], [1800]);

        // A share of 0.15 is shown as 15%, while 1800 seconds are shown as 30 minutes with no
        // percent sign.
        Assert.Equal("<color=#61C821>15%</color>", tips.GetInformation(1)!.Parameters[0].Value);
        Assert.Equal("<color=#61C821>30</color>", minutes.GetInformation(1)!.Parameters[0].Value);
        // One value means one level, so level 2 has no line to show.
        Assert.Null(tips.GetInformation(2));
    }

    /// <summary>
    /// Takes the first ability of that type in catalogue order and throws if the catalogue has
    /// none.
    /// </summary>
    private static T Ability<T>(Player player) =>
        player.Assets.Statues.Catalogue.Statues.Select(statue => statue.AbilityValue).OfType<T>().First();

    /// <summary>
    /// The order is fixed because callers pair two results by position. Each entry has to rise with
    /// an upgrade, so the growth time, which gets shorter, is negated.
    /// </summary>
    private static float[] Effects(Player player)
    {
        var assets = player.Assets;
        return
        [
            assets.Profits.Customers.GetProfitCustomer(1), assets.Profits.Customers.GetProfitCustomer(2),
            assets.Profits.Dishes.GetValueProfit(), assets.Profits.FakeStar.GetValueProfit(),
            assets.Profits.Service(1).ProfitBaseData.GetValueProfit(), assets.Kitchen.InstantCookChance.Value,
            assets.Facilities.CookingBonus.Value, assets.Guests.DoubleBillChance.Value, assets.Tips.MaxBonus.Value,
            assets.Tips.BuffetTimeMax.Value, assets.Buffet.Drops.GetFoodItemInfo(31)!.PercentThrownBonus,
            -assets.Farm.Seeds[0].GrowthTime, assets.Staff.RestingBonus.Value, assets.Services.PercentUseFlowerAgain.Value,
        ];
    }
}
