using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pomvale.Playtest.Bench;

/// <summary>What a piece of work took. Processor time hardly depends on what else the machine is doing; wall time does.</summary>
/// <param name="Wall">Milliseconds by the clock.</param>
/// <param name="Cpu">Milliseconds that the calling thread worked; the wall time where the system does not tell.</param>
/// <param name="Bytes">What the calling thread allocated.</param>
public readonly record struct Cost(double Wall, double Cpu, long Bytes)
{
    private const int ThreadCpuClock = 3;

    /// <summary>The counters as they stand. Only the difference of two readings means something.</summary>
    public static Cost Now
    {
        get
        {
            var wall = Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;
            var isKnown = OperatingSystem.IsLinux() && Environment.Is64BitProcess;
            var cpu = isKnown && ReadClock(ThreadCpuClock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanos / 1e6 : wall;
            return new(wall, cpu, GC.GetAllocatedBytesForCurrentThread());
        }
    }

    public static Cost Of(Action work)
    {
        var before = Now;
        work();
        return Now - before;
    }

    public static Cost operator -(Cost a, Cost b) => new(a.Wall - b.Wall, a.Cpu - b.Cpu, a.Bytes - b.Bytes);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out ClockReading time);

    private readonly record struct ClockReading(long Seconds, long Nanos);
}
