using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.UI.Tutorials;

/// <summary>The speech panel along the bottom of the screen, with the speaker leaning over it.</summary>
public static class ConversationLayout
{
    private const float PanelHeight = 430;
    private const float PortraitSize = 440;

    public static Node Plain(GameAssets assets) => Build(assets, hasSpotlight: false);

    public static Node WithSpotlight(GameAssets assets) => Build(assets, hasSpotlight: true);

    private static RectNode Build(GameAssets assets, bool hasSpotlight)
    {
        var root = new RectNode(hasSpotlight ? "ConversationFocus" : "Conversation").Fill();
        // It lies over a window as a window does, so that the close and title of one beneath give way to the speaker's.
        var backdrop = root.AddRect("Backdrop").Fill().With(new Dimmer { Darkens = false });
        var iris = hasSpotlight ? backdrop.AddIris() : null;
        var next = root.AddBox("Continue", new(Color.Clear)).FillScreen().Add(new Button { PressedScale = 1, GreysOut = false });

        var panel = root.AddRect("Panel").DockBottom(PanelHeight, new(28, 0, 28, 48));
        var (left, right) = (AddPortrait(panel, Anchor.TopLeft, 20), AddPortrait(panel, Anchor.TopRight, -20));
        var speech = panel.AddBox("Speech", Theme.Panel).Fill();
        var line = speech.AddText("Line", style: Theme.Body with { Size = 42, Align = Anchor.TopLeft }).Fill(new(60, 68, 60, 126));
        var endSign = speech.AddIcon("next", 52, "EndSign").At(Anchor.BottomRight, -52, 50).Pulsing();
        (speech.IgnoresTaps, endSign.Color) = (true, Tone.Amber.Face);
        var nameLeft = AddName(speech, Anchor.TopLeft, 56, Tone.Teal);
        var nameRight = AddName(speech, Anchor.TopRight, -56, Tone.Brick);
        // A toast that rises while someone speaks leaves their face, name and words to be read.
        foreach (var part in (Node[])[left.Node, right.Node, speech, nameLeft.Node.Parent!, nameRight.Node.Parent!])
        {
            part.Add(new ToastClearance());
        }

        var skip = panel.AddButton("Skip", "Tutorial/Skip", Tone.Stone, "skip", height: 78)
            .At(Anchor.BottomLeft, 52, 46).Sized(300, 78);

        // The main screen's own button is out of reach while a tutorial plays, and a line waits for as long as it takes.
        panel.AddIcon("settings", 84, "ConversationSettings").At(Anchor.BottomLeft, 380, 44).RectNode.Tappable()
            .Node.Add(new ButtonShowUI { UiKey = UIKey.Setting, CanvasKey = CanvasKey.Menu, OnShowUi = assets.Windows.Show });

        root.Add(new UiOpenerMotionScale
        {
            Ui = root,
            Background = backdrop,
            Panel = panel,
            Shield = root.AddBox("Shield", new(Color.Clear)).FillScreen().Hidden(),

            // A lesson waits for the tap that it asks for, and one that runs ahead of the last line must not be taken for it.
            ShieldsWhileClosing = true,
            PanelScaleConfigOpen = new(0.24f, Ease.OutBack),
            PanelScaleConfigClose = new(0.12f, Ease.InQuad),
            PlaySound = assets.Sound.Play,
        });
        var view = new ConversationView(
            left, nameLeft.Node.Parent!, nameLeft, right, nameRight.Node.Parent!, nameRight, line, endSign.Node, next, skip);
        var (delay, started, cameraLock) = (assets.Tutorials.TypingDelay, assets.Tutorials.LineStarted, assets.Camera.Lock);
        return root.With(iris is null
            ? new ConversationUi { View = view, TypingDelay = delay, OnStartConversation = started, OnLockCamera = cameraLock }
            : new ConversationFocusUi
            {
                View = view,
                TypingDelay = delay,
                OnStartConversation = started,
                OnLockCamera = cameraLock,
                IrisShotUi = iris,
            });
    }

    private static Image AddPortrait(RectNode panel, Vector2 corner, float x) =>
        panel.AddIcon(null, PortraitSize, "Portrait").At(corner, x, -30, pivot: corner with { Y = 0 });

    private static Label AddName(RectNode speech, Vector2 corner, float x, Tone tone) => speech
        .AddBox("NamePlate", tone.Button).At(corner, x, 52).Sized(440, 100)
        .AddLabel("Name", tone.Lettering(42) with { Wraps = false }).Fill(new(16, 4, 16, 16));
}
