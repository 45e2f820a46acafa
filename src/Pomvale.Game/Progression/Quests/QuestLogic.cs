/*
 * Fills the slots of the main line and refills each one after a claim. A claim in a row reaches
 * CompleteQuest through the slot's callback, which advances the chest and hands Replace to the
 * window to run as its callback. Replace then puts the next open quest in the same slot and row.
 */
using Pomvale.Game.Progression.Quests.Chests;
using Pomvale.Game.UI.Quests;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Quests;

/// <summary>The main line: it keeps the next three quests on offer.</summary>
public sealed class QuestLogic() : QuestLine<UiQuest>(UIKey.Quest, CanvasKey.Quest)
{
    public const int Slots = 3;

    public required QuestAccumulateLogic QuestAccumulateLogic { get; init; }

    public override void Initialized()
    {
        QuestAccumulateLogic.Init();
        for (var slot = 0; slot < Slots; slot++)
        {
            // Starting a quest adds its id to QuestUsed, so the next pass cannot pick it again.
            // When none is left, no slot is made.
            if (StartNext() is { } quest) InitializedLogic(quest);
        }

        CheckQuestCollectable();
    }

    public override void CompleteQuest(QuestUnitLogic unit)
    {
        QuestAccumulateLogic.CompleteQuest();
        QuestAccumulateLogic.UpgradeQuestAccumulationUI(Window!.UIAccumulateQuest);
        Window.CompleteQuest(unit.QuestProgressUi!, () => Replace(unit));
    }

    protected override void Bind(QuestUnitLogic unit, QuestProgressUi row) => unit.InitQuestUI(row, () => CompleteQuest(unit));

    protected override void InitChest(UiQuest window) => QuestAccumulateLogic.InitUI(window.UIAccumulateQuest);

    private QuestData? StartNext() => StartQuest(QuestCompleteDataSystem.GetNextQuestId(QuestUsed));

    private void Replace(QuestUnitLogic unit)
    {
        QuestUsed.Remove(unit.QuestData.Id);
        // Clears the claimed quest's flag before the recount below, or a slot with no successor
        // would still count towards the badge.
        unit.ResetValue();
        if (StartNext() is { } next)
        {
            unit.UpdateQuestData(next);
            unit.QuestProgressUi!.Show(unit.StartQuest);
        }

        CheckQuestCollectable();
    }
}
