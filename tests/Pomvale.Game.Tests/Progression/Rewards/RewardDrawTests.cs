/*
 * Checks random rewards by sampling: weighted draws are compared with expected shares, and random
 * amounts with the whole set of values they may take.
 */
using Pomvale.Game.Progression.Rewards;

namespace Pomvale.Game.Tests.Progression.Rewards;

public sealed class RewardDrawTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Weights 1, 0 and 3 add up to 4, which gives shares of 0.25, 0 and 0.75. When all weights are
    /// zero, the first entry takes the draws.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1, 0, 3 }, new[] { 0.25, 0, 0.75 })]
    [InlineData(new float[] { 0, 0 }, new[] { 1.0, 0 })]
    public void Entries_are_drawn_by_their_weight(float[] rates, double[] shares)
    {
        var pool = new RewardRandomConfig { PoolItem = [.. rates.Select(rate => new ItemQuantityWithRate(new(), rate))] };

        var drawn = pool.GenerateRandomItems(2000);

        // At 2000 draws a share of 0.25 has a standard deviation of about 0.01, so chance alone
        // rarely reaches the tolerance.
        Assert.All(pool.PoolItem, (entry, i) => Assert.Equal(shares[i], drawn.Count(entry.Equals) / 2000.0, tolerance: 0.04));
    }

    [Fact]
    public void A_random_amount_keeps_to_its_steps()
    {
        // The next step after 200 would be 300, beyond the maximum, and 250 itself lies on no
        // step.
        var coins = new ItemWithQuantity { MinQuantity = 100, MaxQuantity = 250, Multi = 100 };
        var likes = new ItemWithQuantity { MinQuantity = 1, MaxQuantity = 2, Multi = 0.5f };

        Assert.Equal([100, 200], Outcomes(() => coins.GetRandomIntValue()));
        Assert.Equal([1, 1.5f, 2], Outcomes(likes.GetRandomFloatValue));
        Assert.Equal([1, 2], Outcomes(() => likes.GetRandomIntValue()));
    }

    private static float[] Outcomes(Func<float> draw) => [.. Enumerable.Range(0, 100).Select(_ => draw()).Distinct().Order()];
}
