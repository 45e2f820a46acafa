/*
 * Adds a second SaveDataManager and a second Radio to a running game and checks that both new
 * nodes are destroyed while the first instances stay.
 */
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.Singletons;

namespace Pomvale.Game.Tests.Core.Singletons;

public sealed class SingletonTests
{
    [Fact]
    public void A_second_singleton_goes_and_the_first_stays_the_instance()
    {
        using var player = Player.NewGame();
        var root = player.App.Scenes.Active.Root;
        var (manager, radio) = (SaveDataManager.Instance, Radio.Instance);

        // Radio.Instance was read before any Radio was added, so asking for it has to create one,
        // here in the persistent scene.
        Component[] seconds = [root.AddChild("Manager").Add(new SaveDataManager()), root.AddChild("Radio").Add(new Radio())];
        player.Step();

        Assert.All(seconds, second => Assert.True(second.Node.IsDestroyed));
        Assert.Same(manager, SaveDataManager.Instance);
        Assert.Same(radio, Radio.Instance);
        Assert.Same(player.App.Scenes.Persistent, radio.Node.Scene);
    }

    private sealed class Radio : PersistentSingleton<Radio>;
}
