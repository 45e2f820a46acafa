using Pomvale.Game.Core.Items;
using Pomvale.Game.Progression.Rewards;

namespace Pomvale.Game.Progression.FlowerFarm;

/// <summary>The flowers, seeds and water as items that can lie in the garden.</summary>
public sealed class FlowerFarmItemCollection : DataAsset
{
    public List<BaseItem> ListFlowerData { get; } = [];

    public List<BaseItem> ListFlowerSeedData { get; } = [];

    public List<BaseItem> ListToolData { get; } = [];

    public BaseItem? GetItem(ItemType type, int id) => (type switch
    {
        ItemType.Flower => ListFlowerData,
        ItemType.FlowerSeed => ListFlowerSeedData,
        ItemType.Water => ListToolData,
        _ => null,
    })?.Find(item => item.Id == id);
}
