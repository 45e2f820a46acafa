namespace Pomvale.Playtest.Driver;

/// <summary>The clock that the game sees: its date can be set wrong, while its stopwatch keeps to the real time.</summary>
public sealed class DeviceClock(TimeProvider real) : TimeProvider
{
    /// <summary>How far the date is ahead of the real one.</summary>
    public TimeSpan Error { get; set; }

    public override TimeZoneInfo LocalTimeZone => real.LocalTimeZone;

    public override long TimestampFrequency => real.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => real.GetUtcNow() + Error;

    public override long GetTimestamp() => real.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        real.CreateTimer(callback, state, dueTime, period);
}
