using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Widgets;

/// <summary>Makes the button on its node grow under the finger, without a sound.</summary>
public sealed class ButtonClickEffectRevert : Component
{
    public float ScaleAmount { get; init; } = 1.1f;

    protected override void OnCreate() => Node.Get<Button>()!.PressedScale = ScaleAmount;
}
