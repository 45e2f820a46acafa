using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Economy.Statues;

/// <summary>How far the player is with one statue.</summary>
public sealed class StatueSaveData()
{
    public StatueSaveData(int idStatue, int numberAccumulation = 0, int level = 0) : this() =>
        (IdStatue, NumberAccumulation, Level) = (idStatue, numberAccumulation, level);

    [Saved("idStatue")]
    public int IdStatue { get; private set; }

    /// <summary>The copies that have not been spent.</summary>
    [Saved("numberAccumulation")]
    public int NumberAccumulation { get; private set; }

    /// <summary>0 while it is not owned.</summary>
    [Saved("level")]
    public int Level { get; private set; }

    public void AccumulateStatue(int amount) => NumberAccumulation += amount;

    public void SpendStatue(int amount) => NumberAccumulation = Math.Max(NumberAccumulation - amount, 0);

    public void UpgradeLevel() => Level++;
}

/// <summary>The player's statues, in the order in which they were found. Every change is saved at once.</summary>
public sealed class StatueDataSystem : IDataSave<List<StatueSaveData>>
{
    public override string Key => DataSaveKey.Statue;

    public override List<StatueSaveData> DataSave { get; set; } = [];

    /// <summary>What a saved statue is held to: its id, and the levels of its table.</summary>
    public required StatueInfoSystem Catalogue { get; init; }

    public IReadOnlyList<StatueSaveData> ListStatueSaveData => DataSave;

    public override void InitData() => DataSave = [];

    public int GetStatueLevel(int id) => Find(id)?.Level ?? 0;

    public int GetNumberStatue(int id) => Find(id)?.NumberAccumulation ?? 0;

    /// <summary>Whether it has a next level, and the copies for it are there.</summary>
    public bool HasCopiesToUpgrade(StatueInfo statue) =>
        GetStatueLevel(statue.Id) is var level && !statue.IsMaxLevel(level)
        && GetNumberStatue(statue.Id) >= statue.GetNumberRequirementToUpgrade(level + 1);

    /// <summary>Each statue once, one that the catalogue holds, at a level that its table has, with no negative copies.</summary>
    protected override bool IsSound(List<StatueSaveData> value) =>
        value is not null
        && value.All(record => record is not null
            && Catalogue.GetStatueInfo(record.IdStatue) is { } statue
            && SaveRange.IsSoundLevel(record.Level, statue.PriceToUpgrade.Count)
            && SaveRange.IsSoundCount(record.NumberAccumulation))
        && value.DistinctBy(record => record.IdStatue).Count() == value.Count;

    public void CollectStatue(int id, int amount)
    {
        FindOrAdd(id).AccumulateStatue(amount);
        SaveData();
    }

    public void UpgradeStatue(int id, int amountStatueSpend)
    {
        var record = FindOrAdd(id);
        record.SpendStatue(amountStatueSpend);
        record.UpgradeLevel();
        SaveData();
    }

    private StatueSaveData? Find(int id) => DataSave.Find(record => record.IdStatue == id);

    private StatueSaveData FindOrAdd(int id)
    {
        if (Find(id) is { } known) return known;

        DataSave.Add(new(id));
        return DataSave[^1];
    }
}

/// <summary>Reads the player's statues at start-up.</summary>
public sealed class StatueDataManager : UnitDataLoader
{
    public required StatueDataSystem StatueDataSystem { get; init; }

    public override void LoadData() => StatueDataSystem.ReadData();
}
