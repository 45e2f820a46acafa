using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Widgets;

/// <summary>
/// Scales the interface by the screen's width on a phone's proportions, and by its height on a tablet's. It
/// decides once, so it suits a screen of fixed size and not a window that can be resized.
/// </summary>
public sealed class CanvasDynamicScaling : Component
{
    /// <summary>The height over width up to which a screen counts as a tablet's.</summary>
    public float TabletThreshold { get; init; } = 1.5f;

    protected override void Start()
    {
        if (Node.Get<Canvas>() is null) return;

        var screen = App.Input.ScreenSize;
        App.UI.Match = TabletThreshold >= screen.Y / screen.X ? Axes.Vertical : Axes.Horizontal;
    }
}
