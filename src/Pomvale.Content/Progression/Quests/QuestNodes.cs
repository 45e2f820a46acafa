/*
 * Builds the running side of the quests: one node for the main line and one for the daily line,
 * each with its logic, its chest and a button on the left of the main screen. The logic and the
 * button's badge share the line's Claimable channel, which is how a claimable quest reaches the
 * badge without either knowing the other. The main line also gets the navigation components, which
 * listen on the GoTo channels that QuestImport put into the goals. AddMainLine and AddDailyLine
 * are separate entry points and return the line's logic to the caller.
 */
using Pomvale.Content.Agents.Customers;
using Pomvale.Content.Agents.Staff;
using Pomvale.Content.UI.Information;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Geometry;
using Pomvale.Game.Progression.Quests;
using Pomvale.Game.Progression.Quests.Chests;
using Pomvale.Game.Progression.Quests.Daily;
using Pomvale.Game.Progression.Quests.Navigation;
using Pomvale.Game.UI.Quests;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.Progression.Quests;

/// <summary>The quests' part of the map: both lines, their buttons and the ways to their goals.</summary>
public static class QuestNodes
{
    /// <summary>
    /// Also the name FirstRunScript.ClaimQuest taps, so the tutorial finds the button through this
    /// constant.
    /// </summary>
    public const string MainButton = "Quests";
    public const string DailyButton = "DailyQuests";

    /// <summary>
    /// The chest logic is added inside the initializer, so it joins the node before the QuestLogic
    /// that refers to it. Both work on data that QuestImport prepared: the catalogue and records
    /// list the same quests in the same order, and the chest's Line is that same set of records.
    /// </summary>
    public static QuestLogic AddMainLine(Node root, GameAssets assets, Screens screens)
    {
        var (quests, node) = (assets.Quests, root.AddChild("MainQuestLine"));
        AddBadge(screens.Main.Left.Add(MainButton, "Quest/Button", "quest").Opens(UIKey.Quest, CanvasKey.Quest), quests.Main);
        AddNavigation(node, assets);
        return node.Add(new QuestLogic
        {
            QuestDataSystem = quests.MainCatalogue,
            QuestCompleteDataSystem = quests.MainRecords,
            OnLoadUi = assets.Windows.Load,
            EvInitQuestUI = quests.Main.Showing,
            EvUpdateQuestCollectable = quests.Main.Claimable,
            QuestAccumulateLogic = node.Add(new QuestAccumulateLogic
            {
                AccumulateQuestData = quests.MainChest,
                QuestValueConfig = quests.MainChestReward,
                CurrencyDataSystem = assets.Currencies.Store,
                OnShowUI = assets.Windows.Show,
                OnHideUI = assets.Windows.Hide,
            }),
        });
    }

    /// <summary>
    /// Three components share the new node, added in this order: the data manager, the chest logic
    /// from inside the initializer, and last the manager that is returned. The data manager and the
    /// manager must be given the same DailyRecords, since that object is their common state.
    /// </summary>
    public static DailyQuestManager AddDailyLine(Node root, GameAssets assets, Screens screens)
    {
        var (quests, node) = (assets.Quests, root.AddChild("DailyQuestLine"));
        var button = screens.Main.Left.Add(DailyButton, "Quest/DailyButton", "daily");
        // The badge listens on the daily line's channels, so a claimable main quest does not light
        // this button.
        AddBadge(button.Opens(UIKey.DailyQuest, CanvasKey.DailyQuest), quests.Daily);
        node.Add(new DailyQuestDataManager
        {
            DailyQuestSetting = quests.DailySetting,
            QuestCompleteDataSystem = quests.DailyRecords,
        });
        return node.Add(new DailyQuestManager
        {
            QuestDataSystem = quests.DailyCatalogue,
            QuestCompleteDataSystem = quests.DailyRecords,
            OnLoadUi = assets.Windows.Load,
            EvInitQuestUI = quests.Daily.Showing,
            EvUpdateQuestCollectable = quests.Daily.Claimable,
            DailyQuestSavedLevel = quests.DailyLevel,
            DailyQuestActive = quests.DailyDraw,
            DailyQuestConfig = quests.DailyConfig,
            FakeStarSpecialCustomer = quests.Visitors.Star,
            ThugSpecialCustomer = quests.Visitors.Thug,
            UnlockQuestGameEvent = assets.Visitors.Unlocked,
            DailyQuestAccumulateLogic = node.Add(new DailyQuestAccumulateLogic
            {
                Record = quests.DailyChest,
                QuestValueConfig = quests.DailyChestReward,
                CurrencyDataSystem = assets.Currencies.Store,
                UserInformationData = assets.Analytics.UserInformation,
                OnShowUI = assets.Windows.Show,
                OnHideUI = assets.Windows.Hide,
            }),
        });
    }

