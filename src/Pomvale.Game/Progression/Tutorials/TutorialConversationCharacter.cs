/*
 * Switches a character between its two animations each time a line of conversation starts.
 */
using Pomvale.Engine.Animation;

namespace Pomvale.Game.Progression.Tutorials;

/// <summary>A speaker on the map, who talks while the line is theirs.</summary>
public sealed class TutorialConversationCharacter : Component
{
    public required int SpeakerId { get; init; }

    public required Animator Animator { get; init; }

    public required string IdleAnimationName { get; init; }

    public required string RepresentAnimationName { get; init; }

    public required GameEvent<int> OnStartConversation { get; init; }

    protected override void OnCreate() => Listen(OnStartConversation, CheckConversation);

    /// <summary>
    /// Every character hears each line's speaker id: with SpeakerId 2, an id of 2 plays the
    /// speaking animation and an id of 3 returns it to idle.
    /// </summary>
    private void CheckConversation(int currentSpeakerId) =>
        Animator.Play(currentSpeakerId == SpeakerId ? RepresentAnimationName : IdleAnimationName);
}
