/*
 * Converts SDK errors, revenue details and banner positions for the mediation adapters, as pure
 * functions that keep no state.
 */
using Pomvale.Game.Services.Ads.Adapters;

namespace Pomvale.Game.Services.Ads.Mediation;

/// <summary>Turns the network's terms into the game's.</summary>
public static class MediationExtensions
{
    /// <summary>
    /// Code 204 gives NoAdToShow and -1009 gives NoInternet. Both -1000 and -5001 give Unexpected
    /// and differ only in their text, as does an unlisted code such as -1. The placement may be
    /// null, because a load can fail before anything was shown.
    /// </summary>
    public static AdError ToErrorCode(this int errorCode, AdPlacement? placement) => errorCode switch
    {
        MediationErrorCode.NoFill => new(placement, AdErrorCode.NoAdToShow, "No ads are currently eligible for your device."),
        MediationErrorCode.NetworkError =>
            new(placement, AdErrorCode.Unexpected, "The ad request failed due to a generic network error."),
        MediationErrorCode.NetworkTimeout =>
            new(placement, AdErrorCode.ServerResponseFailed, "The ad request timed out (usually due to poor connectivity)."),
        MediationErrorCode.NoNetwork => new(
            placement,
            AdErrorCode.NoInternet,
            "Indicates that the device is not connected to the internet (e.g. airplane mode)."),
        MediationErrorCode.AdLoadFailed =>
            new(placement, AdErrorCode.Unexpected, "The mediation SDK had an internal state error."),
        _ => new(placement, AdErrorCode.Unexpected, "Unknown reason."),
    };

    /// <summary>
    /// AdInfo has no currency field, so the revenue is labelled USD here.
    /// </summary>
    public static ImpressionData ToImpressionData(this AdInfo adInfo, AdFormat adFormat) =>
        new(AdPlatform.Mediation, adInfo.NetworkName, adInfo.AdUnitId, adFormat, adInfo.Placement, "USD", adInfo.Revenue);

    /// <summary>
    /// A value other than Top ends up at the bottom.
    /// </summary>
    public static BannerAnchor ToMediationBannerPosition(this BannerPosition position) =>
        position == BannerPosition.Top ? BannerAnchor.TopCenter : BannerAnchor.BottomCenter;
}
