/*
 * Checks how characters get a path and walk along it. A move asks the path system, which answers
 * at a later Step or, for a path it has kept, at once; after that each call of Moving takes the
 * walker one step further. The first two tests drive MoveToPoint this way, and the last two ask
 * the path system directly to see when a path is reused and in which order requests are answered.
 */
using Pomvale.Engine.Navigation;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Positions;
using Pomvale.Game.World.Walking;

namespace Pomvale.Game.Tests.World.Walking;

public sealed class WalkingTests : WorldTest
{
    [Fact]
    public void A_walker_counts_at_its_target_at_once_walks_round_locked_ground_and_turns_on_arrival()
    {
        // The locked block lies across the straight line from (-20, 0) to (20, 0), so the walker
        // has to go round it.
        Ground.Retag(new(-5, 0, -10), new(5, 0, 10), GroundTags.LockedArea);
        var (from, to, arrivals) = (Slot(-20, 0), Slot(20, 0, yaw: -45), 0);
        var actor = Walker(from);
        var move = new MoveToPoint(actor, () => arrivals++);

        move.BeginMove(to, Map.FindPathSystem, rotationInTarget: true, checkPool: true);
        // A second move while the first is under way must change nothing: the walker still holds
        // the first target and arrives there.
        move.BeginMove(Slot(0, 30), Map.FindPathSystem, rotationInTarget: false, checkPool: true);
        Step();
        // Moving has not been called yet, but the old slot is already free and the new one
        // counted, so others see the target as taken during the whole walk.
        Assert.Equal((0, 1, to), (from.CurCapacity, to.CurCapacity, actor.Position));

        for (var step = 0; step < 400; step++)
        {
            var before = actor.Node.Rotation;
            move.Moving();
            Assert.True(Ground.IsWalkable(actor.Node.Position, GroundTags.Walkable));
            // On the way the walker may turn at most 6 degrees a step; the turn to the slot's own
            // yaw of -45 comes after the move is complete and is left out.
            if (!actor.Movement.IsMoveComplete) Assert.InRange(Turn.Between(before, actor.Node.Rotation), 0, 6);
        }

        // Moving goes on being called after the arrival, and the callback must not run again.
        Assert.Equal(1, arrivals);
        Assert.InRange(Vector3.Distance(to.Position, actor.Node.Position), 0, 0.5f);
        Assert.Equal(-45, actor.Node.Yaw, 0.01f);
    }

    [Fact]
    public void A_pause_holds_the_walker_and_modifiers_change_its_pace()
    {
        var actor = Walker(Slot(0, 0));
        var move = new MoveToPoint(actor);
        move.BeginMoveNotMove(Slot(40, 0), Map.FindPathSystem);
        Step();

        actor.Movement.SetPauseMove(true);
        Assert.Equal(0, WalkOneSecond());
        actor.Movement.SetPauseMove(false);
        actor.Movement.MovementInfo.AddModifier(5);
        // The speed is 10 + 5. WalkOneSecond returns the position and not the distance, so the
        // next check adds to this 15.
        Assert.Equal(15, WalkOneSecond(), 0.01f);
        actor.Movement.MovementInfo.RemoveModifier(5);
        // Removing the same modifier twice must count once. The pace is back at 10, giving 15 + 10
        // = 25; a second deduction would give only 20.
        actor.Movement.MovementInfo.RemoveModifier(5);
        Assert.Equal(25, WalkOneSecond(), 0.01f);

        float WalkOneSecond()
        {
            for (var i = 0; i < GameTime.StepsPerSecond; i++) move.Moving();
            return actor.Node.Position.X;
        }
    }

    [Fact]
    public void Paths_are_kept_for_each_direction_but_not_for_a_strayed_walker_or_a_position_without_id()
    {
        var (a, b) = (Slot(0, 0), Slot(20, 0));
        var actor = Walker(a);
        var (there, back) = (Find(actor, a, b), Find(actor, b, a));

        Assert.Same(there, Find(actor, a, b));
        Assert.Same(back, Find(actor, b, a));
        Assert.Equal([b.Position, a.Position], back.Waypoints);

        // The walker has left its slot, so with checkNotPool the path starts where it stands. That
        // path must not replace the kept one, which the next line still gets.
        actor.Node.Position = new(0, 0, 3);
        Assert.Equal(actor.Node.Position, Find(actor, a, b, checkNotPool: true).Waypoints[0]);
        Assert.Same(there, Find(actor, a, b));

        // This constructor gives the slot no id to keep a path under, so each request yields a new
        // path.
        var pile = new MapSlotInfo(new(5, 0, 5), Quaternion.Identity);
        Assert.NotSame(Find(actor, a, pile), Find(actor, a, pile));
    }

    [Fact]
    public void A_kept_path_is_handed_over_at_once_but_never_empty_nor_ahead_of_an_earlier_request()
    {
        var (a, b, c) = (Slot(0, 0), Slot(20, 0), Slot(0, 20));
        var (first, second) = (Walker(a), Walker(a));
        var ends = new List<Vector3>();

        Ask(first, b);
        Ask(second, b);
        Assert.Empty(ends);
        Step();
        // This path is known by now, so the third answer comes without another Step.
        Ask(first, b);
        Assert.Equal([b.Position, b.Position, b.Position], ends);

        Ask(first, c);
        // The path to b is kept, but the same walker still waits for c. Answering b at once would
        // let the older answer arrive last and send the walker the wrong way.
        Ask(first, b);
        Step();
        Assert.Equal([c.Position, b.Position], ends[3..]);

        // Reading the last waypoint would throw on an empty path, so a path handed over before it
        // is found fails the test.
        void Ask(Actor actor, IPosition to) =>
            Map.FindPathSystem.FindPath(a, to, path => ends.Add(path.Waypoints[^1]), actor.Seeker, true);
    }

    /// <summary>
    /// Path is read only after the Step, since a new path is not there when the request returns.
    /// </summary>
    private NavPath Find(Actor actor, IPosition from, IPosition to, bool checkNotPool = false)
    {
        var info = Map.FindPathSystem.FindPath(from, to, _ => { }, actor.Seeker, checkNotPool);
        Step();
        return info.Path!;
    }
}
