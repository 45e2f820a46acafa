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
    private const float Margin = 28;
    private const float ColumnsTop = 170;
    private const float SideButton = 140;
    private const float BottomButton = 184;

    public MainScreen(RectNode canvas, RectNode topCanvas)
    {
        TopCanvas = topCanvas.Get<Canvas>()!;
        TopBar = topCanvas.AddRect("TopBar").DockTop(100, new(Margin + 12, Margin, Margin)).Row(30);
        Left = new(SideColumn(canvas, "Left", Anchor.TopLeft, Margin).ShownByTutorial(TutorialParts.Quests), SideButton);

        var right = SideColumn(canvas, "RightSide", Anchor.TopRight, -Margin);
        Right = new(right.AddColumn("Right", spacing: 40).ShownByTutorial(TutorialParts.Extras), SideButton);
        Offers = right.AddColumn("UI_Canvas_PackIcon", spacing: 40);

        var bottom = canvas.AddRect("BottomLayoutUI").DockBottom(BottomButton, new(Margin, 0, Margin, 52));
        bottom.Add(new BottomLayoutUI
        {
            ObjectKey = bottom.Name,
            OnTurnOnTutorialObject = Basics.Assets.Tutorials.TurnOnObject,
            OnTurnOffTutorialObject = Basics.Assets.Tutorials.TurnOffObject,
        });
        Bottom = new(bottom.ShownByTutorial(TutorialParts.BottomBar).Row(Theme.Gap, align: Anchor.BottomLeft), BottomButton);
    }

    /// <summary>The top bar's own canvas, whose sort order is raised above the shop.</summary>
    public Canvas TopCanvas { get; }

    /// <summary>A row for the counters.</summary>
    public RectNode TopBar { get; }

    public ButtonSlot Left { get; }

    public ButtonSlot Right { get; }

    /// <summary>Fills from the left, which leaves the right corner to the call button.</summary>
    public ButtonSlot Bottom { get; }

    /// <summary>The column below <see cref="Right"/> that stacks the pack-icon canvas's windows; give each a height.</summary>
    public RectNode Offers { get; }

    private static RectNode SideColumn(RectNode canvas, string name, Vector2 corner, float x) =>
        canvas.AddRect(name).At(corner, x, -ColumnsTop).Sized(SideButton + 24, 0).Fitted(Axes.Vertical).Column(40);
}

/// <summary>A row or column of the main screen, with the size of its buttons.</summary>
public sealed record ButtonSlot(RectNode Node, float ButtonSize)
{
    /// <summary>Shows and tutorials switch the button off and on by its name.</summary>
    public Button Add(string name, string term, string icon)
    {
        var button = Node.AddMainButton(name, term, icon, ButtonSize);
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
