/*
 * Hands the start, events and ad revenue to the AnalyticsFile under the kind "attribution".
 * LocalAnalytics writes to the same file, so the lines of both mix there in call order.
 */
using Pomvale.Game.Services.Analytics.Trackers;

namespace Pomvale.Game.Services.Analytics.Local;

/// <summary>The desktop's attribution SDK, which writes to the analytics file.</summary>
public sealed class LocalAttribution : IAttributionSdk
{
    private readonly AnalyticsFile file = Application.Current.Shared<AnalyticsFile>();

    public static LocalAttribution Sdk => Application.Current.Shared<LocalAttribution>();

    /// <summary>
    /// Records the environment's name alone; the token and the background flag are left out.
    /// </summary>
    public void Start(string appToken, AttributionTrackingEnvironment environment, bool sendInBackground) =>
        file.Write("attribution", "start", environment.ToString());

    public void TrackEvent(string token, IReadOnlyDictionary<string, string> callbackParameters) =>
        file.Write("attribution", token, callbackParameters);

    public void TrackAdRevenue(AdRevenue revenue) => file.Write("attribution", "ad_revenue", revenue);
}
