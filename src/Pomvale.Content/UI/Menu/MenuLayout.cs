/*
 * Assembles the menu window as a node tree: a sheet whose body holds a row of four tabs and, below
 * it, one page for each tab. Window pairs tabs with pages for MenuUi, and a method for each page
 * wires its panel component to the catalogues, unlocks and events in GameAssets. Lists, groups and
 * tiles are passed on as template delegates, so their nodes come into being when a panel calls
 * them, not when the window is built. Staff has its own layout class; the other three pages are
 * built here.
 */
using Pomvale.Content.UI.Information;
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Menu;
using Pomvale.Game.UI.Menu.Customers;
using Pomvale.Game.UI.Menu.Facilities;
using Pomvale.Game.UI.Menu.Foods;

namespace Pomvale.Content.UI.Menu;

/// <summary>The menu window and its tabs.</summary>
public static class MenuLayout
{
    /// <summary>
    /// Shared by the pill rows of facilities, dishes and guests, so the content below starts at the
    /// same height whichever tab is open.
    /// </summary>
    private const float ChoiceRowHeight = 84;

    public static Node Window(GameAssets assets)
    {
        var frame = WindowFrame.Sheet("MenuWindow", "UI_Menu/UI_Menu_Title");
        // The body is a column, so the tab row has to be added before any page to stand above
        // them.
        var tabs = frame.Body.AddTabRow();
        // Built ahead of the list below because two components need the same panel: MenuUi as the
        // first tab's content, and TutorialMenuUI to steer it.
        var facilities = Facilities(Page("Facilities"), assets);
        // Filling the list also builds the nodes: each AddTab call appends a slot to the row, so
        // the order of the entries is the order of the tabs on screen, and moving one moves its
        // tab.
        var menu = frame.Root.Add(new MenuUi
        {
            MenuInfoList =
            [
                new(0, AddTab(tabs, "Facilities", "facility", assets), facilities),
                new(1, AddTab(tabs, "Dishes", "dish", assets), Dishes(Page("Dishes"), assets)),
                new(2, AddTab(tabs, "Staff", "staff", assets), MenuStaffLayout.Panel(Page("Staff"), assets)),
                new(3, CountingGuests(AddTab(tabs, "Guests", "guests", assets), assets), Guests(Page("Guests"), assets)),
            ],
        });
        frame.Root.Add(new TutorialMenuUI
        {
            MenuUi = menu,
            MenuFacilityPanel = facilities,
            EvGameEventTutorial = assets.Menu.SelectFirstTab,
            EvSelectUIArea = assets.Menu.SelectArea,
        });
        return frame.Run(new MenuUiPanel
        {
            CloseButton = frame.CloseButton,
            BackgroundButton = frame.Backdrop,
            OnLockCamera = assets.Camera.Lock,
        });

        // Pages start hidden, so none shows until it is switched on. Each is flexible, to take the
        // height that the tab row leaves in the body.
        RectNode Page(string name) => frame.Body.AddRect($"{name}Page").Flexible().Column(16).Hidden();
    }

    /// <summary>
    /// Puts two complete tabs in one slot, a chosen and an unchosen look, for MenuTab to switch
    /// between; only the unchosen one is handed over as a button. The name also forms the language
    /// term, so "Dishes" gives "UI_Menu/UI_Menu_Dishes", and renaming a tab needs a matching term.
    /// </summary>
    private static MenuTab AddTab(RectNode row, string name, string icon, GameAssets assets)
    {
        var (slot, term) = (row.AddRect($"{name}Slot").Flexible().Row(), $"UI_Menu/UI_Menu_{name}");
        var selected = slot.AddTab("Selected", term, icon);
        // Set once here, since this copy stands for the chosen state only.
        selected.ShowSelected(true);
        return slot.Add(new MenuTab
        {
            SelectedTab = selected.Button.Node,
            UnselectedTabButton = slot.AddTab($"{name}Tab", term, icon).Button,
            OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
        });
    }

    /// <summary>
    /// Adds the count of unlocked guests to a tab. The tab has a caption in its chosen look and
    /// another in its unchosen one, and each gets its own CustomerTab, so the count doesn't depend
    /// on which is showing.
    /// </summary>
    private static MenuTab CountingGuests(MenuTab tab, GameAssets assets)
    {
        // ToList finishes the search before the loop adds components to the nodes being searched.
        foreach (var caption in tab.Node.GetAllInChildren<LocalizeCustomization>().ToList())
        {
            caption.Node.Add(new CustomerTab
            {
                CustomerUnlockDataSystem = assets.Guests.Unlocks,
                CustomerUnlockNumber = assets.Guests.UnlockedNumber,
                LocalizeCustomization = caption,
            });
        }

        return tab;
    }

    /// <summary>
    /// The page gets its row of area pills at once, but the area lists only through AreaTemplate.
    /// Cards.Detached supplies the parent that FacilityList expects, so a builder that needs a
    /// parent can serve as a template that takes none.
    /// </summary>
    private static MenuFacilityPanel Facilities(RectNode page, GameAssets assets) => page.Add(new MenuFacilityPanel
    {
        FacilityData = assets.Facilities.Catalogue,
        FacilityUnlockDataSystem = assets.Facilities.Unlocks,
        AreaUnlockSystemData = assets.Areas.Unlocks,
        AreaViewportContent = page.AddTabRow("Areas", ChoiceRowHeight),
        AreaButtonTemplate = ChoiceButtons.Area,
        AreaTemplate = () => Cards.Detached(parent => FacilityList(parent, assets)),
        InformationFacilityOpener = page.Add(InformationLayouts.FacilityOpener(assets)),
        OnShowUiEvent = assets.Windows.Show,
        OnHideUiEvent = assets.Windows.Hide,
        OnReplaceObjectSuccess = assets.Facilities.Replaced,
        OnUnlockObjectSuccess = assets.Facilities.UnlockRecorded,
        OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
        OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
    });

