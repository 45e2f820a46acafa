namespace Pomvale.Game.World.Positions;

/// <summary>Slots for one character each, paired with end positions; a random free one is on offer.</summary>
public class ServiceSlot(IEnumerable<Node> points, IEnumerable<Node> ends) : ListSlot(points)
{
    private readonly IPosition[] positionInfosEnd =
        [.. ends.Select((end, index) => new MapSlotInfo(end.Position, end.Rotation) { Index = index })];

    public override IPosition? GetSlot()
    {
        var slot = FreeSlotAfter(-1);
        if (slot is null) return null;

        var skip = Application.Current.Random.Range(0, CountEmptySlot());
        for (; skip > 0; skip--) slot = FreeSlotAfter(slot!.Index);
        return slot;
    }

    public override IPosition? GetSlot(IPosition position) => FreeSlotAfter(position.Index);

    public override IPosition GetPositionEnd(IPosition position) => positionInfosEnd[position.Index];
}

/// <summary>The seats of a table. Only a seat with exactly no occupants is free.</summary>
public sealed class DinnerTableSlot(IEnumerable<Node> seats, IEnumerable<Node> ends) : ServiceSlot(seats, ends)
{
    protected override bool IsFree(IPosition slot) => slot.CurCapacity == 0;
}
