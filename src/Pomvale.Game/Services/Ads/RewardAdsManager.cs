using Pomvale.Game.Services.Analytics;
using Pomvale.Game.Services.Analytics.Trackers;

namespace Pomvale.Game.Services.Ads;

/// <summary>Shows rewarded videos, and tells the latest request how it went.</summary>
public sealed class RewardAdsManager
{
    private readonly AdsManager adsManager;
    private readonly IAdService adService;
    private readonly TrackingEvent trackingEvent;
    private Action? onReward;
    private Action? onVideoClosed;
    private Action? onLoadFailed;
    private Action? onShowFailed;
    private string? adSource;

    public RewardAdsManager(AdsManager adsManager, IAdService adService, TrackingEvent trackingEvent)
    {
        (this.adsManager, this.adService, this.trackingEvent) = (adsManager, adService, trackingEvent);
        adService.RewardVideo.OnRewarded += OnRewarded;
        adService.RewardVideo.OnLoadFailed += _ => onLoadFailed?.Invoke();
        adService.RewardVideo.OnShowFailed += _ => onShowFailed?.Invoke();
        adService.RewardVideo.OnVideoClosed += () => onVideoClosed?.Invoke();
    }

    public bool CheckAdsReady() => adsManager.NoAdsSaveData.IsRemovedAds || adService.RewardVideo.IsReady;

    /// <summary>
    /// With ads removed it pays within the call, and nothing closes. The callbacks stay in force until the next request,
    /// so <paramref name="loadFailed"/> also hears of later loads in the background.
    /// </summary>
    public void ShowRewardAds(
        AdPlacement adPosition,
        string idSource,
        Action? rewardSuccess,
        Action? closeVideo = null,
        Action? loadFailed = null,
        Action? showFailed = null)
    {
        (onReward, onVideoClosed, onLoadFailed, onShowFailed) = (rewardSuccess, closeVideo, loadFailed, showFailed);
        adSource = idSource;
        Track(new TrackingAdsClick(adPosition.Location, idSource));
        if (adsManager.NoAdsSaveData.IsRemovedAds) Pay();
        else adService.RewardVideo.Show(adPosition);
    }

    private void OnRewarded(AdPlacement placement)
    {
        Track(new TrackingAdsReward(placement.Location, adSource));
        Pay();
    }

    private void Pay()
    {
        adsManager.OnSuccess.Raise();
        onReward?.Invoke();
    }

    private void Track(IEventData eventData)
    {
        trackingEvent.LogEvent(eventData);
        adsManager.EvSetUserProperty.Raise();
    }
}
