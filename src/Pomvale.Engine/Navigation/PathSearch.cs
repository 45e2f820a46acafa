namespace Pomvale.Engine.Navigation;

/// <summary>Finds and straightens paths over one grid, with buffers that serve every search.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    private const int Straight = 10;
    private const int Diagonal = 14;

    /// <summary>Overrating the way left by a quarter gives up the last bit of shortness for a far smaller search.</summary>
    private const float Greed = 1.25f;

    private readonly Visit[] visits = new Visit[grid.Width * grid.Depth];
    private readonly BucketQueue open = new();
    private readonly List<int> trail = [];
    private byte[] room = [];
    private int search;

    /// <summary>What entering a cell costs on top, by its room: walkers brush past things only where they must.</summary>
    private static ReadOnlySpan<byte> Squeeze => [0, 30, 4, 0];

    /// <summary>Adds the waypoints from start to end; none when there is no ground to walk on.</summary>
    public void Find(Vector3 from, Vector3 to, TagMask crossable, List<Vector3> waypoints)
    {
        var terrain = grid.TerrainFor(crossable);
        if (terrain.Snap(from) is not { } start || terrain.Snap(to, reachableFrom: start) is not { } end) return;

        room = terrain.Room;
        Explore(start.Cell, end.Cell);
        trail.Clear();
        for (var cell = end.Cell; cell != start.Cell; cell = visits[cell].From) trail.Add(cell);
        trail.Add(start.Cell);
        trail.Reverse();

        waypoints.Add(start.Point);
        for (var i = FurthestInSight(0); i < trail.Count - 1; i = FurthestInSight(i)) waypoints.Add(grid.CentreOf(trail[i]));
        waypoints.Add(end.Point);
    }

    // A* between two cells that are known to connect.
    private void Explore(int start, int goal)
    {
        var width = grid.Width;
        var (goalZ, goalX) = Math.DivRem(goal, width);
        search++;
        open.Clear();
        visits[start] = new() { Search = search };

        for (var cell = start; cell != goal; cell = open.Dequeue())
        {
            if (visits[cell].IsSettled) continue;
            visits[cell].IsSettled = true;

            var (z, x) = Math.DivRem(cell, width);
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    var next = cell + dx + dz * width;
                    ref var visit = ref visits[next];
                    var isKnown = visit.Search == search;
                    if ((isKnown && visit.IsSettled) || !CanStep(cell, dx, dz * width)) continue;

                    var cost = visits[cell].Cost + (dx * dz == 0 ? Straight : Diagonal) + Squeeze[room[next]];
                    if (isKnown && visit.Cost <= cost) continue;

                    visit = new() { Search = search, Cost = cost, From = cell };
                    open.Enqueue(next, cost + Estimate(Math.Abs(goalX - x - dx), Math.Abs(goalZ - z - dz)));
                }
            }
        }
    }

    private static int Estimate(int across, int along) =>
        (int)(Greed * (Straight * Math.Max(across, along) + (Diagonal - Straight) * Math.Min(across, along)));

    // A diagonal step may not cut a corner.
    private bool CanStep(int cell, int across, int along) =>
        room[cell + across + along] > 0 && room[cell + across] > 0 && room[cell + along] > 0;

    // The last cell of the trail that a straight walk reaches without squeezing past more than the trail does.
    private int FurthestInSight(int from)
    {
        var allowance = 0;
        for (var i = from + 1; i < trail.Count; i++) allowance += Squeeze[room[trail[i]]];

        var to = trail.Count - 1;
        while (to > from + 1 && !IsInSight(trail[from], trail[to], allowance)) allowance -= Squeeze[room[trail[to--]]];
        return to;
    }

    private bool IsInSight(int from, int to, int allowance)
    {
        var (fromZ, fromX) = Math.DivRem(from, grid.Width);
        var (toZ, toX) = Math.DivRem(to, grid.Width);
        var (spanX, spanZ) = (Math.Abs(toX - fromX), Math.Abs(toZ - fromZ));
        var (stepX, stepZ) = (Math.Sign(toX - fromX), Math.Sign(toZ - fromZ) * grid.Width);

        for (int cell = from, error = spanX - spanZ; cell != to;)
        {
            var across = 2 * error > -spanZ ? stepX : 0;
            var along = 2 * error < spanX ? stepZ : 0;
            if (!CanStep(cell, across, along)) return false;

            error += (along != 0 ? spanX : 0) - (across != 0 ? spanZ : 0);
            cell += across + along;
            allowance -= Squeeze[room[cell]];
            if (allowance < 0) return false;
        }

        return true;
    }

    private struct Visit
    {
        /// <summary>The search that wrote this; anything older counts as not visited.</summary>
        public int Search;
        public int Cost;
        public int From;
        public bool IsSettled;
    }
}
