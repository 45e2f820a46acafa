namespace Pomvale.Engine.Timing;

/// <summary>
/// Something that routines, delays and tweens end with: a component (when its node is switched off or destroyed),
/// a scene (when it is unloaded) or the application.
/// </summary>
public abstract class RoutineOwner
{
    private int generation;

    public abstract Application App { get; }

    /// <summary>Starts tweens that end with this owner.</summary>
    public Tweener Tween => new(this);

    internal Lifetime Lifetime => new(this, generation);

    /// <summary>Whether the owner is gone for good, so that nothing started on it may run.</summary>
    private protected virtual bool IsGone => false;

    /// <summary>Runs <paramref name="body"/> now, up to its first wait. An exception ends it and is logged.</summary>
    public Routine Run(Func<Task> body) => new Routine(App, Lifetime).Begin(body);

    /// <summary>Calls <paramref name="action"/> after scaled seconds, in the next step at the earliest.</summary>
    public Routine After(float seconds, Action action) => new Routine(App, Lifetime).Begin(Wait.Seconds(seconds), action);

    public Routine AfterUnscaled(float seconds, Action action) =>
        new Routine(App, Lifetime).Begin(Wait.UnscaledSeconds(seconds), action);

    /// <summary>Ends every routine, delay and tween started here so far.</summary>
    public void StopRoutines() => generation++;

    internal bool IsStill(int expected) => generation == expected && !IsGone;
}

/// <summary>Tells whether an owner has stopped its work since this was taken, so the owner need keep no list.</summary>
internal readonly struct Lifetime(RoutineOwner owner, int generation)
{
    public bool IsAlive => owner.IsStill(generation);
}
