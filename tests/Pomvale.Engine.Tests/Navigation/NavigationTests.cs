/*
 * Tests path searches on a square of open ground that the tests block or retag. A search started
 * through the seeker is answered at the next step, which Find takes before it returns the
 * waypoints. Walk samples the legs of a path, so that the ground between waypoints can be checked
 * too.
 */
using Pomvale.Engine.Navigation;

namespace Pomvale.Engine.Tests.Navigation;

public sealed class NavigationTests : EngineTest
{
    private const int Locked = 2;

    private readonly NavGrid grid = new(At(-30, -30), At(30, 30));
    private readonly Seeker seeker;

    public NavigationTests()
    {
        Navigator.Active.Load(grid);
        seeker = Root.AddChild("Walker").Add(new Seeker { Crossable = TagMask.All.Without(Locked) });
    }

    [Fact]
    public void Searches_are_answered_in_order_by_the_next_step_but_not_to_a_walker_that_has_left()
    {
        var leaver = Root.AddChild("Leaver").Add(new Seeker());
        var heard = new List<string>();
        var far = seeker.StartPath(At(-25, -25), At(25, 20), _ => heard.Add("far"));
        var left = leaver.StartPath(At(0, 0), At(5, 5), _ => heard.Add("left"));
        seeker.StartPath(At(0, 0), At(1, 0), _ => heard.Add("near"));
        leaver.Node.Active = false;
        leaver.Node.Active = true;
        Assert.Empty(far.Waypoints);

        Step();

        Assert.Equal(["far", "near"], heard);
        // With nothing in the way the path is just its two ends.
        Assert.Equal([At(-25, -25), At(25, 20)], far.Waypoints);
        // Switching the walker off drops its callback, but the path itself is still filled in.
        Assert.NotEmpty(left.Waypoints);
    }

    [Fact]
    public void A_path_rounds_an_obstacle_in_a_few_legs_and_keeps_clear_of_its_corners()
    {
        grid.Block(At(-5, -8), At(5, 8));

        var path = Find(At(-6, 0), At(20, 1));

        Assert.InRange(path.Count, 3, 7);
        // Clamping gives the nearest point of the block. The start lies one unit from it, closer
        // than 1.2, so points up to x = -5 are left out.
        Assert.All(Walk(path).Where(point => point.X > -5), point =>
            Assert.True(Vector3.Distance(point, Vector3.Clamp(point, At(-5, -8), At(5, 8))) > 1.2f, $"{point} is too close"));
    }

    [Fact]
    public void Ground_with_a_forbidden_tag_is_neither_crossed_nor_reached_until_it_is_retagged()
    {
        grid.Retag(At(0, -30), At(10, 30), Locked);
        Assert.False(grid.CanReach(At(-10, 0), At(20, 0), seeker.Crossable, within: 3));
        Assert.True(grid.CanReach(At(-10, 0), At(20, 0), TagMask.All));
        // The walker goes as near as it can: the cell centred on (-0.5, 0.5) is the last before
        // the strip that begins at x = 0.
        Assert.Equal(At(-0.5f, 0.5f), Find(At(-10, 0), At(20, 0.5f))[^1]);

        grid.Retag(At(0, -30), At(10, 30), 1);

        Assert.Equal(At(20, 0), Find(At(-10, 0), At(20, 0))[^1]);
    }

    [Fact]
    public void Ends_inside_furniture_or_off_the_grid_move_to_the_nearest_open_cell()
    {
        grid.Block(At(0, 0), At(10, 10));

        var path = Find(At(1, 4.5f), At(99, 4.5f));

        // The start moves from 1 to -0.5, the centre of the nearest cell outside the block, and
        // the end from 99 to 29.5, the last column of the grid.
        Assert.Equal((At(-0.5f, 4.5f), At(29.5f, 4.5f)), (path[0], path[^1]));
        grid.Block(At(-30, -30), At(30, 30));
        Assert.Empty(Find(At(1, 1), At(2, 2)));
    }

    [Fact]
    public void No_path_through_a_cluttered_room_touches_the_clutter()
    {
        for (var i = 0; i < 60; i++)
        {
            var corner = Anywhere();
            grid.Block(corner, corner + At(App.Random.Range(1, 7), App.Random.Range(1, 7)));
        }

        for (var i = 0; i < 100; i++)
        {
            // A random end may lie in clutter, since the search moves it out. An empty path gives
            // Walk no legs and passes.
            Assert.DoesNotContain(Walk(Find(Anywhere(), Anywhere())), point => !grid.IsWalkable(point));
        }

        Vector3 Anywhere() => At(App.Random.Range(-30, 30) + 0.5f, App.Random.Range(-30, 30) + 0.5f);
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);

    private static IEnumerable<Vector3> Walk(IReadOnlyList<Vector3> path) =>
        path.Zip(path.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, 101).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 100f)));

    private IReadOnlyList<Vector3> Find(Vector3 from, Vector3 to)
    {
        var path = seeker.StartPath(from, to);
        Step();
        return path.Waypoints;
    }
}
