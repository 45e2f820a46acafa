using Pomvale.Engine.Input;
using Pomvale.Engine.Rendering;
using Pomvale.Engine.UI;

namespace Pomvale.Playtest.Driver;

// The player's hand. Everything goes through the input queue, so only what a person could reach can be tapped.
public sealed partial class Player
{
    /// <summary>Seconds that a player waits for something to appear and hold still.</summary>
    private const float Patience = 5;

    /// <summary>Where a player tries to touch an element, as parts of its size.</summary>
    private static readonly Vector2[] Aims =
    [
        Anchor.Centre, new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.02f, 0.02f), new(0.98f, 0.98f),
    ];

    /// <summary>
    /// Taps a control by its node's name or its text. "Apple Pie/Learn" is the nearest "Learn" to "Apple Pie": inside it,
    /// or else inside the smallest thing around it. Of several, the first that can be tapped is taken.
    /// </summary>
    public Player Tap(string nameOrText) => TapAt(Reach(() => Matches(nameOrText), $"'{nameOrText}'"));

    /// <summary>Taps an element, or a thing in the world where one of its colliders or bubbles shows.</summary>
    public Player Tap(Node node) => TapAt(Reach(() => [node], $"'{node}'"));

    public Player Tap(Component component) => Tap(component.Node);

    /// <summary>
    /// Taps the middle of a control at once, as a player who knows where it is and does not wait for the screen to settle:
    /// whatever lies over it then gets the tap, or nothing, if it has only just come there.
    /// </summary>
    public Player TapStraightAway(string nameOrText) =>
        TapStraightAwayAt(Matches(nameOrText).OfType<RectNode>().FirstOrDefault(node => node.IsActive)?.ScreenRect.Centre
            ?? throw new PlaytestException($"Nothing shown is called '{nameOrText}'."));

    /// <summary>
    /// Taps a screen point, as a player means a tap: what has only just come under the finger where it tapped before, a
    /// row that slid up or a window that opened there, the player first sees standing there, as the game asks.
    /// </summary>
    public Player TapAt(Vector2 point)
    {
        if (App.UI.WaitToPressAt(point) is > 0 and var left) Step((int)MathF.Ceiling(left * GameTime.StepsPerSecond));
        return TapStraightAwayAt(point);
    }

    /// <summary>Taps a screen point at once, whatever has just come there.</summary>
    public Player TapStraightAwayAt(Vector2 point)
    {
        App.Input.Press(point);
        App.Input.Release(point);
        return Step(3);
    }

    /// <summary>
    /// Double-clicks a control: taps the same place twice, <paramref name="gap"/> seconds apart, the second time whatever
    /// is there by then.
    /// </summary>
    public Player DoubleTap(string nameOrText, float gap = 0.1f) =>
        DoubleTapAt(Reach(() => Matches(nameOrText), $"'{nameOrText}'"), gap);

    public Player DoubleTap(Node node, float gap = 0.1f) => DoubleTapAt(Reach(() => [node], $"'{node}'"), gap);

    public Player DoubleTapAt(Vector2 point, float gap = 0.1f) => TapRepeatedlyAt(point, 2, gap);

    /// <summary>
    /// Taps a control, and the same place again and again at a steady pace, <paramref name="gap"/> seconds apart, as a
    /// player who means each tap, whatever is there by then.
    /// </summary>
    public Player TapRepeatedly(string nameOrText, int times, float gap) =>
        TapRepeatedlyAt(Reach(() => Matches(nameOrText), $"'{nameOrText}'"), times, gap);

    public Player TapRepeatedly(Node node, int times, float gap) => TapRepeatedlyAt(Reach(() => [node], $"'{node}'"), times, gap);

    public Player TapRepeatedlyAt(Vector2 point, int times, float gap)
    {
        // A press and its release take a step each, and a tap waits a step more.
        var between = Math.Max((int)MathF.Round(gap * GameTime.StepsPerSecond), 3) - 3;
        for (var tap = 0; tap < times; tap++) (tap == 0 ? this : Step(between)).TapStraightAwayAt(point);
        return this;
    }

    public Player Hold(string nameOrText, float seconds)
    {
        var point = Reach(() => Matches(nameOrText), $"'{nameOrText}'");
        return Drag(point, point, seconds);
    }

    /// <summary>Drags between two screen points and lets go on the move, so lists glide on.</summary>
    public Player Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        var steps = Math.Max((int)(seconds * GameTime.StepsPerSecond), 1);
        App.Input.Press(from);
        for (var i = 1; i <= steps; i++) Step().App.Input.Move(Vector2.Lerp(from, to, (float)i / steps));
        App.Input.Release(to);
        return Step(3);
    }

    /// <summary>Drags the map to bring a point nearer to the middle of the screen. False when it is about there.</summary>
    public bool DragToward(Vector3 point)
    {
        var (middle, reach) = (App.Input.ScreenSize / 2, App.Input.ScreenSize / 4);
        var away = Camera.Main!.WorldToScreen(point) - middle;
        if (away.Length() < reach.X) return false;

        var half = Vector2.Clamp(away / 2, -reach, reach);
        Drag(middle + half, middle - half);
        return true;
    }

    /// <summary>Turns the wheel over a screen point, or the middle of the screen. Positive is away from the player.</summary>
    public Player Wheel(float notches, Vector2? at = null)
    {
        App.Input.Move(at ?? App.Input.ScreenSize / 2);
        App.Input.Scroll(notches);
        return Step(2);
    }

    /// <summary>Taps a text input, replaces what it holds and presses Enter.</summary>
    public Player TypeInto(string name, string text)
    {
        var input = Tap(name).App.UI.Focus ?? throw new PlaytestException($"'{name}' takes no text.");
        for (var left = input.Text.Length; left > 0; left--) Press(Key.Backspace).Press(Key.Delete);
        App.Input.Type(text);
        return Step().Press(Key.Enter);
    }

    public Player Press(Key key)
    {
        App.Input.PressKey(key);
        return Step();
    }

    /// <summary>Whether such a control could be tapped now, without waiting or scrolling.</summary>
    public bool CanTap(string nameOrText) => Matches(nameOrText).Any(node => TapPoint(node) is not null);

    /// <summary>Taps a control by its node's name or its text if it can be tapped now, and tells whether it could.</summary>
    public bool TryTap(string nameOrText) => Matches(nameOrText).Exists(TryTap);

    /// <summary>Taps a thing if it can be tapped now, and tells whether it could.</summary>
    public bool TryTap(Node node)
    {
        if (TapPoint(node) is not { } point) return false;

        TapAt(point);
        return true;
    }

    /// <summary>Taps an element or scrolls toward it, without waiting, and tells whether either was possible.</summary>
    public bool TryApproach(string nameOrText) => Matches(nameOrText)
        .Exists(node => ListsAround(node).Any(list => list.IsMoving) || TryTap(node) || ScrollToward(node));

    private static IEnumerable<ScrollView> ListsAround(Node node) =>
        Ancestors(node).Select(above => above.Get<ScrollView>()).OfType<ScrollView>().Where(view => node.IsWithin(view.Content));

    /// <summary>What changes from step to step while an element slides, grows or fades in.</summary>
    private static (Rect Place, float Alpha) LookOf(RectNode element) =>
        (element.ScreenRect, Ancestors(element).OfType<RectNode>().Sum(above => above.Alpha));

    /// <summary>Waits and scrolls until one of the candidates can be tapped and holds still.</summary>
    private Vector2 Reach(Func<IReadOnlyList<Node>> candidates, string what)
    {
        (Rect, float)? before = null;
        var stepsInReach = 0;
        for (var left = Patience * GameTime.StepsPerSecond; ; left--)
        {
            var nodes = candidates();
            var (node, point) = nodes.Select(each => (each, At: TapPoint(each))).FirstOrDefault(pair => pair.At is not null);
            if (point is { } aim)
            {
                // Guests do not wait, and neither does a button that pulses for ever.
                if (node is not RectNode element || node.GetInParent<WorldCanvas>() is not null) return aim;
                if (before == LookOf(element) || ++stepsInReach > GameTime.StepsPerSecond) return aim;
                before = LookOf(element);
            }
            else if (left <= 0) throw new PlaytestException($"Cannot tap {what}: {WhyNot(nodes)}.");
            else _ = nodes.OfType<RectNode>().Any(ScrollToward);

            Step();
        }
    }

    private Vector2? TapPoint(Node node)
    {
        if (!node.IsActive) return null;
        if (node is not RectNode element)
        {
            return App.Picker.FindTapPoint(node) ?? node.GetAllInChildren<Control>()
                .Select(control => TapPoint(control.Node)).FirstOrDefault(point => point is not null);
        }

        // A tile or a bubble that is no control itself stands for the only one that it holds, and a mark for its thing.
        if (Control.Above(element) is not { } control)
        {
            if (element.GetAllInChildren<Control>().Where(inner => inner.IsActiveAndEnabled).ToList() is [var only])
                return TapPoint(only.Node);

            return element.GetInParent<WorldCanvas>() is { IsMark: true } mark && ShownPart(element) is { } part
                ? Aims.Select(part.At).Cast<Vector2?>().FirstOrDefault(point => App.UI.MarkAt(point!.Value) == mark
                    && App.Picker.Pick(point.Value) is not null)
                : null;
        }

        if (!control.Interactable || ShownPart(element) is not { } shown) return null;

        foreach (var point in Aims.Select(shown.At))
        {
            if (Control.Above(App.UI.HitTest(point)) == control) return point;
        }

        return null;
    }

    /// <summary>Turns the wheel over the list that hides an element, and tells whether there was one.</summary>
    private bool ScrollToward(RectNode element)
    {
        foreach (var view in ListsAround(element).Reverse())
        {
            if (!view.Enabled || ShownPart(view.RectNode) is not { } window) continue;

            var away = element.ScreenRect.Centre - window.Centre;
            var (ahead, reach) = view.Axis == Axes.Horizontal ? (away.X, window.Width / 2) : (-away.Y, window.Height / 2);
            if (MathF.Abs(ahead) < reach * 0.8f || App.UI.HitTest(window.Centre)?.IsWithin(view.Node) != true) continue;
            if (view.IsMoving) return true;

            App.Input.Move(window.Centre);
            App.Input.Scroll(-ahead / App.UI.Scale / ScrollView.WheelStep);
            return true;
        }

        return false;
    }

    private string WhyNot(IReadOnlyList<Node> nodes)
    {
        if (nodes.Count == 0) return $"nothing shown has that name or text. On the screen: {string.Join(" | ", Texts())}";

        var node = nodes.FirstOrDefault(each => Control.Above(each) is not null) ?? nodes[0];
        if (!node.IsActive) return "it is switched off";
        if (node is not RectNode element) return "no collider or bubble of it is in view and uncovered";
        if (Control.Above(element) is not { } control) return $"'{element}' is no control";
        if (ShownPart(element) is not { } shown) return $"'{element}' is out of view";
        if (!control.Interactable) return $"'{control.Node}' is not interactable";
        return App.UI.HitTest(shown.Centre) is { } cover ? $"it is covered by '{cover}'" : $"'{element}' ignores taps";
    }
}
