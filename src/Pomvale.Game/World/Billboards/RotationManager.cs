using Pomvale.Engine.Rendering;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.World.Billboards;

/// <summary>Turns every <see cref="RotationObject"/> parallel to the view, in one pass.</summary>
public sealed class RotationManager : Component
{
    private Node camera = null!;

    public required SOMapObject SoMapObject { get; init; }

    public void Init() => camera = Camera.Main!.Node;

    public void OnUpdate()
    {
        var facing = Turn.Toward(camera.Forward);
        foreach (var node in SoMapObject.RotationObject) node.Rotation = facing;
    }
}
