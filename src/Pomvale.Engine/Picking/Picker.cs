using Pomvale.Engine.Input;
using Pomvale.Engine.Rendering;

namespace Pomvale.Engine.Picking;

/// <summary>Turns touches that the interface lets through into pointer events on the world's colliders.</summary>
public sealed class Picker(Application app)
{
    private readonly List<Collider> colliders = [];
    private Press? press;

    /// <summary>Pixels that a finger may stray and still tap. It grows with the screen, for dense displays.</summary>
    public float DragThreshold => MathF.Max(10, app.Input.ScreenSize.Y / 96);

    /// <summary>
    /// What a tap at this screen point would reach: nothing where the interface is in the way, and on a mark the thing
    /// that it hangs on, or nothing while that takes no taps.
    /// </summary>
    public Collider? Pick(Vector2 point)
    {
        if (Camera.Main is not { } camera || app.UI.Blocks(point)) return null;
        if (app.UI.MarkAt(point) is { } mark) return TapTarget(mark.Node.Parent);

        var ray = camera.ScreenToRay(point);
        var (best, nearest) = ((Collider?)null, 0f);
        foreach (var collider in colliders)
        {
            if (collider.Priority < best?.Priority || collider.Raycast(ray) is not { } distance) continue;
            if (collider.Priority != best?.Priority || distance < nearest) (best, nearest) = (collider, distance);
        }

        return best;
    }

    /// <summary>A point on the screen where a tap reaches a collider of this node's tree, if there is one.</summary>
    public Vector2? FindTapPoint(Node node)
    {
        const int Attempts = 200;
        const float GoldenAngle = 2.39996f;
        if (Camera.Main is not { } camera) return null;

        // A player aims at the middle, and beside it when something stands in front.
        foreach (var collider in node.GetAllInChildren<Collider>().Where(collider => collider.IsActiveAndEnabled))
        {
            for (var i = 0; i < Attempts; i++)
            {
                var (sin, cos) = MathF.SinCos(i * GoldenAngle);
                var aside = new Vector2(cos, sin) * MathF.Sqrt(i) * 0.5f * camera.PixelsPerUnit;
                var point = camera.WorldToScreen(collider.WorldCenter) + aside;
                if (point == Vector2.Clamp(point, Vector2.Zero, app.Input.ScreenSize) && Pick(point) == collider) return point;
            }
        }

        return null;
    }

    /// <summary>The collider by which a thing takes taps now: the first that is on, from the thing itself down.</summary>
    private static Collider? TapTarget(Node? thing) =>
        thing?.GetAllInChildren<Collider>().FirstOrDefault(collider => collider.IsActiveAndEnabled);

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        if (press?.Collider == collider) press.IsGone = true;
    }

    internal void Update()
    {
        var touches = app.Input.Touches;
        if (press is not null) Follow(press, touches);
        else if (touches is [{ Phase: TouchPhase.Began } touch] && !app.UI.Owns(touch.Id) && Pick(touch.Position) is { } collider)
        {
            press = new(collider, touch.Position);
            Send(collider, touch.Position, static (handler, pointer) => handler.OnPointerDown(pointer));
        }
    }

    private void Follow(Press held, IReadOnlyList<Touch> touches)
    {
        // Touches are kept oldest first, and a press begins only with a lone one.
        var (at, isLifted) = (touches[0].Position, touches[0].Phase == TouchPhase.Ended);
        var isTap = !held.IsGone && touches.Count == 1 && Vector2.Distance(at, held.Start) <= DragThreshold && !app.UI.Blocks(at);
        if (!isTap && !held.HasExited)
        {
            held.HasExited = true;
            Send(held.Collider, at, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        if (!isLifted) return;
        press = null;
        if (held.IsGone) return;

        Send(held.Collider, at, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (!held.HasExited) Send(held.Collider, at, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    private void Send(Collider collider, Vector2 at, Action<IPointerHandler, PointerEvent> call)
    {
        var node = collider.Node;
        while (node is not null && node.Get<IPointerHandler>() is null) node = node.Parent;

        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is IPointerHandler handler && component.IsActiveAndEnabled)
                app.Log.Guard(() => call(handler, new(collider, at)));
        }
    }

    private sealed record Press(Collider Collider, Vector2 Start)
    {
        public bool HasExited { get; set; }

        /// <summary>Disabled since, even if a pool has already handed it out again.</summary>
        public bool IsGone { get; set; }
    }
}
