/*
 * Tracks whether a given area is open. The event that an area has opened prompts a check, while
 * the progress itself comes from the unlock data, so an area opened earlier meets the goal from
 * the start.
 */
using Pomvale.Game.Core.Language;
using Pomvale.Game.World.Areas;

namespace Pomvale.Game.Progression.Quests.Goals;

/// <summary>Open an area.</summary>
public sealed class QuestUnlockArea : QuestTypeBaseData
{
    public required int IdArea { get; init; }

    public required AreaDataSystem AreaDataSystem { get; init; }

    public required AreaUnlockSystemData AreaUnlockSystemData { get; init; }

    public required GameEvent<int> EvUnlockAreaDone { get; init; }

    public required GameEvent<int> OnNavigateUnlockAreaQuest { get; init; }

    public override void DoNavigation() => OnNavigateUnlockAreaQuest.Raise(IdArea);

    public override void StartQuest() => EvUnlockAreaDone.AddListener(OnOpened);

    public override void EndQuest() => EvUnlockAreaDone.RemoveListener(OnOpened);

    public override QuestProgress GetProgress() => YesOrNo(AreaUnlockSystemData.IsUnlockArea(IdArea));

    // The name goes in as a term, so that the line follows a change of language.
    public override LocalizedTextData? GetQuestInformation() => AreaDataSystem.GetAreaInfo(IdArea) is { } area
        ? Line("Quest/Quest_Unlock_Area", new TextParameter("VALUE", AreaInfo.TermPrefix + area.NameArea))
        : null;

    private void OnOpened(int area)
    {
        // The channel is raised with the id of the opened area, so with IdArea 3 a raise of 2 is
        // ignored and one of 3 runs the check.
        if (area == IdArea) CheckQuest();
    }
}
