namespace Pomvale.Content.Core.Sound;

/// <summary>The channels and switches of sound and music.</summary>
public sealed class SoundAssets
{
    /// <summary>Plays a sound group; the names are in <see cref="Game.Core.Sound.AudioGroupConstrant"/>.</summary>
    public GameEvent<string> Play { get; } = new();

    /// <summary>The music switch. Setting it is all that the settings need do: it is followed and saved.</summary>
    public Variable<bool> MusicOn { get; } = new(true);

    /// <summary>The switch of the sound effects, likewise.</summary>
    public Variable<bool> SoundOn { get; } = new(true);
}
