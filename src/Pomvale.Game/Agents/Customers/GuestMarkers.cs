using Pomvale.Game.World.Places;

namespace Pomvale.Game.Agents.Customers;

/// <summary>Ties a node to the table at which it orders.</summary>
public sealed class OrderComponent : Component
{
    public DinnerTable? Table { get; set; }
}

/// <summary>Marks a node as a place where groups leave the map.</summary>
public sealed class DeSpawnGroup : Component;
