using Pomvale.Engine.Audio;

namespace Pomvale.Game.Core.Sound;

// Sound effects. Their sources are pooled by clip in the open scene, and go with it.
public sealed partial class QvSoundManager
{
    private readonly List<AudioSource> poolInGameAudios = [];
    private readonly List<SoundCallerInfo> callers = [];
    private Node? parentSound;

    /// <summary>For code that may run without a sound manager.</summary>
    public static void FastPlaySound(string groupName, bool singleton = false, Node? owner = null, string conditionState = "") =>
        Instance?.PlaySound(groupName, singleton, owner, conditionState);

    /// <summary>Only a loop with an owner can be stopped again; as a singleton it sounds once for that owner.</summary>
    public void PlaySound(string groupName, bool singleton = false, Node? owner = null, string conditionState = "")
    {
        if (!Allows(conditionState)) return;

        foreach (var group in Database.Groups.Where(group => group.GroupName == groupName))
        {
            if (Draw(group.Clips) is not { } drawn) continue;
            PlayElements(group.Clips[drawn], (element, clip) =>
            {
                var source = PlaySound(clip, Vector3.Zero, element.IsLoop, element.Volume * group.Volume);
                if (source is null || owner is not { IsDestroyed: false }) return;

                source.Node.Position = owner.Position;
                if (source.Loop) RecordLoop(source, groupName, singleton, owner, conditionState);
            });
        }
    }

    /// <summary>Sounds have no direction in this game, so the location makes no difference.</summary>
    public void PlaySound(string groupName, bool singleton, Vector3 location, Node? owner, string conditionState) =>
        PlaySound(groupName, singleton, owner, conditionState);

    /// <summary>Plays one clip on a pooled source; none while effects are switched off.</summary>
    public AudioSource? PlaySound(AudioClip? sfx, Vector3 location, bool loop = false, float volumeFactor = 1)
    {
        if (!SfxOn || sfx is null) return null;

        var source = TakeSource(sfx, location);
        source.Node.Active = true;
        (source.Volume, source.Loop) = (SfxVolume * volumeFactor, loop);
        source.Play();
        if (!loop) source.AfterUnscaled(sfx.Length, () => Release(source));
        return source;
    }

    public void StopSoundGroupName(string groupName, Node? owner)
    {
        foreach (var caller in callers.Where(caller => caller.BelongsTo(owner)))
        {
            while (caller.Find(groupName) is { } entry) caller.Remove(entry, Release);
        }
    }

    /// <summary>Stops only the first entry with that state, in the owner's first record.</summary>
    public void StopSoundGroupState(string state, Node? owner)
    {
        if (state.Length == 0) return;

        var caller = callers.Find(caller => caller.BelongsTo(owner));
        caller?.Remove(caller.DictAudios.Find(entry => entry.ConditionState == state), Release);
    }

    /// <summary>The volume is taken as it is, not as a share of <see cref="SfxVolume"/>.</summary>
    public void ChangeVolumeSoundGroupName(
        string groupName, float volume, float timeSmooth, float duration, float delay, Node? owner)
    {
        var entries = callers.Where(caller => caller.BelongsTo(owner)).SelectMany(caller => caller.DictAudios);
        foreach (var source in entries.Where(entry => entry.GroupName == groupName).SelectMany(entry => entry.Sources))
        {
            ChangeVolume(source, volume, timeSmooth, duration, delay);
        }
    }

    public void StopLoopingSound(AudioSource? source) => source?.Node.Destroy();

    /// <summary>Ends the loops whose owners no longer exist.</summary>
    public void CleanAudio()
    {
        var orphans = callers.Where(caller => caller.IsOwnerGone).SelectMany(caller => caller.Sources);
        foreach (var source in orphans) source.Node.Destroy();
        callers.RemoveAll(caller => caller.IsOwnerGone);
    }

    private AudioSource TakeSource(AudioClip clip, Vector3 location)
    {
        poolInGameAudios.RemoveAll(source => source.Node.IsDestroyed);
        if (poolInGameAudios.FindLast(source => !source.Node.Active && source.Clip == clip) is { } resting) return resting;

        if (parentSound is not { IsDestroyed: false }) parentSound = App.Scenes.Active.Root.AddChild("Sound");
        poolInGameAudios.Add(parentSound.AddChild(clip.Name, location).Add(new AudioSource { Clip = clip }));
        return poolInGameAudios[^1];
    }

    private void RecordLoop(AudioSource source, string groupName, bool singleton, Node owner, string conditionState)
    {
        var caller = callers.FindLast(caller => caller.Owner == owner && caller.Find(groupName) is not null);
        if (caller is not null && singleton)
        {
            Release(source);
            return;
        }

        if (caller is null) callers.Add(caller = new(owner));
        caller.Add(groupName, conditionState, source);
    }

    private void ForgetLostSources()
    {
        poolInGameAudios.RemoveAll(source => source.Node.IsDestroyed);
        foreach (var caller in callers)
        {
            caller.DictAudios.ForEach(entry => entry.Audios.RemoveAll(source => source.Node.IsDestroyed));
            caller.DictAudios.RemoveAll(entry => entry.Audios.Count == 0);
        }

        callers.RemoveAll(caller => caller.DictAudios.Count == 0);
    }
}
