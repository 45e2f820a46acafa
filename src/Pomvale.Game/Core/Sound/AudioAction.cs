namespace Pomvale.Game.Core.Sound;

public enum AudioActionType
{
    PlaySoundGroup,
    Playlist,
    StopSoundGroup,
    StopPlaylist,
    ChangeVolumeSoundGroup,
    ChangeVolumePlaylist,
    StopAllPlaylist,
    PreloadMusicGroup,
}

/// <summary>One call on the sound manager, written down as data. Times are seconds.</summary>
public sealed record AudioAction(AudioActionType ActionType, AudioGroupSelector GroupName = default)
{
    /// <summary>When not empty, a state that the manager must have.</summary>
    public string ConditionState { get; init; } = "";

    /// <summary>The target of the two volume actions.</summary>
    public float VolumeChange { get; init; }

    /// <summary>How long a changed volume holds; 0 is for good.</summary>
    public float Duration { get; init; }

    public bool Singleton { get; init; }

    /// <summary>When unset, effects belong to whoever carries the action out, and music to the manager.</summary>
    public Node? Owner { get; init; }

    public float SmoothTime { get; init; }

    public float Delay { get; init; }

    internal void CarryOut(QvSoundManager manager, Node caller)
    {
        switch (ActionType)
        {
            case AudioActionType.PlaySoundGroup:
                manager.PlaySound(GroupName, Singleton, Owner ?? caller, ConditionState);
                break;
            case AudioActionType.Playlist:
                manager.PlayMusic(GroupName, Singleton, Owner ?? manager.Node, ConditionState, SmoothTime, Delay);
                break;
            case AudioActionType.StopSoundGroup:
                manager.StopSoundGroupName(GroupName, Owner ?? caller);
                break;
            case AudioActionType.StopPlaylist:
                manager.StopMusicGroupName(GroupName, Owner, SmoothTime, Delay);
                break;
            case AudioActionType.ChangeVolumeSoundGroup:
                manager.ChangeVolumeSoundGroupName(GroupName, VolumeChange, SmoothTime, Duration, Delay, Owner);
                break;
            case AudioActionType.ChangeVolumePlaylist:
                manager.ChangeVolumePlayList(GroupName, VolumeChange, Duration, Owner, SmoothTime, Delay);
                break;
            case AudioActionType.StopAllPlaylist:
                manager.StopAllMusic(SmoothTime);
                break;
            case AudioActionType.PreloadMusicGroup:
                manager.Preload(GroupName);
                break;
        }
    }
}
