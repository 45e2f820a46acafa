namespace Pomvale.Engine.UI;

/// <summary>An animation of elements: <paramref name="Pose"/> places them for a progress from 0 to 1.</summary>
public sealed record CanvasClip(float Seconds, Action<float> Pose);

/// <summary>Plays one named animation at a time, in unscaled time, on the elements below its node.</summary>
public sealed class CanvasAnimator : Element
{
    private (RectNode Node, Vector3 Position, Quaternion Rotation, Vector3 Scale, float Alpha)[]? restPose;
    private CanvasClip? clip;
    private bool loops;
    private int steps;

    public Dictionary<string, CanvasClip> Clips { get; } = [];

    /// <summary>Named ways to dress the same elements, such as by swapping their sprites.</summary>
    public Dictionary<string, Action> Skins { get; } = [];

    /// <summary>Null once a clip has ended; its last pose stays.</summary>
    public string? Playing { get; private set; }

    /// <summary>A clip that does not loop has reached its end.</summary>
    public GameEvent<string> Ended { get; } = new();

    /// <summary>Starts a clip from the pose in which the elements were authored.</summary>
    public void Play(string name, bool loop = false)
    {
        var next = Clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"'{Node}' has no animation '{name}'.");
        Stop();
        (clip, Playing, loops, steps) = (next, name, loop, 0);
        clip.Pose(0);
    }

    /// <summary>A name without a skin leaves the elements as they are.</summary>
    public void SetSkin(string name) => Skins.GetValueOrDefault(name)?.Invoke();

    /// <summary>Ends the clip and puts the elements back as they were authored.</summary>
    public void Stop()
    {
        (clip, Playing) = (null, null);
        restPose ??=
        [
            .. Node.SelfAndDescendants().Skip(1).OfType<RectNode>()
                .Select(node => (node, node.LocalPosition, node.LocalRotation, node.LocalScale, node.Alpha)),
        ];
        foreach (var (node, position, rotation, scale, alpha) in restPose)
        {
            (node.LocalPosition, node.LocalRotation, node.LocalScale, node.Alpha) = (position, rotation, scale, alpha);
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void Update()
    {
        if (clip is null) return;

        var progress = (float)++steps / GameTime.StepsPerSecond / clip.Seconds;
        clip.Pose(loops ? progress % 1 : MathF.Min(progress, 1));
        if (loops || progress < 1) return;

        (var name, clip, Playing) = (Playing!, null, null);
        Ended.Raise(name);
    }
}
