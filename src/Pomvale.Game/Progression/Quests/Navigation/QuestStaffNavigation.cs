/*
 * Takes the player from a quest about a member of staff to that member's window and back. Navigate
 * remembers the id and passes the opener a callback that raises the event to hide the quest list.
 * OnIntroduced raises the event to show the list once that same member's introduction is complete.
 */
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Quests.Navigation;

/// <summary>Opens a member of staff, closes the quest list for the hire, and brings it back after their introduction.</summary>
public sealed class QuestStaffNavigation : Component
{
    private int? idStaffTut;

    public required StaffInformationOpener StaffInformationOpener { get; init; }

    public required GameEvent<int> OnNavigateQuestStaff { get; init; }

    public required GameEvent<int> OnCompleteTutStaffUnlock { get; init; }

    public required UiLoaderGameEvent OnShowUI { get; init; }

    public required UiLoaderGameEvent OnHideUI { get; init; }

    protected override void OnCreate()
    {
        Listen(OnNavigateQuestStaff, Navigate);
        Listen(OnCompleteTutStaffUnlock, OnIntroduced);
    }

    private void Navigate(int staffId)
    {
        idStaffTut = staffId;
        StaffInformationOpener.OpenStaffInformationUI(staffId, _ => OnHideUI.Raise(new(UIKey.Quest, CanvasKey.Quest)));
    }

    private void OnIntroduced(int staffId)
    {
        // With nothing remembered the id is null, which equals no staffId, so introductions that
        // no quest led to are ignored.
        if (staffId != idStaffTut) return;

        idStaffTut = null;
        OnShowUI.Raise(new(UIKey.Quest, CanvasKey.Quest));
    }
}
