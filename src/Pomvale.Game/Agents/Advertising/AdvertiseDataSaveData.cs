using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Agents.Advertising;

/// <summary>The level that the restaurant's advertising has reached, from 1.</summary>
public sealed class AdvertiseDataSaveData() : ValueSave<int>(DataSaveKey.AdvertiseUnlock, 1)
{
    public int CurAdvertise
    {
        get => GetCurrentAdvertiseUnlock();
        set => DataSave = value;
    }

    public int GetCurrentAdvertiseUnlock() => DataSave = Math.Max(DataSave, 1);

    public bool IsAdvertiseUnlock(int id) => CurAdvertise >= id;

    public override void UpgradeData() => DataSave = CurAdvertise;
}
