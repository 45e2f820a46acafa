namespace Pomvale.Engine.UI;

/// <summary>
/// Moves a larger child behind its node by drag, glide and wheel. While disabled or held, only code can move it.
/// </summary>
public sealed class ScrollView : Element
{
    /// <summary>Units for one notch of the wheel.</summary>
    public const float WheelStep = 220;

    /// <summary>The part of its speed that a glide loses in one step, after a drag and after the wheel.</summary>
    private const float DragFriction = 0.045f, WheelFriction = 0.25f;

    /// <summary>Units per step: below the first a glide ends, and above the second a tap only stops it.</summary>
    private const float RestingSpeed = 0.3f, CatchingSpeed = 6;

    private Vector2 velocity;
    private float friction;
    private bool isDragged;

    public required RectNode Content { get; init; }

    public Axes Axis { get; init; } = Axes.Vertical;

    public bool IsMoving => isDragged || velocity != Vector2.Zero;

    /// <summary>
    /// Keeps the list where it is without switching it off: a press on one of its items then stays a press, however
    /// the finger wanders.
    /// </summary>
    public bool IsHeld
    {
        get;
        set
        {
            field = value;
            if (value) (velocity, isDragged) = (Vector2.Zero, false);
        }
    }

    /// <summary>How far it has scrolled to the right and down, from zero to <see cref="Range"/>.</summary>
    public Vector2 Offset
    {
        get => -FromTopLeft(Content, Anchor.TopLeft) * AxisMask;
        set
        {
            velocity = Vector2.Zero;
            MoveTo(value);
        }
    }

    /// <summary>By how much the content is larger than the view.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - RectNode.Size, Vector2.Zero) * AxisMask;

    /// <summary>X is 0 at the left end and 1 at the right; Y is 0 at the bottom and 1 at the top.</summary>
    public Vector2 NormalizedPosition
    {
        get => Normalize(Offset);
        set => Offset = new Vector2(value.X, 1 - value.Y) * Range;
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private Vector2 AxisMask => new(Axis.Has(Axes.Horizontal) ? 1 : 0, Axis.Has(Axes.Vertical) ? 1 : 0);

    /// <summary>The normalised position that puts an item's centre, or another anchor, at that of the view.</summary>
    public Vector2 PositionOf(RectNode item, Vector2? anchor = null)
    {
        var point = anchor ?? Anchor.Centre;
        return Normalize(Offset + FromTopLeft(item, point) - RectNode.Size * new Vector2(point.X, 1 - point.Y));
    }

    /// <summary>Scrolls at once, and no further than it takes to show the item whole.</summary>
    public void BringIntoView(RectNode item)
    {
        var beyondEnd = Vector2.Max(FromTopLeft(item, Anchor.BottomRight) - RectNode.Size, Vector2.Zero);
        Offset += Vector2.Min(beyondEnd, FromTopLeft(item, Anchor.TopLeft));
    }

    /// <summary>
    /// Scrolls back, if need be, so that the first of the content's items that shows starts whole at the top of the view,
    /// instead of cut under the edge above it. An item under a heading (<paramref name="isHeading"/>) starts with its
    /// heading: without it, the list would seem to begin with the section that follows.
    /// </summary>
    public void StartAtWholeItem(Func<Node, bool>? isHeading = null)
    {
        RectNode? above = null;
        foreach (var item in Content.Children.OfType<RectNode>().Where(child => child.Active))
        {
            var (top, bottom) = (FromTopLeft(item, Anchor.TopLeft).Y, FromTopLeft(item, Anchor.BottomRight).Y);
            if (bottom <= 0)
            {
                above = item;
                continue;
            }

            var hasHeading = isHeading is not null && above is not null && isHeading(above) && !isHeading(item);
            var start = hasHeading ? FromTopLeft(above!, Anchor.TopLeft).Y : top;
            if (start < 0) Offset += new Vector2(0, start) * AxisMask;
            return;
        }
    }

    public void Stop() => velocity = Vector2.Zero;

    /// <summary>Stops a glide, and tells whether it was a fast one.</summary>
    internal bool Catch()
    {
        var wasFast = velocity.Length() > CatchingSpeed;
        Stop();
        return wasFast;
    }

    internal void Drag(Vector2 from, Vector2 to, bool isMoving)
    {
        if (!IsActiveAndEnabled || IsHeld) return;

        var moved = (RectNode.FromScreen(from) - RectNode.FromScreen(to)) * new Vector2(1, -1) * AxisMask;
        MoveTo(Offset + moved);
        (isDragged, friction) = (true, DragFriction);
        if (isMoving) velocity = Vector2.Lerp(velocity, moved, 0.4f);
    }

    internal void Drop() => isDragged = false;

    internal void TurnWheel(float notches)
    {
        if (IsHeld) return;

        if (friction != WheelFriction) Stop();
        friction = WheelFriction;
        velocity -= (Axis == Axes.Horizontal ? Vector2.UnitX : Vector2.UnitY) * (notches * WheelStep * WheelFriction);
    }

    protected internal override void LateUpdate()
    {
        if (isDragged) return;

        // Also at rest, since the content may have shrunk.
        var wanted = Offset + velocity;
        var isStopped = MoveTo(wanted) != wanted || velocity.Length() < RestingSpeed;
        velocity = isStopped ? Vector2.Zero : velocity * (1 - friction);
    }

    protected internal override void OnDisable() => (velocity, isDragged) = (Vector2.Zero, false);

    private Vector2 MoveTo(Vector2 offset)
    {
        offset = Vector2.Clamp(offset, Vector2.Zero, Range);
        var change = offset - Offset;
        if (change.LengthSquared() > 1e-6f) Content.AnchoredPosition += change * new Vector2(-1, 1);
        return offset;
    }

    private Vector2 Normalize(Vector2 offset)
    {
        var part = Vector2.Clamp(offset / Vector2.Max(Range, new(1e-3f)), Vector2.Zero, Vector2.One);
        return new(Range.X > 0 ? part.X : 0, Range.Y > 0 ? 1 - part.Y : 1);
    }

    /// <summary>How far right of and below the view's top left corner a point of an item is, whatever the view's scale.</summary>
    private Vector2 FromTopLeft(RectNode item, Vector2 anchor)
    {
        var point = item.Rect.At(anchor);
        for (var node = item; node != Node; node = (RectNode)node.Parent!) point = Vector2.Transform(point, node.ToParent);
        return (point - RectNode.Rect.At(Anchor.TopLeft)) * new Vector2(1, -1);
    }
}
