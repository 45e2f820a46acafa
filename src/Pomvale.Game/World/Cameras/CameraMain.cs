using Pomvale.Engine.Rendering;
using Pomvale.Game.Core.Values;

namespace Pomvale.Game.World.Cameras;

/// <summary>
/// The rig of the map camera: it pans, glides and zooms within its bounds while nobody holds a lock on it, and turns
/// requests to focus into scripted moves.
/// </summary>
public sealed partial class CameraMain : Component
{
    /// <summary>World units below which a glide or a spring counts as arrived.</summary>
    private const float Arrived = 1e-3f;

    public required CameraConfig CameraConfig { get; init; }

    public required CameraFocusConfig CameraFocusConfig { get; init; }

    public required Camera MainCamera { get; init; }

    /// <summary>The ground point that the camera looks at; it moves with the rig.</summary>
    public required Node CameraProjectionPoint { get; init; }

    public required GameEvent<float> OnCameraZoom { get; init; }

    public required CameraFocusGameEvent OnCameraFocus { get; init; }

    public required CallBackGameEvent OnCameraUnfocus { get; init; }

    public required CameraFollowGameEvent OnCameraFocusTargetByConfig { get; init; }

    public required CameraMoveToTargetGameEvent OnCameraMoveToTarget { get; init; }

    public required GameEvent<bool> OnLockCamera { get; init; }

    public int LockCameraCount { get; private set; }

    /// <summary>Where the glide is heading and, during a focus, where to come back to.</summary>
    private Vector3 lastCameraPos;
    private Vector2 lastCameraMoveDirection;
    private float lastCameraZoom;

    private float Size => MainCamera.OrthographicSize;

    protected override void OnCreate()
    {
        Listen(OnLockCamera, LockCamera);
        Listen(OnCameraFocus, CameraFocus);
        Listen(OnCameraUnfocus, CameraUnfocus);
        Listen(OnCameraFocusTargetByConfig, CameraFocusByConfig);
        lastCameraPos = Node.Position;
        lastCameraZoom = Size;
    }

    protected override void LateUpdate()
    {
        if (LockCameraCount == 0) ReadInput();
    }

    private void LockCamera(bool isLock)
    {
        LockCameraCount = Math.Max(LockCameraCount + (isLock ? 1 : -1), 0);
        if (LockCameraCount == 0) CameraStopMoving();
    }

    private void CameraFocus(CameraFocusEventData focus)
    {
        LockCamera(true);
        MoveAsForFocus(GetTargetPosition(focus.TargetPosition), CameraFocusConfig.CameraFocusOrthographic, focus.OnComplete);
    }

    private void CameraUnfocus(CallBackEventData unfocus) => MoveAsForFocus(lastCameraPos, lastCameraZoom, () =>
    {
        LockCamera(false);
        unfocus.CallBack?.Invoke();
    });

    private void CameraFocusByConfig(CameraFollowEventData focus)
    {
        LockCamera(true);
        var target = GetTargetPosition(focus.Target.Position);
        focus.StartFollow?.Invoke();
        OnCameraMoveToTarget.Raise(new(target, focus.TimeFollow, focus.CameraFollowZoom, focus.CameraFollowZoomTime, () =>
        {
            focus.EndFollowComplete?.Invoke();
            LockCamera(false);
        }));
    }

    private void MoveAsForFocus(Vector3 target, float size, Action? onComplete) =>
        OnCameraMoveToTarget.Raise(
            new(target, CameraFocusConfig.CameraFocusTime, size, CameraFocusConfig.CameraFocusTime, onComplete));

    /// <summary>Where the rig must be to look at a point. The present view is remembered for the way back.</summary>
    private Vector3 GetTargetPosition(Vector3 point)
    {
        (lastCameraPos, lastCameraZoom) = (Node.Position, Size);
        return Node.Position + (point - CameraProjectionPoint.Position) with { Y = 0 };
    }

    private void CameraControlMove(Vector2 moveDirection)
    {
        lastCameraMoveDirection = moveDirection;
        if (moveDirection == Vector2.Zero) return;

        lastCameraPos = ClampPosition(Node.Position + GetCameraTranslation(moveDirection, CameraConfig.CameraDraggingSpeed));
        Node.Position = Vector3.Lerp(Node.Position, lastCameraPos, Math.Clamp(CameraConfig.CameraDraggingSmooth, 0, 1));
    }

    private void SetFreeMoveDestination() =>
        lastCameraPos = ClampPosition(
            Node.Position + GetCameraTranslation(lastCameraMoveDirection, CameraConfig.CameraFreeMoveSpeed));

    private void CameraFreeMove()
    {
        var remaining = Node.Position - lastCameraPos;
        if (remaining.Length() <= Arrived) return;

        Node.Position = lastCameraPos + remaining * Damping(CameraConfig.CameraFreeMoveSmooth, 2);
    }

    private void CameraStopMoving() => (lastCameraPos, lastCameraMoveDirection, wheelZoom) = (Node.Position, Vector2.Zero, 0);

    /// <summary>Positive pixels are fingers moving apart, which is a closer view.</summary>
    private void ZoomCamera(float zoomDelta)
    {
        if (zoomDelta == 0) return;

        var target = Math.Clamp(
            Size - CameraConfig.ZoomSpeed * zoomDelta * Time.Delta,
            CameraConfig.HardMinOrthographicSize,
            CameraConfig.HardMaxOrthographicSize);
        SetSize(float.Lerp(Size, target, Math.Clamp(CameraConfig.ZoomDraggingSmooth, 0, 1)));
    }

    private void CameraZoomBackToSoftBounder()
    {
        var soft = Math.Clamp(Size, CameraConfig.SoftMinOrthographicSize, CameraConfig.SoftMaxOrthographicSize);
        if (MathF.Abs(Size - soft) <= Arrived) return;

        SetSize(soft + (Size - soft) * Damping(CameraConfig.ZoomFreeSmooth, CameraConfig.InitialZoomVelocityMultiple));
    }

    private void SetSize(float size)
    {
        MainCamera.OrthographicSize = size;
        OnCameraZoom.Raise(size);
        RecalculateCamera();
    }

    private void RecalculateCamera() => Node.Position = lastCameraPos = ClampPosition(Node.Position);

    private Vector3 ClampPosition(Vector3 position)
    {
        var (least, most) = (CameraConfig.HardMinOrthographicSize, CameraConfig.HardMaxOrthographicSize);
        var zoom = (Size - least) / (most - least);
        return new(CameraConfig.XBounder.Clamp(position.X, zoom), Node.Position.Y, CameraConfig.ZBounder.Clamp(position.Z, zoom));
    }

    private Vector3 GetCameraTranslation(Vector2 moveDirection, float speed) =>
        Vector3.Transform(new Vector3(moveDirection.X, 0, moveDirection.Y), Turn.Yaw(Node.Yaw)) * (Time.Delta * speed);

    /// <summary>
    /// The share of a distance that is left after one step of a critically damped spring which sets off at
    /// <paramref name="push"/> times that distance over its smooth time.
    /// </summary>
    private float Damping(float smoothTime, float push)
    {
        var x = 2 * Time.Delta / MathF.Max(smoothTime, 0.0001f);
        return MathF.Max(0, (1 + x * (1 - push / 2)) / (1 + x + 0.48f * x * x + 0.235f * x * x * x));
    }
}
