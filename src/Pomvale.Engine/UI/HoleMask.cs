using SkiaSharp;

namespace Pomvale.Engine.UI;

/// <summary>A veil over its node that lets light and taps through only where another element is.</summary>
public sealed class HoleMask : Graphic
{
    /// <summary>Any element of any canvas. Without one, or while it is switched off, the veil is closed.</summary>
    public RectNode? Hole { get; set; }

    public float Radius { get; set; } = BoxStyle.Round;

    /// <summary>When false, the hole can be seen through but not tapped through.</summary>
    public bool LetsTapsThrough { get; set; } = true;

    /// <summary>
    /// When true, a tap through the hole goes to the world behind every canvas, and no element that happens to lie in the
    /// hole takes it: the hole is on a thing in the world, and a button over it is not what it shows.
    /// </summary>
    public bool OpensOnWorld { get; set; }

    private protected override Color StyleColor => Color.Black with { A = 0.6f };

    private Rect? Opening => Hole is { IsActive: true } && Matrix3x2.Invert(RectNode.ToScreen, out var fromScreen)
        ? Hole.ScreenRect.Transform(fromScreen)
        : null;

    internal bool IsInHole(Vector2 screenPoint)
    {
        if (!LetsTapsThrough || Opening is not { } hole) return false;

        var radius = RadiusOf(hole);
        var pastCorner = Vector2.Abs(RectNode.FromScreen(screenPoint) - hole.Centre) - hole.Size / 2 + new Vector2(radius);
        return Vector2.Max(pastCorner, Vector2.Zero).Length() <= radius;
    }

    protected internal override void Paint(Painter painter, SKRect rect)
    {
        painter.Target.Save();
        if (Opening is { } hole) painter.Clip(Painter.ToSkia(hole), RadiusOf(hole), SKClipOperation.Difference);
        painter.Target.DrawRect(rect, painter.Brush(Color));
        painter.Target.Restore();
    }

    private float RadiusOf(Rect hole) => MathF.Min(Radius, MathF.Min(hole.Width, hole.Height) / 2);
}
