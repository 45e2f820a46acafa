using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Economy.Trades;

/// <summary>Pays gems for sponsor breaks, so many a day.</summary>
public sealed class ShopGemAdsPackManager : Component
{
    public required ShopPackGemAdsData ShopPackGemAdsData { get; init; }
    public required ShopPackGemAdsCountingData ShopPackGemAdsCountingData { get; init; }
    public required GameEvent OnWatchGemPackAds { get; init; }
    public required GameEvent OnWatchGemPackAdsComplete { get; init; }
    public required GameEvent OnRequestCheckTimeReset { get; init; }
    public required CurrencyDataSystem CurrencyDataSystem { get; init; }
    public required NotificationIDGameEvent EvRegisterNotification { get; init; }

    private ShopPackGemAdsCountingData Count => ShopPackGemAdsCountingData;

    /// <summary>Refills the views on a new day, and brings the shop's red dot up to date.</summary>
    public void CheckTimeReset()
    {
        if (Count.TimeDailyResetData.IsTimeToReset())
        {
            Count.SetTimeRemain(ShopPackGemAdsData.TimesPerDay);
            Count.TimeDailyResetData.ResetTimestamp();
        }

        CheckNotification();
    }

    public void OnWatchPackAds()
    {
        if (Count.TimesRemain <= 0) return;

        AdsManager.Instance!.RewardAdsManager.ShowRewardAds(new(AdPosition.AdsFreeGem), AdPosition.AdsFreeGem, Reward);
    }

    protected override void OnCreate()
    {
        Listen(OnWatchGemPackAds, OnWatchPackAds);
        Listen(OnRequestCheckTimeReset, CheckTimeReset);
    }

    protected override void Start() => CheckTimeReset();

    private void Reward()
    {
        Count.DecreaseTimesRemain();
        CurrencyDataSystem.CurrencyChangedEffect(new(
            CurrencyType.Gem, ShopPackGemAdsData.GemReward, SourceResource.AdsSource, ParameterGemID.EarnByAds,
            TypeTrackingCurrency.Immediately));
        OnWatchGemPackAdsComplete.Raise();
        if (Count.TimesRemain > 0) return;

        Count.TimeDailyResetData.ResetTimestamp();
        CheckNotification();
    }

    private void CheckNotification() => EvRegisterNotification.Raise(new(IDNotification.ShopRewardAds, Count.TimesRemain > 0));
}
