/*
 * Follows one quest from offer to claim and keeps its row in step. Follow listens to the goal,
 * whose notices run CheckQuestProgress to redraw the row and report when the reward can be
 * claimed. A claim ends in CompleteClaim, which records it and calls back to the line, and the
 * line may then put another quest in the slot. The slot works without a row until one is bound.
 */
using Pomvale.Game.UI.Quests;

namespace Pomvale.Game.Progression.Quests;

/// <summary>One slot of a quest line: the quest in it and, once the window has been shown, its row.</summary>
public sealed class QuestUnitLogic
{
    private readonly QuestCompleteDataSystem questCompleteDataSystem;
    private readonly Action onQuestCollectable;
    private Action? onRewardComplete;

    public QuestUnitLogic(QuestData questData, QuestCompleteDataSystem questCompleteDataSystem, Action onQuestCollectable)
    {
        (this.questCompleteDataSystem, this.onQuestCollectable) = (questCompleteDataSystem, onQuestCollectable);
        Follow(questData);
    }

    /// <summary>
    /// Set by Follow in the constructor, so it is not null afterwards.
    /// </summary>
    public QuestData QuestData { get; private set; } = null!;

    public QuestProgressUi? QuestProgressUi { get; private set; }

    /// <summary>Whether the quest is ready to claim.</summary>
    public bool IsComplete { get; private set; }

    public void InitQuestUI(QuestProgressUi row, Action rewardComplete)
    {
        (QuestProgressUi, onRewardComplete) = (row, rewardComplete);
        SetQuestUI();
    }

    public void InitDailyQuestUI(QuestProgressUi row, Action rewardComplete)
    {
        (QuestProgressUi, onRewardComplete) = (row, rewardComplete);
        SetDailyQuestUI();
    }

    public void UpdateQuestData(QuestData quest)
    {
        Follow(quest);
        SetQuestUI();
    }

    public void UpdateDailyQuestData(QuestData quest)
    {
        Follow(quest);
        SetDailyQuestUI();
    }

    public void SetQuestUI() => Bind(EarnReward);

    /// <summary>The row pays a daily reward itself, since it may offer an ad first.</summary>
    public void SetDailyQuestUI() => Bind(() => QuestProgressUi!.SetClaimUI(QuestData, CompleteClaim));

    /// <summary>
    /// Only lets the row be used; the goal itself was started earlier, by QuestLine.StartQuest.
    /// </summary>
    public void StartQuest() => QuestProgressUi?.SetInteractable(true);

    public void ResetValue() => IsComplete = false;

    /// <summary>Whether the reward has been claimed.</summary>
    public bool CheckQuestComplete() => questCompleteDataSystem.IsCheckQuestComplete(QuestData.Id);

    /// <summary>
    /// Raises IsComplete but does not lower it; that is left to ResetValue and Follow.
    /// </summary>
    public void CheckQuestProgress()
    {
        QuestProgressUi?.SetQuestProgress(QuestData.GetQuestProgress());
        if (!QuestData.CheckQuestComplete) return;

        IsComplete = true;
        onQuestCollectable();
    }

    public void EarnReward()
    {
        // The record is marked in CompleteClaim, so a second call for the same quest pays nothing.
        if (CheckQuestComplete()) return;

        QuestData.EarnReward();
        CompleteClaim();
    }

    public void DestroyQuest()
    {
        QuestData.RemoveCheckQuestListener(CheckQuestProgress);
        QuestData.DestroyQuest();
    }

    /// <summary>
    /// Reads the goal at once, because it may be met already when the quest is offered. The
    /// previous quest's listener is not removed here: CompleteClaim has to do that first.
    /// </summary>
    private void Follow(QuestData quest)
    {
        (QuestData, IsComplete) = (quest, quest.CheckQuestComplete);
        quest.AddCheckQuestListener(CheckQuestProgress);
    }

    private void Bind(Action claim)
    {
        // Without a row there is nothing to draw; the Init methods bind again once the window
        // supplies one.
        if (QuestProgressUi is not { } row) return;

        row.Node.Name = QuestProgressUi.NameFor(QuestData.Id);
        row.SetRewardCallback(claim);
        row.SetQuestIcon(QuestData.QuestType.Icon);
        row.SetQuestInformation(QuestData.GetQuestInformation());
        row.SetQuestRewardInformation(QuestData.GetQuestRewardInformation());
        row.SetQuestProgress(QuestData.GetQuestProgress());
        row.SetNavigation(QuestData.DoNavigation);
    }

    /// <summary>
    /// Order matters. The record is completed first, so the search for the next quest passes over
    /// this one. The callback comes last because it can lead to a new QuestData, and the listener
    /// and goal to be ended belong to the old one.
    /// </summary>
    private void CompleteClaim()
    {
        questCompleteDataSystem.CompleteQuest(QuestData.Id);
        QuestData.RemoveCheckQuestListener(CheckQuestProgress);
        QuestData.EndQuest();
        QuestProgressUi?.SetInteractable(false);
        onRewardComplete?.Invoke();
    }
}
