/*
 * Checks how a lack of money or dishes is turned into an offer to pay with gems. The first tests
 * call the converters directly with numbers at the edges of their rules. The others open the
 * dialogs in a running game, press their buttons and look at the balances or at the shop section
 * that opens.
 */
using Pomvale.Game.Economy.Conversion;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.UI.Shop;

namespace Pomvale.Game.Tests.Economy.Conversion;

public sealed class ConversionTests
{
    /// <summary>
    /// The lack of 3,000 at a ratio of 0.01 comes to 30 gems; holding 30 is refused and 31
    /// accepted. A lack of 1,999 is too small, while 2,000 passes. At a price of 10,000 the player
    /// must own 5,000, and a price above 20,000 lies outside the band.
    /// </summary>
    [Theory]
    [InlineData(7000, 10_000, 31, true)]
    [InlineData(7000, 10_000, 30, false)]
    [InlineData(8001, 10_000, 999, false)]
    [InlineData(5000, 10_000, 999, true)]
    [InlineData(4999, 10_000, 999, false)]
    [InlineData(18_000, 20_000, 999, true)]
    [InlineData(18_000, 20_001, 999, false)]
    public void Gems_are_offered_for_a_large_lack_of_money_within_its_band(long owned, long price, long gems, bool offered)
    {
        using var player = new Player();
        var money = new MoneyToGemConversion { MoneyToGemRatio = 0.01, ListGemConversionData = { new(5000, 20_000, 0.5) } };

        Assert.Equal(offered, money.CheckConditions(owned, price, gems));
    }

    /// <summary>
    /// Gems are rounded up: 9 × 0.25 = 2.25 costs 3. The product 100 × 0.07 comes out slightly
    /// above 7 in floating point and must still cost 7, not 8. A lack of 9 brings no offer, 10
    /// does.
    /// </summary>
    [Theory]
    [InlineData(0.25, 9, 3, false)]
    [InlineData(0.25, 10, 3, true)]
    [InlineData(0.07, 100, 7, true)]
    public void Missing_dishes_cost_whole_gems(double ratio, long lack, long gems, bool offered)
    {
        using var player = new Player();
        var dishes = new DishesToGemConversion { DishesToGemRatio = ratio };

        Assert.Equal((gems, offered), (dishes.Convert(lack), dishes.CheckConditions(0, lack, 100)));
    }

    [Fact]
    public void Paying_takes_the_whole_balance_and_the_gems_once_and_declining_takes_nothing()
    {
        using var player = Player.AfterTutorial(money: 1500.6f, gems: 500);
        var (conversion, purchases) = (player.Assets.Conversion, 0);

        Ask().Tap("Not now").Wait(0.5f);
        Assert.Equal((500, 0), (player.Gems, purchases));

        // The double tap must pay only once. The whole 1500.6 goes, including the fraction that
        // the dialog's 1501 does not show.
        Ask().DoubleTap("Pay").Wait(0.5f);
        // The price of 4,000 less the 1,501 named in the dialog leaves 2,499 to be covered by
        // gems.
        var gems = conversion.Converters.MoneyToGemConversion.Convert(2499);
        Assert.Equal((0, 500 - gems, 1), (player.Money, player.Gems, purchases));

        Player Ask()
        {
            conversion.Dialogs.ShowNotificationConvert(CurrencyType.Money, 1501, 4000, () => purchases++, "Test", "Test");
            return player.Wait(0.5f);
        }
    }

    /// <summary>
    /// A lack of 0 is still named as 1 more. Money and dishes lead to the resource section, gems to
    /// their own.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Money, 1250, "1,250 more", PositionShop.Resource)]
    [InlineData(CurrencyType.Dishes, 0, "1 more. The buffet", PositionShop.Resource)]
    [InlineData(CurrencyType.Gem, 5, "5 more. Quests", PositionShop.Gem)]
    public void A_shortfall_is_named_and_leads_to_its_section_of_the_shop(
        CurrencyType currency, float lack, string text, PositionShop section)
    {
        using var player = Player.AfterTutorial();

        player.Assets.Conversion.Dialogs.ShowNotificationNotEnoughCurrencyWithShop(currency, lack);
        player.WaitFor(text).Tap("Yes").WaitUntil(() => player.IsShowing<ShopUi>());

        Assert.Equal(section, player.Find<ShopUi>().CurPosShop);
    }
}
