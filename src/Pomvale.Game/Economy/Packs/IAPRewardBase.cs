using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Profits;
using Pomvale.Game.Services.Ads;

namespace Pomvale.Game.Economy.Packs;

/// <summary>What a pack grants.</summary>
public abstract class IAPRewardBase : DataAsset
{
    /// <summary>Without <paramref name="info"/>, no purchase is reported.</summary>
    public abstract void EarnReward(BuyPackInformation? info);

    /// <summary>Fit to be shown only for the rewards that are one amount.</summary>
    public abstract string GetRewardValueText();
}

/// <summary>Ends the ads, for good or until a due date.</summary>
public sealed class IAPRewardNoAds : IAPRewardBase
{
    public required NoAdsSaveData NoAdsSaveData { get; init; }
    public TimeSaveData? NoAdsTimeSaveData { get; init; }
    public GameEvent? OnUpdateCustomer { get; init; }
    public int DayNumber { get; init; }

    public override void EarnReward(BuyPackInformation? info)
    {
        NoAdsSaveData.RemoveAds();
        NoAdsTimeSaveData?.UpgradeData(TimeManager.Now.AddDays(DayNumber).Ticks);
        OnUpdateCustomer?.Raise();
    }

    public override string GetRewardValueText() => "";
}

/// <summary>A reward that another feature pays when it hears of it.</summary>
public class IAPRewardCustomPack : IAPRewardBase
{
    public GameEvent? GameEvent { get; init; }

    public override void EarnReward(BuyPackInformation? info) => GameEvent?.Raise();

    public override string GetRewardValueText() => nameof(IAPRewardCustomPack);
}

/// <summary>Raises one of the restaurant's incomes for good.</summary>
public sealed class IAPRewardBonusProfitPack : IAPRewardCustomPack
{
    public required ProfitSaveValue ProfitSaveData { get; init; }
    public required FloatSO ProfitBonusSO { get; init; }

    public override void EarnReward(BuyPackInformation? info)
    {
        base.EarnReward(info);
        ProfitSaveData.UpdateModify(ProfitBonusSO.Value);
    }
}
