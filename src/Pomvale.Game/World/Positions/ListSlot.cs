namespace Pomvale.Game.World.Positions;

/// <summary>
/// The positions of one place, at least one; the kinds differ in which they offer next. A list only ever raises a count
/// of occupants: whoever leaves a slot lowers it.
/// </summary>
public abstract class ListSlot
{
    /// <summary>Takes the points as they are placed now, and draws a prime id for each.</summary>
    protected ListSlot(IEnumerable<Node> points) : this(points.Select(point => (point.Position, point.Rotation)))
    {
    }

    protected ListSlot(IEnumerable<(Vector3 Position, Quaternion Rotation)> points) => PositionInfos =
    [
        .. points.Select((point, index) =>
            new MapSlotInfo(IdTargetPoint.FindPrimeNumberId(), point.Position, point.Rotation, curCapacity: 0, index)),
    ];

    public int Count => PositionInfos.Length;

    protected IPosition[] PositionInfos { get; }

    /// <summary>The slot on offer, without taking it.</summary>
    public abstract IPosition? GetSlot();

    /// <summary>The slot to move on to from <paramref name="position"/>.</summary>
    public virtual IPosition? GetSlot(IPosition position) => GetSlot();

    public IPosition? GetSlot(int index)
    {
        foreach (var slot in PositionInfos)
        {
            if (slot.Index == index) return slot;
        }

        return null;
    }

    public IReadOnlyList<IPosition> GetAllSlot() => PositionInfos;

    /// <summary>The end position that belongs to a slot, for the kinds that have them; else the slot itself.</summary>
    public virtual IPosition GetPositionEnd(IPosition position) => position;

    /// <summary>Takes the slot on offer.</summary>
    public IPosition? PopSlot()
    {
        var slot = GetSlot();
        slot?.CurCapacity += 1;
        return slot;
    }

    public virtual bool IsHaveSlot() => CountFree() > 0;

    /// <summary>Whether nobody occupies any slot.</summary>
    public virtual bool IsEmpty() => Array.TrueForAll(PositionInfos, slot => slot.IsEmpty);

    /// <summary>How many characters can still be placed.</summary>
    public virtual int CountEmptySlot() => CountFree();

    protected virtual bool IsFree(IPosition slot) => slot.IsEmpty;

    /// <summary>The first free slot whose index is greater than <paramref name="index"/>.</summary>
    protected IPosition? FreeSlotAfter(int index)
    {
        foreach (var slot in PositionInfos)
        {
            if (slot.Index > index && IsFree(slot)) return slot;
        }

        return null;
    }

    private int CountFree()
    {
        var free = 0;
        foreach (var slot in PositionInfos)
        {
            if (IsFree(slot)) free++;
        }

        return free;
    }
}
