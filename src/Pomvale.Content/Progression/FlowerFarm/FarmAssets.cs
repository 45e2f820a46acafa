using Pomvale.Content.Import;
using Pomvale.Content.Progression.Tutorials;
using Pomvale.Engine.Models;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Content.Progression.FlowerFarm;

/// <summary>A flower as <c>farm.yaml</c> gives it.</summary>
public sealed record FlowerTuning(int Id, string Name, Color Petals, float GrowthSeconds, float SeedPrice);

/// <summary>What a bottle of water costs, and the seconds of growth that it saves.</summary>
public sealed record WaterTuning(float Gems, float Seconds);

/// <summary>The values of <c>farm.yaml</c>.</summary>
public sealed record FarmTuning(FlowerTuning[] Flowers, int Harvest, WaterTuning Water);

/// <summary>The flower beds and the garden's store.</summary>
public sealed class FarmAssets
{
    private readonly Dictionary<int, IntegerSO> harvests = [];

    /// <summary>The stock of the flower with this id has changed.</summary>
    public GameEvent<int> StockChanged { get; } = new();

    /// <summary>A bed tells its state.</summary>
    public FlowerStatusGameEvent Status { get; } = new();

    /// <summary>The open bed plays the effect of this name.</summary>
    public GameEvent<string> PlayEffect { get; } = new();

    /// <summary>The beds look at the clock again.</summary>
    public GameEvent UpdateBeds { get; } = new();

    /// <summary>The tutorial's bed ripens now.</summary>
    public GameEvent RipenAtOnce { get; } = new();

    /// <summary>A bed has been harvested.</summary>
    public GameEvent Harvested { get; } = new();

    public FarmTuning Tuning { get; private set; } = null!;

    public FlowerStorageSaveData Storage => field ??= new() { OnChangeFlower = StockChanged };

    public FlowerFarmSaveData Water => field ??= new();

    public WaterBottle Bottle { get; private set; } = null!;

    public FlowerCollection Flowers { get; } = [];

    public FlowerSeedCollection Seeds { get; } = [];

    public FlowerTextureCollection Blossoms { get; } = [];

    public FlowerFarmItemCollection Items => field ??= new();

    /// <summary>In the order of the flowers' ids.</summary>
    public List<FarmSlotDataVariable> Beds { get; } = [];

    /// <summary>The flower id of the bed that the window is open on; 0 when there is none.</summary>
    public Variable<int> OpenBed => field ??= new(0);

    public TutorialStatusDataSystem TutorialStatus => field ??= TutorialAssets.Status(DataSaveKey.TutorialFlowerFarm, steps: 1);

    public static void Import(Importer import)
    {
        var (assets, farm) = (import.Assets, import.Assets.Farm);
        farm.Tuning = import.Yaml<FarmTuning>("farm.yaml")!;

        var water = FarmItems.Item(assets, ItemType.Water, FarmItems.WaterId, "Garden/Water", FarmItems.Bottle);
        farm.Items.ListToolData.Add(water);
        farm.Bottle = new(farm.Tuning.Water.Gems, farm.Tuning.Water.Seconds, new(water.Icon!));

        foreach (var kind in farm.Tuning.Flowers)
        {
            var (id, name, petals, seconds, price) = kind;
            var flower = FarmItems.Item(assets, ItemType.Flower, id, $"Garden/{name}", () => FarmItems.Flower(kind));
            var seed = FarmItems.Item(assets, ItemType.FlowerSeed, id, $"Garden/{name}_Seed", () => FarmItems.Seed(petals));
            farm.Items.ListFlowerData.Add(flower);
            farm.Items.ListFlowerSeedData.Add(seed);
            farm.Flowers.Add(new(id, name, new(flower.Icon!)));
            farm.Seeds.Add(new(seconds) { Id = id, Name = seed.Name!, Price = price, OriginalSprite = new(seed.Icon!) });
            farm.Blossoms.Add(ModelIcon.Of($"Blossom{id}", () => FlowerModels.Blossom(kind)));
            farm.Beds.Add(new(new() { ID = $"{DataSaveKey.FarmSlot}_{id}", FlowerSeedID = id }));
        }
    }

    /// <summary>The flowers of one harvest, which a bed's styles and the expert farmer add to.</summary>
    public IntegerSO Harvest(int flowerId) =>
        harvests.TryGetValue(flowerId, out var known) ? known : harvests[flowerId] = new(Tuning.Harvest);

    public FlowerTuning Kind(int flowerId) => Tuning.Flowers.First(flower => flower.Id == flowerId);

    public FlowerFarmDataManager Loader() =>
        new() { FlowerFarmSaveData = Water, FlowerStorageSaveData = Storage, ListFarmSlot = Beds };
}
