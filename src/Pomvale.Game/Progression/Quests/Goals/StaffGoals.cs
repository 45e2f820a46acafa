/*
 * Holds the goals about one member of staff: hiring them, and training them to a level. The shared
 * base listens for staff upgrades and runs the check, and each goal reads its progress from the
 * staff level data, so what was reached before the quest started counts too. Navigation sends the
 * staff id together with the level wanted.
 */
using Pomvale.Game.Agents.Staff;
using Pomvale.Game.Core.Language;

namespace Pomvale.Game.Progression.Quests.Goals;

/// <summary>A member of staff, and the level that a quest wants of them.</summary>
public readonly record struct UpgradeInfo(int Id, int Level);

public sealed class UpgradeInfoEvent : GameEvent<UpgradeInfo>;

/// <summary>A goal that is met by one member of staff.</summary>
public abstract class StaffQuestData : QuestTypeBaseData
{
    public required int StaffIdRequired { get; init; }

    public required StaffDataSystem StaffDataSystem { get; init; }

    public required StaffLevelDataSystem StaffLevelDataSystem { get; init; }

    public required GameEvent<int> OnStaffUpgradeComplete { get; init; }

    public required UpgradeInfoEvent OnNavigateUpgradeStaffQuest { get; init; }

    public override void StartQuest() => OnStaffUpgradeComplete.AddListener(OnUpgraded);

    public override void EndQuest() => OnStaffUpgradeComplete.RemoveListener(OnUpgraded);

    /// <summary>
    /// An upgrade of anyone runs the check. That does no harm, since the progress is read for
    /// StaffIdRequired alone.
    /// </summary>
    private void OnUpgraded(int staffId) => CheckQuest();
}

/// <summary>Hire someone.</summary>
public sealed class QuestTypeStaffData : StaffQuestData
{
    /// <summary>
    /// Hiring has no level of its own to ask for, so level 1 is sent.
    /// </summary>
    public override void DoNavigation() => OnNavigateUpgradeStaffQuest.Raise(new(StaffIdRequired, 1));

    public override QuestProgress GetProgress() => YesOrNo(StaffLevelDataSystem.IsStaffUnlock(StaffIdRequired));

    public override LocalizedTextData? GetQuestInformation() => StaffDataSystem.GetStaffData(StaffIdRequired) is { } staff
        ? Line("Quest/Quest_Staff", new TextParameter("STAFF_NAME", staff.StaffName))
        : null;
}

/// <summary>Train someone up to a level.</summary>
public sealed class QuestUpgradeStaffData : StaffQuestData
{
    public required int StaffLevelRequired { get; init; }

    public override void DoNavigation() => OnNavigateUpgradeStaffQuest.Raise(new(StaffIdRequired, StaffLevelRequired));

    /// <summary>
    /// Someone without level data counts as level 0. With level 5 wanted, that shows 0 of 5, and 3
    /// of 5 once they are at level 3.
    /// </summary>
    public override QuestProgress GetProgress() => new(
        StaffLevelRequired,
        StaffLevelDataSystem.GetStaffLevelData(StaffIdRequired)?.CurrentLevel ?? 0,
        TypeProgress.ButtonProgress);

    public override LocalizedTextData? GetQuestInformation() => StaffDataSystem.GetStaffData(StaffIdRequired) is { } staff
        ? Line("Quest/Quest_Staff_Upgrade", new("STAFF_NAME", staff.StaffName), new("STAFF_LEVEL", $"{StaffLevelRequired}"))
        : null;
}
