using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Progression.Quests.Daily;

/// <summary>The ids of the daily quests that were drawn. A new day keeps them.</summary>
public sealed class DailyQuestActive() : DataResetDaily(nameof(DailyQuestActive))
{
    [Saved("questActive")]
    public List<int> QuestActive { get; private set; } = [];

    /// <summary>The daily line, whose quests are the only ones that can be drawn.</summary>
    public required QuestCompleteDataSystem Line { get; init; }

    protected override bool IsSound() =>
        QuestActive is not null && QuestActive.All(id => Line.QuestCompleteDataList.Exists(quest => quest.Id == id));

    protected override void OnReload() => QuestActive = [];
}

/// <summary>The level that was fixed at the day's first start.</summary>
public sealed class DailyQuestSavedLevel() : DataResetDaily(DataSaveKey.DailyQuestLevelSaved)
{
    [Saved("level")]
    public int Level { get; private set; }

    public override string Key => DataSaveKey.DailyQuestLevelSaved;

    protected override bool IsSound() => SaveRange.IsSoundLevel(Level, DailyQuestLevelData.MaxLevel, lowest: 1);

    private static DailyQuestLevelData LevelData => DailyQuestSetting.Instance!.LevelDataVariable.Value;

    public override void InitData()
    {
        base.InitData();
        Level = LevelData.CalculatorLevel();
        SaveData();
    }

    public override void LoadData()
    {
        base.LoadData();
        LevelData.Level = Level;
    }
}
