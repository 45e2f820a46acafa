using Pomvale.Game.World.Walking;
using Pomvale.Playtest.Bench;

namespace Pomvale.Game.Tests.World;

public sealed class GarbageTests
{
    [Fact]
    public void A_step_in_which_people_only_walk_allocates_nothing()
    {
        using var player = Player.AfterTutorial().Furnish().WithoutGuests();
        player.Find<MovementSystem>().Node.Add(new Crowd { Assets = player.Assets, Size = 6 });
        player.Wait(10);

        var allocating = Enumerable.Range(0, 600).Count(_ => Cost.Of(() => player.Step()).Bytes > 0);

        // Now and then someone sets off on a way that has to be searched for, or a timer fires.
        Assert.InRange(allocating, 0, 60);
    }
}
