using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Packs;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Game.UI.Shop;

/// <summary>A pack of items for gems. It keeps no record of having been bought.</summary>
public class ShopPackGem : ShopPackForGems
{
    public required IAPData IapData { get; init; }
    public required int GemCost { get; init; }
    public required Label PriceText { get; init; }
    public Node? PurchaseObject { get; init; }
    public Node? TickObject { get; init; }
    /// <summary>Bursts at each purchase.</summary>
    public CanvasParticles? ParticleImage { get; init; }

    public bool DeActiveOnPurchased { get; init; }

    protected override int Cost => GemCost;

    public override void Init() => PriceText.Text = $"{CurrencyKeyInfo.Gem} {GemCost}";

    public override void Purchase()
    {
        if (!CheckGems(GemCost)) return;

        CurrencyDataSystem.CurrencyChangedImmediately(new(
            CurrencyType.Gem, -GemCost, SourceResource.Shop, ParameterCurrencyID.BuyGardenSeedPack,
            TypeTrackingCurrency.Immediately));
        IapData.EarnReward();
        ParticleImage?.Play();
        Purchased();
    }

    public override void Purchased()
    {
        if (!DeActiveOnPurchased) return;

        PurchaseButton.Interactable = false;
        PurchaseObject?.Active = false;
        TickObject?.Active = true;
    }
}

/// <summary>The seed pack, which waits for a flower bed: till then its price stands locked beside what it waits for.</summary>
public sealed class ShopGardenPackCustom : ShopPackGem, IPackIAPUnlock
{
    public PackRequirement? Requirement { get; init; }

    protected override bool IsHeldBack => Requirement is { IsMet: false };

    public void CheckUnlock()
    {
        if (Requirement is not { IsMet: var isMet }) return;

        PurchaseButton.Interactable = isMet;
        Requirement.GuideText.Active = !isMet;
    }

    protected override void OnEnable() => CheckUnlock();
}
