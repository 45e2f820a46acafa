/*
 * Reads a record by reflection: a constant gives the name, and for events the public properties
 * give the parameters, which are collected on a provider's event and sent by Track. IsReady is
 * asked on every call, and nothing is queued for later.
 */
using System.Text.Json;

namespace Pomvale.Game.Services.Analytics.Trackers;

/// <summary>Turns the game's records into calls on a provider, and drops them while that is not ready.</summary>
public sealed class AnalyticTracker(ITrackingProvider? trackingProvider) : IAnalyticTracker
{
    public ITrackingProvider? TrackingProvider => trackingProvider;

    public void LogEvent(IEventData eventData)
    {
        if (trackingProvider is not { IsReady: true }) return;
        if (Constant(eventData, "EventName") is not { Length: > 0 } eventName)
        {
            Application.Current.Log.Error($"Missing [EventName] field to track for {eventData.GetType().FullName} type.");
            return;
        }

        var tracked = trackingProvider.NewEvent(eventName);
        // GetProperties promises no order, so sorting by metadata token keeps the parameters in
        // the order declared.
        foreach (var property in eventData.GetType().GetProperties().OrderBy(property => property.MetadataToken))
        {
            // RemainingValue becomes remaining_value.
            var name = JsonNamingPolicy.SnakeCaseLower.ConvertName(property.Name);
            switch (property.GetValue(eventData))
            {
                // Null and values of other types, such as long or bool, match no case and are left
                // out.
                case int number: tracked.AddIntParam(name, number); break;
                case float number: tracked.AddFloatParam(name, number); break;
                case string text: tracked.AddStringParam(name, text); break;
            }
        }

        tracked.Track();
    }

    public void SetUserProperty(IUserPropertyData property)
    {
        if (trackingProvider is not { IsReady: true } || string.IsNullOrEmpty(property.Value)) return;
        if (Constant(property, "PropertyName") is { Length: > 0 } name) trackingProvider.SetUserProperty(name, property.Value);
    }

    /// <summary>
    /// GetField sees public fields only; a missing one, or one that holds no string, gives null.
    /// </summary>
    private static string? Constant(object record, string name) => record.GetType().GetField(name)?.GetValue(null) as string;
}
