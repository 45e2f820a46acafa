namespace Pomvale.Game.Services.Analytics.Trackers;

public enum AttributionTrackingEnvironment { Sandbox = 0, Production = 1 }

/// <summary>What one ad impression earned, as attribution hears of it.</summary>
public sealed record AdRevenue(string Source, double Revenue, string Currency, string Network, string Unit, string Placement);

/// <summary>What the game needs of an attribution SDK.</summary>
public interface IAttributionSdk
{
    void Start(string appToken, AttributionTrackingEnvironment environment, bool sendInBackground);

    void TrackEvent(string token, IReadOnlyDictionary<string, string> callbackParameters);

    void TrackAdRevenue(AdRevenue revenue);
}

/// <summary>Starts the attribution SDK and hands events to it. It knows no users.</summary>
public sealed class AttributionTrackingProvider : ITrackingProvider
{
    private readonly IAttributionSdk sdk;

    public AttributionTrackingProvider(IAttributionSdk sdk, string appToken, AttributionTrackingEnvironment environment)
    {
        (this.sdk = sdk).Start(appToken, environment, sendInBackground: true);
        Application.Current.Log.Info($"[{nameof(AttributionTrackingProvider)}] {environment}");
    }

    public bool IsReady => true;

    public ITrackingProvider SetUserId(string id) => this;

    public ITrackingProvider SetUserProperty(string id, string value) => this;

    public IEvent NewEvent(string id) => new AttributionEvent(sdk, id);
}

/// <summary>Of two parameters with one name, the first holds.</summary>
public sealed class AttributionEvent(IAttributionSdk sdk, string id) : IEvent
{
    private readonly OrderedDictionary<string, string> parameters = [];

    public IEvent AddStringParam(string name, string value)
    {
        parameters.TryAdd(name, value);
        return this;
    }

    public IEvent AddIntParam(string name, int value) => AddStringParam(name, value.ToString());

    public IEvent AddFloatParam(string name, float value) => AddStringParam(name, value.ToString());

    public void Track() => sdk.TrackEvent(id, parameters);
}
