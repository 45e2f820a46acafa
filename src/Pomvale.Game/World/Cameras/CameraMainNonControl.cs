/*
 * Moves the camera rig on request in two ways: tweens that run to a set position or size, and a
 * step-by-step chase of a target node. A handler that starts a tween first raises OnLockCamera, so
 * that CameraMain stops reading input. The chase runs in LateUpdate while target is set, and
 * CameraZoom changes the size alongside it. A timed follow joins both: it chases, waits, zooms
 * back unless told to keep the size, then clears target.
 */
using Pomvale.Engine.Rendering;

namespace Pomvale.Game.World.Cameras;

/// <summary>
/// The scripted side of the map camera: moves, zooms and following. It gives back a lock at the end of every tween,
/// which can be more than it took; the count stops at zero.
/// </summary>
public sealed class CameraMainNonControl : Component
{
    /// <summary>World units within which the camera has caught up with what it follows.</summary>
    private const float CaughtUp = 0.1f;

    public required Camera MainCamera { get; init; }

    public required Node CameraProjectionPoint { get; init; }

    public required CameraFollowConfig CameraFollowConfig { get; init; }

    public required CameraMoveToTargetGameEvent OnCameraMoveToTarget { get; init; }

    public required GameEvent<Node> OnCameraFollowTarget { get; init; }

    public required GameEvent OnCameraUnfollowTarget { get; init; }

    public required CameraFollowGameEvent OnCameraFollow { get; init; }

    public required CameraZoomGameEvent CameraZoomGameEvent { get; init; }

    public required GameEvent<float> OnCameraZoom { get; init; }

    public required GameEvent<bool> OnLockCamera { get; init; }

    public bool IsFollowTarget => target is not null;

    private Node? target;
    private Action? actionFollowComplete;

    /// <summary>The size at the start of the latest zoom, which a timed follow goes back to.</summary>
    private float valueZoomCamera;

    protected override void OnCreate()
    {
        Listen(OnCameraMoveToTarget, CameraFollowTargetConfig);
        Listen(OnCameraFollowTarget, CameraFollowTarget);
        Listen(OnCameraUnfollowTarget, CameraUnfollowTarget);
        Listen(OnCameraFollow, CameraFollowTarget);
        Listen(CameraZoomGameEvent, ZoomCameraEvent);
    }

    protected override void LateUpdate()
    {
        if (target is not null) FollowTarget(target);
    }

    private void CameraFollowTargetConfig(CameraMoveToTargetEventData move)
    {
        // Keeping both leaves nothing to tween, so no lock is taken and OnComplete is not called.
        if (move.IsKeepPosition && move.IsKeepOrthographicSize) return;

        OnLockCamera.Raise(true);
        if (!move.IsKeepPosition)
            MoveCamera(move.TargetPosition, move.MoveToTargetDuration).OnComplete(Release + move.OnComplete);
        if (move.IsKeepOrthographicSize) return;

        // OnComplete goes to one tween only, the move if there is one, so that it runs once;
        // adding null to Release leaves just Release.
        CameraZoom(move.TargetOrthographicSize, move.OrthographicSizeDuration)
            .OnComplete(Release + (move.IsKeepPosition ? move.OnComplete : null));
    }

    /// <summary>
    /// This zoom attaches no Release, so the lock taken here is left for CameraUnfollowTarget to
    /// give back.
    /// </summary>
    private void CameraFollowTarget(Node followed)
    {
        OnLockCamera.Raise(true);
        target = followed;
        CameraZoom(CameraFollowConfig.CameraFollowZoom, CameraFollowConfig.CameraFollowZoomTime);
    }

    private void CameraFollowTarget(CameraFollowEventData follow)
    {
        OnLockCamera.Raise(true);
        (target, actionFollowComplete) = (follow.Target, follow.StartFollow);
        CameraZoom(follow.CameraFollowZoom, follow.CameraFollowZoomTime).OnComplete(Release);

        // Delegates run in the order added: the caller's callback, then the release, then the end
        // of the chase.
        var finish = follow.EndFollowComplete + Release + CameraUnfollowTarget;
        AfterUnscaled(follow.TimeFollow, () =>
        {
            // The zoom back reads valueZoomCamera before CameraZoom overwrites it: after a zoom
            // from 55 to 35, it is passed 55 and the field becomes 35.
            if (follow.IsKeepZoomValue) finish();
            else CameraZoom(valueZoomCamera, follow.CameraFollowZoomTime).OnComplete(finish);
        });
    }

    private void CameraUnfollowTarget()
    {
        Release();
        target = null;
    }

    private void ZoomCameraEvent(CameraZoomEventData zoom)
    {
        Log.Info("ZoomCameraEvent");
        OnLockCamera.Raise(true);
        // Must come before CameraZoom, which takes the current size as the tween's start.
        if (zoom.IsSetStartValue) MainCamera.OrthographicSize = zoom.StartValue;
        CameraZoom(zoom.TargetValue, zoom.TimeZoom).Delayed(zoom.TimeDelay).Eased(zoom.Ease).OnComplete(Release + zoom.CallBack);
    }

    private void FollowTarget(Node followed)
    {
        var offset = (followed.Position - CameraProjectionPoint.Position) with { Y = 0 };
        var distance = offset.Length();
        if (distance > CaughtUp)
        {
            // Capping the share at 1 prevents overshoot: at speed 30, a step of 0.02 seconds and
            // distance 6, the share is 0.1, a move of 0.6 units.
            Node.Position += offset * MathF.Min(1, CameraFollowConfig.CameraFollowTargetSpeed * Time.Delta / distance);
            return;
        }

        Node.Position += offset;
        var caughtUp = actionFollowComplete;
        // Cleared before the call, so that it runs once and a callback that starts another timed
        // follow keeps its new action.
        actionFollowComplete = null;
        caughtUp?.Invoke();
    }

    private Tween MoveCamera(Vector3 endPosition, float duration) =>
        Tween.Move(Node, endPosition with { Y = Node.Position.Y }, duration);

    private Tween CameraZoom(float endValue, float duration)
    {
        valueZoomCamera = MainCamera.OrthographicSize;
        return Tween.Number(valueZoomCamera, endValue, duration, size =>
        {
            MainCamera.OrthographicSize = size;
            OnCameraZoom.Raise(size);
        });
    }

    private Action Release => () => OnLockCamera.Raise(false);
}
