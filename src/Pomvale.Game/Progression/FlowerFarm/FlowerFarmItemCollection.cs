using Pomvale.Game.Core.Items;
using Pomvale.Game.Progression.Rewards;

namespace Pomvale.Game.Progression.FlowerFarm;

/// <summary>The flowers, seeds and water as items that can lie in the garden.</summary>
public sealed class FlowerFarmItemCollection : DataAsset
{
    public FlowerFarmCollection ListFlowerData { get; } = [];

    public FlowerFarmCollection ListFlowerSeedData { get; } = [];

    public FlowerFarmCollection ListToolData { get; } = [];

    public BaseItem? GetItem(ItemType type, int id) => (type switch
    {
        ItemType.Flower => ListFlowerData,
        ItemType.FlowerSeed => ListFlowerSeedData,
        ItemType.Water => ListToolData,
        _ => null,
    })?.GetItem(id);
}
