namespace Pomvale.Game.Core.Clocks;

/// <summary>A saved count that starts at 0 each day.</summary>
public sealed class IntegerDailyResetData(string key, int id = 0) : DataResetDaily(key, id)
{
    [Saved("currentValue")]
    public int Value { get; set; }

    public override void InitData()
    {
        base.InitData();
        Value = 0;
    }

    /// <summary>A count from 0 up: one below would let the day have more than its limit allows.</summary>
    protected override bool IsSound() => Saves.SaveRange.IsSoundCount(Value);

    /// <summary>Sets the count and saves it.</summary>
    public void UpgradeData(int value)
    {
        Value = value;
        SaveData();
    }
}
