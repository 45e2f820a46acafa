/*
 * Trades gems for money or dishes. The base class writes the cost and the reward, checks the gems
 * and raises an event with the trade's Id; it neither takes the gems nor pays the reward itself.
 * The subclasses differ in how they word the reward.
 */
using System.Globalization;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Trades;

namespace Pomvale.Game.UI.Shop;

/// <summary>An entry that trades gems for another currency.</summary>
public abstract class ShopPackTrade : ShopPackForGems
{
    public required ShopPackCurrencyByGemData ShopPackCurrencyByGemData { get; init; }
    public required Label MoneyValueText { get; init; }
    public required Label GemCostText { get; init; }
    public required GameEvent<int> OnPurchaseMoneyPackGameEvent { get; init; }

    protected override int Cost => ShopPackCurrencyByGemData.GemCost;

    protected abstract string ValueText(NumberFormatInfo numbers);

    public override void Init()
    {
        GemCostText.ShowNumbers(numbers => CurrencyKeyInfo.Amount(CurrencyType.Gem, ShopPackCurrencyByGemData.GemCost, numbers));
        RefreshMoneyValue();
    }

    public override void Purchase()
    {
        // CheckGems has already shown the notice about the missing gems when it returns false, so
        // nothing more is shown here.
        if (CheckGems(ShopPackCurrencyByGemData.GemCost)) OnPurchaseMoneyPackGameEvent.Raise(ShopPackCurrencyByGemData.Id);
        else Log.Info("Show UI");
    }

    protected void RefreshMoneyValue() => MoneyValueText.ShowNumbers(ValueText);
}

/// <summary>
/// The reward depends on LikeData as well as on the trade, so the label shows what Paid makes of
/// MoneyReward and not the bare number.
/// </summary>
public sealed class ShopPackMoney : ShopPackTrade
{
    public required CurrencyData LikeData { get; init; }

    protected override string ValueText(NumberFormatInfo numbers) => CurrencyKeyInfo.Amount(
        CurrencyType.Money, ShopMoneyPackManager.Paid(ShopPackCurrencyByGemData.MoneyReward, LikeData), numbers);
}

/// <summary>
/// Dishes are shown as they stand in MoneyReward, without passing through Paid.
/// </summary>
public sealed class ShopPackDishes : ShopPackTrade
{
    protected override string ValueText(NumberFormatInfo numbers) =>
        CurrencyKeyInfo.Amount(CurrencyType.Dishes, ShopPackCurrencyByGemData.MoneyReward, numbers);
}
