using System.Runtime.InteropServices;

namespace Pomvale.Desktop.Hosting;

/// <summary>
/// A clock whose elapsed time goes on while the computer sleeps. On Linux and macOS the framework's own stands still,
/// which would leave the game's calendar a night behind on a laptop that was shut with the game open.
/// </summary>
internal sealed class SleepCountingClock(int systemClock) : TimeProvider
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public static TimeProvider ForThisSystem()
    {
        int? id = OperatingSystem.IsLinux() ? LinuxBootTime : OperatingSystem.IsMacOS() ? MacMonotonic : null;
        return id is { } clock && Read(clock, out _) == 0 ? new SleepCountingClock(clock) : System;
    }

    public override long GetTimestamp()
    {
        _ = Read(systemClock, out var now);
        return now.Seconds * TimeSpan.TicksPerSecond + now.Nanoseconds / TimeSpan.NanosecondsPerTick;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int Read(int clock, out Reading now);

    private readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
