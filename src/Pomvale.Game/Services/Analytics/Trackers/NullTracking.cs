/*
 * Lets callers track without null checks: the analytics services begin with these objects, and
 * calls on them have no effect.
 */
namespace Pomvale.Game.Services.Analytics.Trackers;

/// <summary>Drops everything.</summary>
public sealed class NullAnalyticTracker : IAnalyticTracker
{
    public void LogEvent(IEventData eventData) { }

    public void SetUserProperty(IUserPropertyData property) { }
}

/// <summary>Stands where no provider is available.</summary>
public sealed class NullTrackingProvider : ITrackingProvider
{
    /// <summary>
    /// Starts false, which makes an AnalyticTracker over this provider return before it reads the
    /// record.
    /// </summary>
    public bool IsReady { get; set; }

    public ITrackingProvider SetUserId(string id) => this;

    public ITrackingProvider SetUserProperty(string id, string value) => this;

    public IEvent NewEvent(string id) => new NullEvent();
}

/// <summary>
/// Returns itself from each Add call, so chained calls work as on a real event.
/// </summary>
public sealed class NullEvent : IEvent
{
    public IEvent AddStringParam(string name, string value) => this;

    public IEvent AddIntParam(string name, int value) => this;

    public IEvent AddFloatParam(string name, float value) => this;

    public void Track() { }
}
