using SkiaSharp;

namespace Pomvale.Engine.UI;

/// <summary>Shows along its node which part of a list is in view, when there is more to it than that.</summary>
public sealed class ScrollThumb : Graphic
{
    public required ScrollView View { get; init; }

    protected internal override void Paint(Painter painter, SKRect rect)
    {
        var (range, window, at) = (View.Range, View.RectNode.Size, View.NormalizedPosition);
        if (range.Length() < 1) return;

        var thickness = MathF.Min(rect.Width, rect.Height);
        var track = new Vector2(rect.Width, rect.Height);
        var size = Vector2.Max(track * window / (window + range), Vector2.Min(new(thickness * 4), track));
        var start = (track - size) * new Vector2(at.X, 1 - at.Y);
        var thumb = SKRect.Create(rect.Left + start.X, rect.Top + start.Y, size.X, size.Y);
        painter.Target.DrawRoundRect(thumb, thickness / 2, thickness / 2, painter.Brush(Color));
    }
}
