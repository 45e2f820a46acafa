namespace Pomvale.Game.World.Positions;

/// <summary>A position that is nowhere: it takes whatever is written to it and is never free.</summary>
public abstract class Nowhere(int id) : IPosition
{
    public int Index { get; set; }

    public int CurCapacity { get; set; }

    public Vector3 Position { get; set; }

    public int Id => id;

    public Quaternion Quaternion => Quaternion.Identity;

    public bool IsEmpty => false;

    public void CopyValue(IPosition newPos)
    {
    }
}

/// <summary>Stands in for a slot that a task has not chosen yet.</summary>
public sealed class NullMapSlot() : Nowhere(0);

/// <summary>The position of a character that has been given none.</summary>
public sealed class NullPosition() : Nowhere(-1);
