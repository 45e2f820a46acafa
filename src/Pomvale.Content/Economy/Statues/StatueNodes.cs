/*
 * Wires the statue feature into the map and builds the node of a single statue in the garden. The
 * manager, the garden statues and their tutorial do not call one another here; they are joined by
 * being given the same channels and saved data from the statue assets. A statue takes its Collect
 * channel from the same place as the manager, so both ends must keep using that one object. Its
 * hint bubble raises the garden drops' click channel with the statue's own item name.
 */
using Pomvale.Content.Economy.GardenDrops;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Content.World.Areas;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Statues;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Areas;

namespace Pomvale.Content.Economy.Statues;

/// <summary>The statues' manager and button, and the template of a statue in the garden.</summary>
public static class StatueNodes
{
    /// <summary>
    /// StatueScript taps the button by this name, so the button must be added under it.
    /// </summary>
    public const string ButtonName = "Statues";

    public static StatueManager AddToMap(Node root, GameAssets assets, Screens screens)
    {
        var (node, statues) = (root.AddChild(nameof(StatueManager)), assets.Statues);
        // The button starts hidden, further down, and is handed to EnableByArea together with the
        // garden's unlock data and event.
        var button = screens.Main.Bottom.Add(ButtonName, "Statue/Title", "statue").Opens(UIKey.Statues, CanvasKey.Menu);
        node.Add(new EnableByArea
        {
            AreaUnlockSystemData = assets.Areas.Unlocks,
            IdAreaCheck = AreaIds.Garden,
            EvUnlockAreaDone = assets.Areas.UnlockDone,
            ObjShow = button.Hidden().Node,
        });

        return node.Add(new StatueManager
        {
            StatueInfoSystem = statues.Catalogue,
            StatueDataSystem = statues.Owned,
            StatusDataSystem = statues.TutorialStatus,
            StatueTutorialISaved = statues.Introduced,
            StatueTutorialOldUserISaved = statues.GiftGiven,
            OnCollectStatue = statues.Collect,
            OnUpgradeLevel = statues.Upgrade,
            OnCollectStatueComplete = statues.Collected,
            OnUpgradeLevelComplete = statues.Upgraded,
        });
    }

    internal static Node Statue(GameAssets assets, int id, string key, int rarity)
    {
        var statues = assets.Statues;
        // The model comes from the cache, so statues of the same key and rarity use one model.
        var (node, mover, number) = GardenDropNodes.Build(key, StatueModels.Of(key, rarity), StatueModels.Height, "statue");
        var hint = node.AddBubble("Hint", new(0, StatueModels.Height, 0), "hand");
        // The click channel belongs to the garden drops as a whole, so the name tells whose click
        // it is. The bubble must raise exactly the name that StatueObject is given.
        var itemName = $"Statue_{key}";
        hint.Icon.Pulsing();
        hint.Body.Tappable().OnClick = () => assets.GardenDrops.ItemClicked.Raise(itemName);
        // The tutorial is added while this initializer is still being evaluated, so it is on the
        // node before StatueObject is. Both hold the PickedUp channel, which links the pick-up to
        // the start of the tutorial.
        node.Add(new StatueObject
        {
            IdStatue = id,
            ItemName = itemName,
            ItemClickEvent = assets.GardenDrops.ItemClicked,
            MovingObject = mover,
            ObjectEffect = number,
            SaveStatueCollectSystem = assets.GardenDrops.WaitingStatues,
            OnCollectStatueEvent = statues.Collect,
            OnStartStatueTutorialEvent = statues.PickedUp,
            OnPlaySound = assets.Sound.Play,
            Tutorial = node.Add(new StatueTutorial
            {
                TutorialCache = assets.Tutorials.Cache,
                TutorialDataSystem = statues.TutorialScript,
                TutorialStatusDataSystem = statues.TutorialStatus,
                TutorialVisual = hint.Node.Hidden(),
                OnStartTutorialEvent = statues.PickedUp,
                StatueTutorialISaved = statues.Introduced,
                TutorialStatueID = statues.TutorialStatue,
                CameraFocusGameEvent = assets.Camera.Focus,
                CameraUnFollowEvent = assets.Camera.Unfollow,
            }),
        });
        return node;
    }
}
