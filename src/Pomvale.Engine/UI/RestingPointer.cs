namespace Pomvale.Engine.UI;

/// <summary>
/// Keeps a press from what has only just come under a pointer that rests: a window that opened there, the list beneath
/// a window that closed, the next row that slid up into the place of a claimed one. Such a thing takes no press until it
/// has stood there for <see cref="UserInterface.StandStill"/>, so the second click of a double-click, or a click meant
/// for what stood there a moment ago, reaches nothing. What the player aims at, by moving the pointer onto it, and what
/// stays under the pointer, as a button that is clicked again and again, take every press at any pace, also when the
/// button shifts a little as its window changes with what it did; so does what a list that the player dragged or turned
/// the wheel over brings there. What is still sliding into place has not yet stood.
/// </summary>
/// <remarks>
/// The world has no place of its own: what it shows moves by itself, and a finger that hits a thing in it again and
/// again lands a few pixels off each time. So only the first press after the world came under the pointer is held back,
/// as the second click of the one that uncovered it; the ones after it are meant for what the world shows there, as
/// when the tap that closed a window over the thug begins a run of blows on him.
/// </remarks>
internal sealed class RestingPointer(Application app)
{
    /// <summary>
    /// How far what has come under the pointer may slide and still stand where it came, in units of the reference canvas.
    /// A button that grows or shrinks with its text, or as it is pressed, keeps a side or its middle where it was on
    /// each axis.
    /// </summary>
    private const float Unmoved = 2;

    private Resting now = new(new(float.NaN), null, IsWorld: true, default, double.NegativeInfinity, IsWorldPressed: false);

    /// <summary>
    /// Follows what stands under the pointer at <paramref name="at"/>, where the interface answers <paramref name="hit"/>:
    /// aimed at, as if the pointer had moved onto it, while the player moves what lies under it.
    /// </summary>
    public void Watch(Vector2 at, RectNode? hit, bool isAimed = false) => now = After(at, hit, isAimed);

    /// <summary>
    /// Seconds until a press at <paramref name="at"/>, where the interface answers <paramref name="hit"/>, would reach
    /// it, if nothing changes there meanwhile: 0 when it would now.
    /// </summary>
    public float Wait(Vector2 at, RectNode? hit, bool isAimed) => Left(After(at, hit, isAimed));

    /// <summary>Whether a lone press at <paramref name="at"/> on <paramref name="hit"/> (null: the world) may reach it.</summary>
    public bool Allows(Vector2 at, RectNode? hit, bool isAimed)
    {
        Watch(at, hit, isAimed);
        if (Left(now) <= 0) return true;

        // The world's first press is the one held back; a control's are, until it has stood its while.
        if (now.IsWorld) now = now with { IsWorldPressed = true };
        return false;
    }

    private Resting After(Vector2 at, RectNode? hit, bool isAimed)
    {
        var target = Control.Above(hit)?.RectNode ?? hit;
        var isWorld = target is null || target.GetInParent<WorldCanvas>() is not null;
        var scale = app.UI.Scale;
        var hasMoved = isAimed || !(Vector2.Distance(at, now.At) <= UserInterface.SamePlace * scale);
        var place = target?.ScreenRect ?? default;
        if (!hasMoved && (isWorld ? now.IsWorld : target == now.Under && (Left(now) <= 0 || IsUnmoved(now.Place, place, Unmoved * scale))))
            return now;

        // What the pointer was moved onto is aimed at; what came under it while it rested has only just come.
        return new(hasMoved ? at : now.At, target, isWorld, place, hasMoved ? double.NegativeInfinity : app.Time.Unscaled,
            IsWorldPressed: false);
    }

    private static bool IsUnmoved(Rect before, Rect now, float tolerance)
    {
        var (min, max, middle) = (Vector2.Abs(now.Min - before.Min), Vector2.Abs(now.Max - before.Max),
            Vector2.Abs(now.Centre - before.Centre));
        return Math.Min(min.X, Math.Min(max.X, middle.X)) <= tolerance && Math.Min(min.Y, Math.Min(max.Y, middle.Y)) <= tolerance;
    }

    private float Left(Resting resting) => resting.IsWorld && resting.IsWorldPressed
        ? 0
        : Math.Max((float)(resting.Since + app.UI.StandStill - app.Time.Unscaled), 0);

    /// <summary>
    /// Where the pointer rests, what stands under it there (null: the world) and where that came to stand, since when
    /// (never, for what the pointer was moved onto), and whether the world has had its press held back.
    /// </summary>
    private readonly record struct Resting(Vector2 At, RectNode? Under, bool IsWorld, Rect Place, double Since, bool IsWorldPressed);
}
