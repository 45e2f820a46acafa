using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Economy.Piles;

/// <summary>How a currency looks when an amount of it pops up.</summary>
public sealed record CurrencyAssetInfo(CurrencyType CurrencyType, Sprite Icon, TextStyle Font);

/// <summary>The looks of all the currencies.</summary>
public sealed class CurrencyEffectInfo : DataAsset
{
    public required IReadOnlyList<CurrencyAssetInfo> CurrencyAssetInfos { get; init; }

    /// <summary>A currency without a look of its own gets the first.</summary>
    public CurrencyAssetInfo GetCurrencyInfo(CurrencyType type) =>
        CurrencyAssetInfos.FirstOrDefault(look => look.CurrencyType == type, CurrencyAssetInfos[0]);
}
