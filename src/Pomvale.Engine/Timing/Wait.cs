using System.Runtime.CompilerServices;

namespace Pomvale.Engine.Timing;

/// <summary>What a routine can await: <c>await Wait.Seconds(2)</c>. Every wait resumes on the main thread.</summary>
public readonly struct Wait : INotifyCompletion
{
    private Wait(WaitKind kind, float seconds) => (Kind, Duration) = (kind, seconds);

    /// <summary>Resumes in the next step, before the update hooks.</summary>
    public static Wait NextFrame => new(WaitKind.Unscaled, 0);

    /// <summary>Resumes at the end of this step, after every hook.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0);

    public bool IsCompleted => false;

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.Unscaled, seconds);

    /// <summary>Asks now, and then once a step.</summary>
    public static async Task Until(Func<bool> condition)
    {
        while (!condition()) await NextFrame;
    }

    public Wait GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation)
    {
        var scheduler = Application.Current.Scheduler;
        scheduler.Add(SynchronizationContext.Current as Routine ?? scheduler.Root, this, continuation);
    }
}

internal enum WaitKind { Scaled, Unscaled, EndOfFrame }
