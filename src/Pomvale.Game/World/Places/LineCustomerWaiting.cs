using Pomvale.Game.World.Positions;

namespace Pomvale.Game.World.Places;

/// <summary>A queue in front of the restaurant, offered to new groups while it is enabled.</summary>
public sealed class LineCustomerWaiting : Component
{
    public required SOMapObject SoMapObject { get; init; }

    /// <summary>Head first.</summary>
    public required IReadOnlyList<Node> Points { get; init; }

    public ListSlotByLine ListSlot { get; private set; } = null!;

    /// <summary>How many guests have ever joined; it is never lowered.</summary>
    public int CurCapacity { get; set; }

    protected override void OnCreate() => ListSlot = new(Points);

    protected override void OnEnable() => SoMapObject.LineCustomerWaiting.Add(this);

    protected override void OnDisable() => SoMapObject.LineCustomerWaiting.Remove(this);
}
