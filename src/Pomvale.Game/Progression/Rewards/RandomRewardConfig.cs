namespace Pomvale.Game.Progression.Rewards;

/// <summary>A reward and its weight in a draw.</summary>
public sealed record ItemQuantityWithRate(ItemWithQuantity ItemWithQuantity, float Rate);

/// <summary>A pool of weighted rewards.</summary>
public class RandomRewardConfig : DataAsset
{
    public required IReadOnlyList<ItemQuantityWithRate> PoolItem { get; init; }

    /// <summary>Independent draws, so an entry may come more than once. An empty pool gives nothing.</summary>
    public List<ItemQuantityWithRate> GenerateRandomItems(int itemCount) => Draw(PoolItem, itemCount, entry => entry.Rate);

    /// <summary>The same, for any kind of entry, with weights of the caller's own.</summary>
    public static List<T> Draw<T>(IReadOnlyList<T> pool, int itemCount, Func<T, float> weightOf) where T : class
    {
        var total = pool.Aggregate(0f, (sum, entry) => sum + weightOf(entry));
        var draws = Enumerable.Range(0, itemCount).Select(_ => EntryAt(Application.Current.Random.Range(0, total)));
        return [.. draws.OfType<T>()];

        T? EntryAt(float point)
        {
            var sum = 0f;
            return pool.FirstOrDefault(entry => (sum += weightOf(entry)) >= point);
        }
    }
}

/// <summary>The same pool, for rewards that belong to no feature.</summary>
public sealed class RewardRandomConfig : RandomRewardConfig;
