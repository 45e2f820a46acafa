/*
 * Logs each paid impression as one analytics event with its source, unit, placement and value. The
 * decorators wrap a banner, interstitial or rewarded video and hand its impressions to one static
 * method, so they hold no state of their own.
 */
using Pomvale.Game.Services.Ads.Adapters;
using Pomvale.Game.Services.Analytics.Local;

namespace Pomvale.Game.Services.Ads.Revenue;

/// <summary>Reports paid impressions straight to the analytics SDK, so also on a test device.</summary>
public static class AnalyticsMeasureAdRevenue
{
    public const string AdImpression = "ad_impression";

    /// <summary>
    /// The names are spelled out, so renaming an enum member leaves the reported value alone. An
    /// unlisted platform gives an empty string.
    /// </summary>
    public static string ToAdRevenueSource(AdPlatform platform) => platform switch
    {
        AdPlatform.AltMediation => "altMediation",
        AdPlatform.Mediation => "Mediation",
        AdPlatform.DirectNetwork => "DirectNetwork",
        _ => "",
    };

    /// <summary>
    /// The format is sent as the enum member's own name, so renaming a member of AdFormat changes
    /// what is reported. Currency and value belong together: the value is a plain number in that
    /// currency.
    /// </summary>
    public static void LogAdRevenueEvent(ImpressionData impression) => LocalAnalytics.Sdk.LogEvent(AdImpression,
    [
        new("ad_platform", ToAdRevenueSource(impression.AdPlatform)),
        new("ad_source", impression.AdNetwork),
        new("ad_unit_name", impression.AdUnit),
        new("ad_format", impression.AdFormat.ToString()),
        new("ad_placement", impression.AdPlacement),
        new("currency", impression.Currency),
        new("value", impression.Revenue),
    ]);
}

// Each subscribes after its base has, so an impression goes outwards before it is reported.

public sealed class AnalyticsAdRevenueBanner : BannerDecorator
{
    /// <summary>
    /// Listens to the wrapped adapter, so wrapping this decorator in another does not repeat the
    /// report.
    /// </summary>
    public AnalyticsAdRevenueBanner(IBannerAdapter adapter) : base(adapter) =>
        adapter.OnImpressionSuccess += AnalyticsMeasureAdRevenue.LogAdRevenueEvent;
}

public sealed class AnalyticsAdRevenueInterstitial : InterstitialDecorator
{
    public AnalyticsAdRevenueInterstitial(IInterstitialAdapter adapter) : base(adapter) =>
        adapter.OnImpressionSuccess += AnalyticsMeasureAdRevenue.LogAdRevenueEvent;
}

public sealed class AnalyticsAdRevenueRewardVideo : RewardVideoDecorator
{
    public AnalyticsAdRevenueRewardVideo(IRewardVideoAdapter adapter) : base(adapter) =>
        adapter.OnImpressionSuccess += AnalyticsMeasureAdRevenue.LogAdRevenueEvent;
}
