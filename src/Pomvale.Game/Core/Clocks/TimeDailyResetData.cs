namespace Pomvale.Game.Core.Clocks;

/// <summary>Tells whether midnight has passed since it was last reset. On a first run it has.</summary>
public sealed class TimeDailyResetData() : TimestampData("TimeDailyReset_")
{
    public override void InitData() => DataSave = 0;

    public bool IsTimeToReset() => TimeManager.IsBeforeToday(DataSave);

    /// <summary>Whole seconds until the next midnight.</summary>
    public int GetRemainingSeconds() => (int)(TimeSpan.FromDays(1) - TimeManager.Now.TimeOfDay).TotalSeconds;
}
