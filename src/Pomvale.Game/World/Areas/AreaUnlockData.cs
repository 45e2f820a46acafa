using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.World.Areas;

/// <summary>Whether one area is open.</summary>
public sealed class AreaUnlockData(int id, bool initValueUnlock) : IDataSave<bool>
{
    public int Id => id;

    public bool IsUnlock => DataSave;

    public override string Key => $"AreaInMap_{id}";

    public override void InitData() => DataSave = initValueUnlock;

    public void UnlockData()
    {
        DataSave = true;
        SaveData();
    }
}

/// <summary>Which areas are open.</summary>
public sealed class AreaUnlockSystemData : DataAsset
{
    public List<AreaUnlockData> AreUnlockDatas { get; } = [];

    public AreaUnlockData? GetAreaUnlockData(int id)
    {
        foreach (var record in AreUnlockDatas)
        {
            if (record.Id == id) return record;
        }

        return null;
    }

    public bool IsUnlockArea(int id) => GetAreaUnlockData(id) is { IsUnlock: true };

    /// <summary>Opens the area and saves that at once.</summary>
    public void SetUnlock(int id) => GetAreaUnlockData(id)?.UnlockData();

    public void ReadData()
    {
        foreach (var record in AreUnlockDatas) record.ReadData();
    }
}

/// <summary>Reads the areas' flags with the rest of the save.</summary>
public sealed class AreaDataManager : UnitDataLoader
{
    public required AreaUnlockSystemData AreaUnlockSystemData { get; init; }

    public override void LoadData() => AreaUnlockSystemData.ReadData();
}
