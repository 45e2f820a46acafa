using Pomvale.Engine.UI;
using Pomvale.Game.Core.Sound;

namespace Pomvale.Game.UI.Widgets;

public enum SFXButtonType { ButtonClick = 0, ClaimReward = 1, Upgrade = 2 }

/// <summary>
/// Makes the button on its node shrink under the finger and sound when let go, even while it is not interactable.
/// </summary>
public sealed class ButtonClickEffect : Component
{
    private bool isOnSFX = true;

    public required GameEvent<string> PlaySound { get; init; }

    public SFXButtonType SfxButtonType { get; set; }

    public float ScaleAmount { get; init; } = 0.9f;

    /// <summary>Left out, it is chosen from the type when the first sound is played, and kept.</summary>
    public string? SoundName { get; set; }

    public void SetConfig(bool isSoundOn, SFXButtonType sfxButtonType) => (isOnSFX, SfxButtonType) = (isSoundOn, sfxButtonType);

    protected override void OnCreate()
    {
        var button = Node.Get<Button>()!;
        button.PressedScale = ScaleAmount;
        Listen(button.Lifted, PlayClick);
    }

    private void PlayClick()
    {
        if (!isOnSFX) return;

        PlaySound.Raise(SoundName ??= SfxButtonType switch
        {
            SFXButtonType.ClaimReward => AudioGroupConstrant.ItemClick,
            SFXButtonType.Upgrade => AudioGroupConstrant.Level,
            _ => AudioGroupConstrant.ButtonClick,
        });
    }
}

/// <summary>Hands a button's sound settings to the click effect on its node.</summary>
public sealed class ButtonClickConfig : Component
{
    public bool IsOnSFX { get; init; } = true;

    public SFXButtonType SfxButtonType { get; init; }

    protected override void Start() => Node.Get<ButtonClickEffect>()!.SetConfig(IsOnSFX, SfxButtonType);
}
