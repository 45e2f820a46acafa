using Pomvale.Game.Core;
using Pomvale.Game.Services.Analytics.Trackers;

namespace Pomvale.Game.Services.Analytics;

/// <summary>Sends the game's events, except on a test device. Given no service, it looks one up at the first event.</summary>
public sealed class TrackingEvent(IEventAnalyticService? eventAnalyticService = null)
{
    public void LogEvent(IEventData eventData)
    {
        if (GameValue.IsBlackListDevice) return;
        (eventAnalyticService ??= GameService.Get<IEventAnalyticService>()).LogEvent(eventData);
    }
}
