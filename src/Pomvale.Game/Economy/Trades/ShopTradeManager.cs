/*
 * Trades gems for money or dishes. The purchase event carries a pack id to PurchaseMoneyPack,
 * which looks the pack up, checks the gems, takes the cost and only then calls GainMoney, where
 * each subclass pays its own currency. Money is first raised by the player's likes, while dishes
 * are paid at the pack's base amount.
 */
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Game.Economy.Trades;

/// <summary>Takes a trade's gems and pays its currency.</summary>
public abstract class ShopTradeManager(string spendSourceId) : Component
{
    public required ShopPackCurrencyDataSystem ShopPackCurrencyDataSystem { get; init; }
    public required GameEvent<int> OnPurchaseMoneyPackGameEvent { get; init; }
    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public void PurchaseMoneyPack(int id)
    {
        // An unknown id ends here with nothing charged; the lookup has already logged it.
        if (ShopPackCurrencyDataSystem.GetShopPackMoneyData(id) is not { } pack) return;
        if (!CurrencyDataSystem.IsEnoughCurrency(CurrencyType.Gem, pack.GemCost)) return;

        // The cost goes in negated, because the same kind of change record both takes and pays.
        CurrencyDataSystem.CurrencyChangedImmediately(Change(CurrencyType.Gem, -pack.GemCost, spendSourceId));
        GainMoney(pack.MoneyReward);
    }

    protected static CurrencyChangeInfo Change(CurrencyType currency, int amount, string sourceId) =>
        new(currency, amount, SourceResource.Shop, sourceId, TypeTrackingCurrency.Immediately);

    protected override void OnCreate() => Listen(OnPurchaseMoneyPackGameEvent, PurchaseMoneyPack);

    protected abstract void GainMoney(int baseAmount);
}

/// <summary>Money for gems. A well-liked restaurant gets more.</summary>
public sealed class ShopMoneyPackManager() : ShopTradeManager(ParameterGemID.TradeMoney)
{
    public const float LikeBonusLimit = 0.25f;

    private const int LikesPerStep = 500;
    private const float BonusPerStep = 0.005f;

    /// <summary>
    /// Integer division counts only full steps of 500 likes, and negative likes count as none. With
    /// 1,200 likes, 2 steps add 0.01, so 1,000 becomes 1,010. A limit of 0.25 is reached at 50
    /// steps, or 25,000 likes.
    /// </summary>
    public static int WithLikeBonus(int amount, int likes, float limit) =>
        (int)MathF.Round((1 + MathF.Min(Math.Max(likes / LikesPerStep, 0) * BonusPerStep, limit)) * amount);

    /// <summary>What a trade pays for its base amount with these likes. The shop shows the same, so it promises what it gives.</summary>
    public static int Paid(int baseMoneyValue, CurrencyData likes) =>
        WithLikeBonus(baseMoneyValue, likes.IntCurrencyValue, LikeBonusLimit);

    /// <summary>
    /// Paid reads the like balance straight away, so the currency system must hold an entry for
    /// likes.
    /// </summary>
    public int GetMoneyValue(int baseMoneyValue) =>
        Paid(baseMoneyValue, CurrencyDataSystem.GetCurrencyData(CurrencyType.Like)!);

    protected override void GainMoney(int baseAmount) => CurrencyDataSystem.CurrencyChangedEffect(
        Change(CurrencyType.Money, GetMoneyValue(baseAmount), ParameterCurrencyID.ShopMoney));
}

/// <summary>Dishes for gems.</summary>
public sealed class ShopDishesManager() : ShopTradeManager(ParameterGemID.TradeDishes)
{
    protected override void GainMoney(int baseAmount) =>
        CurrencyDataSystem.CurrencyChangedEffect(Change(CurrencyType.Dishes, baseAmount, ParameterCurrencyID.ShopDishes));
}
