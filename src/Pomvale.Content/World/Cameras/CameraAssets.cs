namespace Pomvale.Content.World.Cameras;

/// <summary>What the game asks of the world camera.</summary>
public sealed class CameraAssets
{
    /// <summary>Takes (true) or gives back one lock on dragging and zooming. Locks are counted.</summary>
    public GameEvent<bool> Lock { get; } = new();
}
