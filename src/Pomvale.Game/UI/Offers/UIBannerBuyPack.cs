using Pomvale.Engine.UI;
using Pomvale.Game.Services.Ads;

namespace Pomvale.Game.UI.Offers;

/// <summary>Makes a banner in another window lead to the timed no-ads packs.</summary>
public sealed class UIBannerBuyPack : Component
{
    public required Button Button { get; init; }
    public required TimedNoAdsOffer Offer { get; init; }

    public void OnClickShowPackPopup() => Offer.Show();

    protected override void OnCreate() => Listen(Button.Clicked, OnClickShowPackPopup);
}

/// <summary>Shows a banner exactly while there are ads to remove.</summary>
public sealed class UIBannerRemoveAds : Component
{
    /// <summary>A child, so that this component is still there to bring it back when timed removal has ended.</summary>
    public required Node Banner { get; init; }

    public required NoAdsSaveData NoAdsSaveData { get; init; }
    public required GameEvent<string> OnPurchaseComplete { get; init; }

    public void CheckEnable() => Banner.Active = !NoAdsSaveData.IsRemovedAds;

    protected override void OnEnable()
    {
        Listen(OnPurchaseComplete, _ => CheckEnable());
        CheckEnable();
    }
}
