using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Services.Store;

/// <summary>What the desktop's store shows of a product: a pack that ends after some days says for how many.</summary>
public sealed record StoreListing(string NameTerm, Sprite Picture, float Price, int Days = 0);

/// <summary>The desktop's store: it only asks, and charges nothing.</summary>
public sealed class SheetStoreFront(UiLoaderGameEvent showUi, IReadOnlyDictionary<string, StoreListing> listings) : IStoreFront
{
    /// <summary>How each language writes a price in dollars, the number being "PRICE": "$19.99", "19,99 US$".</summary>
    public const string DollarsTerm = "Store/Dollars";

    /// <summary>In the chosen language's form, as a phone's store writes its prices in the phone's own.</summary>
    public string? GetPriceText(string productId) => listings.TryGetValue(productId, out var listing)
        ? Application.Current.Localization.Translate(DollarsTerm, TextParameter.Of("PRICE", numbers => listing.Price.Price(numbers)))
        : null;

    public void Present(ProductData product, Action<bool> answer) => showUi.Raise(UiLoader.For<PurchaseSheet>(
        UIKey.PurchaseSheet,
        CanvasKey.NotificationNavigate,
        sheet => sheet.Ask(listings[product.ProductId], product.Price, answer)));
}

/// <summary>Confirms or cancels a purchase. However it is closed, it answers exactly once.</summary>
public sealed class PurchaseSheet : UIBaseLockCamera
{
    public const string KeptTerm = "Store/NothingIsCharged";
    public const string LastingTerm = "Store/NothingIsChargedForDays";

    private Action<bool>? pendingAnswer;

    public required Image Picture { get; init; }
    public required LocalizeCustomization NameText { get; init; }
    public required Label PriceText { get; init; }

    /// <summary>That nothing is charged, and whether the pack is kept or for how long it lasts.</summary>
    public required LocalizeCustomization NoteText { get; init; }

    public required Button BtnConfirm { get; init; }
    public required IReadOnlyList<Button> BtnCancel { get; init; }

    public void Ask(StoreListing listing, string price, Action<bool> answer)
    {
        (Picture.Sprite, PriceText.Text, pendingAnswer) = (listing.Picture, price, answer);
        NameText.Set(listing.NameTerm);
        NoteText.Set(listing.Days > 0 ? LastingTerm : KeptTerm, new TextParameter("DAY_VALUE", $"{listing.Days}"));
    }

    public override void Hide(Action? callBack = null) => Close(confirmed: false, callBack);

    protected override void OnCreate()
    {
        Listen(BtnConfirm.Clicked, () => Close(confirmed: true));
        foreach (var button in BtnCancel) Listen(button.Clicked, () => Hide());
    }

    private void Close(bool confirmed, Action? callBack = null)
    {
        if (!IsShowing || IsMoving) return;

        base.Hide(callBack);
        (var answer, pendingAnswer) = (pendingAnswer, null);
        answer?.Invoke(confirmed);
    }
}
