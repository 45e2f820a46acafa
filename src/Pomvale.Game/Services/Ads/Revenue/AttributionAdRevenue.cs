/*
 * Passes paid impressions to the attribution SDK, one call for each. The decorators mirror the
 * analytics ones and can be stacked with them, since each takes and offers the same adapter
 * interface and listens to the adapter it wraps.
 */
using Pomvale.Game.Services.Ads.Adapters;
using Pomvale.Game.Services.Analytics.Local;

namespace Pomvale.Game.Services.Ads.Revenue;

/// <summary>Reports paid impressions to the attribution SDK.</summary>
public static class AttributionMeasureAdRevenue
{
    /// <summary>
    /// These names differ from the analytics ones: AdPlatform.Mediation is mediation_sdk here and
    /// Mediation there, so the two methods are not interchangeable.
    /// </summary>
    public static string ToAdRevenueSource(AdPlatform platform) => platform switch
    {
        AdPlatform.AltMediation => "alt_mediation_sdk",
        AdPlatform.Mediation => "mediation_sdk",
        AdPlatform.DirectNetwork => "direct_network_sdk",
        _ => "",
    };

    /// <summary>
    /// The arguments are positional and mostly strings, so swapping two, such as network and unit,
    /// would still compile but report wrongly. The ad format is not sent.
    /// </summary>
    public static void LogAdRevenueEvent(ImpressionData impression) => LocalAttribution.Sdk.TrackAdRevenue(new(
        ToAdRevenueSource(impression.AdPlatform),
        impression.Revenue,
        impression.Currency,
        impression.AdNetwork,
        impression.AdUnit,
        impression.AdPlacement));
}

// Each subscribes after its base has, so an impression goes outwards before it is reported.

public sealed class AttributionAdRevenueBanner : BannerDecorator
{
    public AttributionAdRevenueBanner(IBannerAdapter adapter) : base(adapter) =>
        adapter.OnImpressionSuccess += AttributionMeasureAdRevenue.LogAdRevenueEvent;
}

public sealed class AttributionAdRevenueInterstitial : InterstitialDecorator
{
    public AttributionAdRevenueInterstitial(IInterstitialAdapter adapter) : base(adapter) =>
        adapter.OnImpressionSuccess += AttributionMeasureAdRevenue.LogAdRevenueEvent;
}

public sealed class AttributionAdRevenueRewardVideo : RewardVideoDecorator
{
    public AttributionAdRevenueRewardVideo(IRewardVideoAdapter adapter) : base(adapter) =>
        adapter.OnImpressionSuccess += AttributionMeasureAdRevenue.LogAdRevenueEvent;
}
