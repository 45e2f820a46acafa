/*
 * Forwards events and user properties to a tracker, and user ids to the provider beneath it, once
 * OnInit has asked the local SDK whether it is available.
 */
using Pomvale.Game.Core.Locator;
using Pomvale.Game.Services.Analytics.Local;
using Pomvale.Game.Services.Analytics.Trackers;

namespace Pomvale.Game.Services.Analytics;

/// <summary>Takes every event and user property of the game. What comes before its initialisation is dropped.</summary>
public interface IEventAnalyticService
{
    void SetUserId(string id);

    void SetUserProperty(IUserPropertyData property);

    void LogEvent(IEventData eventData);
}

[Service(typeof(IEventAnalyticService))]
public sealed class EventAnalyticService : IEventAnalyticService, IService
{
    private ITrackingProvider provider = new NullTrackingProvider();
    private IAnalyticTracker tracker = new NullAnalyticTracker();

    public async Task OnInit(IArchitecture architecture)
    {
        var sdk = LocalAnalytics.Sdk;
        // On false the null provider stays, and since its IsReady is false the new tracker drops
        // what it is given. The fields change only after the await, so calls made meanwhile still
        // meet the null pair.
        if (await sdk.CheckDependencies()) provider = new AnalyticsTrackingProvider(sdk);
        tracker = new AnalyticTracker(provider);
    }

    public void SetUserId(string id) => provider.SetUserId(id);

    public void SetUserProperty(IUserPropertyData property) => tracker.SetUserProperty(property);

    public void LogEvent(IEventData eventData) => tracker.LogEvent(eventData);
}
