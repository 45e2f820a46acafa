using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Agents.Advertising;

/// <summary>Says what the boost brings, and asks whether to start it.</summary>
public sealed class UI_ConfirmAds : UIBaseLockCamera
{
    private Action? actionClick;

    public required Button BtnClose { get; init; }

    public required Button BtnConfirm { get; init; }

    public required LocalizeCustomization TxtDes { get; init; }

    public required CustomerAdvertiseValueConfig CustomerAdvertiseValueConfig { get; init; }

    /// <summary>The confirm button's face when the boost costs an ad.</summary>
    public required Node NormalVisualAds { get; init; }

    /// <summary>Its face when the boost is free.</summary>
    public required Node NormalTutorialAds { get; init; }

    public override void Initialized()
    {
        base.Initialized();
        Listen(BtnClose.Clicked, () => Hide());
        Listen(BtnConfirm.Clicked, Confirm);
        TxtDes.SetLocalizeParam("ADVERTISE_ADS_VALUE", $"{CustomerAdvertiseValueConfig.CustomerSpawnByAds}");
    }

    public void Init(Action actionClickButton, bool isFree)
    {
        actionClick = actionClickButton;
        (NormalVisualAds.Active, NormalTutorialAds.Active) = (!isFree, isFree);
    }

    // A tap while it closes would play an ad for the boost that has just begun.
    private void Confirm()
    {
        if (IsShowing && !IsMoving) actionClick?.Invoke();
    }
}
