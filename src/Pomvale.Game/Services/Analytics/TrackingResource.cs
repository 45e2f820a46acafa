/*
 * Turns currency changes into analytics events. Register looks at a change's tracking type: None
 * is dropped, Immediately is sent on the spot, and any other type waits in the list for gains or
 * the list for spendings. TrackingCurrency later sends what waits and empties both lists. Both
 * public Register methods share one path and differ only in the list and the send method that they
 * pass.
 */
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Analytics.Trackers;

namespace Pomvale.Game.Services.Analytics;

/// <summary>Reports changes of currency, at once or in batches. The batches outlive the map, but are not saved.</summary>
public sealed class TrackingResource : DataAsset
{
    private readonly List<ResourceInformation> earnResources = [];
    private readonly List<ResourceInformation> spendResources = [];
    private readonly TrackingEvent trackingEvent = new();

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required GameEvent EvSetUserProperty { get; init; }

    /// <summary>
    /// The list and the send method must belong together: a gain put in the other list would go out
    /// as a spending at the next flush.
    /// </summary>
    public void RegisterTrackingEarnCurrency(CurrencyChangeInfo change) => Register(change, earnResources, LogEventEarnResource);

    public void RegisterTrackingSpendCurrency(CurrencyChangeInfo change) =>
        Register(change, spendResources, LogEventSpendResource);

    /// <summary>Sends both batches, the gains first and each from its newest entry.</summary>
    public void TrackingCurrency()
    {
        Flush(earnResources, LogEventEarnResource);
        Flush(spendResources, LogEventSpendResource);
        // Raised once for both batches, and also when both were empty.
        EvSetUserProperty.Raise();
    }

    private static void Flush(List<ResourceInformation> batch, Action<ResourceInformation> send)
    {
        for (var i = batch.Count - 1; i >= 0; i--)
        {
            // Entries of zero or less are not sent, yet the clearing below drops them too. A
            // change sent immediately passes no such check.
            if (batch[i].Value > 0) send(batch[i]);
        }

        batch.Clear();
    }

    private void Register(CurrencyChangeInfo change, List<ResourceInformation> batch, Action<ResourceInformation> send)
    {
        if (change.TypeTrackingCurrency == TypeTrackingCurrency.None) return;

        var record = change.GetResourceInformation(CurrencyDataSystem);
        if (change.TypeTrackingCurrency == TypeTrackingCurrency.Immediately)
        {
            send(record);
            EvSetUserProperty.Raise();
        }
        else if (batch.Find(record.IsDuplication) is { } entry)
        {
            // A waiting entry that counts as a duplicate takes in the new record, so the list does
            // not grow and one event can stand for several changes.
            entry.UpdateInformation(record);
        }
        else
        {
            batch.Add(record);
        }
    }

    private void LogEventEarnResource(ResourceInformation it) => Send(
        new TrackingEarnResource(it.ItemCategory, it.ItemName, it.ItemId, it.Source, it.SourceId, it.Value, it.RemainingValue),
        it);

    private void LogEventSpendResource(ResourceInformation it) => Send(
        new TrackingSpendResource(it.ItemCategory, it.ItemName, it.ItemId, it.Source, it.SourceId, it.Value, it.RemainingValue),
        it);

    private void Send(IEventData eventData, ResourceInformation it)
    {
        trackingEvent.LogEvent(eventData);
        App.Log.Info($"[Tracking] {it.ItemCategory}, {it.ItemName}, {it.ItemId}, {it.Source}, {it.SourceId}, "
            + $"{it.Value}, {it.RemainingValue}");
    }
}
