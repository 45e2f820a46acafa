/*
 * Guides the player through raising one member of staff to the level a quest asks for. Navigate
 * stores the request and opens the member's window, OnUpgraded decides after each upgrade whether
 * to close it, and OnIntroduced brings the quest list back and either resumes the request or drops
 * it. The three share curUpgradeInfo and navigationDone, and a new request overwrites both.
 */
using Pomvale.Game.Agents.Staff;
using Pomvale.Game.Progression.Quests.Goals;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Quests;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Quests.Navigation;

/// <summary>Keeps a member's window open until a quest's level is reached, with a break for a newcomer's introduction.</summary>
public sealed class QuestUpgradeStaffNavigation : Component
{
    private UpgradeInfo? curUpgradeInfo;
    private UiQuest? uiQuest;
    private bool navigationDone;

    public required StaffInformationOpener StaffInformationOpener { get; init; }

    public required StaffLevelDataSystem StaffLevelDataSystem { get; init; }

    public required TutorialStatusDataSystem TutorialStatusDataSystem { get; init; }

    public required UpgradeInfoEvent OnNavigateUpgradeStaffQuest { get; init; }

    public required GameEvent<int> OnStaffUpgradeComplete { get; init; }

    public required GameEvent<int> OnCompleteTutStaffUnlock { get; init; }

    public required GameEvent<int> EvQuestOnOffByNavigation { get; init; }

    public required UiLoaderGameEvent OnLoadUI { get; init; }

    protected override void OnCreate()
    {
        Listen(OnNavigateUpgradeStaffQuest, Navigate);
        Listen(OnStaffUpgradeComplete, OnUpgraded);
        Listen(OnCompleteTutStaffUnlock, OnIntroduced);
    }

    /// <summary>
    /// A member without a level record counts as level 0, below any positive level wanted.
    /// </summary>
    private int LevelOf(int staffId) => StaffLevelDataSystem.GetStaffLevelData(staffId)?.CurrentLevel ?? 0;

    private void Navigate(UpgradeInfo wanted)
    {
        (curUpgradeInfo, navigationDone) = (wanted, false);
        // The callback keeps the loaded window, so later requests skip this; OnUpgraded needs it
        // to see whether the list is showing.
        if (uiQuest is null) OnLoadUI.Raise(UiLoader.For<UiQuest>(UIKey.Quest, CanvasKey.Quest, window => uiQuest = window));
        if (LevelOf(wanted.Id) < wanted.Level) StaffInformationOpener.OpenStaffInformationUI(wanted.Id);
    }

    private void OnUpgraded(int staffId)
    {
        if (curUpgradeInfo is not { } wanted || wanted.Id != staffId || uiQuest is not { IsShowing: true }) return;

        var level = LevelOf(staffId);
        // With level 3 wanted, reaching 1 closes the window for the introduction, 2 matches
        // neither branch and leaves it open, and 3 closes it and marks the request done.
        if (level <= 1)
        {
            StaffInformationOpener.CloseStaffInformationUI();

            // During the first tutorial a hire is not announced, so no introduction would come to lift the lock.
            if (TutorialStatusDataSystem.IsCompleteAllTutorial()) EvQuestOnOffByNavigation.Raise(QuestListWindow.StepAside);
        }
        else if (level >= wanted.Level)
        {
            StaffInformationOpener.CloseStaffInformationUI();
            navigationDone = true;
        }
    }

    private void OnIntroduced(int staffId)
    {
        if (curUpgradeInfo is not { } wanted || wanted.Id != staffId) return;

        EvQuestOnOffByNavigation.Raise(QuestListWindow.ComeBack);
        // Navigate reads the level again, so it opens the member's window only if the wanted level
        // is still ahead.
        if (navigationDone) curUpgradeInfo = null;
        else Navigate(wanted);
    }
}
