using Pomvale.Engine.Input;

namespace Pomvale.Game.World.Cameras;

// Fingers, the mouse and its wheel.
public sealed partial class CameraMain
{
    private const float ReferenceHeight = 1920;

    /// <summary>The share of the wheel's remaining zoom that a step uses, so that a notch is a glide and not a jolt.</summary>
    private const float WheelEase = 0.25f;

    private float wheelZoom;

    /// <summary>Reference pixels in a pixel of the screen.</summary>
    private float PixelScale => ReferenceHeight / App.Input.ScreenSize.Y;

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
        CameraZoomBackToSoftBounder();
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
            case TouchPhase.Began when !BeganOnUI(touch):
            case TouchPhase.Ended when BeganOnUI(touch):
                CameraStopMoving();
                break;
            case TouchPhase.Moved when !BeganOnUI(touch):
                CameraControlMove(-touch.Delta * PixelScale);
                break;
            case TouchPhase.Ended:
                SetFreeMoveDestination();
                break;
        }
    }

    private void Pinch(Touch first, Touch second)
    {
        if (BeganOnUI(first) || BeganOnUI(second)) return;

        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        ZoomCamera((Vector2.Distance(first.Position, second.Position) - before) * PixelScale);
    }

    private void TurnWheel()
    {
        if (App.Input.Wheel != 0 && !App.UI.Blocks(App.Input.Pointer)) wheelZoom += App.Input.Wheel * CameraConfig.WheelNotch;

        var step = MathF.Abs(wheelZoom) < Arrived ? wheelZoom : wheelZoom * WheelEase;
        wheelZoom -= step;
        ZoomCamera(step);
    }

    /// <summary>Such a touch leaves the map alone to its end, even if the window that it went down on has closed.</summary>
    private bool BeganOnUI(Touch touch) => App.UI.Owns(touch.Id);
}
