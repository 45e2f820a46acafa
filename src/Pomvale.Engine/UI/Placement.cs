namespace Pomvale.Engine.UI;

/// <summary>The words that layouts are written in: <c>panel.AddRect("Icon").At(Anchor.Left, x: 24).Sized(96)</c>.</summary>
public static class Placement
{
    /// <summary>A new child, centred and without a size.</summary>
    public static RectNode AddRect(this Node parent, string name) => parent.AddChild(new RectNode(name));

    /// <summary>Adds a component and goes on with the node.</summary>
    public static RectNode With(this RectNode node, Component component)
    {
        node.Add(component);
        return node;
    }

    /// <summary>Pins a point of it (the same as the anchor, unless given) to that point of its parent.</summary>
    public static RectNode At(this RectNode node, Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot, node.AnchoredPosition) = (anchor, anchor, pivot ?? anchor, new(x, y));
        return node;
    }

    public static RectNode Sized(this RectNode node, float width, float height)
    {
        node.SizeDelta = new(width, height);
        return node;
    }

    public static RectNode Sized(this RectNode node, float side) => node.Sized(side, side);

    /// <summary>Stretches over its parent, inside a margin.</summary>
    public static RectNode Fill(this RectNode node, Edges margin = default) =>
        node.Span(Anchor.BottomLeft, Anchor.TopRight, Anchor.Centre, Vector2.Zero, margin);

    /// <summary>Stretches over the whole window, however wide that is.</summary>
    public static RectNode FillScreen(this RectNode node)
    {
        (node.FillsScreen, node.IgnoresLayout) = (true, true);
        return node.Fill();
    }

    /// <summary>A strip along its parent's top edge.</summary>
    public static RectNode DockTop(this RectNode node, float height = 0, Edges margin = default) =>
        node.Span(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(0, height), margin with { Bottom = -margin.Top });

    public static RectNode DockBottom(this RectNode node, float height = 0, Edges margin = default) =>
        node.Span(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(0, height), margin with { Top = -margin.Bottom });

    public static RectNode DockLeft(this RectNode node, float width = 0, Edges margin = default) =>
        node.Span(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, new(width, 0), margin with { Right = -margin.Left });

    public static RectNode DockRight(this RectNode node, float width = 0, Edges margin = default) =>
        node.Span(Anchor.BottomRight, Anchor.TopRight, Anchor.Right, new(width, 0), margin with { Left = -margin.Right });

    /// <summary>Takes the size of its label, stack or grid on these axes.</summary>
    public static RectNode Fitted(this RectNode node, Axes axes = Axes.Both)
    {
        node.Fit = axes;
        return node;
    }

    /// <summary>In a stack, takes a share of the room that the others leave.</summary>
    public static RectNode Flexible(this RectNode node, float share = 1)
    {
        node.Flex = share;
        return node;
    }

    /// <summary>Keeps to its anchors inside a stack or grid.</summary>
    public static RectNode Floating(this RectNode node)
    {
        node.IgnoresLayout = true;
        return node;
    }

    /// <summary>Starts switched off.</summary>
    public static RectNode Hidden(this RectNode node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Stacks its children downward, each as wide as itself unless the child has a width of its own.</summary>
    public static RectNode Column(this RectNode node, float spacing = 0, Edges padding = default, Vector2? align = null) =>
        node.Stack(Axes.Vertical, spacing, padding, align ?? Anchor.Top);

    /// <summary>Stacks its children to the right, each as high as itself unless the child has a height of its own.</summary>
    public static RectNode Row(this RectNode node, float spacing = 0, Edges padding = default, Vector2? align = null) =>
        node.Stack(Axes.Horizontal, spacing, padding, align ?? Anchor.Centre);

    /// <summary>Sets its children in rows of equal cells that share its width.</summary>
    public static RectNode Grid(this RectNode node, int columns, float cellHeight, float spacing = 0, Edges padding = default) =>
        node.With(new GridLayout { Columns = columns, CellSize = new(0, cellHeight), Spacing = new(spacing), Padding = padding });

    /// <summary>Makes this the window onto a new content node that grows with the stack or grid that it is given.</summary>
    public static ScrollView Scrolling(this RectNode node, Axes axis = Axes.Vertical)
    {
        var content = node.AddRect("Content").Fitted(axis);
        if (axis == Axes.Horizontal) content.DockLeft();
        else content.DockTop();

        node.Clips = true;
        return node.Add(new ScrollView { Axis = axis, Content = content });
    }

    private static RectNode Stack(this RectNode node, Axes axis, float spacing, Edges padding, Vector2 align) =>
        node.With(new StackLayout { Axis = axis, Spacing = spacing, Padding = padding, Align = align });

    private static RectNode Span(this RectNode node, Vector2 min, Vector2 max, Vector2 pivot, Vector2 size, Edges margin)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (min, max, pivot);
        node.SizeDelta = size - margin.Total;
        node.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * pivot;
        return node;
    }
}
