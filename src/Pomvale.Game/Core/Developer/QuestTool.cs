/*
 * Calls CompleteQuest on each entry of the quest completion data at a click, so every quest is
 * recorded through its own method.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Progression.Quests;

namespace Pomvale.Game.Core.Developer;

/// <summary>Records a whole quest line as complete.</summary>
public sealed class QuestTool : Component
{
    public required Button BtnCompleteAllQuest { get; init; }

    public required QuestCompleteDataSystem QuestCompleteDataSystem { get; init; }

    public void CompleteAllQuest() => QuestCompleteDataSystem.QuestCompleteDataList.ForEach(quest => quest.CompleteQuest());

    protected override void Start() => Listen(BtnCompleteAllQuest.Clicked, CompleteAllQuest);
}
