namespace Pomvale.Engine.UI;

/// <summary>
/// An element of the interface: a rectangle placed in its parent by anchors, or by the parent's <see cref="Layout"/>.
/// Lengths are units of the reference canvas. <see cref="Node.LocalPosition"/> counts from the place that the layout
/// gives, and on a screen canvas <see cref="Node.Position"/> is in screen pixels. Whatever is read is laid out first.
/// </summary>
public class RectNode(string name = "") : Node(name)
{
    private bool needsLayout = true;
    private bool isArranging;
    private Vector2 size;
    private float? contentWidth;
    private (float ForWidth, float Height)? contentHeight;

    /// <summary>Where it is tied to its parent. On an axis where the two anchors differ, it stretches.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point that it is placed by, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The size; on an axis that stretches, what is added to the span between the anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The axes on which it takes the size of its label or layout, with <see cref="SizeDelta"/> as the least.</summary>
    public Axes Fit { get; set => Change(ref field, value); }

    /// <summary>In a stack, its share of the room that the others leave.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Placed by its anchors even inside a stack or grid, as a badge or a background is.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>
    /// Margins of its parent that it keeps clear of where its anchors would put it over them: it slides inward as far
    /// as it must, on each axis, and what is too large for the room left keeps its bottom or left edge there. A window
    /// that is centred keeps clear of the counters at the top of the screen in this way, and only a tall one moves.
    /// </summary>
    public Edges Clearance { get; set => Change(ref field, value); }

    /// <summary>Covers the whole window, as a backdrop must, however its ancestors are placed and scaled.</summary>
    public bool FillsScreen { get; set => Change(ref field, value); }

    /// <summary>The opacity of everything from here down. Taps are still caught at 0.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Shows everything from here down without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>Hides what its children show outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>Lets taps pass through everything from here down.</summary>
    public bool IgnoresTaps { get; set; }

    /// <summary>From the anchors to the pivot; in a stack or grid, the distance from its own place.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new(value, LocalPosition.Z);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Turn.Euler(0, 0, value);
    }

    /// <summary>The size that it has come to.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return size;
        }
    }

    /// <summary>In its own space, where the pivot is at zero.</summary>
    public Rect Rect => new(-Pivot * Size, size);

    /// <summary>In pixels from the bottom left of the screen, also on a world canvas.</summary>
    public Rect ScreenRect => Rect.Transform(ToScreen);

    /// <summary>From its own space to screen pixels.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            UpdateLayout();
            if (Get<Canvas>() is { IsNested: false } canvas) return canvas.ToScreen;
            return ToScreenUnder(Parent is RectNode parent ? parent.ToScreen : Matrix3x2.Identity);
        }
    }

    internal Rect ArrangedRect => new(-Pivot * size, size);

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
            var (scale, at) = (LocalScale, Origin + LocalPosition);
            return new(matrix.M11 * scale.X, matrix.M12 * scale.X, matrix.M21 * scale.Y, matrix.M22 * scale.Y, at.X, at.Y);
        }
    }

    /// <summary>A screen point in its own space; far outside when it is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : new(float.MaxValue);

    /// <summary>Lays its tree out now, if anything has changed.</summary>
    public void UpdateLayout()
    {
        var top = this;
        while (top.Parent is RectNode parent) top = parent;
        if (!top.needsLayout || top.isArranging) return;

        top.isArranging = true;
        try
        {
            var width = top.WidthIn(0);
            top.Arrange(Vector2.Zero, new(width, top.HeightIn(0, width)));
        }
        finally
        {
            top.isArranging = false;
        }
    }

    /// <summary>Says that something which the layout depends on has changed.</summary>
    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent as RectNode)
        {
            (node.needsLayout, node.contentWidth, node.contentHeight) = (true, null, null);
        }
    }

    internal Matrix3x2 ToScreenUnder(Matrix3x2 parentToScreen) => FillsScreen
        ? ToParent * Matrix3x2.CreateTranslation(size / 2 - Origin.AsVector2())
            * Matrix3x2.CreateScale(Application.Current.UI.Scale)
        : ToParent * parentToScreen;

    /// <summary>The width that it asks for in a parent so wide.</summary>
    internal float WidthIn(float room) => Fit.Has(Axes.Horizontal)
        ? MathF.Max(SizeDelta.X, contentWidth ??= Get<IMeasurable>()?.MeasureWidth() ?? 0)
        : MathF.Max(room * (AnchorMax.X - AnchorMin.X) + SizeDelta.X, 0);

    internal float HeightIn(float room, float width)
    {
        if (!Fit.Has(Axes.Vertical)) return MathF.Max(room * (AnchorMax.Y - AnchorMin.Y) + SizeDelta.Y, 0);

        if (contentHeight?.ForWidth != width) contentHeight = (width, Get<IMeasurable>()?.MeasureHeight(width) ?? 0);
        return MathF.Max(SizeDelta.Y, contentHeight.Value.Height);
    }

    /// <summary>Puts it into a rectangle of its parent's space.</summary>
    internal void Arrange(Rect slot) => Arrange(slot.At(Pivot), slot.Size);

    protected override void OnChildrenChanged() => InvalidateLayout();

    private protected override void UpdateOrigin() => UpdateLayout();

    private void Arrange(Vector2 origin, Vector2 newSize)
    {
        Origin = new(origin, 0);
        if (!needsLayout && newSize == size) return;
        (needsLayout, size) = (false, newSize);

        var layout = Get<Layout>();
        layout?.Arrange(ArrangedRect);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is RectNode child && (layout is null || !Layout.Places(child))) child.ArrangeByAnchors(ArrangedRect);
        }
    }

    private void ArrangeByAnchors(Rect room)
    {
        if (FillsScreen)
        {
            Arrange(room.Centre, Application.Current.UI.ScreenSize);
            return;
        }

        var width = WidthIn(room.Width);
        var (origin, size) = (room.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot)), new Vector2(width, HeightIn(room.Height, width)));
        if (Clearance != default)
        {
            var placed = new Rect(origin + AnchoredPosition - Pivot * size, size);
            var (allowed, min) = (room.Inset(Clearance), placed.Min);
            origin += Vector2.Max(allowed.Min - min, Vector2.Min(allowed.Max - placed.Max, Vector2.Zero));
        }

        Arrange(origin, size);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        InvalidateLayout();
    }
}
