namespace Pomvale.Engine.Tweens;

public enum LoopMode { Restart, BackAndForth, Incremental }

/// <summary>
/// A change over time. It plays from the next tween pass, and reads its start value when its delay has run out.
/// Set it up straight after making it: <c>Tween.Scale(node, 1, 0.3f).Eased(Ease.OutBack).OnComplete(Open)</c>.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Lifetime lifetime;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? onComplete;
    private Ease ease = Ease.OutQuad;
    private LoopMode loopMode;
    private int loops = 1;
    private float delay;
    private double elapsed;
    private bool hasBegun;
    private bool hasEnded;

    internal Tween(Lifetime lifetime, object? target, float seconds, Func<Action<float>>? begin) =>
        (this.lifetime, Target, Duration, this.begin) = (lifetime, target, seconds, begin);

    /// <summary>What the tween can be killed by.</summary>
    public object? Target { get; private set; }

    /// <summary>Seconds in one loop.</summary>
    public float Duration { get; private protected set; }

    public bool IsActive =>
        !hasEnded && lifetime.IsAlive && Target is not (Node { IsDestroyed: true } or Component { IsDestroyed: true });

    internal bool IsUnscaled { get; private set; }

    internal bool IsInSequence { get; set; }

    internal float TotalDuration => delay + Duration * loops;

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times; going back counts as one.</summary>
    public Tween Looped(int count = Forever, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count == 0 ? 1 : count, mode);
        return this;
    }

    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    public Tween Targeting(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without its completion.</summary>
    public void Kill() => hasEnded = true;

    /// <summary>Jumps to the end and runs the completion; an endless tween just stops.</summary>
    public void Complete()
    {
        if (IsActive && loops != Forever) Seek(TotalDuration);
        Kill();
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Moves forward to a time counted from the start of the delay.</summary>
    internal void Seek(double time)
    {
        // Sixty float steps must make a second, not a second and one step.
        const double tolerance = 1e-5;

        elapsed = time;
        if (!IsActive || time < delay - tolerance) return;
        if (!hasBegun)
        {
            hasBegun = true;
            apply ??= begin?.Invoke();
        }

        var isOver = loops != Forever && time >= TotalDuration - tolerance;
        var passed = isOver ? loops : Duration > 0 ? Math.Max(time - delay, 0) / Duration : 0;
        var loop = isOver ? loops - 1 : (int)passed;
        Show(loop, (float)(passed - loop));
        if (!isOver || !IsActive) return;

        hasEnded = true;
        onComplete?.Invoke();
    }

    /// <summary>Gets ready to play again from the same start value.</summary>
    internal virtual void Rewind() => (elapsed, hasBegun, hasEnded) = (0, false, false);

    private protected virtual void Show(int loop, float t)
    {
        if (loopMode == LoopMode.BackAndForth && loop % 2 == 1) t = 1 - t;
        apply?.Invoke(ease.Apply(t) + (loopMode == LoopMode.Incremental ? loop : 0));
    }
}
