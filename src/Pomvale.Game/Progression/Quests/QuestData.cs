/*
 * Joins a goal to its reward under one id and lets a quest line look the pair up. QuestData holds
 * no progress of its own: it forwards calls to QuestType and QuestReward, while claims are kept in
 * the record with the same id.
 */
using Pomvale.Game.Core.Collections;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Progression.Quests.Goals;

namespace Pomvale.Game.Progression.Quests;

/// <summary>A goal and what reaching it pays. Its id is that of its record, and is unique across both lines.</summary>
public sealed class QuestData : DataAsset
{
    public required int Id { get; init; }

    public required QuestTypeBaseData QuestType { get; init; }

    public required QuestRewardBaseData QuestReward { get; init; }

    /// <summary>
    /// Asks the goal afresh on each read. It tells whether the goal is met, not whether the reward
    /// was claimed.
    /// </summary>
    public bool CheckQuestComplete => QuestType.IsQuestComplete();

    public void StartQuest() => QuestType.StartQuest();

    public void EndQuest() => QuestType.EndQuest();

    public void DestroyQuest() => QuestType.DestroyQuest();

    public void DoNavigation() => QuestType.DoNavigation();

    public void AddCheckQuestListener(Action? check) => QuestType.AddQuestCheck(check);

    public void RemoveCheckQuestListener(Action? check) => QuestType.RemoveQuestCheck(check);

    public LocalizedTextData? GetQuestInformation() => QuestType.GetQuestInformation();

    public QuestProgress GetQuestProgress() => QuestType.GetProgress();

    public QuestRewardTextData GetQuestRewardInformation() => QuestReward.GetRewardInformation();

    /// <summary>
    /// Pays on each call without checking for an earlier claim; QuestUnitLogic.EarnReward makes
    /// that check first.
    /// </summary>
    public void EarnReward() => QuestReward.EarnReward();
}

/// <summary>The catalogue of one line of quests.</summary>
public sealed class QuestDataSystem : DataAsset
{
    public List<QuestData> QuestDataList { get; } = [];

    public int Count => QuestDataList.Count;

    /// <summary>
    /// Built on first use and then kept in the property's backing field.
    /// </summary>
    private IdIndex<QuestData> Index => field ??= new(QuestDataList, quest => quest.Id, "Quest");

    public void Initialize() => Index.Rebuild();

    public QuestData? GetQuestData(int questId) => Index.Find(questId);
}
