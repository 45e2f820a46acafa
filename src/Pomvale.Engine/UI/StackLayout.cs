namespace Pomvale.Engine.UI;

/// <summary>
/// A column or a row. Along it a child has its own, fitted or flexible size; across it, a child that has no size of
/// its own is stretched. A row that is too narrow squeezes the children that fit their content.
/// </summary>
public sealed class StackLayout : Layout
{
    public Axes Axis { get; init; } = Axes.Vertical;

    public float Spacing { get; set => Change(ref field, value); }

    private bool IsRow => Axis == Axes.Horizontal;

    private protected override float MeasureWidth(List<RectNode> items)
    {
        var width = IsRow ? Gaps(items.Count, Spacing) : 0;
        foreach (var item in items) width = IsRow ? width + item.WidthIn(0) : MathF.Max(width, item.WidthIn(0));
        return width;
    }

    private protected override float MeasureHeight(List<RectNode> items, float width)
    {
        var share = IsRow ? Share(items, new(width, 0), out _) : 0;
        var height = IsRow ? 0 : Gaps(items.Count, Spacing);
        foreach (var item in items)
        {
            var own = item.HeightIn(0, WidthOf(item, width, share));
            height = IsRow ? MathF.Max(height, own) : height + own;
        }

        return height;
    }

    private protected override void Arrange(List<RectNode> items, Rect room)
    {
        var share = Share(items, room.Size, out var spare);
        var next = IsRow ? room.Min.X + spare * Align.X : room.Max.Y - spare * (1 - Align.Y);
        foreach (var item in items)
        {
            var width = WidthOf(item, room.Width, share);
            var size = new Vector2(width, HeightOf(item, room.Height, width, share));
            var aligned = room.Min + (room.Size - size) * Align;
            item.Arrange(new Rect(IsRow ? aligned with { X = next } : aligned with { Y = next - size.Y }, size));
            next += IsRow ? size.X + Spacing : -size.Y - Spacing;
        }
    }

    /// <summary>The length of one share of flexible room, and the room that is left over after that.</summary>
    /// <returns>Below zero, the part of their width that the fitted children of a row must give up.</returns>
    private float Share(List<RectNode> items, Vector2 room, out float spare)
    {
        var (shares, fitted) = (0f, 0f);
        spare = (IsRow ? room.X : room.Y) - Gaps(items.Count, Spacing);
        foreach (var item in items)
        {
            shares += item.Flex;
            if (IsRow && item.Flex == 0 && item.Fit.HasFlag(Axes.Horizontal)) fitted += item.WidthIn(0);
            if (item.Flex == 0) spare -= IsRow ? item.WidthIn(0) : item.HeightIn(0, WidthOf(item, room.X, 0));
        }

        // Less than a unit too little is rounding, and must not make a text wrap.
        var parts = spare >= 0 ? shares : spare < -1 && -spare < fitted ? fitted : 0;
        if (parts == 0) return 0;
        (var share, spare) = (spare / parts, 0);
        return share;
    }

    private float WidthOf(RectNode item, float room, float share)
    {
        if (IsRow && item.Flex > 0) return item.Flex * MathF.Max(share, 0);
        if (IsRow) return item.WidthIn(0) * (share < 0 && item.Fit.HasFlag(Axes.Horizontal) ? 1 + share : 1);
        return item.SizeDelta.X == 0 && !item.Fit.Has(Axes.Horizontal) ? room : item.WidthIn(room);
    }

    private float HeightOf(RectNode item, float room, float width, float share)
    {
        if (!IsRow) return item.Flex > 0 ? item.Flex * share : item.HeightIn(0, width);
        return item.SizeDelta.Y == 0 && !item.Fit.Has(Axes.Vertical) ? room : item.HeightIn(room, width);
    }
}
