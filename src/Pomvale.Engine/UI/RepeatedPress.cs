namespace Pomvale.Engine.UI;

/// <summary>
/// Holds a press that comes at the place of the one before, within the double-click time, to what that one reached: to
/// the same control or element if it is still there, where it was, or to the world if the first went to the world; and
/// otherwise to nothing. The second click of a double-click belongs to the first, and must not act on what the first
/// one's click uncovered or brought under the pointer: the list beneath a window that it closed, or the next row that
/// slid up into its place, nor act a second time on the same unmoved button. A tap elsewhere is a press of its own, and
/// so is each quick tap on a control that takes repeated presses (<see cref="Control.TakesRepeatedPresses"/>).
/// </summary>
internal sealed class RepeatedPress(Application app)
{
    /// <summary>How far apart two presses may be and still be at one place, in units of the reference canvas.</summary>
    private const float SamePlace = 10;

    /// <summary>
    /// How far what was pressed may have slid and still be where it was, in units of the reference canvas. A button that
    /// grows or shrinks with its text keeps a side or its middle where it was on each axis.
    /// </summary>
    private const float Unmoved = 2;

    private Press? last;

    /// <summary>
    /// Whether a lone press that begins at <paramref name="at"/> on <paramref name="hit"/> (null: the world) may reach
    /// it. It is noted either way, as the next press's press before.
    /// </summary>
    public bool Allows(Vector2 at, RectNode? hit)
    {
        var (now, scale) = (app.Time.Unscaled, app.UI.Scale);
        var control = Control.Above(hit);
        var target = control?.RectNode ?? hit;
        var place = target?.ScreenRect ?? default;
        if (last is not { } before || now - before.At > app.Input.DoubleClickTime
            || Vector2.Distance(at, before.Where) > SamePlace * scale)
        {
            last = new(now, at, target, place);
            return true;
        }

        // A run of quick presses belongs to its first one for as long as it goes on. The world has no place of its own:
        // a finger that hits a thing in it again and again lands a few pixels off each time, and each tap is the world's.
        // Only the one press after a tap that uncovered the world is the double-click's: those after it are meant for
        // what the world shows there, as when the tap that closed a window over the thug begins a run of blows on him.
        // On a control, the run reaches it again only if it counts quick taps and is still where it was.
        var isAllowed = target == before.Target
            && (target is null || (control?.TakesRepeatedPresses == true && IsUnmoved(before.Place, place, Unmoved * scale)));
        last = isAllowed || target is not null ? before with { At = now, Where = at } : new(now, at, null, default);
        return isAllowed;
    }

    /// <summary>Lets the next press be one of its own.</summary>
    public void Forget() => last = null;

    private static bool IsUnmoved(Rect before, Rect now, float tolerance)
    {
        var (min, max, middle) = (Vector2.Abs(now.Min - before.Min), Vector2.Abs(now.Max - before.Max),
            Vector2.Abs(now.Centre - before.Centre));
        return Math.Min(min.X, Math.Min(max.X, middle.X)) <= tolerance && Math.Min(min.Y, Math.Min(max.Y, middle.Y)) <= tolerance;
    }

    /// <summary>A press, with what it reached (null: the world) and where that stood on the screen.</summary>
    private readonly record struct Press(double At, Vector2 Where, RectNode? Target, Rect Place);
}
