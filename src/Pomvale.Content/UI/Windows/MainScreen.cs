using Pomvale.Content.Progression.Tutorials;
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Content.UI.Windows;

/// <summary>
/// The frame around the world. It is empty until features add their buttons, and closes up where one is switched off:
/// <c>screens.Main.Left.Add("Quests", term, "quest").Opens(UIKey.Quest, CanvasKey.Quest)</c>.
/// </summary>
public sealed class MainScreen
{
    /// <summary>From the side of the screen to the buttons over the call button: the boost, and those that slide in.</summary>
    public const float RailMargin = 44;

    private const float Margin = 28;

    /// <summary>How far the top bar's counters reach down from the top of the screen.</summary>
    public const float TopBarBottom = Margin + 100;
    private const float CornersTop = 160;
    private const float CornerGap = 40;
    private const float DockBottom = 36, DockHeight = 196;
    private const float BarGap = 16;

    // The inn stands on the screen as a diamond, so the buttons keep to the corners that it leaves free: those of the
    // whole window, however wide, rather than of the canvas's column, whose edges stand over the scene in a landscape
    // window.
    public MainScreen(RectNode mainCanvas, RectNode topCanvas)
    {
        var canvas = mainCanvas.AddRect("Frame").FillScreen();
        // The signs in the world that keep on screen stay a little clear of the counters and the dock too.
        Application.Current.UI.EdgeBars = new(Top: TopBarBottom + BarGap, Bottom: DockBottom + DockHeight + BarGap);
        TopCanvas = topCanvas.Get<Canvas>()!;
        TopBar = topCanvas.AddRect("TopBar").DockTop(TopBarBottom - Margin, new(Margin + 16, Margin, Margin)).Row(40);
        Left = ButtonSlot.Floating(Corner("Left", Anchor.TopLeft, RailMargin, -CornersTop, TutorialParts.Quests));
        Right = ButtonSlot.Floating(Corner("Right", Anchor.TopRight, -RailMargin, -CornersTop, TutorialParts.Extras));
        Offers = canvas.AddRect("UI_Canvas_PackIcon").At(Anchor.BottomLeft, RailMargin + 12, DockBottom + DockHeight + 44)
            .Fitted().Row(CornerGap + 16, align: Anchor.BottomLeft);

        var bottom = canvas.AddBox("BottomLayoutUI", Theme.Plate with { Radius = 56 })
            .At(Anchor.BottomLeft, Margin, DockBottom).Sized(0, DockHeight).Fitted(Axes.Horizontal);
        bottom.Add(new BottomLayoutUI
        {
            ObjectKey = bottom.Name,
            OnTurnOnTutorialObject = Basics.Assets.Tutorials.TurnOnObject,
            OnTurnOffTutorialObject = Basics.Assets.Tutorials.TurnOffObject,
        });
        Bottom = new(bottom.ShownByTutorial(TutorialParts.BottomBar).Row(6, new(20, 10, 20, 22)), bottom.AddDockButton);

        RectNode Corner(string name, Vector2 corner, float x, float y, string part) =>
            canvas.AddRect(name).At(corner, x, y).Fitted().Row(CornerGap).ShownByTutorial(part);
    }

    /// <summary>The top bar's own canvas, whose sort order is raised above the shop.</summary>
    public Canvas TopCanvas { get; }

    /// <summary>A row for the counters.</summary>
    public RectNode TopBar { get; }

    public ButtonSlot Left { get; }

    public ButtonSlot Right { get; }

    /// <summary>The dock. It has room for four, and leaves the right corner to the call button.</summary>
    public ButtonSlot Bottom { get; }

    /// <summary>The row above the dock that holds the pack-icon canvas's windows; give each a size.</summary>
    public RectNode Offers { get; }
}

/// <summary>A place on the main screen, and how its buttons are made from a name, a term and an icon.</summary>
public sealed record ButtonSlot(RectNode Node, Func<string, string, string, Button> Make)
{
    public static ButtonSlot Floating(RectNode node) => new(node, (name, term, icon) => node.AddMainButton(name, term, icon));

    /// <summary>Shows and tutorials switch the button off and on by its name.</summary>
    public Button Add(string name, string term, string icon)
    {
        var button = Make(name, term, icon);
        button.Node.Add(new ButtonChecker
        {
            ObjectKey = name,
            Button = button,
            OnTurnOnButton = Basics.Assets.Tutorials.TurnOnButton,
            OnTurnOffButton = Basics.Assets.Tutorials.TurnOffButton,
        });
        return button;
    }
}
