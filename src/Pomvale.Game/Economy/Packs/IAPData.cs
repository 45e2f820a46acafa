using Pomvale.Game.Core.Saves;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Store;

namespace Pomvale.Game.Economy.Packs;

/// <summary>Where a pack was offered, and its product id.</summary>
public sealed record BuyPackInformation(string Source, string SourceID);

/// <summary>One pack: what the store knows it by, and what it grants.</summary>
public class IAPData : DataAsset
{
    private BuyPackInformation? buyPackInformation;

    public required string ProductId { get; init; }
    public required IAPRewardBase Reward { get; init; }
    public PurchaseType PurchaseType { get; init; }

    /// <summary>In dollars; shown when the store names no price.</summary>
    public float DefaultPrice { get; init; }

    public string Price =>
        GameService.Get<IStoreService>().GetPriceText(ProductId) is { Length: > 0 } price ? price : $"{DefaultPrice}$";

    public ProductData ProductData => new(ProductId, PurchaseType, Price);

    public virtual void EarnReward() => Reward.EarnReward(buyPackInformation ??= new(ProductId, ProductId));

    public virtual bool IsUnlocked() => true;

    public string GetRewardValueText() => Reward.GetRewardValueText();

    /// <param name="placeShow">One of <see cref="PlaceIAPInGame"/>.</param>
    public void SetPackInformation(string placeShow) => buyPackInformation = new(placeShow, ProductId);

    protected override void OnReload() => buyPackInformation = null;
}

/// <summary>A pack whose purchase takes offers off the shelf.</summary>
public sealed class IAPCustomPackData : IAPData
{
    public required IReadOnlyList<BoolISave> PackISave { get; init; }
    public required GameEvent<string> OnHidePackGameEvent { get; init; }

    public override void EarnReward()
    {
        base.EarnReward();
        foreach (var flag in PackISave)
        {
            flag.UpgradeData(false);
            OnHidePackGameEvent.Raise(flag.Key);
        }
    }
}
