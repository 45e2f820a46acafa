namespace Pomvale.Game.Services.Ads.Reloading;

/// <summary>Decides when a reload that was asked for happens.</summary>
public interface IRequestStrategy
{
    event Action? OnRequest;

    void Request();

    void MarkSuccess();

    void Cancel();
}

/// <summary>Answers after a wait in scaled time. Requests made during a wait join it.</summary>
public abstract class Cooldown : IRequestStrategy
{
    private Routine? wait;

    public event Action? OnRequest;

    public void Request() => wait ??= Application.Current.After(NextWait(), () =>
    {
        wait = null;
        OnRequest?.Invoke();
    });

    public virtual void MarkSuccess() { }

    public void Cancel()
    {
        wait?.Stop();
        wait = null;
    }

    /// <summary>In seconds.</summary>
    protected abstract float NextWait();
}

/// <summary>Waits a power of the base value in seconds, a higher one after each request since the last success.</summary>
public sealed class ExponentialCooldown(int maxRetryAttempt, int baseValue) : Cooldown
{
    private int retryAttempt;

    public int MaxRetryAttempt { get; set; } = maxRetryAttempt;

    public int BaseValue { get; set; } = baseValue;

    public override void MarkSuccess() => retryAttempt = 0;

    protected override float NextWait()
    {
        var power = Math.Pow(BaseValue, Math.Min(MaxRetryAttempt, ++retryAttempt));
        return double.IsInfinity(power) ? 0 : (int)power;
    }
}

/// <summary>Always waits the same seconds.</summary>
public sealed class FixedCooldown(float interval) : Cooldown
{
    public float Interval { get; set; } = interval;

    protected override float NextWait() => Interval;
}
