/*
 * Sends a plate that is a child of a tray towards a target, then shifts both tray and target
 * halfway, so that the end position shows which of them the move still depends on.
 */
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Game.Tests.World.ObjectMoving;

public sealed class ObjectMovingStraightTests : EngineTest
{
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 9)]
    public void Only_a_local_move_goes_along_with_its_parent_and_neither_follows_the_target(bool local, float endX)
    {
        var (tray, target) = (Root.AddChild("Tray", new(10, 0, 0)), Root.AddChild("Target", new(4, 0, 0)));
        var mover = tray.AddChild("Plate").Add(new ObjectMovingStraight { ObjectMovingConfig = new(1, Ease.Linear) });
        var arrivals = new List<bool>();
        Action<Node, Action> move = local ? mover.MoveToTargetLocal : mover.MoveToTarget;

        move(target, () => arrivals.Add(mover.IsObjectMoving));
        Play(0.5f);
        Assert.True(mover.IsObjectMoving);
        Assert.Equal(7, mover.Node.Position.X, 0.2f);

        (tray.Position, target.Position) = (new(15, 0, 0), Vector3.Zero);
        // The local goal is 4 - 10 = -6 from the tray, so a tray at 15 ends the plate at 9, while
        // the world goal stays 4.
        Play(0.6f);
        Assert.Equal(endX, mover.Node.Position.X, 0.001f);
        Assert.Equal([false], arrivals);
    }
}
