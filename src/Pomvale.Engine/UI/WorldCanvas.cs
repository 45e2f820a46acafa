using Pomvale.Engine.Rendering;

namespace Pomvale.Engine.UI;

/// <summary>
/// Elements that stand at a place in the world: they face the camera and zoom with it, over the models and beneath
/// every screen canvas. Only controls catch taps here. Only the canvas's own node has a world position, so that is the
/// one to move through the world.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    /// <summary>The world length of one unit of the canvas: by default a bubble of 150 is half as tall as a person.</summary>
    public float UnitSize { get; init; } = 0.02f;

    /// <summary>
    /// Slides along the screen's edge rather than let what it holds hang over it, or under the interface's bars along
    /// that edge (<see cref="UserInterface.EdgeBars"/>).
    /// </summary>
    public bool KeepsOnScreen { get; init; }

    /// <summary>
    /// It is a mark of the thing that it hangs on, such as the icon over a person's head: a tap on what it shows is a tap
    /// on that thing, and never on what stands behind it. Controls in it still take their own taps.
    /// </summary>
    public bool IsMark { get; init; }

    /// <summary>
    /// Where the world puts it, slid inward when it keeps on screen. Taps and painting both read this, so that what
    /// is tapped is where it shows.
    /// </summary>
    internal override Matrix3x2 ToScreen
    {
        get
        {
            if (Camera.Main is not { } camera) return default;

            var placed = Matrix3x2.CreateScale(Node.Scale.AsVector2() * UnitSize * camera.PixelsPerUnit)
                * Matrix3x2.CreateTranslation(camera.WorldToScreen(Node.Position));
            if (!KeepsOnScreen) return placed;

            RectNode.UpdateLayout();
            return ContentBounds(RectNode, Matrix3x2.Identity) is { } content
                ? placed * Matrix3x2.CreateTranslation(Overhang(content.Transform(placed), Room))
                : placed;
        }
    }

    internal override (int Layer, int Order, float Depth) PaintOrder =>
        (0, SortOrder, Camera.Main is { } camera ? -Vector3.Dot(Node.Position, camera.Node.Forward) : 0);

    /// <summary>A new node with a world canvas, at a place in its parent-to-be.</summary>
    public static RectNode Create(
        string name, Vector3 at, float unitSize = 0.02f, bool keepsOnScreen = false, bool isMark = false) =>
        new RectNode(name) { LocalPosition = at }
            .With(new WorldCanvas { UnitSize = unitSize, KeepsOnScreen = keepsOnScreen, IsMark = isMark });

    internal override void FitToScreen()
    {
    }

    /// <summary>The screen, in pixels, less the interface's bars along its edges.</summary>
    private Rect Room
    {
        get
        {
            var (bars, scale) = (App.UI.EdgeBars, App.UI.Scale);
            var room = new Rect(Vector2.Zero, App.Input.ScreenSize)
                .Inset(new(bars.Left * scale, bars.Top * scale, bars.Right * scale, bars.Bottom * scale));
            return room with { Size = Vector2.Max(room.Size, Vector2.Zero) };
        }
    }

    /// <summary>
    /// How far to slide so that <paramref name="content"/> keeps within <paramref name="room"/>: on each axis by what
    /// hangs over one edge, and none when it is within. What is wider than the room keeps its near edge at the room's
    /// left or bottom.
    /// </summary>
    private static Vector2 Overhang(Rect content, Rect room) =>
        Vector2.Max(room.Min - content.Min, Vector2.Min(room.Max - content.Max, Vector2.Zero));

    /// <summary>Around what the tree below shows, in the space that <paramref name="toCanvas"/> leads to.</summary>
    private static Rect? ContentBounds(RectNode node, Matrix3x2 toCanvas)
    {
        var rect = node.ArrangedRect;
        Rect? bounds = rect.Width > 0 && rect.Height > 0 ? rect.Transform(toCanvas) : null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (UserInterface.ShownChild(node, i) is not { FillsScreen: false } child) continue;
            if (ContentBounds(child, child.ToParent * toCanvas) is not { } inner) continue;

            bounds = bounds is { } outer ? Union(outer, inner) : inner;
        }

        return bounds;
    }

    private static Rect Union(Rect a, Rect b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new(min, Vector2.Max(a.Max, b.Max) - min);
    }
}
