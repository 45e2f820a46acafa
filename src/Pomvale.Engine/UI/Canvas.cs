namespace Pomvale.Engine.UI;

/// <summary>
/// The root of a tree of elements on the screen. It scales so that the reference size always fits, and is a centred
/// column as high as the window. Inside another canvas it only gives its part of the tree a sort order of its own.
/// </summary>
public class Canvas : Element
{
    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>Higher is in front; among equals, the one enabled last.</summary>
    public int SortOrder { get; set; }

    internal bool IsNested => Node.Parent is RectNode;

    internal virtual Matrix3x2 ToScreen => RectNode.ToParent;

    /// <summary>Canvases are painted by layer, then by sort order, then by depth.</summary>
    internal virtual (int Layer, int Order, float Depth) PaintOrder => (1, SortOrder, 0);

    /// <summary>A new node with a canvas.</summary>
    public static RectNode Create(string name, int sortOrder = 0) =>
        new RectNode(name).With(new Canvas { SortOrder = sortOrder });

    internal virtual void FitToScreen()
    {
        if (IsNested) return;

        RectNode.SizeDelta = Vector2.Min(App.UI.ScreenSize, new(ReferenceSize.X, float.MaxValue));
        RectNode.AnchoredPosition = App.Input.ScreenSize / 2;
        Node.LocalScale = new(App.UI.Scale);
    }

    protected internal override void OnEnable()
    {
        FitToScreen();
        App.UI.Add(this);
    }

    protected internal override void OnDisable() => App.UI.Remove(this);
}
