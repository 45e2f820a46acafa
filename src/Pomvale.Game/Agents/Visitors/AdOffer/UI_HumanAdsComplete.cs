using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Agents.Visitors.AdOffer;

/// <summary>The thanks for a watched video. Closing it collects the money.</summary>
public sealed class UI_HumanAdsComplete : UIBaseLockCamera
{
    public required Button BtnClose { get; init; }

    public required GameEvent EvHumanAdsCompleteAds { get; init; }

    public override void Hide(Action? callBack = null)
    {
        base.Hide(callBack);
        if (!IsShowing) EvHumanAdsCompleteAds.Raise();
    }

    protected override void OnCreate() => Listen(BtnClose.Clicked, () => Hide());
}
