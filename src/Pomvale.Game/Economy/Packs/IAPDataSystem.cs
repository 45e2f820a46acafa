/*
 * Finds packs through a dictionary that is filled from IapDataList on the first lookup. EarnReward
 * uses the same lookup, so an unknown id is logged and grants nothing.
 */
namespace Pomvale.Game.Economy.Packs;

/// <summary>The store's packs by product id.</summary>
public sealed class IAPDataSystem : DataAsset
{
    private readonly Dictionary<string, IAPData> iapDataDict = [];

    public required IReadOnlyList<IAPData> IapDataList { get; init; }

    public IAPData? GetIapData(string productID)
    {
        if (iapDataDict.Count == 0) Initialize();
        if (!iapDataDict.TryGetValue(productID, out var pack)) App.Log.Error($"IAPDataSystem: Not found productID: {productID}");
        return pack;
    }

    public void EarnReward(string productID) => GetIapData(productID)?.EarnReward();

    private void Initialize()
    {
        foreach (var pack in IapDataList)
        {
            // The first pack with an id is kept; a later one is only logged.
            if (!iapDataDict.TryAdd(pack.ProductId, pack)) App.Log.Error($"IAPDataSystem: Duplicate productID: {pack.ProductId}");
        }
    }
}
