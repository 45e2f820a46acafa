/*
 * Builds a button and a four-page panel of cheats, on two canvases of their own. Most buttons only
 * note down a command while the pages are laid out; once all the input fields exist, one Tool is
 * made from them, and a final loop ties each noted button to its command on that tool. Some
 * sections instead add a small component of their own, which is given its buttons and data
 * directly and needs no entry in the list. Cheats act on the same shared assets as the game
 * itself.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Content.World.Areas;
using Pomvale.Engine.UI;
using Pomvale.Game.Core;
using Pomvale.Game.Core.Developer;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.UI.Tabs;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Content.Core.Developer;

/// <summary>The testers' cheats. It is no window, so that it can be reached over every window, lock and tutorial.</summary>
public sealed class DeveloperPanel
{
    /// <summary>
    /// Shared by the rows and the buttons in them, so that a button fills its row's height.
    /// </summary>
    private const float RowHeight = 104;
    private const float ActionWidth = 290;

    private readonly GameAssets assets;

    // The tool is made last, from the fields of all the pages.
    private readonly List<(Button Button, Action<Tool> Command)> commands = [];

    /// <summary>
    /// Private, so that a panel can be made only through AddToMap and its check.
    /// </summary>
    private DeveloperPanel(GameAssets assets) => this.assets = assets;

    /// <summary>
    /// Leaves the map untouched, without even an empty node, unless the device flag is true.
    /// </summary>
    public static void AddToMap(Node root, GameAssets assets)
    {
        if (GameValue.IsBlackListDevice) new DeveloperPanel(assets).Build(root.AddChild("Developer tools"));
    }

    private void Build(Node node)
    {
        // The button has a canvas apart from the panel's, so that it can be hidden under windows
        // without taking the panel along.
        var open = node.AddChild(Canvas.Create("Developer button", (int)CanvasOrder.DeveloperButton)).With(new HiddenUnderWindows())
            .AddMainButton("Developer", "Developer/Open", "speed", size: 132).At(Anchor.Left, 44, -80);
        var canvas = node.AddChild(Canvas.Create("Developer panel", (int)CanvasOrder.DeveloperPanel));
        // Starts switched off but fully built. The tool is given this same canvas below, and the
        // open and close commands go through its ShowUi.
        canvas.Get<Canvas>()!.Enabled = false;
        var frame = WindowFrame.Sheet("DeveloperPanel", "Developer/Title", Tone.Sky);
        canvas.AddChild(frame.Root);
        // One button may have several commands. They are attached in list order, so the panel's
        // ShowUi is registered before the recount of guests.
        commands.Add((open, tool => tool.ShowUi(true)));
        commands.Add((open, tool => tool.UpdateCustomerCount()));
        commands.Add((frame.CloseButton, tool => tool.ShowUi(false)));
        // A tap beside the sheet closes it just as the close button does.
        commands.Add((frame.Backdrop, tool => tool.ShowUi(false)));

        // The order matters: the pages are picked by index below, so a page put in the middle
        // would shift the tools after it. ToList makes each page's list once and keeps it.
        var pages = frame.Body.AddTabbedPages(
            ("GameTools", "Developer/Game", "speed"),
            ("WalletTools", "Developer/Wallet", "coins"),
            ("UnlockTools", "Developer/Unlocks", "unlock"),
            ("GardenTools", "Developer/Garden", "garden"))
            .Select(page => page.AddList("Tools").Content).ToList();

        // A slide would stop half way while the game's time stands still.
        frame.Body.GetAllInChildren<TolviGroupTabView>().Single().PageSwapTween = false;
        // These calls fill both the pages and the command list, and return the fields that the
        // tool needs; all of them must come before the tool is made.
        AddRun(pages[0]);
        var (singles, groups, guestId, visitor) = AddGuests(pages[0]);
        AddWallet(pages[1]);
        AddUnlocks(pages[2]);
        var statueId = AddLake(pages[3]);
        // Shares the garden page with the lake, and follows it because sections stack in the order
        // of the calls.
        var pieceId = AddPostCards(pages[3]);

        // Everything the commands read or write is handed over here. Area 1 is the dining room and
        // area 2 the kitchen, which must agree with the two buttons that call UnlockArea1 and
        // UnlockArea2.
        var tool = node.Add(new Tool
        {
            SoMapObject = assets.Places.Map,
            TxtNumCustomer = singles,
            TxtNumGroupCustomer = groups,
            IdGroupCustomerInput = guestId,
            IdStatueInput = statueId,
            PieceIdInput = pieceId,
            CustomerDropdown = visitor,
            CustomerData = assets.Guests.Catalogue,
            PostCardPieceSystemSavedData = assets.PostCards.Found,
            PostCardPieceItemSystem = assets.PostCards.Pieces,
            CurrencyData = assets.Currencies.Store,
            FacilityAreaUnlockData1 = assets.Facilities.Unlocks.GetAreaUnlockData(AreaIds.DiningRoom)!,
            FacilityAreaUnlockData2 = assets.Facilities.Unlocks.GetAreaUnlockData(AreaIds.Kitchen)!,
            FoodDataSystem = assets.Foods.Levels,
            StatueInfoSystem = assets.Statues.Catalogue,
            OnCollectStatue = assets.Statues.Collect,
            LastFreePrayer = assets.Lake.LastFreePrayer,
            Canvas = [canvas.Get<Canvas>()!],
        });
        // Must stay behind the last addition to the list: a command noted after this loop would
        // have a button that does nothing.
        foreach (var (button, command) in commands) button.Clicked.AddLastingListener(() => command(tool));
    }

    /// <summary>
    /// Holds the game speed, graphics quality, tutorial and test advertisement tools.
    /// </summary>
    private void AddRun(RectNode page)
    {
        page.AddSection("Time", "Developer/Time");
        var speeds = Row(page);
        // Each pass has its own scale, so every button keeps its number; ×0 stops the game's time,
        // and ×1 brings back the normal pace.
        foreach (var scale in (int[])[0, 1, 2, 5, 10])
        {
            var button = speeds.AddPriceButton($"Speed{scale}", icon: null, Tone.Sky, RowHeight).Sized(0, RowHeight).Flexible();
            button.Amount.Text = $"×{scale}";
            commands.Add((button, tool => tool.SetTimeScale(scale)));
        }

        page.AddSection("Graphics", "Developer/Quality");
        var quality = Row(page);
        // Works without the shared tool: the component sits on the row and is given its label and
        // dropdown directly.
        quality.Add(new QualityManager
        {
            TxtQuality = quality.AddLabel("QualityIndex").Sized(RowHeight),
            QualityDrop = quality.AddDropdown("Quality").Flexible(),
        });

        var row = Row(page);
        // Gets the five tutorial statuses together with the events for the camera, guests, buttons
        // and scrolling, since a tutorial can hold all of these. Its button is passed in directly
        // and so is not in the command list.
        row.Add(new SkipTutorialTool
        {
            Button = AddWide(row, "SkipTutorial"),
            TutorialStatusDataSystem =
            [
                assets.Tutorials.MainStatus, assets.Tutorials.GardenStatus,
                assets.Statues.TutorialStatus, assets.Farm.TutorialStatus, assets.Marketer.TutorialStatus,
            ],
            OnLockCamera = assets.Camera.Lock,
            OnUnlockCustomerRule = assets.Guests.SpawnByRule,
            OnTurnButton = assets.Tutorials.TurnOnButton,
            OnTurnObject = assets.Tutorials.TurnOnObject,
            OnEnableScrollRect = assets.Menu.EnableScroll,
        });
        commands.Add((AddWide(row, "TestAd"), tool => tool.ShowInterAds()));
    }

    /// <summary>
    /// Returns the two count labels, which the tool writes to, and the id field and visitor
    /// dropdown, which it reads.
    /// </summary>
    private (Label Singles, Label Groups, TextInput GuestId, Dropdown Visitor) AddGuests(RectNode page)
    {
        page.AddSection("Guests", "Developer/Guests");
        var guestId = AddField(page, "GuestId", "SpawnGuest", tool => tool.SpawnCustomer());

        var row = Row(page);
        var visitor = row.AddDropdown("Visitor").Flexible();
        commands.Add((AddAction(row, "SpawnVisitor"), tool => tool.SpawnSpecialCustomer()));

        // AddCount captures the variable and not its value, so the row must be replaced before the
        // two calls below; otherwise the counts would land beside the visitor dropdown.
        row = Row(page);
        var (singles, groups) = (AddCount("SingleCount", "guest"), AddCount("GroupCount", "guests"));
        // The counts are taken on request, here and on opening the panel, so they can lag behind
        // while it stays open.
        commands.Add((AddAction(row, "CountGuests"), tool => tool.UpdateCustomerCount()));
        return (singles, groups, guestId, visitor);

        Label AddCount(string name, string icon)
        {
            row.AddIcon(icon, 80);
            return row.AddLabel(name, Theme.Number.Left()).Flexible();
        }
    }

    /// <summary>
    /// Offers one button for plenty of everything, then an amount and an Add button for each
    /// currency and for the order count.
    /// </summary>
    private void AddWallet(RectNode page)
    {
        page.AddSection("Currencies", "Developer/Currencies");
        commands.Add((AddWide(Row(page), "GetRich"), tool => tool.OnClickCheatCurrency()));
        (CurrencyType, string)[] currencies =
        [
            (CurrencyType.Money, "coin"), (CurrencyType.Like, "like"),
            (CurrencyType.Gem, "gem"), (CurrencyType.Dishes, "dishes"),
        ];
        // Each currency gets a CurrencyTool on its own Add button. Money, for example, yields the
        // field "MoneyAmount" and the button "AddMoney".
        foreach (var (type, icon) in currencies)
        {
            var (field, add) = AddAmount($"{type}", icon);
            add.Node.Add(new CurrencyTool
            {
                InputField = field,
                GainValueButton = add,
                CurrencyData = assets.Currencies.Store,
                CurrencyType = type,
            });
        }

        page.AddSection("Orders", "Developer/Orders");
        var (amount, addOrders) = AddAmount("Orders", "dish");
        // Also needs the change event, so that whatever listens to the order count hears of a
        // cheat too.
        addOrders.Node.Add(new OrderTool
        {
            InputField = amount,
            GainValueButton = addOrders,
            OrderNumberText = page.AddLabel("OrderCount").Node.Add(new Localize { Term = "Developer/OrderCount" }),
            OrderNumber = assets.Orders.Count,
            OnOrderUpdate = assets.Orders.CountChanged,
        });

        (TextInput, Button) AddAmount(string name, string icon)
        {
            var row = Row(page);
            row.AddIcon(icon, 80);
            var field = row.AddInput($"{name}Amount", "Developer/Amount", maxLength: 11).Flexible();
            // The name differs from row to row, but the caption is the same: "AddGem" and
            // "AddOrders" both show the text of "Developer/Add".
            return (field, AddAction(row, $"Add{name}", "Add"));
        }
    }

    /// <summary>
    /// The facility and quest tools carry their own buttons, while the area and dish buttons go
    /// through the shared tool.
    /// </summary>
    private void AddUnlocks(RectNode page)
    {
        page.AddText("Note", "Developer/AfterRestart", Theme.Small);
        page.AddSection("Facilities", "Developer/Facilities");
        // Evaluated from left to right, so the dropdowns stand above their buttons.
        var (lists, buttons) = (Row(page), Row(page));
        page.Add(new FacilityUnlockTool
        {
            FacilityAreaDropdown = lists.AddDropdown("AreaList").Flexible(),
            FacilityLevelDropdown = lists.AddDropdown("StyleList").Flexible(),
            BtnUnlock = AddWide(buttons, "UnlockChosen"),
            BtnUnlockAll = AddWide(buttons, "UnlockAll"),
            FacilityAreaData = assets.Facilities.Catalogue,
            FacilityUnlockDataSystem = assets.Facilities.Unlocks,
            AreaUnlockSystemData = assets.Areas.Unlocks,
        });

        var row = Row(page);
        // The numbers follow the order in which Build hands over the unlock data: 1 for the dining
        // room, 2 for the kitchen.
        commands.Add((AddWide(row, "UnlockDiningRoom"), tool => tool.UnlockArea1()));
        commands.Add((AddWide(row, "UnlockKitchen"), tool => tool.UnlockArea2()));

        page.AddSection("Progress", "Developer/Progress");
        commands.Add((AddWide(Row(page), "LearnDishes"), tool => tool.UnlockFoodArea()));
        page.Add(new QuestTool
        {
            BtnCompleteAllQuest = AddWide(Row(page), "CompleteQuests"),
            QuestCompleteDataSystem = assets.Quests.MainRecords,
        });
    }

    /// <summary>
    /// Returns the statue id field because the tool reads it only when the button is pressed.
    /// </summary>
    private TextInput AddLake(RectNode page)
    {
        page.AddSection("Lake", "Developer/Lake");
        var statueId = AddField(page, "StatueId", "DropStatue", tool => tool.OnClickCheatStatue());
        var row = Row(page);
        commands.Add((AddWide(row, "AllStatues"), tool => tool.OnClickUnlockAllStatue()));
        commands.Add((AddWide(row, "ResetLake"), tool => tool.ResetPray()));
        return statueId;
    }

    /// <summary>
    /// Besides finding pieces, it can call the marketer back and raise the piece rate, for testing
    /// the usual way of getting them.
    /// </summary>
    private TextInput AddPostCards(RectNode page)
    {
        page.AddSection("PostCards", "Developer/PostCards");
        var pieceId = AddField(page, "PieceId", "FindPiece", tool => tool.UnlockPiece());
        commands.Add((AddWide(Row(page), "AllPieces"), tool => tool.UnlockAllPiece()));
        commands.Add((AddWide(Row(page), "RecallMarketer"), tool => tool.StaffMarketerReturnImmediately()));
        commands.Add((AddWide(Row(page), "SurePiece"), tool => tool.IncreasePieceRate()));
        return pieceId;
    }

    /// <summary>
    /// Makes a field with its action button and notes the command. Names double as text keys:
    /// "StatueId" and "DropStatue" show "Developer/StatueId" and "Developer/DropStatue", so both
    /// texts must exist.
    /// </summary>
    private TextInput AddField(RectNode page, string name, string action, Action<Tool> command)
    {
        var row = Row(page);
        var field = row.AddInput(name, $"Developer/{name}", maxLength: 11).Flexible();
        commands.Add((AddAction(row, action), command));
        return field;
    }

    /// <summary>
    /// Every call appends another row to the page, so the order of calls is the order on screen.
    /// </summary>
    private static RectNode Row(RectNode page) => page.AddRow("Row", RowHeight, spacing: 16);

    /// <summary>
    /// Keeps a fixed width, which leaves the rest of the row to the flexible field beside it.
    /// Without a caption the name also serves as the text key.
    /// </summary>
    private static Button AddAction(RectNode row, string name, string? caption = null) =>
        row.AddButton(name, $"Developer/{caption ?? name}", Tone.Amber, height: RowHeight).Sized(ActionWidth, RowHeight);

    /// <summary>
    /// Asks for no width of its own and stretches instead, so two in a row share it and a single
    /// one fills it.
    /// </summary>
    private static Button AddWide(RectNode row, string name) =>
        row.AddButton(name, $"Developer/{name}", Tone.Teal, height: RowHeight).Sized(0, RowHeight).Flexible();
}
