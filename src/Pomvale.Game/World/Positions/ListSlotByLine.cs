namespace Pomvale.Game.World.Positions;

/// <summary>A queue, head first. Newcomers take the first free point, or crowd on the last.</summary>
public sealed class ListSlotByLine : ListSlot
{
    public ListSlotByLine(IEnumerable<Node> points) : base(points)
    {
    }

    public ListSlotByLine(IEnumerable<Vector3> points, IEnumerable<Quaternion> rotations) : base(points.Zip(rotations))
    {
    }

    public override IPosition GetSlot() => FreeSlotAfter(-1) ?? PositionInfos[^1];

    public override IPosition? GetSlot(IPosition position) => GetPrePosition(position);

    /// <summary>How far one can step forward without passing anyone; null when the point just in front is taken.</summary>
    private IPosition? GetPrePosition(IPosition position)
    {
        IPosition? reached = null;
        for (var i = Math.Min(position.Index, Count) - 1; i >= 0 && PositionInfos[i].CurCapacity == 0; i--)
        {
            reached = PositionInfos[i];
        }

        return reached;
    }
}
