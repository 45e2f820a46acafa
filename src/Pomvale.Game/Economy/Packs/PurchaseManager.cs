/*
 * Links the game's purchase events to the store service. A request raised on OnPurchaseIap passes
 * through Purchase to the store, and the answer comes back by the store's own events: to Grant on
 * success, or straight on to OnPurchaseFailed. OnCreate connects the store and adds the handlers;
 * OnDestroy takes them off again.
 */
using Pomvale.Game.Services;
using Pomvale.Game.Services.Store;

namespace Pomvale.Game.Economy.Packs;

/// <summary>Takes purchase requests to the store, and hands out what was bought.</summary>
public sealed class PurchaseManager : Component
{
    private IStoreService store = null!;

    public required IStoreFront StoreFront { get; init; }
    public required IAPDataSystem IapDataSystem { get; init; }
    public required IAPSaveSystem IapSaveSystem { get; init; }
    public required GameEvent<string> OnPurchaseIap { get; init; }
    public required GameEvent<string> OnPurchaseSuccess { get; init; }
    public required GameEvent<string> OnPurchaseComplete { get; init; }
    public required GameEvent<string> OnPurchaseFailed { get; init; }

    protected override void OnCreate()
    {
        store = GameService.Get<IStoreService>();
        store.Connect(StoreFront);
        store.OnPurchaseCompleted += Grant;
        store.OnPurchaseFailed += OnPurchaseFailed.Raise;
        Listen(OnPurchaseIap, Purchase);
    }

    protected override void OnDestroy()
    {
        store.OnPurchaseCompleted -= Grant;
        // Delegates made from the same object and method compare equal, so this removes the one
        // that OnCreate added.
        store.OnPurchaseFailed -= OnPurchaseFailed.Raise;
        store.Connect(null);
    }

    private void Purchase(string productId)
    {
        if (IapDataSystem.GetIapData(productId) is not { } pack) return;

        var isOwned = IapSaveSystem.GetSaveData(productId) is { IsPurchased: true };
        // Only a non-consumable that is already owned is held back; any other type goes to the
        // store again even when its flag is set.
        if (!isOwned || pack.PurchaseType != PurchaseType.NonConsumable) store.Purchase(pack.ProductData);
    }

    private void Grant(string productId)
    {
        // The flag comes first: those who hear of the reward ask it what the player owns.
        IapSaveSystem.SaveData(productId, isPurchase: true);
        IapDataSystem.EarnReward(productId);
        OnPurchaseSuccess.Raise(productId);
        OnPurchaseComplete.Raise(productId);
    }
}
