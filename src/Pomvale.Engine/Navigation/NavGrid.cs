namespace Pomvale.Engine.Navigation;

/// <summary>
/// The flat ground as square cells, each open or blocked and carrying a tag from 0 to 31. A box covers the cells whose
/// centres lie in it; heights are ignored. Whatever lies outside the grid is blocked.
/// </summary>
public sealed class NavGrid
{
    private readonly Vector3 origin;
    private readonly bool[] blocked;
    private readonly byte[] tags;
    private readonly Dictionary<TagMask, Terrain> terrains = [];

    /// <summary>Open ground with tag 0 between two corners, at the height of <paramref name="min"/>.</summary>
    public NavGrid(Vector3 min, Vector3 max, float cellSize = 1)
    {
        // A blocked rim spares every search its bounds checks.
        CellSize = cellSize;
        origin = min - new Vector3(cellSize, 0, cellSize);
        Width = (int)MathF.Ceiling((max.X - min.X) / cellSize) + 2;
        Depth = (int)MathF.Ceiling((max.Z - min.Z) / cellSize) + 2;
        tags = new byte[Width * Depth];
        blocked = new bool[Width * Depth];
        Array.Fill(blocked, true);
        for (var z = 1; z < Depth - 1; z++) Array.Fill(blocked, false, z * Width + 1, Width - 2);
    }

    public float CellSize { get; }

    internal int Width { get; }

    internal int Depth { get; }

    /// <summary>Counts changes, so that what was worked out from the cells knows when it is stale.</summary>
    internal int Version { get; private set; }

    public NavGrid Block(Vector3 min, Vector3 max) => Change(min, max, cell => blocked[cell] = true);

    public NavGrid BlockCircle(Vector3 centre, float radius) =>
        Change(centre - new Vector3(radius), centre + new Vector3(radius), cell =>
            blocked[cell] |= Vector3.Distance(CentreOf(cell), centre with { Y = origin.Y }) <= radius);

    /// <summary>Opens blocked ground again, such as a doorway in a wall.</summary>
    public NavGrid Open(Vector3 min, Vector3 max) => Change(min, max, cell => blocked[cell] = false);

    /// <summary>Changes only tags: what is blocked stays blocked.</summary>
    public NavGrid Retag(Vector3 min, Vector3 max, int tag)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)tag, 31u, nameof(tag));
        return Change(min, max, cell => tags[cell] = (byte)tag);
    }

    public bool IsWalkable(Vector3 point, TagMask crossable = default) => IsWalkable(CellAt(point), crossable);

    /// <summary>Whether a walk from one point ends no further than <paramref name="within"/> from the other.</summary>
    public bool CanReach(Vector3 from, Vector3 to, TagMask crossable = default, float within = 0)
    {
        var terrain = TerrainFor(crossable);
        return terrain.Snap(from) is { } start && terrain.Snap(to, reachableFrom: start) is { } end
            && Vector3.Distance(end.Point, OnGround(to)) <= within;
    }

    internal bool IsWalkable(int cell, TagMask crossable) => !blocked[cell] && crossable.Allows(tags[cell]);

    internal int CellAt(Vector3 point)
    {
        var at = (point - origin) / CellSize;
        return Math.Clamp((int)at.Z, 0, Depth - 1) * Width + Math.Clamp((int)at.X, 0, Width - 1);
    }

    internal Vector3 CentreOf(int cell) => origin + new Vector3(cell % Width + 0.5f, 0, cell / Width + 0.5f) * CellSize;

    internal Vector3 OnGround(Vector3 point) => point with { Y = origin.Y };

    internal Terrain TerrainFor(TagMask crossable)
    {
        if (!terrains.TryGetValue(crossable, out var terrain)) terrains[crossable] = terrain = new(this, crossable);
        terrain.Refresh();
        return terrain;
    }

    private NavGrid Change(Vector3 min, Vector3 max, Action<int> change)
    {
        var low = (Vector3.Min(min, max) - origin) / CellSize - new Vector3(0.5f);
        var high = (Vector3.Max(min, max) - origin) / CellSize - new Vector3(0.5f);
        for (var z = Math.Max((int)MathF.Ceiling(low.Z), 1); z <= high.Z && z < Depth - 1; z++)
        {
            for (var x = Math.Max((int)MathF.Ceiling(low.X), 1); x <= high.X && x < Width - 1; x++) change(z * Width + x);
        }

        Version++;
        return this;
    }
}
