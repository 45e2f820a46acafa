using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Core.Clocks;

/// <summary>A saved moment, under a key that its owner completes.</summary>
public abstract class TimestampData(string keyPrefix) : IDataSave<long>
{
    private string key = "";

    public override string Key => keyPrefix + key;

    /// <summary>Unix seconds.</summary>
    public long LastSaveTimestamp => DataSave;

    public void LoadData(string key)
    {
        this.key = key;
        ReadData();
        if (TimeManager.IsOfWrongClock(DataSave)) ResetTimestamp();
    }

    /// <summary>Sets the stamp to now and saves it.</summary>
    public void ResetTimestamp()
    {
        DataSave = TimeManager.UnixNow;
        SaveData();
    }

    protected override void OnReload() => (key, DataSave) = ("", 0);
}
