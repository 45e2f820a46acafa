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

/// <summary>A product of the store that is bought once.</summary>
public sealed class ShopPackIAP : ShopGemPackIAP, IPackIAPUnlock
{
    public required IAPSaveData IapSaveData { get; init; }
    public required Node PurchaseObject { get; init; }
    public required Node TickObject { get; init; }
    public PackRequirement? Requirement { get; init; }

    public void CheckUnlock()
    {
        if (Requirement is not { IsMet: var isMet }) return;

        PurchaseButton.Interactable = PurchaseObject.Active = isMet && !IapSaveData.IsPurchased;
        Requirement.GuideText.Active = !isMet;
        TickObject.Active = IapSaveData.IsPurchased;
    }

    public override void Purchased() =>
        (PurchaseButton.Interactable, PurchaseObject.Active, TickObject.Active) = (false, false, true);

    protected override void OnEnable() => CheckUnlock();
}
