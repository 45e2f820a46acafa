namespace Pomvale.Desktop.Hosting;

/// <summary>Says how many steps real time has made due, so that the logic keeps its rate whatever the display does.</summary>
internal sealed class StepPacer(TimeProvider clock)
{
    /// <summary>A slower frame loses the rest, or catching up would make the next frame slower still.</summary>
    public const int MostStepsAtOnce = 8;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1) / GameTime.StepsPerSecond;

    private readonly long start = clock.GetTimestamp();
    private long taken;

    /// <summary>Zero when a step is due already.</summary>
    public TimeSpan UntilNextStep => TimeSpan.FromTicks(Math.Max(0, (taken + 1) * StepLength.Ticks - Elapsed));

    private long Elapsed => clock.GetElapsedTime(start).Ticks;

    public int TakeDueSteps()
    {
        var due = Elapsed / StepLength.Ticks - taken;
        taken += due;
        return (int)Math.Min(due, MostStepsAtOnce);
    }
}
