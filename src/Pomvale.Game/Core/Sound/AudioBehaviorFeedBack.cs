namespace Pomvale.Game.Core.Sound;

/// <summary>The sound of an effect: an action for when the effect plays, and perhaps one for when it is stopped.</summary>
public sealed class AudioBehaviorFeedBack : Component
{
    public required AudioAction AudioAction { get; init; }

    public AudioAction? StopAudioAction { get; init; }

    public void Play() => CarryOut(AudioAction);

    public void Stop()
    {
        QvSoundManager.Instance?.StopSoundGroupName(AudioAction.GroupName, AudioAction.Owner ?? Node);
        if (StopAudioAction is not null) CarryOut(StopAudioAction);
    }

    // The effect keeps its own time, so an action's delay does not count here.
    private void CarryOut(AudioAction action)
    {
        if (QvSoundManager.Instance is { } manager) (action with { Delay = 0 }).CarryOut(manager, Node);
    }
}
