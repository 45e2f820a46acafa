using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Analytics;
using Pomvale.Playtest.Autoplay;

namespace Pomvale.Game.Tests.Autoplay;

public sealed class AutoplayTests
{
    [Fact]
    public void A_few_minutes_in_a_full_dining_room_serve_guests_and_leave_nothing_behind()
    {
        using var player = Player.AfterTutorial().Furnish(upToArea: 2).LearnEveryDish();
        var bot = new Autoplayer(player);

        bot.Play(TimeSpan.FromMinutes(3));

        var map = player.Assets.Places.Map;
        Assert.InRange(player.OrdersServed, 10, 100);
        Assert.Contains(bot.Reached, milestone => milestone.Name == "First order served");
        Assert.Equal(map.GroupCustomer.Sum(group => group.Actors.Count), map.CustomerBehaviour.Count);
    }

    [Fact]
    public void Wild_play_breaks_nothing()
    {
        using var player = Player.AfterTutorial(money: 20_000, likes: 100, gems: 100);

        new Autoplayer(player, seed: 3, isWild: true).Play(TimeSpan.FromMinutes(3));

        Assert.True(player.OrdersServed > 0);
    }

    [Theory]
    [InlineData(-2000, "Unknown", "should at")]
    [InlineData(-10, SourceResource.UnlockFood, "paid 1 times, and had 0 times")]
    public void Wild_play_notices_a_price_that_is_not_covered_or_buys_nothing(float change, string source, string complaint)
    {
        using var player = Player.AfterTutorial(money: 1000);
        var bot = new Autoplayer(player, isWild: true);
        bot.Play(TimeSpan.Zero);

        player.Assets.Currencies.Store.CurrencyChangedImmediately(new(CurrencyType.Money, change, source, "5", default));

        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => player.Step()).Message);
    }

    [Fact]
    public void A_locked_screen_is_a_stall()
    {
        using var player = Player.AfterTutorial();
        player.Assets.Windows.LockUI.Raise(true);

        var stall = Assert.Throws<PlaytestException>(() => new Autoplayer(player).Play(TimeSpan.FromMinutes(3)));

        Assert.Contains("locked", stall.Message);
    }
}
