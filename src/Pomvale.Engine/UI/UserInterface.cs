using SkiaSharp;

namespace Pomvale.Engine.UI;

/// <summary>All the canvases of a run: what is under a point, who hears the pointer, and how it all looks.</summary>
public sealed class UserInterface
{
    private readonly Application app;
    private readonly List<Canvas> canvases = [];
    private readonly PointerRouter pointer;
    private Vector2 fittedScreen;

    internal UserInterface(Application app) => (this.app, pointer) = (app, new(app));

    /// <summary>The axis on which the reference size spans the window; with both, whichever keeps it whole.</summary>
    public Axes Match
    {
        get;
        set
        {
            field = value;
            foreach (var canvas in Canvases) canvas.FitToScreen();
        }
    } = Axes.Both;

    /// <summary>Pixels in one unit of the reference canvas.</summary>
    public float Scale
    {
        get
        {
            var fit = Vector2.Max(app.Input.ScreenSize, Vector2.One) / Canvas.ReferenceSize;
            return Match switch { Axes.Horizontal => fit.X, Axes.Vertical => fit.Y, _ => MathF.Min(fit.X, fit.Y) };
        }
    }

    /// <summary>The whole window, in units of the reference canvas.</summary>
    public Vector2 ScreenSize => app.Input.ScreenSize / Scale;

    /// <summary>What texts show for <c>&lt;sprite name="Gem"/&gt;</c>, and by index for <c>&lt;sprite=0&gt;</c>.</summary>
    public OrderedDictionary<string, Sprite> InlineSprites { get; } = [];

    /// <summary>The text input that the keyboard writes into.</summary>
    public TextInput? Focus { get; internal set; }

    /// <summary>The enabled canvases, from back to front.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            FitToScreen();
            Sort();
            return canvases;
        }
    }

    /// <summary>The frontmost element that catches a tap at a screen point.</summary>
    public RectNode? HitTest(Vector2 point)
    {
        var sorted = Canvases;
        for (var i = sorted.Count - 1; i >= 0; i--)
        {
            var root = sorted[i].RectNode;
            if (HitTest(root, root.ToScreen, point) is { } hit) return hit;
        }

        return null;
    }

    /// <summary>Whether the interface hides the world from a tap at a screen point.</summary>
    public bool Blocks(Vector2 point) => HitTest(point) is not null;

    /// <summary>Whether a touch began on the interface, wherever it is now.</summary>
    public bool Owns(long touchId) => pointer.Owns(touchId);

    /// <summary>Paints over what <paramref name="target"/> holds. It must be as large as the screen.</summary>
    public void Paint(SKCanvas target)
    {
        using var scope = app.Enter();
        app.Shared<Painter>().Paint(target, Canvases, app.Input.ScreenSize);
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Update()
    {
        FitToScreen();
        pointer.Update();
    }

    /// <summary>The child at an index, unless it is switched off or shown by a canvas of its own.</summary>
    internal static RectNode? ShownChild(RectNode node, int index) =>
        node.Children[index] is RectNode { Active: true } child && child.Get<Canvas>() is not { Enabled: true } ? child : null;

    private static RectNode? HitTest(RectNode node, Matrix3x2 toScreen, Vector2 point)
    {
        if (node.IgnoresTaps || !Matrix3x2.Invert(toScreen, out var fromScreen)) return null;

        var isInside = node.ArrangedRect.Contains(Vector2.Transform(point, fromScreen));
        if (node.Clips && !isInside) return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (ShownChild(node, i) is { } child && HitTest(child, child.ToScreenUnder(toScreen), point) is { } hit) return hit;
        }

        return isInside && CatchesTap(node, point) ? node : null;
    }

    private static bool CatchesTap(RectNode node, Vector2 point)
    {
        if (node.Get<HoleMask>() is { Enabled: true } mask) return !mask.IsInHole(point);

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and (Control or ScrollView)) return true;

            // A bubble that only says something must not keep the player from what stands behind it.
            if (node.Components[i] is Graphic { Enabled: true, BlocksTaps: true } && !IsInWorld(node)) return true;
        }

        return false;
    }

    private static bool IsInWorld(RectNode node) => node.GetInParent<WorldCanvas>() is not null;

    private void FitToScreen()
    {
        if (fittedScreen == app.Input.ScreenSize) return;

        fittedScreen = app.Input.ScreenSize;
        foreach (var canvas in canvases) canvas.FitToScreen();

        // Not only under the canvases, because a backdrop may be resting in a pool.
        foreach (var node in app.Scenes.Nodes)
        {
            if (node is RectNode { FillsScreen: true } backdrop) backdrop.InvalidateLayout();
        }
    }

    // An insertion sort: it keeps equals in their order, and the list is nearly always sorted already.
    private void Sort()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j].PaintOrder.CompareTo(canvases[j - 1].PaintOrder) < 0; j--)
            {
                (canvases[j], canvases[j - 1]) = (canvases[j - 1], canvases[j]);
            }
        }
    }
}
