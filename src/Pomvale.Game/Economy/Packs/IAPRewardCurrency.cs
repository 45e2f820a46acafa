/*
 * Grants gems and money from bought packs through CurrencyDataSystem. The concrete rewards choose
 * the currency, amount and source id, and Pay reports the purchase and then changes the balance.
 * The starter pack also adds money directly, and the manager pack goes on to remove ads and raise
 * two profits.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Profits;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Game.Economy.Packs;

/// <summary>A reward that pays into the balances.</summary>
public abstract class IAPRewardCurrency : IAPRewardBase
{
    public required CurrencyDataSystem CurrencyDataSystem { get; init; }
    public required CurrencyTracking CurrencyTracking { get; init; }

    /// <summary>Reports the purchase with the balance before it, then lets the gain fly in.</summary>
    protected void Pay(
        BuyPackInformation? info, CurrencyType currency, int amount, string sourceId,
        TypeTrackingCurrency tracking = TypeTrackingCurrency.None)
    {
        // Must come before the change, because TrackingBuyIap reads the balance itself when
        // called: 50 gems bought on top of 100 are reported with a balance of 100. Null info skips
        // only the report, and the amount is still paid.
        if (info is not null) CurrencyTracking.TrackingBuyIap(info, currency, amount);
        CurrencyDataSystem.CurrencyChangedEffect(new(currency, amount, SourceResource.IapSource, sourceId, tracking));
    }
}

public sealed class IAPRewardGem : IAPRewardCurrency
{
    public required int GemReward { get; init; }

    public override void EarnReward(BuyPackInformation? info) => Pay(info, CurrencyType.Gem, GemReward, ParameterGemID.BuyGems);

    public override string GetRewardValueText() => CurrencyKeyInfo.Amount(CurrencyType.Gem, GemReward);
}

public sealed class IAPRewardMoney : IAPRewardCurrency
{
    public required int MoneyReward { get; init; }

    public override void EarnReward(BuyPackInformation? info) =>
        Pay(info, CurrencyType.Money, MoneyReward, ParameterCurrencyID.ShopMoney);

    public override string GetRewardValueText() => CurrencyKeyInfo.Amount(CurrencyType.Money, MoneyReward);
}

/// <summary>Gems and money for a new restaurant.</summary>
public sealed class IAPRewardStarterPack : IAPRewardCurrency
{
    public required int GemReward { get; init; }
    public required int MoneyReward { get; init; }

    public override void EarnReward(BuyPackInformation? info)
    {
        const string sourceId = ParameterCurrencyID.BuyStarterPack;
        Pay(info, CurrencyType.Gem, GemReward, sourceId);
        // The money bypasses Pay and goes in without the effect, so the purchase report is made
        // once, for the gems.
        CurrencyDataSystem.CurrencyChangedImmediately(
            new(CurrencyType.Money, MoneyReward, SourceResource.IapSource, sourceId, TypeTrackingCurrency.None));
    }

    /// <summary>
    /// Two amounts don't make one value, so this returns a bare name that is not meant for display.
    /// </summary>
    public override string GetRewardValueText() => nameof(GetRewardValueText);
}

/// <summary>Gems, no ads, and more from both the bills and the visitor who carries an ad.</summary>
public sealed class IAPRewardManagerPack : IAPRewardCurrency
{
    public required int GemReward { get; init; }
    public required NoAdsSaveData NoAdsSaveData { get; init; }
    public required ProfitSaveValue ProfitSaveDataHumanads { get; init; }
    public required ProfitSaveValue ProfitSaveDataPurchase { get; init; }
    public required FloatSO ProfitBonusSO { get; init; }
    public GameEvent? OnUpdateCustomer { get; init; }

    public override void EarnReward(BuyPackInformation? info)
    {
        Pay(info, CurrencyType.Gem, GemReward, ParameterCurrencyID.BuyManagerPack, TypeTrackingCurrency.Immediately);
        // No due date is written here; IAPPackController.CheckNoAdsPack recognises the owner by
        // the purchase entry instead.
        NoAdsSaveData.RemoveAds();
        // Raised after the ads are removed, so that listeners find the new state.
        OnUpdateCustomer?.Raise();
        // One bonus value is applied to both profits, so changing ProfitBonusSO moves them
        // together.
        ProfitSaveDataHumanads.UpdateModify(ProfitBonusSO.Value);
        ProfitSaveDataPurchase.UpdateModify(ProfitBonusSO.Value);
    }

    public override string GetRewardValueText() => nameof(IAPRewardManagerPack);
}
