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
        using var player = Player.AfterTutorial();

        new Autoplayer(player, seed: 3, isWild: true).Play(TimeSpan.FromMinutes(2));

        Assert.True(player.OrdersServed > 0);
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
