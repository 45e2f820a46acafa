using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Agents.Visitors.AdOffer;

/// <summary>The button that slides in from the edge of the screen while the visitor with the ad waits.</summary>
public sealed class UI_HumanAdsButton : UISlidingButton
{
    public required Button BtnShowAdsPopup { get; init; }

    public Action? ActionShowAds { get; set; }

    protected override void OnCreate() => Listen(BtnShowAdsPopup.Clicked, OnClickButton);

    private void OnClickButton() => ActionShowAds?.Invoke();
}
