namespace Pomvale.Game.Core.Clocks;

/// <summary>Measures the real seconds since it was last reset, also while the game is closed.</summary>
public sealed class TimeAccumulationData() : TimestampData("TimeAccumulation_")
{
    public override void InitData() => SetTimeNow();

    /// <summary>Does not save.</summary>
    public void SetTimeNow() => DataSave = TimeManager.UnixNow;

    /// <summary>Does not save.</summary>
    public void SetTimestampOffsetFromNow(int seconds)
    {
        var now = TimeManager.UnixNow;
        DataSave = now - seconds;
        App.Log.Info($"SetTimestampOffsetFromNow: {TimeManager.Now} {now} {seconds} {DataSave}");
    }

    public void SetTimestampOffsetFromNowAndSave(int seconds)
    {
        DataSave = TimeManager.UnixNow - seconds;
        SaveData();
    }

    /// <summary>Negative when the stamp lies in the future.</summary>
    public int GetAccumulationSeconds() => checked((int)(TimeManager.UnixNow - DataSave));

    public int GetAccumulationSeconds(DateTime currentDatetime) =>
        checked((int)(TimeManager.ToUnixSeconds(currentDatetime) - DataSave));

    /// <summary>Adds seconds to the accumulated time and saves.</summary>
    public void BackTimestampWithAnAmountOfTime(int seconds)
    {
        DataSave -= seconds;
        SaveData();
    }

    public bool IsCheckNextDayByLocalTime()
    {
        if (DataSave <= 0) return true;
        App.Log.Info($"check next day {TimeManager.ToLocalTime(DataSave)}   {TimeManager.NowLocalTime}");
        return TimeManager.IsBeforeToday(DataSave);
    }
}
