/*
 * Checks the clock against a stopwatch over a short sleep.
 */
using System.Diagnostics;
using Pomvale.Desktop.Hosting;

namespace Pomvale.Desktop.Tests.Hosting;

public sealed class SleepCountingClockTests
{
    [Fact]
    public void While_the_computer_is_awake_it_keeps_the_pace_of_a_stopwatch()
    {
        var clock = SleepCountingClock.ForThisSystem();
        var around = Stopwatch.StartNew();
        var start = clock.GetTimestamp();

        Thread.Sleep(30);

        // The stopwatch starts before the clock's first reading and is read after its last, so it
        // bounds the clock from above.
        Assert.InRange(clock.GetElapsedTime(start).TotalMilliseconds, 25, around.Elapsed.TotalMilliseconds + 5);
    }
}
