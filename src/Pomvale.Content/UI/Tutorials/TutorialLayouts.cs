using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.UI.Tutorials;

/// <summary>The spotlight, the pointing hand and the other overlays of the tutorials.</summary>
public static class TutorialLayouts
{
    private const float HoleRadius = 52;

    public static Node Spotlight(GameAssets assets)
    {
        var root = WindowFrame.Bare("Spotlight");
        return root.With(new TutorialUi
        {
            IrisShotUi = root.AddIris(),
            OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
            OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
        });
    }

    public static Node Hand(GameAssets assets)
    {
        var root = WindowFrame.Bare("PointingHand");
        var wrist = root.AddRect("Wrist").At(Anchor.Centre).Sized(0, 0).Hidden().With(new ReachesFromInside());
        return root.With(new TutorialHandUi { TutorialHand = root.Add(AddHand(wrist, moved: wrist)) });
    }

    public static Node BlackScreen(GameAssets assets)
    {
        var root = WindowFrame.Bare("BlackScreen");
        var black = root.AddRect("Black").FillScreen()
            .Add(new Box { Style = new(Theme.Backdrop.Fill with { A = 1 }), Alpha = 0 });
        return root.With(new TutorialBlackScreenUi { BlackScreen = black, BlackScreenFadingConfig = new(0.45f, Ease.InOutSine) });
    }

    /// <summary>Clouds of dust that billow out over the inn, under the interface, and let every tap through.</summary>
    public static Node CleaningSmoke(GameAssets assets)
    {
        var root = WindowFrame.WorldEffect("CleaningSmoke");
        var smoke = root.AddRect("Smoke").FillScreen().Add(new CanvasParticles
        {
            Sprite = Basics.Picture("puff"),
            Colors = [Palette.Cream with { A = 0.9f }, Color.Hex(0xE4DDD2) with { A = 0.85f }, Color.Hex(0xCFC7BB) with { A = 0.8f }],
            Count = 22,
            PlaysOnEnable = false,
            Life = 1.1f,
            Size = 230,
            Speed = 900,
            Gravity = 0,
            Spin = 30,
        });
        return root.With(new CleaningSmokeUi { SmokeParticle = smoke });
    }

    /// <summary>Stands above the call button from the first tap on it.</summary>
    public static Node KeepTapping(GameAssets assets)
    {
        // Over the window's corner, where the call button is however wide the window.
        var root = WindowFrame.Bare("KeepTapping").FillScreen();
        root.IgnoresTaps = true;
        var plate = root.AddBox("Plate", Theme.Plate).At(Anchor.BottomRight, -30, 400).Sized(520, 130);
        plate.AddText("Hint", "Tutorial/KeepTapping", Theme.Heading with { Size = 42 }).Fill(new(20, 8, 20, 18));
        return root.With(new UIBase());
    }

    public static IrisShotUi AddIris(this RectNode parent)
    {
        var iris = parent.AddRect("Iris").Fill().Hidden();
        var veil = iris.AddRect("Veil").FillScreen();
        var hole = iris.AddBox("Hole", new(Color.Clear, HoleRadius) { Border = 8, BorderColor = Tone.Amber.Face });
        hole.IgnoresTaps = veil.IgnoresTaps = true;
        veil.Add(new HoleMask { Hole = hole, Radius = HoleRadius, Color = Theme.Backdrop.Fill with { A = 0.48f } });
        return iris.Add(new IrisShotUi
        {
            HoleSquareTransform = hole,
            RaycastFilter = iris.AddRect("Filter").FillScreen().Add(new HoleMask { Radius = 0, Color = Color.Clear }),
            TutorialHand = iris.Add(AddHand(hole.AddRect("Wrist").Fill().With(new ReachesFromInside()))),
            HoleInitScale = new(7),
            HoleSquareMovingConfig = new(0.4f),
        });
    }

    /// <summary>The hand, with its fingertip on the middle of its parent; what is moved to the point is the hand or that.</summary>
    private static TutorialHand AddHand(RectNode parent, RectNode? moved = null)
    {
        var hand = parent.AddIcon("hand", 170, "Hand").At(Anchor.Centre, pivot: new(0.41f, 0.95f)).RectNode;
        hand.Angle = 28;
        var handTransform = moved ?? hand.Hidden();
        return new() { HandTransform = handTransform, HandMovingConfig = new(0.45f, Ease.InOutSine), HandMovingOffset = new(22, -40) };
    }

    /// <summary>
    /// Mirrors the hand so that it comes from above, and points at a button beside the words under it, unless it would
    /// hang off the top of the screen or over the top bar; and from the left where it would hang off the right.
    /// </summary>
    private sealed class ReachesFromInside : Element
    {
        /// <summary>Canvas units that the hand takes up beside its fingertip.</summary>
        private const float Reach = 220;

        /// <summary>Canvas units above the fingertip that a hand from above would cover: itself, and the top bar.</summary>
        private const float Drop = 330;

        protected override void LateUpdate()
        {
            var screen = Node.GetInParent<Canvas>()!.RectNode;
            var (area, tip) = (screen.ScreenRect, RectNode.ScreenRect.Centre);
            var units = area.Size.X / screen.Rect.Size.X;
            Node.LocalScale = new(tip.X > area.Max.X - Reach * units / 2 ? -1 : 1, tip.Y > area.Max.Y - Drop * units ? 1 : -1, 1);
        }
    }
}
