using Pomvale.Game.Core.Items;
using Pomvale.Game.Core.Values;

namespace Pomvale.Game.Progression.FlowerFarm;

/// <summary>The kinds of flower.</summary>
public sealed class FlowerCollection : List<FlowerData>
{
    public FlowerData? GetItem(int itemId) => Find(flower => flower.Id == itemId);
}

/// <summary>The kinds of seed.</summary>
public sealed class FlowerSeedCollection : List<FlowerSeedData>
{
    public FlowerSeedData? GetItem(int itemId) => Find(seed => seed.Id == itemId);
}

/// <summary>Garden items of one type.</summary>
public sealed class FlowerFarmCollection : List<BaseItem>
{
    public BaseItem? GetItem(int itemId) => Find(item => item.Id == itemId);
}

/// <summary>The blossoms that fly at a harvest, in the order of the flowers' ids.</summary>
public sealed class FlowerTextureCollection : List<Sprite>
{
    /// <summary>The last one stands in for ids beyond the list.</summary>
    public Sprite? GetTexture(int id) => this.ElementAtOrDefault(Math.Min(Count, id) - 1);
}

/// <summary>The water that is sold for the beds.</summary>
/// <param name="Price">In gems.</param>
/// <param name="WateringTimeReduction">Seconds of growth that one bottle saves.</param>
public sealed record WaterBottle(float Price, float WateringTimeReduction, SpriteSO OriginalSprite);

/// <summary>What a bed of one level yields.</summary>
public sealed record SlotDataConfig(int Level, int CountFlower, FlowerSeedData FlowerSeedData);

/// <summary>A designer's table of yields. The game takes them from the beds' abilities instead.</summary>
public sealed record PlantSlotDataConfig(IReadOnlyList<SlotDataConfig> ListSlotDataConfig);
