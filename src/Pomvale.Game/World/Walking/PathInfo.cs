using Pomvale.Engine.Navigation;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.World.Walking;

/// <summary>One end of a path, as it was when the path was asked for.</summary>
public record struct PositionInPath(int Id, Vector3 Position, Quaternion Quaternion)
{
    public PositionInPath(IPosition position) : this(position.Id, position.Position, position.Quaternion)
    {
    }

    public void CopyValue(IPosition position) => this = new(position);
}

/// <summary>A path with its two ends. The path may still be waiting for its search.</summary>
public readonly record struct PathInfo(PositionInPath StartPoint, PositionInPath EndPosition, NavPath? Path)
{
    public PathInfo(IPosition start, IPosition end, NavPath? path = null)
        : this(new PositionInPath(start), new PositionInPath(end), path)
    {
    }
}
