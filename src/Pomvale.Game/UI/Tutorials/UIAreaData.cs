using Pomvale.Game.Core.Geometry;

namespace Pomvale.Game.UI.Tutorials;

/// <summary>The hole of a spotlight, in canvas units: at a fixed place, or on a target.</summary>
public sealed record UIAreaData(
    Vector2 HoleSize, Vector2 HolePosition = default, AnchorMaxMin AnchorMaxMin = AnchorMaxMin.MiddleCenter)
{
    /// <summary>
    /// An element, or a thing on the map, that the hole keeps to however the window is sized. The position then counts
    /// from its middle, and the hole grows to hold an element. It is asked for until it is there.
    /// </summary>
    public Func<Node?>? Target { get; init; }
}
