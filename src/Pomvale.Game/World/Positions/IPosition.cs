namespace Pomvale.Game.World.Positions;

/// <summary>A spot on the map where a character can stand.</summary>
public interface IPosition
{
    /// <summary>Its place in the slot list that owns it.</summary>
    int Index { get; set; }

    /// <summary>The characters that hold the spot or are on their way to it.</summary>
    int CurCapacity { get; set; }

    Vector3 Position { get; set; }

    /// <summary>A prime from <see cref="IdTargetPoint"/>, or 0 for a spot whose paths are not worth keeping.</summary>
    int Id { get; }

    /// <summary>The way a character faces here.</summary>
    Quaternion Quaternion { get; }

    bool IsEmpty { get; }

    void CopyValue(IPosition newPos);
}
