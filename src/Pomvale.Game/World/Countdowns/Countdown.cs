namespace Pomvale.Game.World.Countdowns;

/// <summary>Seconds that run down as their owner ticks them. It has ended once they are below zero.</summary>
public sealed class Countdown
{
    public Countdown(float initialTime) => SetInitialTime(initialTime);

    public float InitialTime { get; private set; }

    public float CurrentTime { get; private set; }

    public void SetInitialTime(float newInitialTime)
    {
        if (newInitialTime < 0) Application.Current.Log.Warning("Initial time should be greater than 0.");
        InitialTime = CurrentTime = newInitialTime;
    }

    /// <summary>Takes seconds off and tells <paramref name="onCounting"/> how many are left.</summary>
    public void DoCountdown(float timeAmount, Action<float>? onCounting = null)
    {
        if (CurrentTime < 0)
        {
            Application.Current.Log.Warning("Countdown is already ended.");
            return;
        }

        CurrentTime -= timeAmount;
        onCounting?.Invoke(CurrentTime);
    }

    public void ResetCountdown() => CurrentTime = InitialTime;
}
