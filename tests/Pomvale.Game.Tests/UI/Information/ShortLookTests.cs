using Pomvale.Game.UI.Shop;

namespace Pomvale.Game.Tests.UI.Information;

public sealed class ShortLookTests
{
    /// <summary>
    /// A buy that only lacks money keeps its price in sight, with no lock, and says how much is missing; the lock is
    /// kept for what waits for something else first.
    /// </summary>
    [Theory]
    [InlineData("shop trade", "money-2/Buy", "35 short")]
    [InlineData("seeds", "FlowerFarm/BuySeed", "670 short")]
    [InlineData("campaign", "Advertise_Name/ValleyGazette/Take", "2,640 short")]
    public void A_buy_that_only_lacks_money_shows_its_price_and_what_is_missing_without_a_lock(
        string subject, string button, string missing)
    {
        using var player = Player.AfterTutorial(money: 30, likes: 860, gems: 85);
        _ = subject switch
        {
            "shop trade" => player.OpenShop(PositionShop.Resource),
            "seeds" => player.Furnish().Having(money: 30).OpenBed(2),
            _ => player.Tap("Advertise").Wait(0.6f),
        };

        // Its caption or price shows, not the lock's face.
        Assert.Equal((true, false), (player.SeesElement($"{button}/Face"), player.SeesElement($"{button}/Locked")));
        Assert.EndsWith(missing, player.TextOf($"{button}/Missing"), StringComparison.Ordinal);
    }
}
