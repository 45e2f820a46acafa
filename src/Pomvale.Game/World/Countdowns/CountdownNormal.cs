namespace Pomvale.Game.World.Countdowns;

/// <summary>A countdown that its owner ticks once a step, for as long as it should run.</summary>
public abstract class CountdownBase : Component
{
    public abstract void StartCountdown(float timeAmount);

    public abstract void StartCountdownWithImage(float timeAmount, Sprite? image);

    /// <summary>Tells <paramref name="onCounting"/> the seconds left; 0 or less is the end.</summary>
    public abstract void DoCountdown(Action<float>? onCounting = null);

    public abstract void EndCountdown();
}

/// <summary>Counts game time down and shows it, as a stove does while it cooks.</summary>
public sealed class CountdownNormal : CountdownBase
{
    private Countdown? countdown;

    public required CountdownVisualBase CountdownVisualBase { get; init; }

    public override void StartCountdown(float timeAmount)
    {
        countdown = new(timeAmount);
        CountdownVisualBase.InitCountdownVisual(timeAmount);
    }

    public override void StartCountdownWithImage(float timeAmount, Sprite? image)
    {
        countdown = new(timeAmount);
        CountdownVisualBase.InitCountdownVisualWithImage(timeAmount, image);
    }

    public override void DoCountdown(Action<float>? onCounting = null)
    {
        if (countdown is null)
        {
            Log.Error("Countdown is not started");
            return;
        }

        countdown.DoCountdown(Time.Delta);
        var remaining = countdown.CurrentTime;
        CountdownVisualBase.UpdateCountdownVisual(remaining);

        // Dropped before the callback, which may well start the next one.
        if (remaining <= 0) countdown = null;
        onCounting?.Invoke(remaining);
    }

    public override void EndCountdown()
    {
        CountdownVisualBase.EndCountdownVisual();
        countdown = null;
    }
}
