using Pomvale.Game.Economy.Piles;

namespace Pomvale.Content.Economy.Piles;

/// <summary>The piles of coins and other things that lie on the map until they are tapped.</summary>
public sealed class PileAssets
{
    /// <summary>Adds an amount to a pile.</summary>
    public MoneyCollectableSpawnGameEvent Spawn { get; } = new();
}
