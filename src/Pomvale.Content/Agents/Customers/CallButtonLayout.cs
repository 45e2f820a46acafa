/*
 * Builds the button that calls guests and hands its parts to UICallCustomer, which is added last
 * because it needs them all. The face takes the taps and carries the progress ring, the icon and
 * the caption, while the boost's text and the flying icon hang on the corner round it. Parts that
 * show only at times start hidden. Centre is worked out from the same constants as the layout, so
 * it follows when the button is moved or resized.
 */
using Pomvale.Content.Progression.Tutorials;
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Arrivals;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Content.Agents.Customers;

/// <summary>The big round button in the bottom right corner that calls guests.</summary>
public static class CallButtonLayout
{
    /// <summary>The button's name, by which tutorials and shows switch it off and on.</summary>
    public const string Name = "Call";

    private const float Size = 270;

    /// <summary>
    /// Measured from the screen's bottom right corner to the button's own, with x to the right and
    /// y upwards. With a Size of 270, Centre is (-24 - 135, 44 + 135) = (-159, 179).
    /// </summary>
    private static readonly Vector2 Corner = new(-24, 44);

    /// <summary>The button's middle, seen from the screen's bottom right corner.</summary>
    public static Vector2 Centre => Corner + new Vector2(-Size, Size) / 2;

    public static Node Build(GameAssets assets)
    {
        var root = WindowFrame.MainButton("CallCustomer");
        var corner = root.AddRect("Corner").At(Anchor.BottomRight, Corner.X, Corner.Y).Sized(Size)
            .ShownByTutorial(TutorialParts.Call);
        var face = corner.AddIcon("call-button", Size, Name);
        var button = face.RectNode.Tappable(pressedScale: 0.9f, greysOut: false);
        // Listens for the tutorials' events that turn buttons on and off, and is told by ObjectKey
        // which button it stands for, so the key has to remain equal to Name.
        face.Node.Add(new ButtonChecker
        {
            ObjectKey = Name,
            Button = button,
            OnTurnOnButton = assets.Tutorials.TurnOnButton,
            OnTurnOffButton = assets.Tutorials.TurnOffButton,
        });

        var rim = new BoxStyle(Color.Clear, BoxStyle.Round) { Border = 20, BorderColor = Tone.Teal.Face };
        // The ring lies over the face, so it must not block taps, or it would take them from the
        // button. It starts empty as well as hidden, and its radial fill shows the progress.
        var ring = face.RectNode.AddRect("Ring").At(Anchor.Centre, y: 3).Sized(Size * 0.92f).Hidden()
            .Add(new Box { Style = rim, FillMode = FillMode.Radial, FillAmount = 0, BlocksTaps = false });
        // Has no picture yet; the component gets it as IconButton.
        var icon = face.RectNode.AddIcon(null, Size * 0.52f).At(Anchor.Centre, y: 12);
        face.RectNode.AddTag(height: 54).At(Anchor.Bottom, y: -8)
            .AddText("Caption", "Advertise_Button/Call", Theme.TagText with { Size = 34 }).Fitted();

        // The direction is normalised to a length of 1, so that DistanceEffect alone says how far
        // the icon flies.
        return root.With(new UICallCustomer
        {
            BtnCount = face,
            Button = button,
            ObjProgress = ring.Node,
            ImageProgress = ring,
            IconButton = icon,
            AdsTxt = corner.AddText("Boost", "Advertise_Button/Boost", Theme.Outlined(38) with { Wraps = false })
                .DockTop(52, new(-20, -50, -20, 0)).Hidden(),
            PosEffectIcon = corner.AddRect("FlightStart").At(Anchor.Centre, y: 40),
            Icon = corner.AddIcon(null, Size * 0.6f, "Called").Hidden(),
            DistanceEffect = 330,
            // Up and away to the left, over the map, clear of the boost's button and its caption above.
            DirectionEffect = Vector2.Normalize(new(-0.85f, 0.53f)),
            TimeEffect = 0.8f,
            EvUIGameEvent = assets.Windows.SubscribeUi,
            EvEnableHover = assets.Guests.EnableHold,
            UiCallDataRuntime = assets.Guests.CallButton,
        });
    }
}
