using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Economy.Tips;

/// <summary>The window in which an amount that has piled up is claimed. Its opener says what the buttons do.</summary>
public sealed class MoneyTipUI : UIBaseLockCamera
{
    private const string NoAdsForm = "_NoAds";

    private Action? onClaim;
    private Action? onAds;

    public required Button CloseButton { get; init; }

    public required Button BackgroundCloseButton { get; init; }

    public required Button ClaimButton { get; init; }

    public required Button ClaimAdsButton { get; init; }

    public required Image IconDes { get; init; }

    public required Label MoneyTipText { get; init; }

    public required Label MoneyTipAdsText { get; init; }

    public required LocalizeCustomization DescriptionText { get; init; }

    public required Node UiBannerBuyPack { get; init; }

    /// <summary>While the ads are removed, a description that promises a sponsor break says so in its own words.</summary>
    public required NoAdsSaveData NoAds { get; init; }

    /// <summary>What the last opener wants run at every close.</summary>
    public Action? OnHide { get; private set; }

    private bool TakesClaims => IsShowing && !IsMoving;

    /// <param name="adsButton">The text of the claim with an ad; empty for no such button.</param>
    /// <param name="ads">The window stays open: the opener hides it when the ad pays.</param>
    public void Init(
        string desKey, string adsButton, string money, string keyParam, string valueParam, Sprite iconDes,
        Action? claim, Action? ads, Action? hide, bool withBannerADS)
    {
        RefreshMoneyTipText(money);
        IconDes.Sprite = iconDes;
        DescriptionText.Set(Description(desKey), new TextParameter(keyParam, valueParam));
        ClaimAdsButton.Node.Active = adsButton != "";
        MoneyTipAdsText.Text = adsButton;
        (onClaim, onAds, OnHide) = (claim, ads, hide);
        SetInteractable(true);
        UiBannerBuyPack.Active = withBannerADS;
    }

    public void RefreshMoneyTipText(string moneyTip) => MoneyTipText.Text = "+ " + moneyTip;

    public void SetInteractable(bool interactable) =>
        ClaimButton.Interactable = ClaimAdsButton.Interactable = CloseButton.Interactable = interactable;

    public void OnButtonClaimClicked()
    {
        if (!TakesClaims) return;

        (var claim, onClaim) = (onClaim, null);
        claim?.Invoke();
        Hide();
    }

    public void OnButtonClaimAdsClicked()
    {
        if (TakesClaims) onAds?.Invoke();
    }

    /// <summary>The term's form for a game without ads, such as "Tip/Money_NoAds", where it has one.</summary>
    private string Description(string term) =>
        NoAds.IsRemovedAds && App.Localization.Has(term + NoAdsForm) ? term + NoAdsForm : term;

    public override void Hide(Action? callBack = null) => base.Hide(callBack + OnHide);

    public void Close() => Hide();

    protected override void OnCreate()
    {
        Listen(CloseButton.Clicked, Close);
        Listen(BackgroundCloseButton.Clicked, Close);
        Listen(ClaimButton.Clicked, OnButtonClaimClicked);
        Listen(ClaimAdsButton.Clicked, OnButtonClaimAdsClicked);
    }
}
