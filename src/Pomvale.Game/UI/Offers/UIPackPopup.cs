/*
 * Sells one pack. Enabling the window writes the price and listens for purchases; the buy button
 * raises the product id for others to handle, and a success event with a matching id closes the
 * window. The base popup also closes as soon as the purchase is requested, while both subclasses
 * override Purchase to stay open until a success event or, for the starter pack, the end of the
 * countdown.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Packs;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Offers;

/// <summary>A popup that offers one pack.</summary>
public class UIPackPopup : UIBaseLockCamera
{
    public required IAPData IapData { get; init; }
    public required Button BtnPurchase { get; init; }
    public required Label PriceText { get; init; }
    public required IReadOnlyList<Button> BtnClose { get; init; }
    public required GameEvent<string> OnPurchaseIap { get; init; }
    public required GameEvent<string> PurchaseSuccess { get; init; }

    public void Close() => Hide();

    public virtual void SetData() => PriceText.ShowNumbers(_ => IapData.Price);

    public virtual void Purchase()
    {
        OnPurchaseIap.Raise(IapData.ProductId);
        Hide();
    }

    protected override void OnCreate()
    {
        Listen(BtnPurchase.Clicked, Purchase);
        foreach (var button in BtnClose) Listen(button.Clicked, Close);
    }

    protected override void OnEnable()
    {
        Listen(PurchaseSuccess, OnPurchaseSuccess);
        SetData();
    }

    protected virtual void OnPurchaseSuccess(string productID)
    {
        // The event carries whichever product was bought, so other ids must leave the popup open.
        if (productID == IapData.ProductId) Hide();
    }
}

/// <summary>Tells what having no ads is like, and leads to the timed packs.</summary>
public sealed class UINoAdsPackPopup : UIPackPopup
{
    public required TimedNoAdsOffer Offer { get; init; }

    public override void Purchase() => Offer.Show();

    protected override void OnPurchaseSuccess(string productID)
    {
        // The purchase is made in the window that Offer opens, so either timed pack closes this
        // one, not IapData's own id.
        if (Offer.Includes(productID)) Hide();
    }
}

/// <summary>Offers the starter pack until it is bought or its time is up.</summary>
public sealed class UIStarterPackPopup : UIPackPopup
{
    public required StarterCountdown Countdown { get; init; }

    public override void Show(Action? callBack = null)
    {
        IapData.SetPackInformation(PlaceIAPInGame.PopupStarterPack);
        base.Show(callBack);
    }

    public override void Purchase() => OnPurchaseIap.Raise(IapData.ProductId);

    protected override void Update()
    {
        // The order matters: a hidden popup returns before Tick, so it neither counts down nor
        // ends the offer.
        if (!IsShowing || Countdown.Tick()) return;

        (IapData as IAPStarterPackData)?.EndOffer();
        Hide();
    }
}
