using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Economy.Piles;

/// <summary>What the piles of each currency look like.</summary>
public sealed class MoneyCollectableConfig : DataAsset
{
    /// <summary>Each builds a node with a <see cref="CurrencyCollectableObject"/> of that currency.</summary>
    public required IReadOnlyDictionary<CurrencyType, Template> CurrencyCollectablePrefabs { get; init; }

    /// <summary>Degrees a second.</summary>
    public float RotatingSpeed { get; init; } = 1;

    public Template? GetCurrencyPrefabsObject(CurrencyType type) => CurrencyCollectablePrefabs.GetValueOrDefault(type);
}
