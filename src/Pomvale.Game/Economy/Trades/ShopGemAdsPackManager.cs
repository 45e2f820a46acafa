using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Economy.Trades;

/// <summary>Pays gems for sponsor breaks, so many a day, and badges them while one can be watched.</summary>
public sealed class ShopGemAdsPackManager : Component
{
    private Routine? coolDown;

    public required ShopPackGemAdsData ShopPackGemAdsData { get; init; }
    public required ShopPackGemAdsCountingData ShopPackGemAdsCountingData { get; init; }
    public required GameEvent OnWatchGemPackAds { get; init; }
    public required GameEvent OnWatchGemPackAdsComplete { get; init; }
    public required GameEvent OnRequestCheckTimeReset { get; init; }
    public required CurrencyDataSystem CurrencyDataSystem { get; init; }
    public required NotificationIDGameEvent EvRegisterNotification { get; init; }

    /// <summary>When the last view began, by the device's clock.</summary>
    public required TimeSaveData LastTimeWatchAds { get; init; }

    /// <summary>The views that can be watched now, for the shop's tab.</summary>
    public required Variable<int> NoticeBadgeVariable { get; init; }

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
        CheckNotification();
        if (Count.TimesRemain <= 0) return;

        AdsManager.Instance!.RewardAdsManager.ShowRewardAds(new(AdPosition.AdsFreeGem), AdPosition.AdsFreeGem, Reward);
    }

    protected override void OnCreate()
    {
        Listen(OnWatchGemPackAds, OnWatchPackAds);
        Listen(OnWatchGemPackAdsComplete, CheckNotification);
        Listen(OnRequestCheckTimeReset, CheckTimeReset);
    }

    protected override void Start()
    {
        LastTimeWatchAds.ReadData();
        CheckTimeReset();
    }

    private void Reward()
    {
        Count.DecreaseTimesRemain();
        CurrencyDataSystem.CurrencyChangedEffect(new(
            CurrencyType.Gem, ShopPackGemAdsData.GemReward, SourceResource.AdsSource, ParameterGemID.EarnByAds,
            TypeTrackingCurrency.Immediately));
        if (Count.TimesRemain == 0) Count.TimeDailyResetData.ResetTimestamp();
        OnWatchGemPackAdsComplete.Raise();
    }

    /// <summary>The badges count a view only once it can be watched, and come on again when its cool-down is over.</summary>
    private void CheckNotification()
    {
        var ready = Count.ReadyNow(ShopPackGemAdsData, LastTimeWatchAds);
        NoticeBadgeVariable.Value = ready;
        EvRegisterNotification.Raise(new(IDNotification.ShopRewardAds, ready > 0));
        if (ready > 0 || Count.CoolDownLeft(ShopPackGemAdsData, LastTimeWatchAds) <= 0) return;

        coolDown?.Stop();
        coolDown = Run(async () =>
        {
            while (Count.CoolDownLeft(ShopPackGemAdsData, LastTimeWatchAds) > 0) await Wait.UnscaledSeconds(1);
            CheckNotification();
        });
    }
}
