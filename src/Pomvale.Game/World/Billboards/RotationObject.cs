/*
 * Puts its node in the shared SoMapObject collection while enabled, so that RotationManager's
 * single pass turns it, and removes it when disabled.
 */
using Pomvale.Game.World.Places;

namespace Pomvale.Game.World.Billboards;

/// <summary>Keeps its node facing the camera.</summary>
public class RotationObject : Component
{
    public required SOMapObject SoMapObject { get; init; }

    protected override void OnEnable() => SoMapObject.RotationObject.Add(Node);

    protected override void OnDisable() => SoMapObject.RotationObject.Remove(Node);
}
