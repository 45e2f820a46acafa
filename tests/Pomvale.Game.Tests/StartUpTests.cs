/*
 * Starts a new game, restarts it after a wait and expects the map as the active scene.
 */
using Pomvale.Content;

namespace Pomvale.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_game_reaches_the_map_on_the_first_launch_and_the_next()
    {
        using var player = Player.NewGame();

        player.Wait(5).Restart().Wait(5);

        Assert.Equal(MapScene.Address, player.App.Scenes.Active.Address);
    }
}
