using Pomvale.Content.UI.Windows;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Sound;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Content.UI.Kit;

/// <summary>
/// A window's shell: backdrop, panel, ribbon, close button and motion. Fill <see cref="Body"/>, then end the template
/// with <see cref="Run"/> and the window's own component, which decides what the two buttons do.
/// </summary>
public sealed class WindowFrame
{
    private const float RibbonHeight = 124;
    private const float TapToCloseGap = 14;

    private static readonly ObjectMovingConfig Opening = new(0.26f, Ease.OutBack);
    private static readonly ObjectMovingConfig Closing = new(0.14f, Ease.InQuad);

    private readonly Button? closeButton;
    private readonly LocalizeCustomization? title;

    private WindowFrame(string name, string? titleTerm, Tone? tone, bool closable, BoxStyle? look, float margin)
    {
        Root = new RectNode(name).Fill();
        var dimmer = new Dimmer();
        Backdrop = Root.AddBox("Backdrop", look is null ? Theme.StageBackdrop : Theme.Backdrop).FillScreen().With(dimmer)
            .Add(new Button { PressedScale = 1, GreysOut = false });
        Panel = look is null ? Root.AddRect("Panel") : Root.AddBox("Panel", look);
        Panel.Column(padding: new(margin, titleTerm is null ? margin + 8 : 100, margin, margin + 16));
        Body = Panel.AddRect("Body").Column(Theme.Gap);
        RectNode? ribbon = null;
        if (titleTerm is not null) (ribbon, title) = Ribbon(Panel, titleTerm, tone ?? Tone.Brick);
        if (closable)
        {
            closeButton = Panel.AddRoundButton("Close", "close", Tone.Rose).At(Anchor.TopRight, 16, 34).Floating();
            closeButton.Node.Get<ButtonClickEffect>()!.SoundName = AudioGroupConstrant.ButtonClose;
        }

        // Under another window only the front one's close and title show: a close beside the front one's ribbon would
        // read as its own, and a ribbon beneath peeks out above a lower window as if it were that one's title.
        dimmer.GivesWayWith = [.. ((RectNode?[])[closeButton?.RectNode, ribbon]).OfType<RectNode>()];

        Root.Add(new UiOpenerMotionScale
        {
            Ui = Root,
            Background = Backdrop.RectNode,
            Panel = Panel,
            Shield = Root.AddBox("Shield", new(Color.Clear)).FillScreen().Hidden(),
            PanelScaleConfigOpen = Opening,
            PanelScaleConfigClose = Closing,
            PlaySound = Basics.Assets.Sound.Play,
        });
    }

    public RectNode Root { get; }

    public Button Backdrop { get; }

    public RectNode Panel { get; }

    /// <summary>The column that the window's content goes into.</summary>
    public RectNode Body { get; }

    public Button CloseButton => closeButton ?? throw new InvalidOperationException($"'{Root}' has no close button.");

    public LocalizeCustomization Title => title ?? throw new InvalidOperationException($"'{Root}' has no ribbon.");

    /// <summary>A centred panel, as high as its content. Without a title it has no ribbon; with "", code sets the term.</summary>
    public static WindowFrame Popup(string name, string? title, Tone? tone = null, bool closable = true, float width = 920) =>
        new WindowFrame(name, title, tone, closable, Theme.Panel, margin: 52).Centred(width);

    /// <summary>A panel from below the top bar to the bottom of the screen. Make one child of its body flexible.</summary>
    public static WindowFrame Sheet(string name, string title, Tone? tone = null)
    {
        var frame = new WindowFrame(name, title, tone, closable: true, Theme.Panel, margin: 38);
        frame.Panel.Fill(new(28, 230, 28, 48));
        frame.Body.Flexible();
        return frame;
    }

    /// <summary>
    /// Content that pops up on the backdrop with no panel, such as a reward. Taps beside it reach the backdrop.
    /// </summary>
    public static WindowFrame Stage(string name, string? title = null, Tone? tone = null) =>
        new WindowFrame(name, title, tone, closable: false, look: null, margin: 20).Centred(960);

