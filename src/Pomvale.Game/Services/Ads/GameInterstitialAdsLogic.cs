using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.Services.RemoteConfig;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Services.Ads;

/// <summary>The timing of the in-game interstitial, in seconds of game time.</summary>
public static class AdsConfig
{
    /// <summary>The preference that is 1 once an interstitial has been attempted.</summary>
    public static readonly StoreKey<int> AdsSaveKey = new("ShowAdsFirstTime", 0);

    /// <summary>Before the first interstitial ever.</summary>
    public const float TimeStartShow = 600;

    /// <summary>At a later start, after each attempt and after each rewarded video.</summary>
    public const float TimeDelayShow = 120;

    /// <summary>After a tutorial or a window that was in the way has gone.</summary>
    public const float TimeDelay = 5;
}

/// <summary>Asks for an interstitial every so often, if the remote configuration says so, but never over a window.</summary>
public sealed class GameInterstitialAdsLogic : Component
{
    private float timeCount;
    private bool enableCounting = true;
    private bool isDelay;
    private bool conditionShowAds;
    private bool isShowFirstTime;

    public required UIManager UiManager { get; init; }

    public required TutorialCache TutorialCache { get; init; }

    public required NoAdsSaveData NoAdsSaveData { get; init; }

    public required GameEvent<AdPlacement> OnVideoRewarded { get; init; }

    protected override void Start()
    {
        isShowFirstTime = App.Preferences.Get(AdsConfig.AdsSaveKey) != 0;
        timeCount = isShowFirstTime ? AdsConfig.TimeDelayShow : AdsConfig.TimeStartShow;
        var isSwitchedOn = GameService.Get<IRemoteConfigService>().GetValue(RemoteConfigKey.ShowInterAds).Boolean;
        conditionShowAds = isSwitchedOn && !NoAdsSaveData.IsRemovedAds;
        Log.Info("remote config " + isSwitchedOn);
        Listen(OnVideoRewarded, ResetTime);
    }

    protected override void FixedUpdate()
    {
        if (!conditionShowAds || !enableCounting) return;

        if (timeCount >= 0)
        {
            timeCount -= GameTime.FixedDelta;
        }
        else if (TutorialCache.CheckHaveTutorial() || UiManager.IsHaveUIShow())
        {
            isDelay = true;
        }
        else if (isDelay)
        {
            isDelay = false;
            timeCount += AdsConfig.TimeDelay;
        }
        else
        {
            ShowAd();
        }
    }

    private void ShowAd()
    {
        (enableCounting, timeCount) = (false, AdsConfig.TimeDelayShow);
        if (!isShowFirstTime) App.Preferences.Set(AdsConfig.AdsSaveKey, 1);
        isShowFirstTime = true;
        conditionShowAds = !NoAdsSaveData.IsRemovedAds;
        AdsManager.Instance!.InterstitialAdsManager.ShowInterstitialAds(
            new(AdPosition.InterAdsIngame), EnableCount, onInterLoadFailed: EnableCount, onInterAdsShowFail: EnableCount);
    }

    private void EnableCount() => enableCounting = true;

    private void ResetTime(AdPlacement placement)
    {
        if (isShowFirstTime) timeCount = AdsConfig.TimeDelayShow;
    }
}
