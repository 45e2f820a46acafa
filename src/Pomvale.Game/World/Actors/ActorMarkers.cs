using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;
using Pomvale.Game.World.Walking;

namespace Pomvale.Game.World.Actors;

/// <summary>Marks a node as a place where characters leave the map.</summary>
public sealed class DeSpawnActor : Component;

/// <summary>Marks a node as moved by the game, not by the player.</summary>
public sealed class AIUnit : Component;

/// <summary>Points at the node that stands for a unit.</summary>
public sealed class Unit : Component
{
    public Node? Transf { get; init; }
}

/// <summary>What is needed to try one guest in one queue by hand.</summary>
public sealed class TestSpawnObject : Component
{
    public Template? Customer { get; init; }

    public LineCustomerWaiting? LineWaiting { get; init; }

    public MapSlotInfo? MapSlotInfo { get; init; }

    public PathInfo Path { get; init; }
}
