using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Economy.Packs;

/// <summary>Whether a pack is on the shelf.</summary>
public sealed class PackActiveSaveData(string key, IAPData iapData, bool defaultValue = true)
    : BoolISave($"{key}.{iapData.ProductId}", defaultValue);

/// <summary>The flags of the packs that come and go.</summary>
public sealed class IAPPackActiveSystem : DataAsset
{
    public required IReadOnlyList<BoolISave> ListDatas { get; init; }

    public void ReadData()
    {
        foreach (var flag in ListDatas) flag.ReadData();
    }

    /// <param name="idProduct">A flag's whole save key.</param>
    public void SaveData(string idProduct, bool isUnlock)
    {
        foreach (var flag in ListDatas.Where(flag => flag.Key == idProduct)) flag.UpgradeData(isUnlock);
    }
}
