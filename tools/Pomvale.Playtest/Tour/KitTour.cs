/*
 * Builds sample windows, a sample main screen and a wall of pictures inside a running game, so
 * that the widgets are seen as the engine really draws them. Sample wraps each builder into a
 * stop. The two window builders fill a frame and hand it to Open, while the other two put their
 * widgets on canvases from AddCanvas or straight into the scene. Texts that widgets take as terms
 * go through Term first, which registers them with the localization.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Playtest.Tour;

/// <summary>Samples of every widget of the window kit and of every picture, for those who lay out windows.</summary>
public sealed class KitTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        Sample("kit-sheet", Sheet),
        Sample("kit-popup", Popup),
        Sample("kit-main", MainScreen),
        Sample("kit-pictures", Pictures),
    ];

    /// <summary>
    /// The builder runs once the game has started, since it needs an active scene and the player's
    /// assets, and the wait gives the new widgets time to appear before the picture.
    /// </summary>
    private static TourStop Sample(string name, Action<Player> build) => new(name, player =>
    {
        build(player);
        player.Wait(1);
    })
    {
        Start = options => Player.AfterTutorial(options: options),
    };

    private static void Sheet(Player player)
    {
        var frame = WindowFrame.Sheet("Sample", Term("Menu"));
        // Only the first page is filled below; the other three are there to show their tabs.
        var pages = frame.Body.AddTabbedPages(
            ("A", Term("Facilities"), "facility"),
            ("B", Term("Dishes"), "dish"),
            ("C", Term("Staff"), "staff"),
            ("D", Term("Guests"), "guests"));
        var areas = pages[0].AddTabRow("Areas", height: 88);
        areas.AddTab("Dining", Term("Dining room")).ShowSelected(true);
        areas.AddTab("Kitchen", Term("Kitchen")).Button.RectNode.AddRedDot().Active = true;

        var list = pages[0].AddList("List").Content;
        list.AddSection("Tables", Term("Tables"));
        var grid = list.AddGrid("Variants", columns: 4, cellHeight: 250);
        string[] captions = ["Rustic", "<sprite name=\"Money\"/> 1,200", "Seaside", "Royal"];
        Tile[] tiles = [.. captions.Select(text => grid.AddTile("Tile", Term(text)))];
        // The tiles stand for four states side by side. The third is drawn as not unlocked here,
        // and the lines below give the first an outline and a tick, the second a badge and the
        // fourth a locked overlay.
        foreach (var tile in tiles) tile.Icon.Init(Basics.Picture("facility"), isUnlock: tile != tiles[2]);
        tiles[0].Outline.Active = tiles[0].Tick.Node.Active = true;
        tiles[1].Node.AddBadge("New").Text = "New";
        tiles[3].Node.AddLockedOverlay(Term("<sprite=0> 250")).Node.Active = true;

        var quest = list.AddListRow("Quest", Term("Serve ten pies"), Term("Warm, if you can"));
        quest.Icon.Init(Basics.Picture("dish"), isUnlock: true);
        // The fill and the label are given separately, so 0.7 and "7/10" must be changed together.
        quest.Texts.AddLabelledBar("Bar").UpdateView(true, 0.7f, "7/10");
        quest.Node.AddButton("Go", Term("Go"), Tone.Teal, height: 100).Sized(200, 100);
        var hire = list.AddListRow("Hire", Term("Waiter"), Term("Takes the orders, and nearly always remembers them."));
        hire.Icon.Init(Basics.Picture("staff"), isUnlock: true);
        hire.Node.AddPriceButton("Price", height: 100).Sized(250, 100).Amount.Text = "4,500";
        list.AddEmptyNote(Term("Nothing else here yet."));
        Open(player, frame);
    }

    private static void Popup(Player player)
    {
        var frame = WindowFrame.Popup("Sample", Term("Apple Pie"), Tone.Amber);
        frame.Body.AddShowpiece("dish");
        frame.Body.AddText("Description", Term("Grandmother's recipe, with slightly fewer secrets."));
        var well = frame.Body.AddWell("Attributes");
        well.AddSection("Header", Term("What it brings"));
        well.AddLine("Price", "coin", Term("Sells for 12"));
        well.AddLine("Music", "music", Term("Music")).Node.AddSwitch("Switch");
        // The line above keeps its switch as it is made, and this one is swapped, so that both
        // positions are on show.
        well.AddLine("Sound", "sound", Term("Sound")).Node.AddSwitch("Switch").SwapToOffButton();

        frame.Body.AddInput("Name", Term("Your name"));
        var gauges = frame.Body.AddRow("Gauges");
        var ring = gauges.AddRing("Ring", 120);
        ring.SetProgress(0.65f);
        ring.RectNode.AddIcon("kitchen", 64);
        gauges.AddBar("Bar", Tone.Sky).Flexible().SetProgress(0.4f);
        gauges.AddRoundButton("Info", "info", Tone.Teal, 84);
        gauges.AddRoundButton("More", "plus", Tone.Leaf, 84);

        var actions = frame.Body.AddRow("Actions");
        actions.AddButton("Claim", Term("Claim"), Tone.Leaf, "gift").Flexible().Shining();
        actions.AddButton("Double", Term("Double it"), Tone.Sky, "video").Flexible().Sounding(SFXButtonType.ClaimReward);
        var prices = frame.Body.AddRow("Prices");
        prices.AddPriceButton("Buy").Flexible().Amount.Text = "1,250,000";
        // This button is merely not interactable, while the one below is locked and says why, so
        // the two looks can be compared.
        prices.AddButton("Upgrade", Term("Upgrade"), Tone.Teal, "upgrade").Flexible().Interactable = false;
        frame.Body.AddPriceButton("Locked", tone: Tone.Leaf).Sized(560, Theme.ButtonHeight).Lockable().Lock.Lock(Term("Needs 440 likes"));
        Open(player, frame);
    }

    private static void MainScreen(Player player)
    {
        // The game's own interface is hidden first, or it would be drawn together with the sample
        // screen.
        player.Find<UIManager>().Node.Active = false;
        var main = new MainScreen(AddCanvas(player), AddCanvas(player));
        foreach (var icon in (string[])["like", "coin", "dishes", "gem"])
        {
            main.TopBar.AddCounter(icon, icon, width: 225).Amount.Text = "12,340";
        }

        main.Left.Add("Quests", Term("Quests"), "quest").RectNode.AddRedDot().Active = true;
        main.Left.Add("Daily", Term("Daily"), "daily");
        main.Right.Add("Settings", Term("Settings"), "settings");
        main.Bottom.Add("Menu", Term("Menu"), "menu");
        main.Bottom.Add("Shop", Term("Shop"), "shop");

        // The bubble, the number and the emoji hang from the scene's root and not from a canvas,
        // so their positions are points in the world.
        var world = player.App.Scenes.Active.Root;
        world.AddBubble("Bubble", new(0, 6, 0), "dish");
        world.AddFloatingNumber(new(8, 0, 0), "water").ShowEffect(1, null);
        var emoji = world.AddEmoji(new(-8, 6, 0));
        emoji.SetIcon(IdIcon.Angry);
        emoji.Node.Active = true;
    }

    private static void Pictures(Player player)
    {
        var sheet = AddCanvas(player).AddBox("Pictures", new(Theme.Line)).Fill();
        sheet.Grid(columns: 8, cellHeight: 116, spacing: 16, padding: 16);
        var files = player.Assets.Files.List("pictures", "*.svg");
        // The file name without its extension is the picture's name, so a new SVG in the folder
        // turns up by itself. With eight columns, 20 files would fill two rows and half of a
        // third.
        foreach (var file in files) sheet.AddIcon(Path.GetFileNameWithoutExtension(file), 0);
    }

    /// <summary>
    /// Each call adds another canvas to the active scene, so MainScreen gets two separate ones from
    /// its two calls.
    /// </summary>
    private static RectNode AddCanvas(Player player) => player.App.Scenes.Active.Root.AddChild(Canvas.Create("Samples", 100));

    /// <summary>
    /// The frame is run with a plain UIBase, as these samples have no window logic of their own. It
    /// joins the scene before Show is called on it.
    /// </summary>
    private static void Open(Player player, WindowFrame frame) =>
        AddCanvas(player).AddChild(frame.Run(new UIBase())).Get<UIBase>()!.Show();

    /// <summary>Sample texts are no part of the game, so each is its own term.</summary>
    private static string Term(string text)
    {
        // The text is registered as its own translation. As callers pass Term's result as an
        // argument, the entry exists before the widget receives it.
        Application.Current.Localization.Add(text, text);
        return text;
    }
}
