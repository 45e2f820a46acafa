namespace Pomvale.Game.World.Walking;

/// <summary>Walks its node from waypoint to waypoint, one step for each <see cref="Move"/>.</summary>
public sealed class MovementByPath : MovementComponent
{
    /// <summary>The share of a turn that is made in one step.</summary>
    private const float TurnShare = 0.05f;
    private const float Negligible = 1e-5f;

    private IReadOnlyList<Vector3> path = [];
    private int currentWaypoint;
    private bool reachedEndOfPath;

    /// <summary>How near counts as having reached a waypoint.</summary>
    public float NextWaypointDistance { get; init; } = 0.5f;

    public override PathInfo PathInfo
    {
        get;
        set
        {
            field = value;
            path = value.Path?.Waypoints ?? [];
        }
    }

    public override void Init()
    {
        base.Init();
        path = [];
    }

    public override void Begin()
    {
        base.Begin();
        currentWaypoint = 0;
    }

    public override void Move()
    {
        if (CheckMoveComplete() || IsPause) return;

        var (position, rotation) = (Node.Position, Node.Rotation);
        var distance = PassReachedWaypoints(position);
        if (distance <= Negligible) return;

        var direction = (path[currentWaypoint] - position) / distance;
        var speed = MovementInfo.Speed * (reachedEndOfPath ? MathF.Sqrt(distance / NextWaypointDistance) : 1);

        // A step never passes its waypoint, or a fast walker would dither round it for ever.
        Node.Position = position + direction * MathF.Min(speed * Time.Delta, distance);
        if (MathF.Abs(speed) >= Negligible) Node.Rotation = Quaternion.Lerp(rotation, Turn.Toward(direction * speed), TurnShare);
    }

    public override bool CheckMoveComplete()
    {
        var hasArrived = path.Count == 0
            || (reachedEndOfPath && Vector3.Distance(Node.Position, path[^1]) < NextWaypointDistance);
        if (hasArrived && !IsMoveComplete)
        {
            IsMoveComplete = true;
            MoveComplete();
        }

        return IsMoveComplete;
    }

    public override void MoveComplete()
    {
        if (RotationInTarget) Node.Rotation = PathInfo.EndPosition.Quaternion;
        ActionComplete?.Invoke();
    }

    /// <summary>Gives the distance to the waypoint that is then current.</summary>
    private float PassReachedWaypoints(Vector3 position)
    {
        for (currentWaypoint = Math.Min(currentWaypoint, path.Count - 1); ; currentWaypoint++)
        {
            var distance = Vector3.Distance(position, path[currentWaypoint]);
            var isReached = distance < NextWaypointDistance;
            reachedEndOfPath = isReached && currentWaypoint == path.Count - 1;
            if (!isReached || reachedEndOfPath) return distance;
        }
    }
}
