namespace Pomvale.Game.Services.Analytics.Trackers;

/// <summary>What the game needs of an analytics SDK.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Whether the SDK is available on this device.</summary>
    Task<bool> CheckDependencies();

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    /// <summary>Each value is a text, a long or a double.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}

/// <summary>Hands events and user properties to the analytics SDK.</summary>
public sealed class AnalyticsTrackingProvider(IAnalyticsSdk sdk) : ITrackingProvider
{
    public bool IsReady { get; set; } = true;

    public ITrackingProvider SetUserId(string id)
    {
        sdk.SetUserId(id);
        return this;
    }

    public ITrackingProvider SetUserProperty(string id, string value)
    {
        sdk.SetUserProperty(id, value);
        return this;
    }

    public IEvent NewEvent(string id) => new AnalyticsSdkEvent(sdk, id);
}

public sealed class AnalyticsSdkEvent(IAnalyticsSdk sdk, string id) : IEvent
{
    private readonly List<KeyValuePair<string, object>> parameters = [];

    public IEvent AddStringParam(string name, string value) => Add(name, value);

    public IEvent AddIntParam(string name, int value) => Add(name, (long)value);

    public IEvent AddFloatParam(string name, float value) => Add(name, (double)value);

    public void Track() => sdk.LogEvent(id, parameters);

    private AnalyticsSdkEvent Add(string name, object value)
    {
        parameters.Add(new(name, value));
        return this;
    }
}
