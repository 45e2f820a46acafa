/*
 * Builds tweens and hands them to the application's TweenRunner, tied to the owner's lifetime as
 * it stands at that moment. Apart from Sequence, the factories end in Custom, directly or through
 * Number, Vector, Blend or Arc. The begin function that they pass runs once the delay is over,
 * reads the start value and returns the setter that gets the eased progress. So a tween that
 * follows another on the same node starts from where that one left it.
 */
namespace Pomvale.Engine.Tweens;

/// <summary>Makes tweens for one owner. Durations are seconds; a node's tweens have that node as their target.</summary>
public readonly struct Tweener(RoutineOwner owner)
{
    /// <summary>
    /// The tween that all others are made from: <paramref name="begin"/> reads the start value and gives back what
    /// applies the eased progress.
    /// </summary>
    public Tween Custom(object? target, float seconds, Func<Action<float>> begin) =>
        owner.App.Tweens.Add(new Tween(owner.Lifetime, target, seconds, begin));

    /// <summary>
    /// Joins the runner while still empty, so fill it before the next tween pass: with no length it
    /// would end there.
    /// </summary>
    public TweenSequence Sequence() => owner.App.Tweens.Add(new TweenSequence(owner.Lifetime));

    /// <summary>
    /// Reaches the target's tweens whoever owns them, not just those of this owner.
    /// </summary>
    public void Kill(object target, bool complete = false) => owner.App.Tweens.Kill(target, complete);

    /// <summary>
    /// Has no target, so Kill cannot find it unless Targeting gives it one.
    /// </summary>
    public Tween Number(float from, float to, float seconds, Action<float> set) => Number(null, () => from, set, to, seconds);

    /// <summary>
    /// Progress is not held to 1, so overshooting eases and incremental loops run past the end
    /// value: from 0 to 10, a progress of 1.5 sets 15.
    /// </summary>
    public Tween Number(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Custom(target, seconds, () =>
        {
            var from = get();
            return t => set(float.Lerp(from, to, t));
        });

    public Tween Vector(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Custom(target, seconds, () =>
        {
            var from = get();
            return t => set(Vector3.Lerp(from, to, t));
        });

    public Tween Move(Node node, Vector3 to, float seconds) =>
        Vector(node, () => node.Position, value => node.Position = value, to, seconds);

    public Tween MoveLocal(Node node, Vector3 to, float seconds) =>
        Vector(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    /// <summary>Adds a world offset bit by bit, so that it adds up with other such moves.</summary>
    public Tween MoveBy(Node node, Vector3 offset, float seconds) => Blend(node, seconds, step => node.Position += offset * step);

    public Tween MoveLocalBy(Node node, Vector3 offset, float seconds) =>
        Blend(node, seconds, step => node.LocalPosition += offset * step);

    public Tween Jump(Node node, Vector3 to, float height, float seconds, int jumps = 1) =>
        Arc(node, () => node.Position, value => node.Position = value, to, height, seconds, jumps);

    public Tween JumpLocal(Node node, Vector3 to, float height, float seconds, int jumps = 1) =>
        Arc(node, () => node.LocalPosition, value => node.LocalPosition = value, to, height, seconds, jumps);

    public Tween Rotate(Node node, Quaternion to, float seconds) => Custom(node, seconds, () =>
    {
        var from = node.Rotation;
        return t => node.Rotation = Quaternion.Slerp(from, to, t);
    });

    public Tween RotateLocal(Node node, Quaternion to, float seconds) => Custom(node, seconds, () =>
    {
        var from = node.LocalRotation;
        return t => node.LocalRotation = Quaternion.Slerp(from, to, t);
    });

    public Tween Scale(Node node, Vector3 to, float seconds) =>
        Vector(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

    public Tween Scale(Node node, float to, float seconds) => Scale(node, new Vector3(to), seconds);

    /// <summary>Swells by <paramref name="amount"/> and wobbles back. Overlapping punches leave no trace.</summary>
    public Tween Punch(Node node, Vector3 amount, float seconds, int swings = 3) => Custom(node, seconds, () =>
    {
        var shown = 0f;
        return t =>
        {
            // The swell is 0 at both ends, so the differences added to the scale cancel out. With
            // 3 swings it is about 0.83 at t = 1/6 and -0.5 at t = 1/2.
            var swell = MathF.Sin(t * swings * MathF.PI) * (1 - t);
            node.LocalScale += amount * (swell - shown);
            shown = swell;
        };
    }).Eased(Ease.Linear);

    /// <summary>Travels a world path at an even speed.</summary>
    public Tween Follow(Node node, Route route, float seconds, bool faceAhead = false) => Custom(node, seconds, () => t =>
    {
        // The node's own position is not read, so it leaps to the start of the route first.
        node.Position = route.PointAt(t);
        if (faceAhead) node.Rotation = Turn.Toward(route.DirectionAt(t));
    }).Eased(Ease.Linear);

    /// <summary>
    /// Passes on only the change since the last call: progress 0.3 and then 0.5 adds 0.3 and 0.2.
    /// When a loop restarts, the difference is negative and takes the offset back.
    /// </summary>
    private Tween Blend(Node node, float seconds, Action<float> add) => Custom(node, seconds, () =>
    {
        var shown = 0f;
        return t =>
        {
            add(t - shown);
            shown = t;
        };
    });

    private Tween Arc(Node node, Func<Vector3> get, Action<Vector3> set, Vector3 to, float height, float seconds, int jumps) =>
        Custom(node, seconds, () =>
        {
            var from = get();
            return t =>
            {
                // Each hop is a parabola that peaks at the full height halfway: with 2 jumps, t =
                // 0.25 gives a hop of 0.5. At t = 1 the remainder is 0, so the last hop lands on
                // the target.
                var hop = t * jumps % 1;
                set(Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop)));
            };
        }).Eased(Ease.Linear);
}
