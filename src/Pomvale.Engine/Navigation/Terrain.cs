namespace Pomvale.Engine.Navigation;

/// <summary>A point that can be stood on, and its cell.</summary>
internal readonly record struct Foothold(int Cell, Vector3 Point);

/// <summary>A grid as the walkers with one tag mask see it: how much room each cell has, and which cells connect.</summary>
internal sealed class Terrain(NavGrid grid, TagMask crossable)
{
    /// <summary>Obstacles this many cells away no longer matter to a walker.</summary>
    public const int AmpleRoom = 3;

    private readonly int[] regions = new int[grid.Width * grid.Depth];
    private readonly Stack<int> frontier = new();
    private int version = -1;

    /// <summary>Cells to the nearest obstacle, from 0 (not walkable) to <see cref="AmpleRoom"/>.</summary>
    public byte[] Room { get; } = new byte[grid.Width * grid.Depth];

    public void Refresh()
    {
        if (version == grid.Version) return;
        version = grid.Version;
        MeasureRoom();
        FindRegions();
    }

    /// <summary>
    /// The point itself where it can be stood on, else the nearest such cell's centre; null when there is none.
    /// </summary>
    public Foothold? Snap(Vector3 point, Foothold? reachableFrom = null)
    {
        var region = reachableFrom is { } start ? regions[start.Cell] : 0;
        var home = grid.CellAt(point);
        point = grid.OnGround(point);
        if (Fits(home)) return new(home, point);

        var (homeZ, homeX) = Math.DivRem(home, grid.Width);
        var (best, bestDistance) = (-1, float.MaxValue);
        for (var ring = 1; ring < Math.Max(grid.Width, grid.Depth) && (ring - 0.5f) * grid.CellSize < bestDistance; ring++)
        {
            for (var z = Math.Max(homeZ - ring, 0); z <= homeZ + ring && z < grid.Depth; z++)
            {
                var stride = Math.Abs(z - homeZ) == ring ? 1 : 2 * ring;
                for (var x = homeX - ring; x <= homeX + ring && x < grid.Width; x += stride)
                {
                    var cell = z * grid.Width + x;
                    if (x < 0 || !Fits(cell)) continue;

                    var distance = Vector3.Distance(grid.CentreOf(cell), point);
                    if (distance < bestDistance) (best, bestDistance) = (cell, distance);
                }
            }
        }

        return best < 0 ? null : new(best, grid.CentreOf(best));

        bool Fits(int cell) => Room[cell] > 0 && (region == 0 || regions[cell] == region);
    }

    // A distance transform in two sweeps, each looking at the four neighbours that it has already passed.
    private void MeasureRoom()
    {
        var (room, width) = (Room, grid.Width);
        for (var cell = 0; cell < room.Length; cell++)
        {
            room[cell] = grid.IsWalkable(cell, crossable) ? Limit(AmpleRoom, cell, -1) : (byte)0;
        }

        for (var cell = room.Length - 1; cell >= 0; cell--)
        {
            if (room[cell] > 1) room[cell] = Limit(room[cell], cell, 1);
        }

        byte Limit(int most, int cell, int side)
        {
            var row = cell + side * width;
            var least = Math.Min(Math.Min(room[cell + side], room[row]), Math.Min(room[row - 1], room[row + 1]));
            return (byte)Math.Min(most, least + 1);
        }
    }

    private void FindRegions()
    {
        Array.Clear(regions);
        var (room, width, region) = (Room, grid.Width, 0);
        for (var seed = 0; seed < room.Length; seed++)
        {
            if (room[seed] == 0 || regions[seed] != 0) continue;

            region++;
            Claim(seed);
            while (frontier.TryPop(out var cell))
            {
                Claim(cell - 1);
                Claim(cell + 1);
                Claim(cell - width);
                Claim(cell + width);
            }
        }

        void Claim(int cell)
        {
            if (room[cell] == 0 || regions[cell] != 0) return;
            regions[cell] = region;
            frontier.Push(cell);
        }
    }
}
