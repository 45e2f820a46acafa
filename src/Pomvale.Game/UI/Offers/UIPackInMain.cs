using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Packs;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Offers;

/// <summary>An offer's icon on the main screen, which opens its popup.</summary>
public class UIPackInMain : UIBase
{
    public required Button Button { get; init; }
    public required string UiKey { get; init; }
    public required string UiKeyCanvas { get; init; }
    public required UiLoaderGameEvent UiShowEvent { get; init; }
    public required GameEvent<string> PurchaseSuccess { get; init; }

    public void OnClickShowPackPopup() => UiShowEvent.Raise(new(UiKey, UiKeyCanvas));

    protected override void OnEnable()
    {
        Listen(Button.Clicked, OnClickShowPackPopup);
        Listen(PurchaseSuccess, OnPurchaseSuccess);
    }

    protected virtual void OnPurchaseSuccess(string idProduct) { }
}

/// <summary>Goes for the rest of the run when any pack that removes ads is bought.</summary>
public sealed class UINoAdsPackInMain : UIPackInMain
{
    public required IReadOnlyList<IAPData> NoAdsPacks { get; init; }

    protected override void OnPurchaseSuccess(string idProduct)
    {
        if (NoAdsPacks.Any(pack => pack.ProductId == idProduct)) Node.Active = false;
    }
}

/// <summary>Counts the starter pack down, and ends the offer when its time is up.</summary>
public sealed class UIStarterPackInMain : UIPackInMain
{
    public required IAPStarterPackData PackData { get; init; }
    public required StarterCountdown Countdown { get; init; }

    protected override void Update()
    {
        if (Countdown.Tick()) return;

        PackData.EndOffer();
        Hide();
    }

    protected override void OnPurchaseSuccess(string idProduct)
    {
        if (idProduct == PackData.ProductId) Node.Active = false;
    }
}
