using Pomvale.Game.Services.Analytics.Trackers;
using Pomvale.Game.Services.Devices;

namespace Pomvale.Game.Services.Analytics.Local;

/// <summary>The desktop's analytics SDK. It writes every event, and each user property when it changes.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    private readonly Application app = Application.Current;
    private readonly Dictionary<string, string> userProperties = [];

    public static LocalAnalytics Sdk => Application.Current.Shared<LocalAnalytics>();

    public bool IsAvailable { get; set; } = true;

    public async Task<bool> CheckDependencies()
    {
        await Wait.NextFrame;
        return IsAvailable;
    }

    public void SetUserId(string id) => SetUserProperty("user_id", id);

    public void SetUserProperty(string name, string value)
    {
        if (userProperties.GetValueOrDefault(name) == value) return;
        userProperties[name] = value;

        // The device id is the sign-in credential, and this is a file that players pass on.
        var isDeviceId = value.Equals(app.Storage.DeviceId, StringComparison.OrdinalIgnoreCase);
        app.Shared<AnalyticsFile>().Write("property", name, isDeviceId ? AdvertisingIdentifier.Mask(value) : value);
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        app.Shared<AnalyticsFile>().Write("event", name, parameters.DistinctBy(parameter => parameter.Key).ToDictionary());
}
