using Pomvale.Engine.Navigation;

namespace Pomvale.Game.World.Walking;

/// <summary>While enabled, walks its node round the furniture to a destination that may keep moving.</summary>
public sealed class Pursuer : Component
{
    /// <summary>Seconds between two searches.</summary>
    private const float RepathInterval = 0.4f;

    private Action<NavPath>? onPathFound;
    private double nextSearch;

    public required Seeker Seeker { get; init; }

    /// <summary>A mover of its own, so that a walk which the pursuit cut short has no say in it.</summary>
    public required IMovement Legs { get; init; }

    /// <summary>How near is near enough.</summary>
    public required float EndReachedDistance { get; init; }

    public Vector3 Destination { get; set; }

    /// <summary>World units a second.</summary>
    public float MaxSpeed { get; set; }

    public bool HasReachedDestination => Vector3.Distance(Node.Position, Destination) <= EndReachedDistance;

    protected override void OnEnable() => (nextSearch, Legs.ReadyToMove, Legs.RotationInTarget) = (0, false, false);

    protected override void Update()
    {
        if (HasReachedDestination) return;

        if (Time.Scaled >= nextSearch)
        {
            nextSearch = Time.Scaled + RepathInterval;
            Seeker.StartPath(Node.Position, Destination, onPathFound ??= path => Legs.Follow(new() { Path = path }));
        }

        Legs.MovementInfo.Speed = MaxSpeed;
        if (Legs.ReadyToMove) Legs.Move();
    }
}
