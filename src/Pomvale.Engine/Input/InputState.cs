namespace Pomvale.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended }

public enum Key { Backspace, Delete, Left, Right, Enter, Escape }

/// <summary>A finger, or the left mouse button. Positions are pixels from the bottom left of the screen.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>
/// What the player does, one step at a time. The host reports events as they come; a finger changes phase at most
/// once in a step and the rest waits its turn, so every press and every release is seen by exactly one step.
/// </summary>
public sealed class InputState
{
    /// <summary>The touch id of the left mouse button.</summary>
    public const long Mouse = 0;

    private readonly Queue<Touch> pending = new();
    private readonly List<Touch> touches = [];
    private readonly Queue<Key> pendingKeys = new();
    private float pendingWheel;
    private string pendingText = "";

    /// <summary>
    /// Seconds within which two clicks at one place make a double-click, as the system has it: what comes under the
    /// pointer takes no press for at least as long. The host sets the system's own.
    /// </summary>
    public float DoubleClickTime { get; set; } = 0.5f;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1080, 1920);

    /// <summary>Oldest first. A touch is still here in the step in which it ends.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the mouse or a finger was last seen, pressed or not.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Notches turned in this step; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The text typed in this step.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>The editing key pressed in this step.</summary>
    public Key? Key { get; private set; }

    public void Press(Vector2 at, long id = Mouse) => pending.Enqueue(new(id, TouchPhase.Began, at, default));

    public void Move(Vector2 to, long id = Mouse) => pending.Enqueue(new(id, TouchPhase.Moved, to, default));

    public void Release(Vector2 at, long id = Mouse) => pending.Enqueue(new(id, TouchPhase.Ended, at, default));

    public void Scroll(float notches) => pendingWheel += notches;

    public void Type(string text) => pendingText += text;

    public void PressKey(Key key) => pendingKeys.Enqueue(key);

    internal void BeginStep()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        (Typed, pendingText) = (pendingText, "");
        Key = pendingKeys.TryDequeue(out var key) ? key : null;

        touches.RemoveAll(touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        while (pending.TryPeek(out var next) && TryApply(next)) Pointer = pending.Dequeue().Position;
    }

    private bool TryApply(Touch next)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Id != next.Id) index--;
        if (index < 0)
        {
            if (next.Phase == TouchPhase.Began) touches.Add(next);
            return true;
        }

        var touch = touches[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended) return false;
        if (touch.Phase == TouchPhase.Moved && next.Phase == TouchPhase.Ended) return false;

        var phase = next.Phase == TouchPhase.Ended ? TouchPhase.Ended : TouchPhase.Moved;
        touches[index] = new(next.Id, phase, next.Position, touch.Delta + next.Position - touch.Position);
        return true;
    }
}
