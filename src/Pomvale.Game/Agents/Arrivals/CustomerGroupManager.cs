using Pomvale.Game.World.Places;

namespace Pomvale.Game.Agents.Arrivals;

/// <summary>Marks the node that stands for the groups on the map. The spawner keeps the timers that count.</summary>
public sealed class CustomerGroupManager : Component
{
    public required SOMapObject SoMapObject { get; init; }
}
