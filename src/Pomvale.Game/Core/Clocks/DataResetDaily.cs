using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Core.Clocks;

/// <summary>A record that starts over when it is loaded on a later day. Midnight during play changes nothing.</summary>
public abstract class DataResetDaily(string key, int id = 0) : ISave
{
    [Saved("key")]
    private readonly string key = key;

    [Saved("ID")]
    public int ID { get; } = id;

    /// <summary>Unix seconds at which the record's day began.</summary>
    [Saved("lastSaveTimestamp")]
    public long LastSaveTimestamp { get; private set; }

    public override string Key => $"{DataSaveKey.DataResetDaily}_{key}_{ID}";

    /// <summary>Begins a new day. Overrides call this first and then set their start-of-day values.</summary>
    public override void InitData() => ResetTimestamp();

    /// <summary>Does not save.</summary>
    public virtual void LoadData()
    {
        ReadData();
        if (IsTimeToReset()) InitData();
    }

    public bool IsTimeToReset() => TimeManager.IsBeforeToday(LastSaveTimestamp);

    /// <summary>Does not save.</summary>
    public void ResetTimestamp() => LastSaveTimestamp = TimeManager.UnixNow;
}
