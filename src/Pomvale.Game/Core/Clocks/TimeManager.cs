namespace Pomvale.Game.Core.Clocks;

/// <summary>The game's calendar clock. It does not follow changes of the device's clock while the game runs.</summary>
public static class TimeManager
{
    private const long LongestWaitForStamp = 2 * TimeSpan.SecondsPerDay;

    /// <summary>In the device's time zone.</summary>
    public static DateTime Now => Time.TrustedLocalNow;

    public static DateTime NowLocalTime => Now;

    /// <summary>Unix seconds. Unlike a conversion of <see cref="Now"/>, it is right in the hour that autumn repeats.</summary>
    public static long UnixNow => new DateTimeOffset(Time.TrustedUtcNow).ToUnixTimeSeconds();

    private static GameTime Time => Application.Current.Time;

    /// <summary>A time that is not marked as UTC is taken to be in the device's time zone.</summary>
    public static long ToUnixSeconds(DateTime time)
    {
        var offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Time.Zone.GetUtcOffset(time);
        return new DateTimeOffset(time.Ticks, offset).ToUnixTimeSeconds();
    }

    /// <summary>The stamp in the device's time zone; one beyond the calendar gives the calendar's end.</summary>
    public static DateTime ToLocalTime(long unixSeconds)
    {
        var seconds = Math.Clamp(
            unixSeconds, DateTimeOffset.MinValue.ToUnixTimeSeconds(), DateTimeOffset.MaxValue.ToUnixTimeSeconds());
        return TimeZoneInfo.ConvertTimeFromUtc(DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime, Time.Zone);
    }

    /// <summary>Whether a new day has begun since the stamp, as it is taken to have since one of a wrong clock.</summary>
    public static bool IsBeforeToday(long unixSeconds) => ToLocalTime(unixSeconds).Date < Now.Date || IsOfWrongClock(unixSeconds);

    /// <summary>
    /// A stamp that lies a little ahead is waited for, so that putting the clock to and fro earns nothing. One that lies
    /// far ahead is not, or a mistaken date would stop the tips and the daily quests for months after it was put right.
    /// </summary>
    public static bool IsOfWrongClock(long unixSeconds) => unixSeconds > UnixNow + LongestWaitForStamp;
}
