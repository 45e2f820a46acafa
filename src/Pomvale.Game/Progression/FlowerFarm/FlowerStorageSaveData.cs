/*
 * Keeps the garden's stock as two lists of counts by id, one of flowers and one of seeds, which
 * share the generic Find and Add. The add and reduce methods end in Add, which changes the count
 * and saves; flower changes then raise OnChangeFlower, while seed changes raise nothing. Code that
 * edits an entry directly, as the seed pack does, must call SaveData itself.
 */
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Progression.Rewards;

namespace Pomvale.Game.Progression.FlowerFarm;

public sealed class FlowerDataInstance : DataInstance;

public sealed class FlowerSeedDataInstance : DataInstance;

/// <summary>The flowers and seeds in the garden's store. Every change is saved at once.</summary>
public sealed class FlowerStorageSaveData : ISave
{
    /// <summary>Their ids count from 1.</summary>
    public const int FlowerKinds = 4;

    /// <summary>Raised with the id of the flower whose stock has changed.</summary>
    public required GameEvent<int> OnChangeFlower { get; init; }

    [Saved("listFlowerInstance")]
    public List<FlowerDataInstance> ListFlowerInstance { get; private set; } = [];

    [Saved("listFlowerSeedDataInstance")]
    public List<FlowerSeedDataInstance> ListFlowerSeedDataInstance { get; private set; } = [];

    public override string Key => DataSaveKey.FlowerStorageSaveData;

    public override void InitData()
    {
        var ids = Enumerable.Range(1, FlowerKinds);
        ListFlowerInstance = [.. ids.Select(id => new FlowerDataInstance { Id = id })];
        ListFlowerSeedDataInstance = [.. ids.Select(id => new FlowerSeedDataInstance { Id = id, Count = 1 })];
    }

    /// <summary>The garden's own kinds, none of them below none.</summary>
    protected override bool IsSound() => IsSound(ListFlowerInstance) && IsSound(ListFlowerSeedDataInstance);

    public int GetFlowerQuantity(int id) => Find(ListFlowerInstance, id)?.Count ?? 0;

    public int GetFlowerSeedQuantity(int id) => Find(ListFlowerSeedDataInstance, id)?.Count ?? 0;

    public void AddFlower(int id, int mount)
    {
        Add(ListFlowerInstance, id, mount);
        OnChangeFlower.Raise(id);
    }

    public void ReduceFlower(int id, int mount)
    {
        // An id without an entry gives a null count, and null >= mount is false, so it is refused
        // like a short stock: with 2 flowers, a mount of 3 changes and raises nothing.
        if (Find(ListFlowerInstance, id)?.Count >= mount) AddFlower(id, -mount);
        else App.Log.Error("ReduceFlower error ");
    }

    public void AddFlowerSeed(int id, int mount) => Add(ListFlowerSeedDataInstance, id, mount);

    public void ReduceFlowerSeed(int id, int mount)
    {
        // Without this lookup, Add would create an entry for the unknown id with a count of
        // -mount.
        if (Find(ListFlowerSeedDataInstance, id) is not null) AddFlowerSeed(id, -mount);
    }

    private static bool IsSound<T>(List<T>? items) where T : DataInstance =>
        items is not null
        && items.All(item =>
            item is not null && SaveRange.IsSoundLevel(item.Id, FlowerKinds, lowest: 1) && SaveRange.IsSoundCount(item.Count));

    private static T? Find<T>(List<T> items, int id) where T : DataInstance
    {
        foreach (var item in items)
        {
            if (item.Id == id) return item;
        }

        return null;
    }

    private void Add<T>(List<T> items, int id, int mount) where T : DataInstance, new()
    {
        // An id that has no entry yet gets one here, starting at mount.
        if (Find(items, id) is { } item) item.Count += mount;
        else items.Add(new() { Id = id, Count = mount });
        SaveData();
    }
}
