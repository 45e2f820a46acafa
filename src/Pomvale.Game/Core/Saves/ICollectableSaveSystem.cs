namespace Pomvale.Game.Core.Saves;

/// <summary>Something that waits on the map to be collected.</summary>
public abstract class ICollectableSave
{
    /// <summary>The place that it belongs to.</summary>
    [Saved("id")]
    public string ID { get; set; } = "";
}

/// <summary>The saved list of what waits on the map. No operation here saves; the owner does.</summary>
public abstract class ICollectableSaveSystem<T> : ISave where T : ICollectableSave
{
    [Saved("collectableObjectInfoSave")]
    public List<T> CollectableObjectInfoSave { get; protected set; } = [];

    public override void InitData() => CollectableObjectInfoSave = [];

    public virtual void AddCollectableObjectInfo(T saveInfo) => CollectableObjectInfoSave.Add(saveInfo);

    public virtual void RemoveCollectableObjectInfo(T saveInfo) => CollectableObjectInfoSave.Remove(saveInfo);

    /// <summary>Takes out the entries of one place, in their stored order.</summary>
    public List<T> PopCollectableObjectSaveInfos(string key)
    {
        var taken = CollectableObjectInfoSave.FindAll(entry => entry.ID == key);
        CollectableObjectInfoSave.RemoveAll(entry => entry.ID == key);
        return taken;
    }
}
