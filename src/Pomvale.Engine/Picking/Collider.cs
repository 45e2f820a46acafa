using Pomvale.Engine.Rendering;

namespace Pomvale.Engine.Picking;

/// <summary>
/// A shape that the player can touch, measured in its node's space. The pointer handlers on its node, or else on the
/// nearest ancestor that has any, hear of it.
/// </summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set; }

    /// <summary>Where colliders overlap on the screen the highest wins, and among equals the nearest.</summary>
    public int Priority { get; init; }

    public Vector3 WorldCenter => Node.ToWorld(Center);

    /// <summary>How far along the ray it is met, if at all.</summary>
    public float? Raycast(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)) return null;
        var local = ray.Transform(toLocal);
        return Intersect(local with { Origin = local.Origin - Center });
    }

    protected internal override void OnEnable() => App.Picker.Add(this);

    protected internal override void OnDisable() => App.Picker.Remove(this);

    /// <summary>The same, for the shape around the origin.</summary>
    private protected abstract float? Intersect(Ray ray);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override float? Intersect(Ray ray)
    {
        var low = (-Size / 2 - ray.Origin) / ray.Direction;
        var high = (Size / 2 - ray.Origin) / ray.Direction;
        var (entries, exits) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var entry = MathF.Max(MathF.Max(entries.X, entries.Y), MathF.Max(entries.Z, 0));
        return entry <= MathF.Min(MathF.Min(exits.X, exits.Y), exits.Z) ? entry : null;
    }
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override float? Intersect(Ray ray)
    {
        var closest = -Vector3.Dot(ray.Origin, ray.Direction) / ray.Direction.LengthSquared();
        var inside = Radius * Radius - ray.At(closest).LengthSquared();
        return inside >= 0 && closest >= 0 ? closest - MathF.Sqrt(inside) / ray.Direction.Length() : null;
    }
}
