/*
 * Builds the node tree of the map by calling the features one after another with the same root and
 * assets. Features with buttons or windows of their own also get the screens, and those that the
 * game manager refers to hand back an object that is kept in a local until the end. There the game
 * manager goes onto the root, wired to these locals and to shared events and settings from the
 * assets. As creation follows the order of adding, moving a call also changes when its feature is
 * created.
 */
using Pomvale.Content.Agents.Advertising;
using Pomvale.Content.Agents.Customers;
using Pomvale.Content.Agents.Staff;
using Pomvale.Content.Agents.ViceCooks;
using Pomvale.Content.Agents.Visitors;
using Pomvale.Content.Core.Developer;
using Pomvale.Content.Core.Sound;
using Pomvale.Content.Economy.Currencies;
using Pomvale.Content.Economy.Facilities;
using Pomvale.Content.Economy.Foods;
using Pomvale.Content.Economy.Kitchen;
using Pomvale.Content.Economy.Piles;
using Pomvale.Content.Economy.Statues;
using Pomvale.Content.Progression.FlowerFarm;
using Pomvale.Content.Progression.Leaderboard;
using Pomvale.Content.Progression.Quests;
using Pomvale.Content.Progression.Tutorials;
using Pomvale.Content.Services;
using Pomvale.Content.Services.Analytics;
using Pomvale.Content.UI.Menu;
using Pomvale.Content.UI.Settings;
using Pomvale.Content.UI.Shop;
using Pomvale.Content.UI.Windows;
using Pomvale.Content.World.Areas;
using Pomvale.Content.World.Cameras;
using Pomvale.Content.World.Valley;
using Pomvale.Game.Core.StartUp;
using Pomvale.Game.World.Billboards;

namespace Pomvale.Content;

/// <summary>The scene that the game is played in. Features are created in the order in which they are added here.</summary>
public static class MapScene
{
    public const string Address = "Map";

    public static void Build(Node root, GameAssets assets)
    {
        // Currencies and piles are created ahead of the screens and features below. A new feature
        // that needs another to exist at its creation belongs after that one.
        CurrencyNodes.AddToMap(root, assets);
        PileNodes.AddToMap(root, assets);
        // Has to exist before the first feature that places something on it, which is the
        // leaderboard's button.
        var screens = new Screens(root, assets);
        // Sits on a child of its own, and the same instance goes to the game manager below.
        var popups = root.AddChild(nameof(UIStartManager)).Add(new UIStartManager { RegisterUi = assets.StartUp.RegisterPopup });
        root.AddChild(CameraRig.Build(assets));
        LeaderboardLayout.AddButton(screens);
        SettingsLayouts.AddButton(screens);
        SoundNodes.AddToMap(root, assets);
        DeveloperPanel.AddToMap(root, assets);
        OutsideServiceNodes.AddToMap(root, assets, screens);
        // From here on a result is kept where the game manager needs it. Features such as food,
        // the kitchen and the farm are not wired to it, so their calls stand alone.
        var movement = ValleyNodes.AddToMap(root, assets);
        var areas = AreaNodes.AddToMap(root, assets);
        var facilities = FacilityNodes.AddToMap(root, assets);
        FoodNodes.AddToMap(root, assets);
        MenuNodes.AddToMap(root, assets, screens);
        KitchenNodes.AddToMap(root, assets);
        // Puts components on the Advertise, Ads and PackIcon canvases at this point, before the
        // boosts and the shop are added, so it cannot build on what those two bring.
        FarmNodes.AddToMap(root, assets, screens);
        TutorialNodes.AddToMap(root, assets, screens);
        var analytics = AnalyticsNodes.AddToMap(root, assets);
        var statues = StatueNodes.AddToMap(root, assets, screens);
        var guests = GuestNodes.AddToMap(root, assets);
        var viceCooks = ViceCookNodes.AddToMap(root, assets);
        var visitors = VisitorNodes.AddToMap(root, assets);
        var staff = StaffNodes.AddToMap(root, assets);
        var advertising = BoostNodes.AddToMap(root, assets, screens);
        var packs = ShopNodes.AddToMap(root, assets, screens.Main);
        var quests = QuestNodes.AddMainLine(root, assets, screens);
        var dailyQuests = QuestNodes.AddDailyLine(root, assets, screens);
        // Gets the same map object as the game manager below, so the two have to be changed
        // together.
        var rotation = root.AddChild(nameof(RotationManager)).Add(new RotationManager { SoMapObject = assets.Places.Map });

        // On the root itself, so it is created before everything above although it is wired last.
        root.Add(new GameManager
        {
            EvHideLoading = assets.StartUp.HideLoading,
            UiStartManager = popups,
            TutorialCache = assets.Tutorials.Cache,
            TrackingEventManager = analytics,
            SoMapObject = assets.Places.Map,
            MovementSystem = movement,
            StatueManager = statues,
            AreaManager = areas,
            FacilityManager = facilities,
            CustomerSpawnManager = guests,
            ViceCookManager = viceCooks,
            SpecialCustomerSystem = visitors,
            StaffBehaviourManager = staff,
            AdvertiseManager = advertising,
            IapPackController = packs,
            QuestLogic = quests,
            DailyQuestManager = dailyQuests,
            SoGameTip = assets.Tips.Objects,
            CameraConfig = assets.Camera.Settings.Control,
            CameraZoomGameEvent = assets.Camera.Zoom,
            CurrencyDataSystem = assets.Currencies.Store,
            GemChangeEvents = [assets.Currencies.Gems.ChangeImmediately, assets.Currencies.Gems.ChangeEffect],
            RotationManager = rotation,
            OnShowUi = assets.Windows.Show,
        });
    }
}
