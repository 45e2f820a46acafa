/*
 * A click on either button hides it and shows the other, then reports the new state through
 * OnSwap.
 */
using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Widgets;

/// <summary>A switch made of two buttons, of which one is visible.</summary>
public sealed class ButtonSwap : Element
{
    public required Button ButtonOn { get; init; }

    public required Button ButtonOff { get; init; }

    public Action<bool>? OnSwap { get; set; }

    public void SwapToOnButton() => Swap(true);

    public void SwapToOffButton() => Swap(false);

    protected override void OnCreate()
    {
        // The visible button shows the current state, so clicking it asks for the opposite one.
        Listen(ButtonOn.Clicked, SwapToOffButton);
        Listen(ButtonOff.Clicked, SwapToOnButton);
    }

    private void Swap(bool isOn)
    {
        (ButtonOn.Node.Active, ButtonOff.Node.Active) = (isOn, !isOn);
        OnSwap?.Invoke(isOn);
    }
}
