using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>The lake's level and experience.</summary>
public sealed class PrayerLakeSaveData(int id) : ISave
{
    [Saved("ID")]
    public int ID { get; } = id;

    [Saved("currentLevel")]
    public int CurrentLevel { get; set; } = 1;

    [Saved("currentExp")]
    public int CurrentExp { get; set; }

    /// <summary>The lake's table, whose top level a saved level may not pass.</summary>
    public required Func<PrayLakeConfigData> Levels { get; init; }

    public override string Key => $"{DataSaveKey.PrayLake}{ID}";

    public override void InitData() => (CurrentLevel, CurrentExp) = (1, 0);

    protected override bool IsSound() =>
        SaveRange.IsSoundLevel(CurrentLevel, Levels().MaxLevel, lowest: 1) && SaveRange.IsSoundCount(CurrentExp);
}

/// <summary>The prayers made today.</summary>
public sealed class PrayerLakeAccumulate() : DataResetDaily(DataSaveKey.PrayLake)
{
    [Saved("numAccumulateFree")]
    public int NumAccumulateFree { get; set; }

    [Saved("numAccumulateAds")]
    public int NumAccumulateAds { get; set; }

    public override void InitData()
    {
        base.InitData();
        (NumAccumulateFree, NumAccumulateAds) = (0, 0);
    }

    /// <summary>Counts of prayers made, none below none: a count below would give prayers that the day does not have.</summary>
    protected override bool IsSound() => SaveRange.IsSoundCount(NumAccumulateFree) && SaveRange.IsSoundCount(NumAccumulateAds);
}

/// <summary>Reads the lake's records at start-up, which is also when the day's prayers are renewed.</summary>
public sealed class PrayerLakeDataManager : UnitDataLoader
{
    public required PrayerLakeSaveData PrayerLakeSaveData { get; init; }

    public required PrayerLakeAccumulate PrayerLakeAccumulate { get; init; }

    public override void LoadData()
    {
        PrayerLakeSaveData.ReadData();
        PrayerLakeAccumulate.LoadData();
    }

    /// <summary>For developers: gives today's prayers back.</summary>
    public void ResetPray()
    {
        PrayerLakeAccumulate.InitData();
        PrayerLakeAccumulate.SaveData();
        PrayerLakeSaveData.ReadData();
    }
}
