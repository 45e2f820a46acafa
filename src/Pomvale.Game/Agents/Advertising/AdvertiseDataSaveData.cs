using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Agents.Advertising;

/// <summary>The level that the restaurant's advertising has reached, from 1.</summary>
public sealed class AdvertiseDataSaveData() : ValueSave<int>(DataSaveKey.AdvertiseUnlock, 1)
{
    /// <summary>The levels that exist. One at or below 0 is raised to the first by the repair; one past the last is damage.</summary>
    public required CustomerAdvertiseData Catalogue { get; init; }

    public int CurAdvertise
    {
        get => GetCurrentAdvertiseUnlock();
        set => DataSave = value;
    }

    public int GetCurrentAdvertiseUnlock() => DataSave = Math.Max(DataSave, 1);

    public bool IsAdvertiseUnlock(int id) => CurAdvertise >= id;

    public override void UpgradeData() => DataSave = CurAdvertise;

    protected override bool IsSound(int value) =>
        SaveRange.IsSoundLevel(value, Catalogue.CustomerAdvertiseInfos.Max(level => (int?)level.Id) ?? 1, lowest: int.MinValue);
}
