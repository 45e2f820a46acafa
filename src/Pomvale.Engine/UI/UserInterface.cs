using SkiaSharp;

namespace Pomvale.Engine.UI;

/// <summary>All the canvases of a run: what is under a point, who hears the pointer, and how it all looks.</summary>
public sealed class UserInterface
{
    private readonly Application app;
    private readonly List<Canvas> canvases = [];
    private readonly List<Dimmer> dimmers = [];
    private readonly List<(Dimmer Dimmer, float Coverage)> shown = [];
    private readonly Dictionary<RectNode, float> dimmerShares = [];
    private readonly Dictionary<RectNode, float> givenWay = [];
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

    /// <summary>
    /// The bands along the screen's edges that the interface keeps for itself, such as the counters at its top, in units
    /// of the reference canvas. A world sign that keeps on screen keeps out of them too.
    /// </summary>
    public Edges EdgeBars { get; set; }

    /// <summary>How far apart two presses, or a press and a pointer at rest, may be and still be at one place, in units of the reference canvas.</summary>
    internal const float SamePlace = 10;

    /// <summary>
    /// Seconds that what has come under a pointer at rest stands there before it takes a press: long enough that a click
    /// 700 ms after a claim misses the row that slid up in its place a tenth of a second after it, and no less than the
    /// system's double-click time, so that a double-click's second click never reaches what its first brought there.
    /// </summary>
    public float StandStill => Math.Max(0.7f, app.Input.DoubleClickTime);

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
            if (IsIgnoredAbove(root)) continue;
            if (HitTest(root, root.ToScreen, point) is { } hit) return hit == ToWorld ? null : hit;
        }

        return null;
    }

    /// <summary>The frontmost mark that shows something at a screen point: a tap there is one on the thing it hangs on.</summary>
    public WorldCanvas? MarkAt(Vector2 point)
    {
        var sorted = Canvases;
        for (var i = sorted.Count - 1; i >= 0; i--)
        {
            if (sorted[i] is not WorldCanvas { IsMark: true } mark || IsIgnoredAbove(mark.RectNode)) continue;
            if (Shows(mark.RectNode, mark.RectNode.ToScreen, point)) return mark;
        }

        return null;
    }

    /// <summary>Whether the interface hides the world from a tap at a screen point.</summary>
    public bool Blocks(Vector2 point) => HitTest(point) is not null;

    /// <summary>Whether a window's backdrop darkens the screen, if only as it fades.</summary>
    public bool IsDimmed => dimmers.Exists(dimmer => dimmer is { Darkens: true, Coverage: > 0 });

    /// <summary>
    /// Seconds until a press at a screen point would reach what is there now, if nothing changes meanwhile: 0 unless it
    /// has only just come under the pointer at rest there.
    /// </summary>
    public float WaitToPressAt(Vector2 point) => pointer.WaitToPressAt(point);

    /// <summary>Whether a touch began on the interface, wherever it is now.</summary>
    public bool Owns(long touchId) => pointer.Owns(touchId);

    /// <summary>Paints over what <paramref name="target"/> holds. It must be as large as the screen.</summary>
    public void Paint(SKCanvas target)
    {
        using var scope = app.Enter();
        var sorted = Canvases;
        app.Shared<Painter>().Paint(target, sorted, app.Input.ScreenSize, DimmerShares(sorted), givenWay);
    }

    /// <summary>
    /// How far a node shows of what a window beneath the front one holds back (<see cref="Dimmer.GivesWayWith"/>), from 0
    /// while the front window is fully there to 1 when there is none.
    /// </summary>
    public float GivesWay(RectNode node)
    {
        DimmerShares(Canvases);
        var share = 1f;
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above is RectNode rect && givenWay.TryGetValue(rect, out var part)) share *= part;
        }

        return share;
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Add(Dimmer dimmer) => dimmers.Add(dimmer);

    internal void Remove(Dimmer dimmer) => dimmers.Remove(dimmer);

    /// <summary>
    /// For each backdrop that shows, the part of its darkness that it paints. The frontmost paints all of it, and each
    /// one under it only what those in front leave: while the top window fades in, the one beneath fades out.
    /// </summary>
    internal IReadOnlyDictionary<RectNode, float> DimmerShares(IReadOnlyList<Canvas> sorted)
    {
        dimmerShares.Clear();
        givenWay.Clear();
        shown.Clear();
        foreach (var dimmer in dimmers)
        {
            if (dimmer.Coverage is > 0 and var coverage) shown.Add((dimmer, coverage));
        }

        if (shown.Count < 2) return dimmerShares;

        shown.Sort((a, b) => InPaintOrder(b.Dimmer.RectNode, a.Dimmer.RectNode, sorted));
        var (darkness, front) = (1f, 1f);
        foreach (var (dimmer, coverage) in shown)
        {
            foreach (var node in dimmer.GivesWayWith) givenWay[node] = front;
            front *= 1 - coverage;
            if (!dimmer.Darkens) continue;

            dimmerShares[dimmer.RectNode] = darkness;
            darkness *= 1 - coverage;
        }

        return dimmerShares;
    }

    /// <summary>Negative when <paramref name="a"/> is painted before <paramref name="b"/>.</summary>
    private static int InPaintOrder(RectNode a, RectNode b, IReadOnlyList<Canvas> sorted)
    {
        var (canvasA, canvasB) = (PaintedBy(a), PaintedBy(b));
        if (canvasA != canvasB)
        {
            return IndexOf(canvasA, sorted).CompareTo(IndexOf(canvasB, sorted));
        }

        var (pathA, pathB) = (PathFrom(canvasA, a), PathFrom(canvasB, b));
        for (var i = 0; i < Math.Min(pathA.Count, pathB.Count); i++)
        {
            if (pathA[i] != pathB[i]) return pathA[i].CompareTo(pathB[i]);
        }

        // A node is painted before what it holds.
        return pathA.Count.CompareTo(pathB.Count);
    }

    private static Canvas? PaintedBy(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { Enabled: true } canvas) return canvas;
        }

        return null;
    }

    private static int IndexOf(Canvas? canvas, IReadOnlyList<Canvas> sorted)
    {
        for (var i = 0; i < sorted.Count; i++)
        {
            if (sorted[i] == canvas) return i;
        }

        return -1;
    }

    /// <summary>The sibling indices from a canvas's node down to one of its nodes.</summary>
    private static List<int> PathFrom(Canvas? canvas, Node node)
    {
        var path = new List<int>();
        for (var above = node; above is not null && above != canvas?.Node; above = above.Parent) path.Add(above.SiblingIndex);
        path.Reverse();
        return path;
    }

    internal void Update()
    {
        FitToScreen();
        pointer.Update();
    }

    /// <summary>The child at an index, unless it is switched off or shown by a canvas of its own.</summary>
    internal static RectNode? ShownChild(RectNode node, int index) =>
        node.Children[index] is RectNode { Active: true } child && child.Get<Canvas>() is not { Enabled: true } ? child : null;

    /// <summary>What a hole that opens on the world answers: the tap is the world's, whatever lies behind the hole.</summary>
    private static readonly RectNode ToWorld = new();

    private static RectNode? HitTest(RectNode node, Matrix3x2 toScreen, Vector2 point)
    {
        if (node.IgnoresTaps || !Matrix3x2.Invert(toScreen, out var fromScreen)) return null;

        var isInside = node.ArrangedRect.Contains(Vector2.Transform(point, fromScreen));
        if (node.Clips && !isInside) return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (ShownChild(node, i) is { } child && HitTest(child, child.ToScreenUnder(toScreen), point) is { } hit) return hit;
        }

        if (!isInside) return null;
        if (node.Get<HoleMask>() is { Enabled: true, OpensOnWorld: true } mask && mask.IsInHole(point)) return ToWorld;

        return CatchesTap(node, point) ? node : null;
    }

    /// <summary>Whether something of the tree, a picture, a box or a text, is painted at a screen point.</summary>
    private static bool Shows(RectNode node, Matrix3x2 toScreen, Vector2 point)
    {
        if (node.IgnoresTaps || !Matrix3x2.Invert(toScreen, out var fromScreen)) return false;

        var isInside = node.ArrangedRect.Contains(Vector2.Transform(point, fromScreen));
        if (node.Clips && !isInside) return false;
        if (isInside && node.Get<Graphic>() is { Enabled: true }) return true;

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (ShownChild(node, i) is { } child && Shows(child, child.ToScreenUnder(toScreen), point)) return true;
        }

        return false;
    }

    /// <summary>Whether a canvas inside another lies in a part of the tree that lets taps through.</summary>
    private static bool IsIgnoredAbove(RectNode root)
    {
        for (var above = root.Parent; above is not null; above = above.Parent)
        {
            if (above is RectNode { IgnoresTaps: true }) return true;
        }

        return false;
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
