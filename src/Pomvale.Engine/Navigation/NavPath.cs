namespace Pomvale.Engine.Navigation;

/// <summary>A way over the ground. It is handed out at once and filled when its search has run.</summary>
public sealed class NavPath
{
    /// <summary>From start to end; empty until the search has run, and when there is no ground to walk on.</summary>
    public IReadOnlyList<Vector3> Waypoints => Points;

    public bool IsDone { get; internal set; }

    internal List<Vector3> Points { get; } = [];
}
