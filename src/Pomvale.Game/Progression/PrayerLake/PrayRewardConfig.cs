using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.Progression.Rewards;

namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>Asks for the rewards of one prayer.</summary>
public sealed record PrayReward(
    [property: Saved("prayType")] PrayType PrayType,
    [property: Saved("numberReward")] int NumberReward,
    [property: Saved("rateStatueBonus")] float RateStatueBonus);

public sealed class PrayRewardGameEvent : GameEvent<PrayReward>;

/// <summary>What one way to pray draws from. Its first entry stands in for what the garden has no bed for yet.</summary>
public sealed class PrayRewardConfig : DataAsset
{
    private const int GardenArea = 4;

    /// <summary>Flower N grows in the garden's group N + 2.</summary>
    private const int BedOffset = 2;

    public required IReadOnlyList<ItemQuantityWithRate> PoolItem { get; init; }

    public required FacilityUnlockDataSystem FacilityUnlockDataSystem { get; init; }

    /// <param name="statueRateBonus">The weight that these draws move from money to statues.</param>
    public List<ItemQuantityWithRate> GenerateRandomItems(int itemCount, float statueRateBonus) =>
    [
        .. RandomRewardConfig.Draw(PoolItem, itemCount, entry => Weight(entry, MathF.Max(statueRateBonus, 0)))
            .Select(entry => IsAvailable(entry.ItemWithQuantity) ? entry : PoolItem[0]),
    ];

    private static float Weight(ItemQuantityWithRate entry, float bonus) => entry.ItemWithQuantity.ItemType switch
    {
        ItemType.Statue => entry.Rate + bonus,
        ItemType.Money => MathF.Max(entry.Rate - bonus, 0),
        _ => entry.Rate,
    };

    private bool IsAvailable(ItemWithQuantity reward) => reward.ItemType switch
    {
        ItemType.Flower or ItemType.FlowerSeed =>
            FacilityUnlockDataSystem.IsUnlockOneInCategoryUnlockData(GardenArea, reward.Item!.Id + BedOffset),
        ItemType.Water => FacilityUnlockDataSystem.IsUnlockOneInCategoryUnlockData(GardenArea, 3, 4, 5, 6),
        _ => true,
    };
}

/// <summary>The lake's values and the pools of its three modes.</summary>
public sealed record PrayLakeReadData(
    PrayerLakeDataVariable PrayerLakeDataVariable,
    PrayRewardConfig FreePrayRewardConfig,
    PrayRewardConfig AdsPrayRewardConfig,
    PrayRewardConfig GemPrayRewardConfig);
