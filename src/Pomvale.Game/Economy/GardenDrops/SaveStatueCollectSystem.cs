using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Statues;

namespace Pomvale.Game.Economy.GardenDrops;

/// <summary>A statue that lies in the garden.</summary>
public sealed class StatueCollectSaveInfo : ICollectableSave
{
    [Saved("idStatue")]
    public int IdStatue { get; set; }
}

/// <summary>The statues that wait to be picked up.</summary>
public sealed class SaveStatueCollectSystem : ICollectableSaveSystem<StatueCollectSaveInfo>
{
    public override string Key => DataSaveKey.StatueCollectable;

    /// <summary>The statues that exist, which a waiting one must be.</summary>
    public required StatueInfoSystem Catalogue { get; init; }

    protected override bool IsSound() =>
        CollectableObjectInfoSave is not null
        && CollectableObjectInfoSave.All(entry => entry is not null && Catalogue.GetStatueInfo(entry.IdStatue) is not null);

    /// <summary>Removes one entry of the same place and statue.</summary>
    public override void RemoveCollectableObjectInfo(StatueCollectSaveInfo saveInfo)
    {
        var match = CollectableObjectInfoSave.Find(entry => entry.ID == saveInfo.ID && entry.IdStatue == saveInfo.IdStatue);
        if (match is not null) base.RemoveCollectableObjectInfo(match);
    }
}
