namespace Pomvale.Game.World.Positions;

/// <summary>The ordinary map position.</summary>
public sealed class MapSlotInfo(int id, Vector3 position, Quaternion quaternion, int curCapacity, int index) : IPosition
{
    public MapSlotInfo(Vector3 position, Quaternion quaternion) : this(0, position, quaternion, 0, 0)
    {
    }

    /// <summary>A marker that only has a place in a list, such as "behind the last point of a queue".</summary>
    public MapSlotInfo(int index) : this(0, default, default, 0, index)
    {
    }

    public int Id { get; private set; } = id;

    public Vector3 Position { get; set; } = position;

    public Quaternion Quaternion { get; private set; } = quaternion;

    public int Index { get; set; } = index;

    public int CurCapacity { get; set; } = curCapacity;

    public bool IsEmpty => CurCapacity <= 0;

    public void CopyValue(IPosition newPos) =>
        (Index, CurCapacity, Position, Quaternion, Id) =
        (newPos.Index, newPos.CurCapacity, newPos.Position, newPos.Quaternion, newPos.Id);
}
