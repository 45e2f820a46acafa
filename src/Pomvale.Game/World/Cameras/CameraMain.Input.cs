using Pomvale.Engine.Input;

namespace Pomvale.Game.World.Cameras;

// Fingers, the mouse and its wheel.
public sealed partial class CameraMain
{
    private const float ReferenceHeight = 1920;

    /// <summary>The share of the wheel's remaining zoom that a step uses, so that a notch is a glide and not a jolt.</summary>
    private const float WheelEase = 0.25f;

    private bool isFirstTouchPointOverUI;
    private bool isSecondTouchPointOverUI;
    private float lastTouchDeltaMagnitude;
    private float wheelZoom;

    /// <summary>Reference pixels in a pixel of the screen.</summary>
    private float PixelScale => ReferenceHeight / App.Input.ScreenSize.Y;

    protected override void Update()
    {
        // Also under a lock: a touch that went down on a window must not drag the map once that window has closed.
        var touches = App.Input.Touches;
        if (touches.Count > 0 && touches[0].Phase == TouchPhase.Began) isFirstTouchPointOverUI = IsTouchUILayer(touches[0].Position);
        if (touches.Count > 1 && touches[1].Phase == TouchPhase.Began) BeginPinch(touches[0], touches[1]);
    }

    private void ReadInput()
    {
        var touches = App.Input.Touches;
        if (touches.Count == 0) NoTouch();
        else if (touches[0].Id == InputState.Mouse) DoMouse(touches[0]);
        else DoTouches(touches);

        TurnWheel();
    }

    private void NoTouch()
    {
        CameraZoomBackToSoftBounder();
        CameraFreeMove();
    }

    private void DoMouse(Touch button)
    {
        // A mouse that has come to rest before its button is let go throws nothing.
        if (button.Phase == TouchPhase.Stationary) lastCameraMoveDirection /= 2;
        MoveWithTouch(button);
    }

    private void DoTouches(IReadOnlyList<Touch> touches)
    {
        if (touches.Count == 1)
        {
            MoveWithTouch(touches[0]);
            CameraZoomBackToSoftBounder();
        }
        else if (touches[1].Phase == TouchPhase.Moved) Pinch(touches[0], touches[1]);
        else if (touches[1].Phase == TouchPhase.Stationary) MoveWithTouch(touches[0]);
    }

    private void MoveWithTouch(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began when !isFirstTouchPointOverUI:
            case TouchPhase.Ended when isFirstTouchPointOverUI:
                CameraStopMoving();
                break;
            case TouchPhase.Moved when !isFirstTouchPointOverUI:
                CameraControlMove(-touch.Delta * PixelScale);
                break;
            case TouchPhase.Ended:
                SetFreeMoveDestination();
                break;
        }
    }

    private void BeginPinch(Touch first, Touch second)
    {
        (isFirstTouchPointOverUI, isSecondTouchPointOverUI) = (IsTouchUILayer(first.Position), IsTouchUILayer(second.Position));
        lastTouchDeltaMagnitude = CalculateTouchDeltaMagnitude(first, second);
    }

    private void Pinch(Touch first, Touch second)
    {
        if (isFirstTouchPointOverUI || isSecondTouchPointOverUI) return;

        var distance = CalculateTouchDeltaMagnitude(first, second);
        ZoomCamera(distance - lastTouchDeltaMagnitude);
        lastTouchDeltaMagnitude = distance;
    }

    private void TurnWheel()
    {
        if (App.Input.Wheel != 0 && !IsTouchUILayer(App.Input.Pointer)) wheelZoom += App.Input.Wheel * CameraConfig.WheelNotch;

        var step = MathF.Abs(wheelZoom) < Arrived ? wheelZoom : wheelZoom * WheelEase;
        wheelZoom -= step;
        ZoomCamera(step);
    }

    private float CalculateTouchDeltaMagnitude(Touch first, Touch second) =>
        Vector2.Distance(first.Position, second.Position) * PixelScale;

    private bool IsTouchUILayer(Vector2 point) => App.UI.Blocks(point);
}
