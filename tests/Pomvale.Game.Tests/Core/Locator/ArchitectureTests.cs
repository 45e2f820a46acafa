/*
 * Checks how a service locator starts and ticks its services, using a small locator with two
 * services of its own. Slow takes a second to initialise and Late is ready at once, so the order
 * shows in when Late becomes ready.
 */
using Pomvale.Game.Core.Locator;

namespace Pomvale.Game.Tests.Core.Locator;

public sealed class ArchitectureTests
{
    [Fact]
    public void Services_are_ticked_while_they_are_still_initialised_one_after_another_by_priority()
    {
        using var player = Player.NewGame();
        var locator = Locator.Instance!;
        var (late, slow) = (Locator.Get<Late>(), Locator.Get<Slow>());

        player.Step(30);
        // Slow has ticked 30 times while its own start is pending; Late, listed first but of
        // priority 1, still waits behind it.
        Assert.Equal((false, false, 30), (locator.Initialized, late.IsReady, slow.Ticks));

        // Pausing stops the ticks but not the initialisation.
        locator.Pause = true;
        player.Step(31);
        Assert.Equal((true, true, 30), (locator.Initialized, late.IsReady, slow.Ticks));
    }

    private sealed class Locator : Architecture<Locator>
    {
        protected override IEnumerable<Type> ServiceClasses => [typeof(Late), typeof(Slow)];
    }

    [Service(typeof(Late))]
    private sealed class Late : IService
    {
        public bool IsReady { get; private set; }

        public int Priority => 1;

        public Task OnInit(IArchitecture architecture) => Task.FromResult(IsReady = true);
    }

    [Service(typeof(Slow))]
    private sealed class Slow : IService
    {
        public int Ticks { get; private set; }

        public async Task OnInit(IArchitecture architecture) => await Wait.Seconds(1);

        public void OnUpdate() => Ticks++;
    }
}
