/*
 * Holds the two switches, both on by default, under one save key. SoundManager reads them at its
 * start, and its change handlers call the setters, which save at once.
 */
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Core.Sound;

/// <summary>The saved music and sound switches.</summary>
public sealed class SoundData : ISave
{
    public override string Key => "Sound";

    [Saved("isMusicOn")]
    public bool IsMusicOn { get; private set; } = true;

    [Saved("isSoundOn")]
    public bool IsSoundOn { get; private set; } = true;

    public override void InitData() => IsMusicOn = IsSoundOn = true;

    public void SetMusic(bool isOn)
    {
        IsMusicOn = isOn;
        SaveData();
    }

    public void SetSound(bool isOn)
    {
        IsSoundOn = isOn;
        SaveData();
    }
}
