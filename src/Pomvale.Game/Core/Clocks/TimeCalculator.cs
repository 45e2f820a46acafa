namespace Pomvale.Game.Core.Clocks;

/// <summary>Elapsed and remaining time for stamps in ticks.</summary>
public static class TimeCalculator
{
    /// <summary>The time since a stamp of the device's own clock; never negative.</summary>
    public static TimeSpan CalculateTime(long lastTime) => new(Math.Max(0, Application.Current.Time.LocalNow.Ticks - lastTime));

    /// <summary>Seconds left of a duration that began at a stamp of the device's own clock; negative once over.</summary>
    public static float GetRemainingTime(float durationTime, long lastTime) =>
        durationTime - (float)CalculateTime(lastTime).TotalSeconds;

    /// <summary>Whether a stamp of <see cref="TimeManager.Now"/> still lies ahead.</summary>
    public static bool CheckTime(long destinationTime) => TimeManager.Now.Ticks < destinationTime;

    /// <summary>Seconds until a stamp of <see cref="TimeManager.Now"/>; negative once it has passed.</summary>
    public static float GetRemainingTime(long destinationTime) =>
        (float)new TimeSpan(destinationTime - TimeManager.Now.Ticks).TotalSeconds;
}
