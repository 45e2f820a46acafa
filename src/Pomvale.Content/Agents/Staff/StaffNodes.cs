/*
 * Adds a "Staff" node to the map with StaffManager and StaffBehaviourManager on it. The two are
 * given the same level data, upgrade-complete event and tutorial event, so a change made through
 * one can reach the other without a direct reference. The caller gets the behaviour manager back.
 */
using Pomvale.Content.Agents.Staff.Marketer;
using Pomvale.Game.Agents.Staff;

namespace Pomvale.Content.Agents.Staff;

/// <summary>The staff's managers in the map scene.</summary>
public static class StaffNodes
{
    public static StaffBehaviourManager AddToMap(Node root, GameAssets assets)
    {
        var staff = assets.Staff;
        var node = root.AddChild("Staff");
        node.Add(new StaffManager
        {
            StaffDataSystem = staff.Catalogue,
            StaffLevelDataSystem = staff.Levels,
            UserInformationData = assets.Analytics.UserInformation,
            CurrencyDataSystem = assets.Currencies.Store,
            OnStaffUpgrade = staff.Upgrade,
            OnStaffUpgradeComplete = staff.Upgraded,
            OnStaffStartWorking = staff.StartedWorking,
            OnStaffEarnExperience = staff.EarnExperience,
            OnStaffEarnExperienceComplete = staff.ExperienceEarned,
            EvStaffTutorial = staff.Introduce,
            OnRegisterUnlockNotification = assets.Unlocks.Announce,
        });
        // StaffReferenceCache is the list that StaffTemplates.Install fills with ids and
        // addresses. The marketer's manager is made while this initialiser runs, so after
        // StaffManager has been added and before StaffBehaviourManager is.
        return node.Add(new StaffBehaviourManager
        {
            StaffReferenceCache = staff.Templates,
            StaffLevelDataSystem = staff.Levels,
            StaffMarketerManager = MarketerNodes.AddManager(node, assets),
            SpecialStaffCollection = staff.SpecialStaff,
            CameraEventDataConfig = assets.Camera.Settings.Newcomer,
            OnStaffUpgradeComplete = staff.Upgraded,
            EvStaffTutorial = staff.Introduce,
            OnLockUI = assets.Windows.LockUI,
            OnPauseNotification = assets.Unlocks.PauseAnnouncements,
            OnHideUiEvent = assets.Windows.Hide,
            OnCameraFollow = assets.Camera.TimedFollow,
            OnCompleteTutStaffUnlock = staff.Introduced,
        });
    }
}
