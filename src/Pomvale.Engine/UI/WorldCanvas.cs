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

    internal override Matrix3x2 ToScreen => Camera.Main is { } camera
        ? Matrix3x2.CreateScale(Node.Scale.AsVector2() * UnitSize * camera.PixelsPerUnit)
            * Matrix3x2.CreateTranslation(camera.WorldToScreen(Node.Position))
        : default;

    internal override (int Layer, int Order, float Depth) PaintOrder =>
        (0, SortOrder, Camera.Main is { } camera ? -Vector3.Dot(Node.Position, camera.Node.Forward) : 0);

    /// <summary>A new node with a world canvas, at a place in its parent-to-be.</summary>
    public static RectNode Create(string name, Vector3 at, float unitSize = 0.02f) =>
        new RectNode(name) { LocalPosition = at }.With(new WorldCanvas { UnitSize = unitSize });

    internal override void FitToScreen()
    {
    }
}
