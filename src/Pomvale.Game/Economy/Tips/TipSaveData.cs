using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Economy.Tips;

/// <summary>What waits in one tip, and the clock of the time that has not been reckoned yet.</summary>
public sealed class TipSaveData(int id) : IDataSave<float>
{
    public TimeAccumulationData TimeAccumulationData { get; } = new();

    public float CurrencyTip
    {
        get => DataSave;
        set => DataSave = value;
    }

    public override string Key => DataSaveKey.Tip + id;

    public override void InitData() => CurrencyTip = 0;

    protected override bool IsSound(float value) => Currencies.CurrencyData.IsSoundAmount(value);

    public override bool ReadData()
    {
        TimeAccumulationData.LoadData(DataSaveKey.TipTime + id);
        return base.ReadData();
    }

    public override void SaveData()
    {
        TimeAccumulationData.SaveData();
        base.SaveData();
    }

    // A tip is read only when its facility is placed, which may not happen in the next game.
    protected override void OnReload() => InitData();
}
