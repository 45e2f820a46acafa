/*
 * Listens to three events for as long as the component lives up to its Listen calls. A navigation
 * request opens the facility's information, or a notice if its area is still closed. A successful
 * unlock tells the quest windows to step aside, and the end of the unlock's show tells them to
 * come back, so the two events have to arrive as a pair.
 */
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Quests;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Areas;
using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Game.Progression.Quests.Navigation;

/// <summary>Opens a quest's facility, and keeps the quest windows out of the way of a purchase's show.</summary>
public sealed class QuestFacilityNavigation : Component
{
    public required InformationFacilityOpener InformationFacilityOpener { get; init; }

    public required AreaUnlockSystemData AreaUnlockData { get; init; }

    public required AreaDataSystem AreaDataSystem { get; init; }

    public required ObjectReplacementGameEvent OnNavigateQuestFacility { get; init; }

    public required ObjectReplacementGameEvent OnUnlockObjectSuccess { get; init; }

    public required GameEvent OnUnlockObjectEnded { get; init; }

    public required GameEvent<int> EvQuestOnOffByNavigation { get; init; }

    public required UiLoaderGameEvent OnShowUiEvent { get; init; }

    protected override void OnCreate()
    {
        Listen(OnNavigateQuestFacility, Navigate);
        Listen(OnUnlockObjectSuccess, _ => EvQuestOnOffByNavigation.Raise(QuestListWindow.StepAside));
        Listen(OnUnlockObjectEnded, () => EvQuestOnOffByNavigation.Raise(QuestListWindow.ComeBack));
    }

    private void Navigate(ObjectReplacementEventData target)
    {
        // A facility in a closed area cannot be opened, so the player is told which area to unlock
        // first. If the area id is unknown as well, nothing happens.
        if (AreaUnlockData.IsUnlockArea(target.AreaId))
        {
            InformationFacilityOpener.OpenInformationUI(new(target.AreaId, target.GroupId, target.FacilityId));
        }
        else if (AreaDataSystem.GetAreaInfo(target.AreaId) is { } area)
        {
            OnShowUiEvent.ShowNotice(
                "UI_Information/UI_Information_Quest_Unlock_Area_Before", new TextParameter("VALUE", area.NameAreaText));
        }
    }
}
