using Pomvale.Game.Core.Singletons;

namespace Pomvale.Game.Services.Analytics;

public enum AnalyticsValueType { Int = 0, Float = 1, String = 2, Boolean = 3 }

public readonly record struct EventParam(AnalyticsValueType Type, string Key);

/// <summary>The declaration of one analytics event.</summary>
public readonly record struct EventData(string Name, IReadOnlyList<EventParam> Params);

/// <summary>Declares events for those who set up the analytics. The running game does not read it.</summary>
public sealed class EventTrackingSettings : DataAsset
{
    public IReadOnlyList<EventData> Events { get; init; } = [];
}

/// <summary>Declares the analytics service's events and user properties. The running game does not read it.</summary>
public sealed class EventAnalyticServiceSettings : SettingsAssetSingleton<EventAnalyticServiceSettings>
{
    public IReadOnlyList<EventData> EventData { get; init; } = [];

    /// <summary>The properties' names.</summary>
    public IReadOnlyList<string> UserPropertyData { get; init; } = [];
}

/// <summary>A rewarded video, by the level at which it was watched.</summary>
public readonly record struct RewardedVideoTrackingEvent(int Level)
{
    public string EventName { get; init; } = "";
}
