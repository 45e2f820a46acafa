using Pomvale.Content.Import;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.Progression.Rewards;

namespace Pomvale.Content.Progression.FlowerFarm;

/// <summary>A flower as <c>farm.yaml</c> gives it.</summary>
public sealed record FlowerTuning(int Id, string Name, Color Petals, float GrowthSeconds, float SeedPrice);

/// <summary>The values of <c>farm.yaml</c>.</summary>
public sealed record FarmTuning(FlowerTuning[] Flowers);

/// <summary>The flower beds and the garden's store.</summary>
public sealed class FarmAssets
{
    private readonly Dictionary<int, IntegerSO> harvestBonuses = [];

    /// <summary>The stock of the flower with this id has changed.</summary>
    public GameEvent<int> StockChanged { get; } = new();

    public FlowerStorageSaveData Storage => field ??= new() { OnChangeFlower = StockChanged };

    public FlowerFarmSaveData Water => field ??= new();

    public List<FlowerData> Flowers { get; } = [];

    public List<FlowerSeedData> Seeds { get; } = [];

    public FlowerFarmItemCollection Items => field ??= new();

    /// <summary>The flowers that a bed's styles add to each harvest.</summary>
    public IntegerSO HarvestBonus(int flowerId) =>
        harvestBonuses.TryGetValue(flowerId, out var known) ? known : harvestBonuses[flowerId] = new();

    public static void Import(Importer import)
    {
        var (assets, farm) = (import.Assets, import.Assets.Farm);
        farm.Items.ListToolData.Add(FarmItems.Item(assets, ItemType.Water, FarmItems.WaterId, "Garden/Water", FarmItems.Bottle));
        foreach (var (id, name, petals, seconds, price) in import.Yaml<FarmTuning>("farm.yaml")!.Flowers)
        {
            var flower = FarmItems.Item(assets, ItemType.Flower, id, $"Garden/{name}", () => FarmItems.Flower(petals));
            var seed = FarmItems.Item(assets, ItemType.FlowerSeed, id, $"Garden/{name}_Seed", () => FarmItems.Seed(petals));
            farm.Items.ListFlowerData.Add(flower);
            farm.Items.ListFlowerSeedData.Add(seed);
            farm.Flowers.Add(new(id, name, new(flower.Icon!)));
            farm.Seeds.Add(new(seconds) { Id = id, Name = seed.Name!, Price = price, OriginalSprite = new(seed.Icon!) });
        }
    }
}
