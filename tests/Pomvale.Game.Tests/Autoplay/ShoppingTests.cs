/*
 * Gives an honest bot plenty of money and likes for a minute and a half, and checks that it spends
 * them in all four ways; facilities and dishes are compared with counts taken before play.
 */
using Pomvale.Playtest.Autoplay;

namespace Pomvale.Game.Tests.Autoplay;

public sealed class ShoppingTests
{
    [Fact]
    public void A_rich_player_buys_learns_raises_and_advertises_by_taps()
    {
        using var player = Player.AfterTutorial(money: 5000, likes: 200);
        var (facilities, dishes) = (player.Assets.Facilities.UnlockedNumber.Value, player.Assets.Foods.LearnedCount.Value);

        new Autoplayer(player).Play(TimeSpan.FromMinutes(1.5));

        Assert.True(player.Assets.Facilities.UnlockedNumber.Value > facilities);
        Assert.True(player.Assets.Foods.LearnedCount.Value > dishes);
        Assert.True(player.DishLevel(1) > 1);
        Assert.True(player.Assets.Advertising.Level.CurAdvertise > 1);
    }
}
