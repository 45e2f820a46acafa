using Pomvale.Game.Core.Locator;
using Pomvale.Game.Economy.PaidServices;

namespace Pomvale.Game.Services.Store;

public enum PurchaseType { Consumable, NonConsumable, Subscription }

/// <summary>A product as the store is told of it.</summary>
public sealed record ProductData(string ProductId, PurchaseType PurchaseType, string Price);

/// <summary>Where the player sees a product's price and agrees to it.</summary>
public interface IStoreFront
{
    /// <summary>Null for a product that it does not list.</summary>
    string? GetPriceText(string productId);

    /// <summary>Answers once, and never from inside this call.</summary>
    void Present(ProductData product, Action<bool> answer);
}

/// <summary>Sells the shop's products, one purchase at a time.</summary>
public interface IStoreService
{
    /// <summary>Carries the product id.</summary>
    event Action<string>? OnPurchaseCompleted;

    /// <summary>Carries the id of a product whose purchase was cancelled.</summary>
    event Action<string>? OnPurchaseFailed;

    /// <summary>Sells through this front from now on, or with none not at all. A purchase under way is forgotten.</summary>
    void Connect(IStoreFront? storeFront);

    string? GetPriceText(string productId);

    /// <summary>Dropped while another purchase waits for its answer.</summary>
    void Purchase(ProductData product);
}

[Service(typeof(IStoreService))]
public sealed class StoreService : IStoreService, IService
{
    private IStoreFront? front;
    private ProductData? pending;

    public event Action<string>? OnPurchaseCompleted;

    public event Action<string>? OnPurchaseFailed;

    public void Connect(IStoreFront? storeFront) => (front, pending) = (storeFront, null);

    public string? GetPriceText(string productId) => front?.GetPriceText(productId);

    public void Purchase(ProductData product)
    {
        if (front is null || pending is not null) return;

        pending = product;
        front.Present(product, confirmed =>
        {
            if (!ReferenceEquals(pending, product)) return;

            pending = null;
            (confirmed ? OnPurchaseCompleted : OnPurchaseFailed)?.Invoke(product.ProductId);
        });
    }
}
