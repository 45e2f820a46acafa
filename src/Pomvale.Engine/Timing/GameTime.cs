namespace Pomvale.Engine.Timing;

/// <summary>The game's clocks. Game time is counted in steps; only real time and dates come from the device.</summary>
public sealed class GameTime(TimeProvider clock)
{
    public const int StepsPerSecond = 60;

    /// <summary>Seconds in one step.</summary>
    public const float FixedDelta = 1f / StepsPerSecond;

    private readonly long launchStamp = clock.GetTimestamp();
    private readonly DateTime launchUtc = clock.GetUtcNow().UtcDateTime;
    private float fixedStepsDue;
    private float stepDelta = FixedDelta;
    private bool inFixedStep;

    /// <summary>How fast scaled time runs; a change counts from the next step.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Steps since launch.</summary>
    public long Frame { get; private set; }

    /// <summary>
    /// Scaled seconds in this step. Inside a fixed-step hook it is the fixed step's own share, since a faster game runs
    /// more fixed steps instead of longer ones.
    /// </summary>
    public float Delta => inFixedStep ? FixedDelta : stepDelta;

    public float UnscaledDelta => FixedDelta;

    /// <summary>Scaled seconds since launch.</summary>
    public double Scaled { get; private set; }

    /// <summary>Seconds of steps since launch; it stands still while the application is paused.</summary>
    public double Unscaled => Frame / (double)StepsPerSecond;

    /// <summary>Real seconds since launch, pauses included.</summary>
    public float RealSinceLaunch => (float)clock.GetElapsedTime(launchStamp).TotalSeconds;

    public TimeZoneInfo Zone => clock.LocalTimeZone;

    /// <summary>The device's clock, which the player can change.</summary>
    public DateTime UtcNow => clock.GetUtcNow().UtcDateTime;

    /// <summary>The device's clock in its time zone.</summary>
    public DateTime LocalNow => clock.GetLocalNow().DateTime;

    /// <summary>The time at launch plus the real time since: it ignores changes of the device's clock during the run.</summary>
    public DateTime TrustedUtcNow => launchUtc + clock.GetElapsedTime(launchStamp);

    public DateTime TrustedLocalNow => TimeZoneInfo.ConvertTimeFromUtc(TrustedUtcNow, Zone);

    internal void Advance()
    {
        Frame++;
        stepDelta = FixedDelta * Scale;
        Scaled += Scale / (double)StepsPerSecond;
        fixedStepsDue += Scale;
    }

    /// <summary>Whether another fixed step is due; the fixed-step hooks run between this and the next call.</summary>
    internal bool TakeFixedStep()
    {
        inFixedStep = fixedStepsDue >= 1;
        if (inFixedStep) fixedStepsDue--;
        return inFixedStep;
    }
}
