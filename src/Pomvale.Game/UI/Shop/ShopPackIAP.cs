using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Packs;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Game.UI.Shop;

/// <summary>A product of the store that can be bought again and again.</summary>
public class ShopGemPackIAP : ShopPackBase
{
    public required IAPData IapData { get; init; }
    public required Label PriceText { get; init; }
    public required GameEvent<string> OnPurchaseIap { get; init; }
    public Label? ValueText { get; init; }

    public override void Init()
    {
        ValueText?.Text = IapData.GetRewardValueText();
        PriceText.ShowNumbers(_ => IapData.Price);
        IapData.SetPackInformation(PlaceIAPInGame.Shop);
    }

    public override void Purchase() => OnPurchaseIap.Raise(IapData.ProductId);
}

/// <summary>
/// A product of the store that is bought once. One that waits for a facility shows its price locked beside what it waits
/// for.
/// </summary>
public sealed class ShopPackIAP : ShopGemPackIAP, IPackIAPUnlock
{
    private const string StorePrice = "Shop/StorePrice";

    public required IAPSaveData IapSaveData { get; init; }
    public required Node PurchaseObject { get; init; }
    public required Node TickObject { get; init; }
    public PackRequirement? Requirement { get; init; }

    public void CheckUnlock()
    {
        if (Requirement is not { IsMet: var isMet }) return;

        PurchaseButton.Interactable = isMet && !IapSaveData.IsPurchased;
        PurchaseObject.Active = !IapSaveData.IsPurchased && (isMet || PriceLook is not null);
        if (isMet) PriceLook?.Unlock();
        else PriceLook?.Lock(StorePrice, [new("VALUE", IapData.Price)]);
        Requirement.GuideText.Active = !isMet;
        TickObject.Active = IapSaveData.IsPurchased;
    }

    public override void Purchased() =>
        (PurchaseButton.Interactable, PurchaseObject.Active, TickObject.Active) = (false, false, true);

    protected override void OnEnable() => CheckUnlock();
}
