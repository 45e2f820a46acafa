using Pomvale.Engine.Navigation;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.World.Walking;

/// <summary>Finds paths between map positions, and keeps those between positions with ids for the life of the map.</summary>
public sealed class FindPathSystem
{
    /// <summary>A walker this far from the position that it holds cannot use that position's paths.</summary>
    public const float MaxDistanceFindNewPath = 3;

    private readonly Dictionary<int, PathInfo> paths = [];

    public void Init() => paths.Clear();

    /// <summary>The callback gets a filled path: before this returns when it is known already, else by the next step.</summary>
    public PathInfo FindPath(IPosition point1, IPosition point2, Action<NavPath> callback, Seeker seeker, bool checkNotPool)
    {
        var hasStrayed = checkNotPool && Vector3.Distance(seeker.Node.Position, point1.Position) >= MaxDistanceFindNewPath;
        return hasStrayed || point1.Id == 0 || point2.Id == 0
            ? FindPathNoPool(point1, point2, callback, seeker)
            : FindPathInPool(point1, point2, callback, seeker);
    }

    /// <summary>Always searches, and from where the walker really stands.</summary>
    public PathInfo FindPathNoPool(IPosition point1, IPosition point2, Action<NavPath> callback, Seeker seeker) =>
        new(point1, point2, seeker.StartPath(seeker.Node.Position, point2.Position, callback));

    private PathInfo FindPathInPool(IPosition point1, IPosition point2, Action<NavPath> callback, Seeker seeker)
    {
        // Ids are primes, so the product names the pair. The direction asked for second is kept under its negative.
        var key = point1.Id * point2.Id;
        if (paths.TryGetValue(key, out var first) && first.StartPoint.Id != point1.Id) key = -key;
        if (!paths.TryGetValue(key, out var known))
        {
            paths[key] = known = new(point1, point2, seeker.StartPath(point1.Position, point2.Position));
        }

        seeker.WhenFilled(known.Path!, callback);
        return known;
    }
}
