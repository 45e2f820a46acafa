/*
 * Keeps one saved bought-or-not flag per listed product, found by product id; PurchaseManager sets
 * it when a purchase is granted and reads it before it sends a request to the store.
 */
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Economy.Packs;

/// <summary>Whether a product has ever been bought.</summary>
public sealed class IAPSaveData(IAPData iapData) : BoolISave(iapData.ProductId)
{
    public bool IsPurchased => DataSave;

    public string IDProduct => iapData.ProductId;

    public void SetPurchase(bool purchased) => UpgradeData(purchased);
}

/// <summary>The purchased flags of all products.</summary>
public sealed class IAPSaveSystem : DataAsset
{
    public required IReadOnlyList<IAPSaveData> IapSaveDatas { get; init; }

    public void ReadData()
    {
        foreach (var flag in IapSaveDatas) flag.ReadData();
    }

    public void SaveData(string idProduct, bool isPurchase)
    {
        // An id that has no entry is passed over without an error, and nothing is recorded for it.
        foreach (var flag in IapSaveDatas.Where(flag => flag.IDProduct == idProduct)) flag.SetPurchase(isPurchase);
    }

    public IAPSaveData? GetSaveData(string idProduct) => IapSaveDatas.FirstOrDefault(flag => flag.IDProduct == idProduct);
}
