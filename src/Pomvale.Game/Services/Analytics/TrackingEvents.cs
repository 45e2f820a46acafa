/*
 * Declares events as plain values: AnalyticTracker reads EventName and then sends the record's
 * properties in declared order. The three resource events have the same seven parameters, so the
 * event name alone tells a purchase, a gain and a spend apart.
 */
using Pomvale.Game.Services.Analytics.Trackers;

namespace Pomvale.Game.Services.Analytics;

/// <summary>A rewarded ad was asked for.</summary>
public readonly record struct TrackingAdsClick(string Source, string? SourceId) : IEventData
{
    /// <summary>
    /// A null SourceId is left out of the event, which then carries the source alone.
    /// </summary>
    public const string EventName = "ads_click";
}

/// <summary>A rewarded ad has paid out.</summary>
public readonly record struct TrackingAdsReward(string Source, string? SourceId) : IEventData
{
    public const string EventName = "ads_reward";
}

/// <summary>A pack from the shop has granted a currency.</summary>
public readonly record struct TrackingBuyResource(
    string ItemCategory, string ItemName, string ItemId, string Source, string SourceId, float Value, float RemainingValue)
    : IEventData
{
    public const string EventName = "buy_resource";
}

/// <summary>
/// A gain of 50 that leaves 120 is sent with value 50 and remaining_value 120.
/// </summary>
public readonly record struct TrackingEarnResource(
    string ItemCategory, string ItemName, string ItemId, string Source, string SourceId, float Value, float RemainingValue)
    : IEventData
{
    public const string EventName = "earn_resource";
}

public readonly record struct TrackingSpendResource(
    string ItemCategory, string ItemName, string ItemId, string Source, string SourceId, float Value, float RemainingValue)
    : IEventData
{
    public const string EventName = "spend_resource";
}
