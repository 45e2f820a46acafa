namespace Pomvale.Game.Progression.Rewards;

/// <summary>A reward and its weight in a draw.</summary>
public sealed record ItemQuantityWithRate(ItemWithQuantity ItemWithQuantity, float Rate);

/// <summary>A pool of weighted rewards.</summary>
public class RandomRewardConfig : DataAsset
{
    public required IReadOnlyList<ItemQuantityWithRate> PoolItem { get; init; }

    /// <summary>Independent draws, so an entry may come more than once. An empty pool gives nothing.</summary>
    public List<ItemQuantityWithRate> GenerateRandomItems(int itemCount)
    {
        var total = PoolItem.Aggregate(0f, (sum, entry) => sum + entry.Rate);
        var draws = Enumerable.Range(0, itemCount).Select(_ => EntryAt(App.Random.Range(0, total)));
        return [.. draws.OfType<ItemQuantityWithRate>()];
    }

    private ItemQuantityWithRate? EntryAt(float point)
    {
        var sum = 0f;
        return PoolItem.FirstOrDefault(entry => (sum += entry.Rate) >= point);
    }
}

/// <summary>The same pool, for rewards that belong to no feature.</summary>
public sealed class RewardRandomConfig : RandomRewardConfig;
