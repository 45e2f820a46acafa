using System.Collections.Concurrent;

namespace Pomvale.Engine.Timing;

/// <summary>Resumes waiting routines: by due time, and in the order of asking where that is equal.</summary>
internal sealed class Scheduler(Application app)
{
    private readonly ConcurrentQueue<Waiter> arrived = new();
    private readonly ConcurrentQueue<Waiter> posted = new();
    private readonly Queue<Waiter> endOfFrame = new();
    private readonly Timeline scaled = new();
    private readonly Timeline unscaled = new();

    /// <summary>The routine of asynchronous code that no owner started; it never stops.</summary>
    public Routine Root { get; } = new(app, lifetime: null);

    /// <summary>
    /// The one operation here that other threads may call. What they hand over waits for the start of the next step,
    /// even if it comes while this one is still going on: otherwise the machine's speed would choose the step.
    /// </summary>
    public void Post(Routine routine, Action continuation) =>
        (app.IsRunningHere ? posted : arrived).Enqueue(new(routine, continuation));

    /// <summary>Takes in what other threads have handed over before this step; called first in every step.</summary>
    public void TakeArrivals()
    {
        while (arrived.TryDequeue(out var waiter)) posted.Enqueue(waiter);
    }

    public void Add(Routine routine, Wait wait, Action continuation)
    {
        var waiter = new Waiter(routine, continuation);
        if (wait.Kind == WaitKind.EndOfFrame) endOfFrame.Enqueue(waiter);
        else if (wait.Kind == WaitKind.Scaled) scaled.Add(waiter, app.Time.Scaled, wait.Duration);
        else unscaled.Add(waiter, app.Time.Unscaled, wait.Duration);
    }

    public void Run()
    {
        unscaled.Run(app.Time.Unscaled);
        scaled.Run(app.Time.Scaled);
        while (posted.TryDequeue(out var waiter)) waiter.Resume();
    }

    public void RunEndOfFrame()
    {
        for (var due = endOfFrame.Count; due > 0; due--) endOfFrame.Dequeue().Resume();
    }

    private readonly record struct Waiter(Routine Routine, Action Continuation)
    {
        public void Resume() => Routine.Resume(Continuation);
    }

    private sealed class Timeline
    {
        /// <summary>Seconds; keeps rounding from making a wait of a whole number of steps one step longer.</summary>
        private const double Tolerance = 1e-5;

        private const int FirstSweep = 256;

        private readonly PriorityQueue<Waiter, (double Due, long Order)> waiting = new();
        private long added;
        private int sweepAt = FirstSweep;

        public void Add(Waiter waiter, double now, float seconds)
        {
            if (waiting.Count >= sweepAt) Sweep();
            waiting.Enqueue(waiter, (now + Math.Max(seconds - Tolerance, Tolerance), added++));
        }

        public void Run(double now)
        {
            while (waiting.TryPeek(out _, out var when) && when.Due <= now) waiting.Dequeue().Resume();
        }

        /// <summary>Some delays last hours; stopped ones must not pile up until then.</summary>
        private void Sweep()
        {
            var alive = waiting.UnorderedItems.Where(item => item.Element.Routine.MayResume).ToArray();
            waiting.Clear();
            waiting.EnqueueRange(alive);
            sweepAt = Math.Max(FirstSweep, alive.Length * 2);
        }
    }
}
