using Pomvale.Engine.Audio;
using Pomvale.Game.Core.Objects;

namespace Pomvale.Game.Core.Sound;

// Music. Its sources are this node's children, named after their clips, so it plays on through scene loads.
public sealed partial class QvSoundManager
{
    private readonly List<SoundCallerInfo> musicCallers = [];
    private readonly Dictionary<string, int> preloadCache = [];
    private AudioSource? backgroundMusic;

    public static void FastPlayMusic(string groupName, bool singleton = false, Node? owner = null, string conditionState = "") =>
        Instance?.PlayMusic(groupName, singleton, owner, conditionState);

    public void PlayMusic(
        string groupName, bool singleton = false, Node? owner = null, string conditionState = "",
        float smoothTime = 0, float delay = 0)
    {
        foreach (var group in MusicGroups(groupName)) PlayMusic(group, singleton, owner, conditionState, smoothTime, delay);
    }

    /// <summary>A singleton starts over when its owner asks again, and just plays on when another does.</summary>
    public void PlayMusic(MusicGroupInfo info, bool singleton, Node? owner, string conditionState, float smoothTime, float delay)
    {
        if (!Allows(conditionState)) return;

        var name = info.GroupName;
        if (musicCallers.Find(caller => caller.Owner == owner) is not { } record) musicCallers.Add(record = new(owner));
        while (singleton && record.Find(name, conditionState) is not null) record.Remove(record.Find(name), Release);

        var drawn = Draw(info.Clips);
        if (preloadCache.Remove(name, out var preloaded) && preloaded < info.Clips.Count) drawn = preloaded;
        if (drawn is null) return;

        PlayElements(info.Clips[drawn.Value], (element, clip) =>
        {
            var source = PlayBackgroundMusic(clip, singleton, info.Volume * element.Volume, smoothTime, delay, element.IsLoop);
            if (source is not null && !record.IsOwnerGone) record.Add(name, conditionState, source);
        });
    }

    /// <summary>Starts one clip as music. A singleton that is already playing only takes the volume, and gives none.</summary>
    public AudioSource? PlayBackgroundMusic(
        AudioClip music, bool singleton, float factorVolume, float smoothTime, float delay, bool loop)
    {
        var volume = MusicVolume * factorVolume;
        if (singleton && Node.Children.LastOrDefault(child => child.Name == music.Name && child.Active) is { } playing)
        {
            if (playing.Get<AudioSource>() is { } running) FadeIn(running, volume, smoothTime, delay);
            return null;
        }

        var node = Node.Children.LastOrDefault(child => child.Name == music.Name && !child.Active) ?? Node.AddChild(music.Name);
        node.Active = true;
        var source = node.GetOrAddComponent<AudioSource>();
        (source.Clip, source.Loop) = (music, loop);
        FadeIn(source, volume, smoothTime, delay);
        source.Play();
        if (!MusicOn) source.Pause();
        return source;
    }

    /// <summary>Loops a given source as the one background music, whatever the switch says.</summary>
    public void PlayBackgroundMusic(AudioSource music)
    {
        if (backgroundMusic is { IsDestroyed: false } && backgroundMusic.Clip?.Name == music.Clip?.Name) return;

        backgroundMusic?.Stop();
        backgroundMusic = music;
        (music.Volume, music.Loop) = (MusicVolume, true);
        music.Play();
    }

    /// <summary>No owner means the manager itself.</summary>
    public void StopMusicGroupName(string groupName, Node? owner, float timeSmooth = 0, float delay = 0)
    {
        var record = MusicRecord(owner);
        record?.Remove(record.Find(groupName), source =>
        {
            if (timeSmooth != 0) Fade(source, 0, timeSmooth).Delayed(delay).Unscaled().OnComplete(() => Release(source));
            else if (delay > 0) source.AfterUnscaled(delay, () => Release(source));
            else Release(source);
        });
    }

    /// <summary>Fades out, or else stops after the delay. Unlike all other timing here, this counts game time.</summary>
    public void StopAllMusic(float timeSmooth = 0, float delay = 0)
    {
        foreach (var record in musicCallers)
        {
            foreach (var source in record.Sources)
            {
                if (timeSmooth != 0) Fade(source, 0, timeSmooth).OnComplete(() => Release(source));
                else source.Tween.Sequence().Pause(delay).OnComplete(() => Release(source));
            }

            record.DictAudios.Clear();
        }
    }

    /// <summary>The volume is a share of <see cref="MusicVolume"/>; no owner means the manager itself.</summary>
    public void ChangeVolumePlayList(string groupName, float volume, float duration, Node? owner, float timeSmooth, float delay)
    {
        foreach (var source in MusicRecord(owner)?.Find(groupName)?.Sources ?? [])
        {
            ChangeVolume(source, MusicVolume * volume, timeSmooth, duration, delay);
        }
    }

    /// <summary>Draws the entry that this group will play next, and gets its clips ready.</summary>
    public void Preload(string groupName)
    {
        foreach (var group in MusicGroups(groupName))
        {
            if (Draw(group.Clips) is not { } drawn) continue;

            preloadCache[groupName] = drawn;
            foreach (var element in group.Clips[drawn].Elements)
            {
                if (element.LoadClip() is { } clip) App.Audio.Preload(clip);
            }
        }
    }

    private static void FadeIn(AudioSource source, float volume, float smoothTime, float delay)
    {
        source.Volume = smoothTime == 0 ? volume : 0;
        if (smoothTime != 0) Fade(source, volume, smoothTime).Delayed(delay).Unscaled();
    }

    private IEnumerable<MusicGroupInfo> MusicGroups(string name) => Database.Musics.Where(group => group.GroupName == name);

    private SoundCallerInfo? MusicRecord(Node? owner) => musicCallers.Find(caller => caller.Owner == (owner ?? Node));
}