    /// <summary>The root of a window that has no frame and comes and goes at once, silently: an overlay or a button.</summary>
    public static RectNode Bare(string name)
    {
        var root = new RectNode(name).Fill();
        var playSound = Basics.Assets.Sound.Play;
        return root.With(new UiOpenerMotionTurnOnImmediately { Ui = root, IsOnSFX = false, PlaySound = playSound });
    }

    /// <summary>
    /// The root of a button of the main screen that comes and goes as a window. Whichever canvas it is shown on, it lies
    /// with the main screen's buttons, under every window, and spans the whole window, so that it keeps to the window's
    /// edges as they do.
    /// </summary>
    public static RectNode MainButton(string name) =>
        Bare(name).FillScreen().With(new Canvas { SortOrder = (int)CanvasOrder.MainButtons });

    /// <summary>
    /// The root of an effect of the world that comes and goes as a window, such as a burst of dust: whichever canvas it
    /// is shown on, it lies over the world and under the whole interface, the top bar's counters too. It lets every tap
    /// through.
    /// </summary>
    public static RectNode WorldEffect(string name)
    {
        var root = Bare(name).With(new Canvas { SortOrder = (int)CanvasOrder.WorldEffects });
        root.IgnoresTaps = true;
        return root;
    }

    /// <summary>Gives the window its behaviour, and hands back the finished template.</summary>
    public Node Run<TWindow>(TWindow window) where TWindow : Component, IGameUI => Root.With(window);

    /// <summary>
    /// "Tap anywhere to close", on a plate of its own just under the panel, as on every notice. The plate is as solid
    /// as the panel, so that over a window that the backdrop lets show through it still reads as the notice's own.
    /// </summary>
    public void AddTapToClose()
    {
        var plate = Panel.AddBox("Hint", Theme.Tag).At(Anchor.Bottom, y: -TapToCloseGap, pivot: Anchor.Top).Sized(0, 64)
            .Fitted(Axes.Horizontal).Floating().Row(padding: Edges.Of(30, 0));
        plate.Get<Box>()!.BlocksTaps = false;
        plate.AddText("Text", "Common/TapToClose", Theme.TagText with { Size = 32 }).Fitted();
    }

    /// <summary>The title ribbon across the top edge of a panel.</summary>
    public static LocalizeCustomization AddRibbon(RectNode panel, string term, Tone tone) => Ribbon(panel, term, tone).Title;

    private static (RectNode Node, LocalizeCustomization Title) Ribbon(RectNode panel, string term, Tone tone)
    {
        var ribbon = panel.AddRect("Ribbon").At(Anchor.Top, y: 4, pivot: Anchor.Centre).Sized(580, RibbonHeight).Floating()
            .With(new ToastClearance());
        foreach (var side in (int[])[-1, 1])
        {
            var tail = ribbon.AddIcon("ribbon-tail", 104, "Tail").At(Anchor.Centre, side * 304, -22);
            (tail.Color, tail.Node.LocalScale) = (Color.Lerp(tone.Face, tone.Edge, 0.45f), new(-side, 1, 1));
        }

        var band = ribbon.AddBox("Band", tone.Button with { Radius = 28 }).Fill();
        band.AddBox("Stitch", new(Color.Clear, 20) { Border = 3, BorderColor = Color.White with { A = 0.4f } })
            .Fill(new(10, 10, 10, 22));
        return (ribbon, band.AddText("Title", term, tone.Lettering(54)).Fill(new(30, 12, 30, 24)));
    }

    /// <summary>
    /// Centred, and clear of the top bar, so that a tall window that speaks of money leaves the counters in sight, with
    /// its ribbon below them.
    /// </summary>
    private WindowFrame Centred(float width)
    {
        // A little under the counters; the ribbon reaches above the panel's edge by half its height.
        var top = MainScreen.TopBarBottom + 16 + (title is null ? 0 : RibbonHeight / 2 + 4);
        Panel.Sized(width, 0).Fitted(Axes.Vertical).Clearance = new(Top: top, Bottom: 16);
        Body.Fitted(Axes.Vertical);
        return this;
    }
}
