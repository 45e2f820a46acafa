/*
 * Holds started tweens and advances them in the order in which they were added. Kill only marks
 * them; entries leave the list at the end of Update, so indices stay valid while callbacks add or
 * kill tweens. Parts of a sequence are dropped, since the sequence drives them.
 */
namespace Pomvale.Engine.Tweens;

/// <summary>Plays every tween once a step, oldest first.</summary>
public sealed class TweenRunner(Application app)
{
    private readonly List<Tween> playing = [];

    public int Count => playing.Count;

    /// <summary>Ends every tween of a target, where it is or at its end.</summary>
    public void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i].Target != target || playing[i].IsInSequence) continue;
            if (complete) playing[i].Complete();
            else playing[i].Kill();
        }
    }

    internal T Add<T>(T tween) where T : Tween
    {
        playing.Add(tween);
        return tween;
    }

    internal void Update()
    {
        // The count is taken first, so a tween that a callback adds waits for the next pass.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            try
            {
                if (!tween.IsInSequence) tween.Advance(tween.IsUnscaled ? app.Time.UnscaledDelta : app.Time.Delta);
            }
            catch (Exception error)
            {
                // Ends only the failing tween; the others still advance.
                tween.Kill();
                app.Log.Error(error);
            }
        }

        playing.RemoveAll(tween => tween.IsInSequence || !tween.IsActive);
    }
}
