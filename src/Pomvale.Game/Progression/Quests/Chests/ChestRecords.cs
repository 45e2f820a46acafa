using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Progression.Quests.Chests;

/// <summary>How many claimed main quests are in the chest.</summary>
public sealed class AccumulateQuestData(int maxAccumulate) : ValueSave<int>(DataSaveKey.AccumulateQuestData, 0)
{
    public int NumAccumulateQuest => DataSave;

    /// <summary>The line whose claimed quests it counts, and so no more than it has.</summary>
    public required QuestCompleteDataSystem Line { get; init; }

    /// <summary>The count at which the chest can be opened.</summary>
    public int MaxAccumulate => maxAccumulate;

    public void AddQuestComplete() => UpgradeData(DataSave + 1);

    protected override bool IsSound(int value) => SaveRange.IsSoundLevel(value, Line.QuestCompleteDataList.Count);

    /// <summary>Empties a full chest. A surplus goes toward the next.</summary>
    public void ResetAccumulationQuest() => UpgradeData(DataSave >= maxAccumulate ? DataSave - maxAccumulate : DataSave);
}

/// <summary>How many daily quests have been claimed today, and whether the chest has.</summary>
public sealed class AccumulateDailyQuestData(int maxAccumulate) : DataResetDaily(nameof(AccumulateDailyQuestData))
{
    private readonly int authoredMax = maxAccumulate;

    [Saved("numAccumulateQuest")]
    public int NumAccumulateQuest { get; private set; }

    /// <summary>The count at which the chest can be opened. A new day takes the authored one.</summary>
    [Saved("maxAccumulate")]
    public int MaxAccumulate { get; private set; } = maxAccumulate;

    [Saved("isClaimed")]
    public bool IsClaimed { get; private set; }

    public override void InitData()
    {
        base.InitData();
        (NumAccumulateQuest, MaxAccumulate, IsClaimed) = (0, authoredMax, false);
    }

    protected override bool IsSound() => SaveRange.IsSoundCount(NumAccumulateQuest) && MaxAccumulate > 0;

    public void AddQuestComplete()
    {
        NumAccumulateQuest++;
        SaveData();
    }

    public void ResetAccumulationQuest()
    {
        if (NumAccumulateQuest >= MaxAccumulate) NumAccumulateQuest -= MaxAccumulate;
        SaveData();
    }

    public void ClaimAccumulationQuest()
    {
        IsClaimed = true;
        SaveData();
    }
}
