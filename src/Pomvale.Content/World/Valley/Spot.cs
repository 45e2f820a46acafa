namespace Pomvale.Content.World.Valley;

/// <summary>A point on the ground, and the way that someone standing there faces.</summary>
public readonly record struct Spot(float X, float Z, float Yaw)
{
    public Vector3 Position => new(X, 0, Z);

    public Quaternion Rotation => Turn.Yaw(Yaw);
}

public static class SpotNodes
{
    /// <summary>Adds an empty child at each spot, for the components that take their points as nodes.</summary>
    public static Node[] AddSpots(this Node parent, IEnumerable<Spot> spots) =>
    [
        .. spots.Select(spot =>
        {
            var node = parent.AddChild(nameof(Spot));
            (node.Position, node.Rotation) = (spot.Position, spot.Rotation);
            return node;
        }),
    ];
}
