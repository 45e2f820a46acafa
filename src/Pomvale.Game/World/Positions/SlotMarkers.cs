namespace Pomvale.Game.World.Positions;

/// <summary>Marks a node as a point of a queue.</summary>
public sealed class SlotInLine : Component;

/// <summary>Ties a node to a map slot.</summary>
public sealed class AISlotComponent : Component
{
    public MapSlotInfo? MapSlotInfo { get; set; }
}
