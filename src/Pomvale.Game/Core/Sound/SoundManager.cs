namespace Pomvale.Game.Core.Sound;

/// <summary>The map's side of sound: restores and saves the switches, starts the music and plays what is asked for.</summary>
public sealed class SoundManager : Component
{
    /// <summary>The name of the music's volume on a mixer.</summary>
    public const string MusicParameter = "music";

    public required SoundData SoundData { get; init; }

    public required Variable<bool> OnMusicChanged { get; init; }

    public required Variable<bool> OnSoundChanged { get; init; }

    public required GameEvent<string> OnPlaySound { get; init; }

    public void LoadData()
    {
        SoundData.ReadData();
        Announce(OnMusicChanged, SoundData.IsMusicOn);
        Announce(OnSoundChanged, SoundData.IsSoundOn);
    }

    public void PlayBackgroundMusic() =>
        QvSoundManager.FastPlayMusic(AudioGroupConstrant.MusicRegion.BackgroundMusic, singleton: true, Node);

    public void MusicChange(bool value) => SoundData.SetMusic(value);

    public void SoundChange(bool value) => SoundData.SetSound(value);

    public void PlaySound(string groupSoundName) => QvSoundManager.FastPlaySound(groupSoundName, singleton: true, Node);

    /// <summary>The music has a switch but no slider, so there is nothing to set.</summary>
    public void SetMusicVolume()
    {
    }

    protected override void OnCreate()
    {
        Listen(OnMusicChanged.Changed, MusicChange);
        Listen(OnSoundChanged.Changed, SoundChange);
        Listen(OnPlaySound, PlaySound);
    }

    protected override void Start()
    {
        LoadData();
        PlayBackgroundMusic();
    }

    // A reload of the map resets the variables without a word, while the player of sounds lives on with the old switches.
    private static void Announce(Variable<bool> variable, bool value)
    {
        if (variable.Value == value) variable.Changed.Raise(value);
        else variable.Value = value;
    }
}
