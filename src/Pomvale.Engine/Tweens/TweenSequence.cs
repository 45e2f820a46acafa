/*
 * Places parts on a timeline and drives them itself. Then, With, Pause and At set their starts and
 * stretch Duration; the inherited Seek calls Show, which seeks each part to its own local time. A
 * part's length is read when it is added, so its delay and loops must be set before that.
 */
namespace Pomvale.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one timeline. When it loops, it starts over.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float At, Tween Tween)> parts = [];
    private readonly Lifetime lifetime;
    private float lastStart;
    private int shownLoop;

    internal TweenSequence(Lifetime lifetime) : base(lifetime, target: null, seconds: 0, begin: null) => this.lifetime = lifetime;

    /// <summary>Plays after everything so far.</summary>
    public TweenSequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>
    /// A tween of no length, whose completion makes the call when the timeline reaches it.
    /// </summary>
    public TweenSequence Then(Action action) => Then(new Tween(lifetime, null, 0, null).OnComplete(action));

    /// <summary>Plays together with what was last added by <see cref="Then(Tween)"/>.</summary>
    public TweenSequence With(Tween tween) => At(lastStart, tween);

    public TweenSequence Pause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence At(float seconds, Tween tween)
    {
        tween.IsInSequence = true;
        parts.Add((seconds, tween));
        Duration = MathF.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        shownLoop = 0;
        RewindParts();
    }

    private protected override void Show(int loop, float t)
    {
        // A loop left behind is first played to its end, so that completions still due in it run.
        for (; shownLoop < loop; shownLoop++)
        {
            SeekParts(Duration);
            RewindParts();
        }

        SeekParts(t * Duration);
    }

    private void SeekParts(float time)
    {
        for (var i = 0; i < parts.Count && IsActive; i++)
        {
            var (at, tween) = parts[i];
            // At the end each part gets its exact total, so rounding cannot leave it short. Before
            // its start a part gets a negative time and shows nothing.
            tween.Seek(time >= Duration ? tween.TotalDuration : time - at);
        }
    }

    private void RewindParts() => parts.ForEach(part => part.Tween.Rewind());
}
