namespace Pomvale.Game.World.Positions;

/// <summary>Slots that hold any number of characters; the least occupied is on offer.</summary>
public sealed class ListSlotFree(IEnumerable<Node> points) : ListSlot(points)
{
    public override IPosition GetSlot()
    {
        var least = PositionInfos[0];
        foreach (var slot in PositionInfos)
        {
            if (slot.CurCapacity < least.CurCapacity) least = slot;
        }

        return least;
    }

    public override int CountEmptySlot() => Count;
}
