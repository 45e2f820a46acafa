namespace Pomvale.Engine.Animation;

/// <summary>Something that happens whenever an animator enters a state.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator);
}

/// <summary>One state of a controller, with its clip or the variants of it.</summary>
public sealed record AnimatorState(string Name, params AnimationClip[] Clips)
{
    public AnimatorState(AnimationClip clip) : this(clip.Name, [clip])
    {
    }

    /// <summary>What the parameters must say for this state to be chosen.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>The name of the trigger that plays this state.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state to play when the clip has ended. Without one, a played state gives way to the chosen one.</summary>
    public string? Next { get; init; }

    /// <summary>The name of the number parameter that picks among the clips.</summary>
    public string? Variant { get; init; }

    /// <summary>Seconds of cross-fade into this state.</summary>
    public float Fade { get; init; } = 0.15f;

    public IStateBehaviour? Behaviour { get; init; }
}

/// <summary>
/// A state machine that any number of animators may share. The first state whose condition holds is the chosen one, or
/// else the very first state. A state that is played by name or trigger holds until it ends or the choice changes.
/// </summary>
public sealed class AnimatorController(params AnimatorState[] states)
{
    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimationClip> Clips { get; } = [.. states.SelectMany(state => state.Clips).Distinct()];

    /// <summary>Applied over every clip, with the seconds that the animator has run: blinking, for one.</summary>
    public Action<Pose, float>? Overlay { get; init; }

    internal AnimatorState Choose(Animator animator)
    {
        foreach (var state in states)
        {
            if (state.When?.Invoke(animator) == true) return state;
        }

        return states[0];
    }

    internal AnimatorState Find(string name) =>
        Array.Find(states, state => state.Name == name) ?? throw new ArgumentException($"There is no animator state '{name}'.");
}
