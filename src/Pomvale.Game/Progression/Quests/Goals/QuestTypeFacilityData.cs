/*
 * Tracks whether a given facility variant is owned. Nothing is counted: progress is read from the
 * unlock data, so a facility bought before the quest was offered already meets the goal, and the
 * purchase event serves just to have the progress looked at again.
 */
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Game.Progression.Quests.Goals;

/// <summary>Own one variant of a facility.</summary>
public sealed class QuestTypeFacilityData : QuestTypeBaseData
{
    public required FacilityIdData FacilityIdData { get; init; }

    public required FacilitySystemData FacilitySystemData { get; init; }

    public required FacilityUnlockDataSystem FacilityUnlockDataSystem { get; init; }

    public required ObjectReplacementGameEvent OnObjectUnlockSuccess { get; init; }

    public required ObjectReplacementGameEvent OnNavigateFacilityQuest { get; init; }

    public override void DoNavigation() =>
        OnNavigateFacilityQuest.Raise(new(FacilityIdData.AreaId, FacilityIdData.GroupId, FacilityIdData.FacilityId));

    public override void StartQuest() => OnObjectUnlockSuccess.AddListener(OnBought);

    public override void EndQuest() => OnObjectUnlockSuccess.RemoveListener(OnBought);

    public override QuestProgress GetProgress() => YesOrNo(FacilityUnlockDataSystem.IsFacilityUnlock(FacilityIdData));

    /// <summary>
    /// Gives null when the id matches no facility, which callers have to handle as a quest without
    /// a target.
    /// </summary>
    public override LocalizedTextData? GetQuestInformation() => FacilitySystemData.GetFacilityData(FacilityIdData) is { } facility
        ? Line("Quest/Quest_Facility", new TextParameter("FACILITY_NAME", facility.FacilityName))
        : null;

    /// <summary>
    /// What was bought is not compared with the wanted id. Another purchase leads to a check that
    /// still finds 0 of 1.
    /// </summary>
    private void OnBought(ObjectReplacementEventData bought) => CheckQuest();
}
