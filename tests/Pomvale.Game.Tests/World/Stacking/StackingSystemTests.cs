/*
 * Checks where a stacking system puts dishes, how it hands them out again, and the flight that
 * brings them there. Table builds a system with a given grid, and Dishes makes nodes that carry a
 * real mover and rotator behind the interface the system works with. Items added immediately are
 * in place at once, whereas AddItems and the settling after a removal move them over time, so
 * those tests play a second before they look.
 */
using Pomvale.Game.World.ObjectMoving;
using Pomvale.Game.World.Stacking;

namespace Pomvale.Game.Tests.World.Stacking;

public sealed class StackingSystemTests : EngineTest
{
    [Theory]
    [InlineData(StackingAnchorType.TopLeft, 2, -3)]
    [InlineData(StackingAnchorType.TopRight, -2, -3)]
    [InlineData(StackingAnchorType.Center, 1, -1.5f)]
    [InlineData(StackingAnchorType.BottomLeft, 2, 3)]
    [InlineData(StackingAnchorType.BottomRight, -2, 3)]
    public void The_anchor_decides_where_the_last_stack_stands(StackingAnchorType anchor, float x, float z)
    {
        // Four dishes fill the 2 by 2 grid one high, so the last stands one row and one column
        // from the first. From TopLeft that is x = 2 and z = -3; the other corners flip the signs,
        // and Center halves both distances.
        var table = Table(new(2, 2, 1, RowOffset: 3, ColumnOffSet: 2, StackOffset: 1), anchor);
        var dishes = Dishes(4);

        foreach (var dish in dishes) table.AddItemImmediate(1, dish);

        Assert.Equal(new(x, 0, z), dishes[^1].Node.LocalPosition);
        // Dishes come back last in, first out, and taking them all leaves the system empty.
        Assert.Equal(dishes.Reverse(), table.GetAllItems());
        Assert.Empty(table.GetAllItems());
    }

    /// <summary>
    /// With four columns the first layer goes 0, 1, 2, 3, the second starts over the last dish as
    /// 3, 0, 1, 2, and the third starts at 2. Two stacks of two hold only four of five dishes, so
    /// four arrivals are reported, and with no columns nothing is placed.
    /// </summary>
    [Theory]
    [InlineData(4, 9, 10, new[] { 0, 1, 2, 3, 3, 0, 1, 2, 2, 3 })]
    [InlineData(2, 2, 5, new[] { 0, 1, 1, 0 })]
    [InlineData(0, 2, 1, new int[0])]
    public void A_batch_flies_to_the_lowest_stacks_until_one_is_full(int columns, int height, int count, int[] expected)
    {
        var table = Table(new(1, columns, height, 1, 1, 1));
        var dishes = Dishes(count);
        var arrived = 0;

        table.AddItems(1, dishes, () => arrived++);
        Play(1);

        // The column spacing is 1, so the rounded local X is the column number.
        Assert.Equal(expected, table.Node.Children.Select(dish => (int)MathF.Round(dish.LocalPosition.X)));
        Assert.Equal(expected.Length, arrived);
    }

    [Fact]
    public void What_is_left_settles_when_an_order_is_taken_out()
    {
        var table = Table(new(1, 1, 4, 1, 1, StackOffset: 0.5f));
        var dishes = Dishes(4);
        foreach (var (order, dish) in new[] { 7, 3, 7, 5 }.Zip(dishes)) table.AddItemImmediate(order, dish);

        // Asking for an order that has no dishes must not set the others moving.
        Assert.Empty(table.GetItems(9));
        Assert.DoesNotContain(dishes, dish => dish.Mover.IsObjectMoving);
        Assert.Equal([dishes[0], dishes[2]], table.GetItems(7));
        Play(1);

        // The dishes started at 0, 0.5, 1 and 1.5. Those taken out keep 0 and 1, while the other
        // two close the gaps and sink to 0 and 0.5.
        Assert.Equal([0, 0, 1, 0.5f], dishes.Select(dish => dish.Node.LocalPosition.Y));
    }

    [Fact]
    public void A_mover_is_busy_only_until_it_lands_or_is_switched_off()
    {
        var mover = Dishes(1)[0].Mover;
        // It stays null until the callback runs, so the check for false also fails if the mover
        // never reports its landing.
        bool? busyOnLanding = null;

        // The target is the mover's own position, so the height of 2 halfway through the half
        // second comes from the arc alone.
        mover.MoveToTarget(mover.Node.Position, () => busyOnLanding = mover.IsObjectMoving);
        Play(0.25f);
        Assert.Equal((true, 2f), (mover.IsObjectMoving, mover.Node.Position.Y));
        Play(0.25f);
        Assert.False(busyOnLanding);

        mover.MoveToTarget(Vector3.One);
        mover.Node.Active = false;
        Assert.False(mover.IsObjectMoving);
    }

    /// <summary>
    /// The table stands away from the origin, so that mixing up world and local positions would
    /// show in the results.
    /// </summary>
    private StackingSystem Table(StackingPositionData grid, StackingAnchorType anchor = StackingAnchorType.TopLeft) =>
        Root.AddChild("Table", new(10, 3, 0))
            .Add(new StackingSystem { StackingPositionData = grid, StackingAnchorData = new(anchor) });

    private Dish[] Dishes(int count) => [.. Enumerable.Range(0, count).Select(_ => new Dish(Root.AddChild("Dish")))];

    /// <summary>
    /// Passes each call of the interface on to the components on its node, so the tests run the
    /// real movement and can still look at the Mover.
    /// </summary>
    private sealed class Dish(Node node) : IObjectMoving
    {
        private readonly ObjectRotatingBase rotator = node.Add(new ObjectRotatingStraight { ObjectRotatingConfig = new(0.5f) });

        public Node Node => node;

        public ObjectMovingBase Mover { get; } = node.Add(new ObjectMovingParabol { ObjectMovingConfig = new(2, 0.5f) });

        public Node ObjectTransform => node;

        public void SetNewParent(Node newParent) => node.SetParent(newParent);

        public void MoveToTarget(Node target, Action? onComplete) => Mover.MoveToTarget(target, onComplete);

        public void MoveToTarget(Vector3 target, Action? onComplete) => Mover.MoveToTarget(target, onComplete);

        public void MoveToTargetLocal(Node target, Action? onComplete) => Mover.MoveToTargetLocal(target, onComplete);

        public void MoveToTargetLocal(Vector3 target, Action? onComplete) => Mover.MoveToTargetLocal(target, onComplete);

        public void RotateToTarget(Vector3 target, Action? onComplete) => rotator.RotateToTarget(target, onComplete);
    }
}
