/*
 * Serves one interstitial request at a time over the ad service's shared events. The constructor
 * subscribes once, and each handler looks up the callbacks held at the moment its event arrives,
 * so a new request silently replaces the previous one's callbacks.
 */
namespace Pomvale.Game.Services.Ads;

/// <summary>Shows interstitials, and tells the latest request how it went.</summary>
public sealed class InterstitialAdsManager
{
    private readonly AdsManager adsManager;
    private readonly IAdService adService;
    /// <summary>
    /// Starts with five nulls, so events before the first request do nothing. It is not cleared
    /// afterwards, so later background loads still reach the latest request's load callbacks.
    /// </summary>
    private (Action? Closed, Action? LoadFailed, Action? LoadSucceeded, Action? ShowFailed, Action? ShowSucceeded) request;

    public InterstitialAdsManager(AdsManager adsManager, IAdService adService)
    {
        (this.adsManager, this.adService) = (adsManager, adService);
        adService.Interstitial.OnClosed += () => request.Closed?.Invoke();
        adService.Interstitial.OnLoadFailed += _ => request.LoadFailed?.Invoke();
        adService.Interstitial.OnLoadSucceeded += () => request.LoadSucceeded?.Invoke();
        adService.Interstitial.OnShowFailed += _ => request.ShowFailed?.Invoke();
        adService.Interstitial.OnShowSucceeded += _ => request.ShowSucceeded?.Invoke();
    }

    /// <summary>With ads removed it only reports a successful show, within the call.</summary>
    public void ShowInterstitialAds(
        AdPlacement adPosition,
        Action? onInterAdsClose = null,
        Action? onInterLoadFailed = null,
        Action? onInterLoadSucceeded = null,
        Action? onInterAdsShowFail = null,
        Action? onInterAdsShowSucceeded = null)
    {
        // Stored before Show, because an adapter such as NullInterstitialAdapter closes inside
        // that call and would otherwise reach the previous callbacks.
        request = (onInterAdsClose, onInterLoadFailed, onInterLoadSucceeded, onInterAdsShowFail, onInterAdsShowSucceeded);
        if (adsManager.NoAdsSaveData.IsRemovedAds)
        {
            onInterAdsShowSucceeded?.Invoke();
            return;
        }

        adService.Interstitial.Show(adPosition);
        adsManager.App.Log.Info("Show Inter Ads");
    }
}