    /// <summary>
    /// Takes the line's channels as a parameter so that both buttons can use it. The badge starts
    /// hidden, and the notification is given the count and the badge to work on.
    /// </summary>
    private static void AddBadge(Button button, QuestLineChannels line)
    {
        var count = button.RectNode.AddBadge("Badge");
        // AddBadge returns the count text, and the badge to be hidden is the node around it.
        // Hiding only the text would leave an empty badge on the button.
        var badge = count.Node.Parent!;
        badge.Active = false;
        // Sits on the button's node and not on the badge, because the badge is inactive at the
        // start and the listener must not be switched off with it.
        button.Node.Add(new QuestNotification
        {
            EvUpdateQuestCollectable = line.Claimable,
            TxtQuest = count,
            QuestNotifyObject = badge,
        });
    }

    /// <summary>
    /// Each component pairs with a goal by holding the same channel object as the goal does, for
    /// example GoToDish for food. If one side is given another channel, the quest's button does
    /// nothing and no error appears. Area and advertising goals are not answered here: they carry
    /// channels of assets.Areas and assets.Windows.
    /// </summary>
    private static void AddNavigation(Node node, GameAssets assets)
    {
        var quests = assets.Quests;
        node.Add(new QuestCallCustomerNavigation
        {
            AnchorMaxMin = AnchorMaxMin.BottomRight,
            TutorialHandPosition = CallButtonLayout.Centre,
            OnNavigateQuestCallCustomer = quests.GoToCallButton,
            OnShowUi = assets.Windows.Show,
        });
        // Shares MakeWay with the staff upgrade navigation below, so whatever listens there hears
        // both of them.
        node.Add(new QuestFacilityNavigation
        {
            InformationFacilityOpener = node.Add(InformationLayouts.FacilityOpener(assets)),
            AreaUnlockData = assets.Areas.Unlocks,
            AreaDataSystem = assets.Areas.Catalogue,
            OnNavigateQuestFacility = quests.GoToFacility,
            OnUnlockObjectSuccess = assets.Facilities.UnlockRecorded,
            OnUnlockObjectEnded = assets.Facilities.ShowEnded,
            EvQuestOnOffByNavigation = quests.MakeWay,
            OnShowUiEvent = assets.Windows.Show,
        });
        node.Add(new QuestFoodNavigation
        {
            InformationFoodOpener = node.Add(InformationLayouts.FoodOpener(assets)),
            OnNavigateQuestFood = quests.GoToDish,
        });

        // Created once and handed to both staff navigations, so they open the same information
        // window instead of each adding an opener.
        var staff = StaffInformationLayout.AddOpener(node, assets);
        node.Add(new QuestStaffNavigation
        {
            StaffInformationOpener = staff,
            OnNavigateQuestStaff = quests.GoToStaff,
            OnCompleteTutStaffUnlock = assets.Staff.Introduced,
            OnShowUI = assets.Windows.Show,
            OnHideUI = assets.Windows.Hide,
        });
        // Both staff goals that QuestImport builds, Staff and UpgradeStaff, carry GoToStaffLevel,
        // so this is the component that answers them.
        node.Add(new QuestUpgradeStaffNavigation
        {
            StaffInformationOpener = staff,
            StaffLevelDataSystem = assets.Staff.Levels,
            TutorialStatusDataSystem = assets.Tutorials.MainStatus,
            OnNavigateUpgradeStaffQuest = quests.GoToStaffLevel,
            OnStaffUpgradeComplete = assets.Staff.Upgraded,
            OnCompleteTutStaffUnlock = assets.Staff.Introduced,
            EvQuestOnOffByNavigation = quests.MakeWay,
            OnLoadUI = assets.Windows.Load,
        });
    }
}
