using Pomvale.Engine.Input;

namespace Pomvale.Engine.UI;

/// <summary>
/// Turns the first finger on the interface into presses, clicks and drags, and the wheel into scrolling. A lone touch
/// that the interface owns is not the world's, which is how a press held back from what has just come under the pointer
/// (<see cref="RestingPointer"/>) is kept from the world as well.
/// </summary>
internal sealed class PointerRouter(Application app)
{
    /// <summary>How far a finger may wander before it drags, in units of the reference canvas.</summary>
    private const float DragThreshold = 20;

    private readonly HashSet<long> owned = [];
    private readonly RestingPointer resting = new(app);
    private long? finger;
    private Vector2 pressedAt;
    private RectNode? pressedNode;
    private Control? touched;
    private Control? pressed;
    private ScrollView? dragged;

    /// <summary>The list that the player last dragged or turned the wheel over, while it moves.</summary>
    private ScrollView? steered;

    public bool Owns(long touchId) => owned.Contains(touchId);

    public float WaitToPressAt(Vector2 point) => resting.Wait(point, app.UI.HitTest(point), steered is not null);

    public void Update()
    {
        var input = app.Input;
        if (input.Touches.Count == 0) owned.Clear();
        var hasBegun = false;
        for (var i = 0; i < input.Touches.Count; i++)
        {
            var touch = input.Touches[i];
            if (touch.Phase != TouchPhase.Began)
            {
                if (touch.Id == finger) Follow(touch);
                continue;
            }

            hasBegun = true;
            Begin(touch);
        }

        if (input.Wheel != 0 && ScrollViewAbove(app.UI.HitTest(input.Pointer), Axes.Both) is { } wheeled)
        {
            wheeled.TurnWheel(input.Wheel);
            steered = wheeled;
        }

        // What a list that the player set moving brings under the pointer, the player brought there, also in the step in
        // which it came to rest. A press has watched what it came to already.
        var isSteered = steered is not null;
        if (steered is { IsMoving: false }) steered = null;
        if (!hasBegun) resting.Watch(input.Pointer, app.UI.HitTest(input.Pointer), isSteered);
    }

    private static ScrollView? ScrollViewAbove(Node? node, Axes axes)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<ScrollView>() is { IsActiveAndEnabled: true, IsHeld: false } view && view.Axis.Has(axes)) return view;
        }

        return null;
    }

    private void Begin(Touch touch)
    {
        owned.Remove(touch.Id);
        var hit = app.UI.HitTest(touch.Position);
        if (app.UI.Focus is { } focus && Control.Above(hit) != focus) focus.EndEdit();

        // A press on what has only just come under the pointer reaches nothing, not even the world.
        var isHeldBack = finger is null && app.Input.Touches.Count == 1 && !resting.Allows(touch.Position, hit, steered is not null);
        if (hit is null && !isHeldBack) return;

        owned.Add(touch.Id);
        if (finger is not null || isHeldBack) return;
        (finger, pressedAt, pressedNode) = (touch.Id, touch.Position, hit);

        // A finger that stops a list in full glide does not mean what happens to be under it.
        if (ScrollViewAbove(hit, Axes.Both)?.Catch() == true) return;

        touched = Control.Above(hit);
        pressed = touched is { Interactable: true } ? touched : null;
        pressed?.Press();
    }

    private void Follow(Touch touch)
    {
        var moved = touch.Position - pressedAt;
        if (dragged is null && moved.Length() > DragThreshold * app.UI.Scale)
        {
            dragged = ScrollViewAbove(pressedNode, MathF.Abs(moved.X) > MathF.Abs(moved.Y) ? Axes.Horizontal : Axes.Vertical);
            if (dragged is not null)
            {
                steered = dragged;
                LetGo(click: false);
            }
        }

        dragged?.Drag(touch.Position - touch.Delta, touch.Position, isMoving: touch.Phase != TouchPhase.Ended);

        var isOnControl = pressed is not null && Control.Above(app.UI.HitTest(touch.Position)) == pressed;
        if (touch.Phase != TouchPhase.Ended)
        {
            pressed?.Hover(isOnControl);
            return;
        }

        if (dragged is null) touched?.Lift();
        dragged?.Drop();
        (finger, pressedNode, dragged) = (null, null, null);
        LetGo(isOnControl);
    }

    private void LetGo(bool click)
    {
        (var control, pressed, touched) = (pressed, null, null);
        control?.Release(click);
    }
}
