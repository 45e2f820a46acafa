using Pomvale.Engine.Audio;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.Singletons;

namespace Pomvale.Game.Core.Sound;

/// <summary>
/// Plays the groups of the audio database and follows the player's switches. It lives through all scenes. Asking for a
/// group never fails: one that is unknown, empty or switched off is simply not heard.
/// </summary>
public sealed partial class QvSoundManager : PersistentSingleton<QvSoundManager>
{
    private const string VibrationKey = "Vibration";

    /// <summary>None while no scene has one; unlike other singletons it is never made on demand.</summary>
    public static new QvSoundManager? Instance => InstanceSlot<QvSoundManager>.Find();

    public required Variable<bool> Sfx { get; init; }

    public required Variable<bool> Music { get; init; }

    public required AudioDatabase Database { get; init; }

    public float MusicVolume { get; set; } = 0.3f;

    public float SfxVolume { get; set; } = 1;

    /// <summary>The condition states that count as active.</summary>
    public List<string> States { get; init; } = [];

    /// <summary>Sources that are in the scene only to have their clips at hand.</summary>
    public IReadOnlyList<AudioSource> PreloadSource { get; init; } = [];

    /// <summary>While it is off no effect starts and loops are silent; one-shots that are playing run out.</summary>
    public bool SfxOn
    {
        get;
        set
        {
            Log.Info($"sfxOn {value}");
            if (field == value) return;

            field = value;
            foreach (var source in callers.SelectMany(caller => caller.Sources))
            {
                if (source.Loop && source.Node.IsActive && (source.IsPlaying || !value)) source.Volume = value ? 1 : 0;
            }

            Notify(TypeNotifySfx.TurnSound, value);
        }
    } = true;

    /// <summary>Pauses and resumes all music that has an owner.</summary>
    public bool MusicOn
    {
        get;
        set
        {
            Log.Info($"musicOn {value}");
            var changed = field != value;
            field = value;
            if (changed) Notify(TypeNotifySfx.TurnMusic, value);

            foreach (var source in musicCallers.SelectMany(caller => caller.Sources))
            {
                if (value) source.UnPause();
                else source.Pause();
            }
        }
    } = true;

    public bool Vibration
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            SaveDataManager.Save(VibrationKey, value);
            if (changed) Notify(TypeNotifySfx.TurnVibration, value);
        }
    }

    public bool CheckStateCondition(string state) => States.Contains(state);

    public void MuteAll() => App.Audio.Volume = 0;

    /// <summary>Also wins over a mute that comes later in the same step.</summary>
    public void UnMuteAll() => Run(async () =>
    {
        App.Audio.Volume = 1;
        await Wait.EndOfFrame;
        App.Audio.Volume = 1;
    });

    public Routine DelayAction(float delay, Action callback) => AfterUnscaled(delay, callback);

    internal bool Allows(string conditionState) => conditionState.Length == 0 || CheckStateCondition(conditionState);

    protected override void OnEnable()
    {
        Listen(Sfx.Changed, on => SfxOn = on);
        Listen(Music.Changed, on => MusicOn = on);
        Listen(AudioBus.Current.NewScene, _ => ForgetLostSources());
    }

    protected override void Start()
    {
        foreach (var source in PreloadSource) Release(source);

        // An effect that was rendered only when first asked for would come late, and lose its end.
        var effects = Database.Groups.SelectMany(group => group.Clips).SelectMany(entry => entry.Elements);
        foreach (var clip in effects.Select(element => element.Clip).OfType<AudioClip>()) App.Audio.Preload(clip);
    }

    private static void Notify(TypeNotifySfx type, bool value) => AudioBus.Current.Notices.Raise(new(type, value));

    /// <summary>Stops a source and frees it for the next play of its clip.</summary>
    private static void Release(AudioSource source) => source.Node.Active = false;

    // Fades belong to their source, so that none goes on into the source's next use.
    private static Tween Fade(AudioSource source, float to, float seconds) =>
        source.Tween.Number(source, () => source.Volume, volume => source.Volume = volume, to, seconds);

    /// <summary>Fades to a volume after a delay; with a duration, the volume before comes back once that has passed.</summary>
    private static void ChangeVolume(AudioSource source, float volume, float smoothTime, float duration, float delay)
    {
        var before = source.Volume;
        var change = source.Tween.Sequence().Pause(delay).Then(Fade(source, volume, smoothTime));
        if (duration > 0) change.Pause(duration).Then(() => source.Volume = before);
        change.Unscaled();
    }

    /// <summary>The index of an entry drawn by weight; none when no entry has any.</summary>
    private int? Draw(IReadOnlyList<AudioElementInfos> entries)
    {
        var draw = Random.Range(0, entries.Sum(entry => entry.Weight));
        for (var i = 0; i < entries.Count; i++)
        {
            if ((draw -= entries[i].Weight) < 0) return i;
        }

        return null;
    }

    private void PlayElements(AudioElementInfos entry, Action<AudioElementInfo, AudioClip> play)
    {
        foreach (var element in entry.Elements)
        {
            if (element.LoadClip() is not { } clip) continue;
            if (element.Delay == 0) play(element, clip);
            else DelayAction(element.Delay, () => play(element, clip));
        }
    }
}
