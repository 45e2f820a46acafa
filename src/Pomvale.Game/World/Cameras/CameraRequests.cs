namespace Pomvale.Game.World.Cameras;

/// <summary>Asks the camera to fly to a point on the map.</summary>
public sealed record CameraFocusEventData(Vector3 TargetPosition, Action? OnComplete);

public sealed class CameraFocusGameEvent : GameEvent<CameraFocusEventData>;

/// <summary>Asks the camera to look at a node for a time. Times are seconds.</summary>
public sealed record CameraFollowEventData(
    Node Target,
    Action? StartFollow,
    float CameraFollowZoom,
    float CameraFollowZoomTime,
    float TimeFollow,
    Action? EndFollowComplete,
    bool IsKeepZoomValue);

public sealed class CameraFollowGameEvent : GameEvent<CameraFollowEventData>;

/// <summary>Asks the camera to move its rig, to zoom, or both. Durations are seconds.</summary>
public sealed record CameraMoveToTargetEventData(
    Vector3 TargetPosition,
    float MoveToTargetDuration,
    float TargetOrthographicSize,
    float OrthographicSizeDuration,
    Action? OnComplete,
    bool IsKeepPosition = false,
    bool IsKeepOrthographicSize = false);

public sealed class CameraMoveToTargetGameEvent : GameEvent<CameraMoveToTargetEventData>;

/// <summary>Asks the camera to zoom after a delay, from a start size if one is set. Times are seconds.</summary>
public sealed record CameraZoomEventData(
    float TargetValue, float TimeZoom, float TimeDelay, Ease Ease, bool IsSetStartValue, float StartValue, Action? CallBack);

public sealed class CameraZoomGameEvent : GameEvent<CameraZoomEventData>;
