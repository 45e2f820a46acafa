/*
 * Builds the map camera as two nodes: a rig on the ground that carries position and yaw, and a
 * lens below it that carries pitch and the orthographic camera. CameraMain and
 * CameraMainNonControl both drive this same rig and lens, and they share the move, zoom and lock
 * channels from CameraAssets.
 */
using Pomvale.Engine.Rendering;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Content.World.Cameras;

/// <summary>The map camera. Its rig stands on the ground, on the point in the middle of the screen.</summary>
public static class CameraRig
{
    public static Node Build(GameAssets assets)
    {
        var channels = assets.Camera;
        // Settings stays null until CameraAssets.Import has read camera.yaml, so the import must
        // come before this call.
        var settings = channels.Settings;
        // With pitch left to the lens, the rig stays level, and moving it over the ground shifts
        // the view without tilting it.
        var rig = new Node("Camera") { LocalPosition = settings.Home, LocalRotation = Turn.Yaw(settings.Yaw) };
        var lens = rig.AddChild(new Node("Lens") { LocalRotation = Turn.Euler(settings.Pitch, 0, 0) })
            .Add(new Camera { OrthographicSize = settings.Control.MainOrthographicSize });

        rig.Add(new CameraMain
        {
            CameraConfig = settings.Control,
            CameraFocusConfig = settings.Focus,
            MainCamera = lens,
            CameraProjectionPoint = rig,
            OnCameraZoom = channels.Zoomed,
            OnCameraFocus = channels.Focus,
            OnCameraUnfocus = channels.Unfocus,
            OnCameraFocusTargetByConfig = channels.FocusByConfig,
            OnCameraMoveToTarget = channels.MoveToTarget,
            OnLockCamera = channels.Lock,
        });
        rig.Add(new CameraMainNonControl
        {
            MainCamera = lens,
            CameraProjectionPoint = rig,
            CameraFollowConfig = settings.Follow,
            OnCameraMoveToTarget = channels.MoveToTarget,
            OnCameraFollowTarget = channels.FollowTarget,
            OnCameraUnfollowTarget = channels.Unfollow,
            OnCameraFollow = channels.TimedFollow,
            CameraZoomGameEvent = channels.Zoom,
            OnCameraZoom = channels.Zoomed,
            OnLockCamera = channels.Lock,
        });
        rig.Add(new CameraChecker { TutorialStatusDataSystem = assets.Tutorials.MainStatus, OnLockCamera = channels.Lock });
        return rig;
    }
}
