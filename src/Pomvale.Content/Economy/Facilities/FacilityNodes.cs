/*
 * Puts the facilities' managers under the map's root and connects them to the events and data in
 * GameAssets. The managers hold no reference to each other here; they meet other parts of the game
 * through the shared event objects, so both ends of a link must be given the same instance.
 * AddToMap returns the FacilityManager for the caller to use.
 */
using Pomvale.Content.Economy.Unlocks;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.Economy.PassiveIncome;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Content.Economy.Facilities;

/// <summary>The facilities' managers in the map scene.</summary>
public static class FacilityNodes
{
    public static FacilityManager AddToMap(Node root, GameAssets assets)
    {
        var facilities = assets.Facilities;
        UnlockNoticeLayout.AddQueue(root, assets);
        // IncomeFacilities hands the same IncomePlaced event to its PassiveIncomeFacility, which
        // is how a placed facility reaches this manager.
        root.AddChild(nameof(PassiveIncomeManager))
            .Add(new PassiveIncomeManager { OnPassiveIncomeFacilitySpawn = facilities.IncomePlaced });
        // UnlockRecorded and Unlocked have the same type, so the compiler would not notice a swap:
        // the first belongs before the show, the second after it. ShowEnded carries no ids and
        // serves both kinds of show.
        return root.AddChild(nameof(FacilityManager)).Add(new FacilityManager
        {
            FacilitySystemData = facilities.Catalogue,
            FacilityPrefabSystemData = facilities.Placements,
            FacilityUnlockDataSystem = facilities.Unlocks,
            AreaUnlockSystemData = assets.Areas.Unlocks,
            FacilityUnlockedNumber = facilities.UnlockedNumber,
            OnUnlockObject = facilities.Unlock,
            OnReplaceObject = facilities.Replace,
            EvUnlockArea = assets.Areas.Unlock,
            OnUnlockObjectSuccess = facilities.UnlockRecorded,
            OnUnlockObjectEndedEvent = facilities.Unlocked,
            OnReplaceObjectSuccess = facilities.Replaced,
            OnUnlockObjectEnded = facilities.ShowEnded,
            EvSetEnableUnfocusCameraEffect = facilities.SetFlyBack,
            ButtonLockList = [ButtonChecker.All],
            OnTurnOffButton = assets.Tutorials.TurnOffButton,
            OnTurnOnButton = assets.Tutorials.TurnOnButton,
            OnPauseNotification = assets.Unlocks.PauseAnnouncements,
            OnCameraFocus = assets.Camera.Focus,
            OnCameraUnfocus = assets.Camera.Unfocus,
            OnLockCamera = assets.Camera.Lock,
            OnPlaySound = assets.Sound.Play,
        });
    }
}
