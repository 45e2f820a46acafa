/*
 * Starts with a null pair and swaps it in OnInit for a provider on the local attribution SDK and a
 * tracker over that provider. Events pass through the tracker, which reads their name and
 * parameters, while user ids and properties go straight to the provider.
 */
using Pomvale.Game.Core.Locator;
using Pomvale.Game.Core.Singletons;
using Pomvale.Game.Services.Analytics.Local;
using Pomvale.Game.Services.Analytics.Trackers;

namespace Pomvale.Game.Services.Analytics;

/// <summary>Starts the attribution SDK, to which ad revenue is reported.</summary>
public interface IAttributionAnalyticService
{
    void SetUserId(string id);

    void SetUserProperty(string id, string value);

    void LogEvent(IEventData eventData);
}

[Service(typeof(IAttributionAnalyticService))]
public sealed class AttributionAnalyticService : IAttributionAnalyticService, IService
{
    private ITrackingProvider provider = new NullTrackingProvider();
    private IAnalyticTracker tracker = new NullAnalyticTracker();

    public Task OnInit(IArchitecture architecture)
    {
        var settings = AttributionAnalyticServiceSettings.Instance;
        // The provider's constructor starts the SDK, so each run of OnInit starts it again.
        provider = new AttributionTrackingProvider(LocalAttribution.Sdk, settings.AppToken, settings.Environment);
        tracker = new AnalyticTracker(provider);
        return Task.CompletedTask;
    }

    /// <summary>
    /// AttributionTrackingProvider just returns itself here and in SetUserProperty, so neither
    /// reaches the SDK even after OnInit.
    /// </summary>
    public void SetUserId(string id) => provider.SetUserId(id);

    public void SetUserProperty(string id, string value) => provider.SetUserProperty(id, value);

    public void LogEvent(IEventData eventData) => tracker.LogEvent(eventData);
}

public sealed class AttributionAnalyticServiceSettings : SettingsAssetSingleton<AttributionAnalyticServiceSettings>
{
    public string AppToken { get; init; } = "";

    public AttributionTrackingEnvironment Environment { get; init; }
}
