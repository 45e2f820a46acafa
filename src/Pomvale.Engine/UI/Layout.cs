/*
 * Measures and places the children of a RectNode, leaving the arithmetic to subclasses. RectNode
 * asks for a size through IMeasurable when it fits its content, and calls Arrange once its own
 * size is settled. Padding is accounted for here, before a subclass sees the room.
 */
namespace Pomvale.Engine.UI;

/// <summary>Places the children of its node that are switched on, in place of their anchors.</summary>
public abstract class Layout : Element, IMeasurable
{
    /// <summary>
    /// Refilled by each call of Items, so a subclass must not keep the list beyond the call that
    /// handed it over.
    /// </summary>
    private readonly List<RectNode> items = [];

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when they leave room.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.Top;

    float IMeasurable.MeasureWidth() => MeasureWidth(Items()) + Padding.Total.X;

    float IMeasurable.MeasureHeight(float width) => MeasureHeight(Items(), width - Padding.Total.X) + Padding.Total.Y;

    internal static bool Places(RectNode child) => child.Active && !child.IgnoresLayout;

    internal void Arrange(Rect rect) => Arrange(Items(), rect.Inset(Padding));

    protected internal override void OnCreate() => RectNode.InvalidateLayout();

    /// <summary>
    /// Three children with a spacing of 10 have two gaps, 20 in all; no children give 0, not -10.
    /// </summary>
    private protected static float Gaps(int count, float spacing) => Math.Max(count - 1, 0) * spacing;

    private protected abstract float MeasureWidth(List<RectNode> items);

    private protected abstract float MeasureHeight(List<RectNode> items, float width);

    private protected abstract void Arrange(List<RectNode> items, Rect room);

    private List<RectNode> Items()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode child && Places(child)) items.Add(child);
        }

        return items;
    }
}
