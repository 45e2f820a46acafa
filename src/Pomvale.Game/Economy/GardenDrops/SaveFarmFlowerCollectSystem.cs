using Pomvale.Game.Core.Saves;
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.Progression.Rewards;

namespace Pomvale.Game.Economy.GardenDrops;

/// <summary>So many flowers, seeds or bottles of one kind that lie in the garden.</summary>
public sealed class FarmFlowerCollectSaveInfo() : ICollectableSave
{
    public FarmFlowerCollectSaveInfo(string id, int idFlower, int number, ItemType itemType) : this() =>
        (ID, IdFlower, Number, ItemType) = (id, idFlower, number, itemType);

    [Saved("idFlower")]
    public int IdFlower { get; set; }

    [Saved("number")]
    public int Number { get; set; }

    [Saved("itemType")]
    public ItemType ItemType { get; set; }

    /// <summary>Whether the two differ in nothing but their number.</summary>
    public bool CompareFlowerInfo(FarmFlowerCollectSaveInfo other) =>
        (ID, IdFlower, ItemType) == (other.ID, other.IdFlower, other.ItemType);
}

/// <summary>The flowers, seeds and bottles that wait to be picked up, counted by place and kind.</summary>
public sealed class SaveFarmFlowerCollectSystem : ICollectableSaveSystem<FarmFlowerCollectSaveInfo>
{
    public override string Key => DataSaveKey.FlowerCollectable;

    /// <summary>Flowers, seeds and water of the garden's kinds, each place and kind with at least one waiting.</summary>
    protected override bool IsSound() =>
        CollectableObjectInfoSave is not null
        && CollectableObjectInfoSave.All(entry =>
            entry is { ItemType: ItemType.Flower or ItemType.FlowerSeed or ItemType.Water, Number: > 0 }
            && SaveRange.IsSoundLevel(entry.IdFlower, FlowerStorageSaveData.FlowerKinds, lowest: 1));

    public override void AddCollectableObjectInfo(FarmFlowerCollectSaveInfo saveInfo)
    {
        if (CollectableObjectInfoSave.Find(saveInfo.CompareFlowerInfo) is { } same) same.Number += saveInfo.Number;
        else base.AddCollectableObjectInfo(saveInfo);
    }

    public override void RemoveCollectableObjectInfo(FarmFlowerCollectSaveInfo saveInfo)
    {
        if (CollectableObjectInfoSave.Find(saveInfo.CompareFlowerInfo) is not { } same) return;

        same.Number -= saveInfo.Number;
        if (same.Number <= 0) base.RemoveCollectableObjectInfo(same);
    }

    /// <summary>Removes the first entry of a place, whatever its number. The place's other kinds stay.</summary>
    public void RemoveAllObjectByKey(string key)
    {
        if (CollectableObjectInfoSave.Find(entry => entry.ID == key) is { } first) base.RemoveCollectableObjectInfo(first);
    }
}
