namespace Pomvale.Game.Services.Analytics;

/// <summary>Knows when the batched currency changes are due to be sent.</summary>
public sealed class TrackingEventManager : Component
{
    /// <summary>Real seconds between two flushes.</summary>
    public const float TimeTracking = 300;

    /// <summary>Real seconds since launch at the last flush.</summary>
    private float timeCount;

    public required TrackingResource TrackingResource { get; init; }

    public bool IsTracking() => timeCount + TimeTracking < Time.RealSinceLaunch;

    public void TrackingByRule()
    {
        timeCount = Time.RealSinceLaunch;
        TrackingResource.TrackingCurrency();
    }
}