    private static RectNode FacilityList(RectNode parent, GameAssets assets)
    {
        // The area fills the list's content while the checker holds the list itself, so scrolling
        // can be switched without touching the groups. The list's own node is returned, as the
        // root of the template.
        var list = parent.AddList("Groups");
        return list.RectNode
            .With(new MenuFacilityArea
            {
                GroupsViewportContent = list.Content,
                GroupTemplate = () => Cards.Detached(content => FacilityGroup(content, assets)),
            })
            .With(new MenuFacilityAreaChecker
            {
                TutorialStatusDataSystem = assets.Tutorials.MainStatus,
                ScrollRect = list,
                OnEnableScrollRect = assets.Menu.EnableScroll,
            });
    }

    private static RectNode FacilityGroup(RectNode parent, GameAssets assets)
    {
        // A header line above a grid of four columns. The name and the mode switch are only as
        // wide as their content, and the flexible rule between them takes the rest, which pushes
        // the switch to the right edge.
        var group = parent.AddColumn("Group", spacing: 4);
        var header = group.AddRect("Header").Sized(0, 68).Row(Theme.Gap, Edges.Of(10, 0));
        var name = header.AddText("Name", style: Theme.Strong.Left() with { Size = 38 }).Fitted(Axes.Horizontal);
        header.AddBox("Rule", new(Theme.Line, BoxStyle.Round)).Sized(0, 6).Flexible();
        // The whole row becomes the button below, so a tap on the text or on the arrow counts
        // alike.
        var mode = header.AddRect("Mode").Fitted(Axes.Horizontal).Row(10);
        var modeText = mode.AddText("Text", style: Theme.Strong with { Size = 28, Color = Tone.Teal.Edge }).Fitted();
        var arrow = mode.AddIcon("next", 30, "Arrow");
        arrow.Color = Tone.Teal.Edge;
        return group.With(new MenuFacilityGroup
        {
            GroupName = name,
            ChangeModeButton = mode.Tappable(),
            ShowModeText = modeText,
            Arrow = arrow.RectNode,
            FacilitiesTransform = group.AddGrid("Variants", columns: 4, cellHeight: 330),
            FacilityTemplate = () => MenuTiles.Facility(assets, nameLines: 1),
        });
    }

    private static MenuFoodPanel Dishes(RectNode page, GameAssets assets)
    {
        // Made once, outside the template, and captured by it, so the dish lists of all areas
        // share one opener instead of adding one each.
        var opener = page.Add(InformationLayouts.FoodOpener(assets));
        // MenuByArea gets the pill row for its buttons and the page itself for its content, so
        // each area's dish list becomes a child of the page, next to the pills rather than inside
        // them.
        return page.Add(new MenuFoodPanel
        {
            MenuByArea = page.Add(new MenuByArea
            {
                AreaViewportContentAreaButton = page.AddTabRow("Areas", ChoiceRowHeight),
                AreaButtonTemplate = ChoiceButtons.Area,
                AreaViewportContentAreaContent = page,
                AreaContentTemplate = () => Cards.Detached(parent => DishList(parent, opener, assets)),
            }),
            FoodAreaData = assets.Foods.Menus,
            AreaUnlockSystemData = assets.Areas.Unlocks,
            EvUnlockArea = assets.Areas.Unlock,
            OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
            OnShowUiEvent = assets.Windows.Show,
        });
    }

    private static RectNode DishList(RectNode parent, InformationFoodOpener opener, GameAssets assets)
    {
        // Tiles go into a grid inside the list's content, not into the content directly. Its cell
        // height comes from MenuTiles, so a change to the dish tile's height carries over to the
        // grid.
        var list = parent.AddList("DishList");
        return list.RectNode.With(new MenuFoodList
        {
            FoodData = assets.Foods.Catalogue,
            FoodLevelData = assets.Foods.Levels,
            FoodTemplate = () => MenuTiles.Dish(assets),
            FoodsViewportContent = list.Content.AddGrid("Tiles", columns: 3, MenuTiles.Height),
            InformationFoodOpener = opener,
            OnFoodUpgrade = assets.Foods.Upgrade,
            OnLikesChanged = assets.Currencies.Likes.ChangedComplete,
        });
    }

    private static CollectionCustomerPanel Guests(RectNode page, GameAssets assets)
    {
        // Unlike dishes, which get a list for each area, guests have a single list and grid for
        // all classes. The pills are added first so that they stand above it.
        var classes = page.AddTabRow("Classes", ChoiceRowHeight);
        var list = page.AddList("GuestList");
        return page.Add(new CollectionCustomerPanel
        {
            CustomerClassSystemData = assets.Guests.Classes,
            CustomerData = assets.Guests.Catalogue,
            CustomerUnlockDataSystem = assets.Guests.Unlocks,
            CustomerClassButtonParent = classes,
            CustomerClassButtonPrefab = ChoiceButtons.GuestClass,
            CollectionCustomerParent = list.Content.AddGrid("Tiles", columns: 3, cellHeight: 330),
            CollectionCustomerPrefab = MenuTiles.Guest,
            List = list,
            CustomerInformationOpener = page.Add(InformationLayouts.GuestOpener(assets)),
            CustomerUnlockGameEvent = assets.Guests.Unlocked,
            EvShowFoodRequirement = assets.Unlocks.ShowFoodRequirement,
            EvShowFacilityRequirement = assets.Unlocks.ShowFacilityRequirement,
        });
    }
}
