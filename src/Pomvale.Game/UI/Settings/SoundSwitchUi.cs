using Pomvale.Game.Core.Sound;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.UI.Settings;

/// <summary>A switch of the settings window. It only sets its variable; the sound manager follows that and saves it.</summary>
public abstract class SoundSwitchUi : Component
{
    public required SoundData SoundData { get; init; }

    public required ButtonSwap ButtonSwap { get; init; }

    protected void ShowState(bool isOn)
    {
        if (isOn) ButtonSwap.SwapToOnButton();
        else ButtonSwap.SwapToOffButton();
    }

    protected override void OnDisable() => ButtonSwap.OnSwap = null;
}

/// <summary>The music switch.</summary>
public sealed class MusicUi : SoundSwitchUi
{
    public required Variable<bool> MusicOn { get; init; }

    public void SetMusicStatus() => ShowState(SoundData.IsMusicOn);

    public void OnMusicChanged(bool isOn) => MusicOn.Value = isOn;

    protected override void OnEnable()
    {
        SetMusicStatus();
        ButtonSwap.OnSwap = OnMusicChanged;
    }
}

/// <summary>The switch of the sound effects.</summary>
public sealed class SoundUi : SoundSwitchUi
{
    public required Variable<bool> SoundOn { get; init; }

    public void SetSoundStatus() => ShowState(SoundData.IsSoundOn);

    public void OnSoundChanged(bool isOn) => SoundOn.Value = isOn;

    protected override void OnEnable()
    {
        SetSoundStatus();
        ButtonSwap.OnSwap = OnSoundChanged;
    }
}
