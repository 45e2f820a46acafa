using Pomvale.Content.Import;
using Pomvale.Game.Core.Values;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Content.World.Cameras;

/// <summary>How the map camera is set up. Angles are degrees; <c>Home</c> is the ground point that it starts on.</summary>
public sealed record CameraSettings(
    float Pitch,
    float Yaw,
    Vector3 Home,
    CameraConfig Control,
    CameraFocusConfig Focus,
    CameraFollowConfig Follow,
    CameraEventDataConfig Newcomer,
    CameraEventDataConfig Area);

/// <summary>What the game asks of the world camera.</summary>
public sealed class CameraAssets
{
    public CameraSettings Settings { get; private set; } = null!;

    /// <summary>Takes (true) or gives back one lock on dragging and zooming. Locks are counted.</summary>
    public GameEvent<bool> Lock { get; } = new();

    /// <summary>Flies to a point and remembers the view before.</summary>
    public CameraFocusGameEvent Focus { get; } = new();

    /// <summary>Flies back from a focus.</summary>
    public CallBackGameEvent Unfocus { get; } = new();

    /// <summary>Flies to a node with the request's own times and size, and stays there.</summary>
    public CameraFollowGameEvent FocusByConfig { get; } = new();

    /// <summary>Moves the rig, which stands on the ground point that it looks at.</summary>
    public CameraMoveToTargetGameEvent MoveToTarget { get; } = new();

    /// <summary>Follows a node until <see cref="Unfollow"/>.</summary>
    public GameEvent<Node> FollowTarget { get; } = new();

    public GameEvent Unfollow { get; } = new();

    /// <summary>Follows a node for a time.</summary>
    public CameraFollowGameEvent TimedFollow { get; } = new();

    /// <summary>Plays a zoom.</summary>
    public CameraZoomGameEvent Zoom { get; } = new();

    /// <summary>The size has changed to this.</summary>
    public GameEvent<float> Zoomed { get; } = new();

    public static void Import(Importer import) => import.Assets.Camera.Settings = import.Yaml<CameraSettings>("camera.yaml")!;
}
