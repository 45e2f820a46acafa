using System.Runtime.InteropServices;
using Pomvale.Engine.Models;

namespace Pomvale.Desktop.Rendering;

/// <summary>Finds the models that lie within a view.</summary>
internal sealed class VisibleModels
{
    private readonly List<Entry> found = [];

    /// <summary>Nearest first, going by their far ends so that the ground comes after what stands on it.</summary>
    public ReadOnlySpan<Entry> Find(Application app, in Matrix4x4 toClip)
    {
        found.Clear();
        foreach (var renderer in ModelRenderer.All(app))
        {
            if (renderer.Model is not { TriangleCount: > 0 } || renderer.Tint.A <= 0) continue;

            var placement = renderer.Node.WorldMatrix * toClip;
            var (center, reach) = Extent(renderer, placement);
            if (MathF.Abs(center.X) - reach.X < 1 && MathF.Abs(center.Y) - reach.Y < 1)
                found.Add(new(renderer, center.Z + reach.Z));
        }

        return Sorted();
    }

    /// <summary>
    /// The models that the sun sees and whose shadows can fall into the camera's view: somewhere on the way from where
    /// they are, along the sunlight, down to the ground. In the same order as <see cref="Find"/>.
    /// </summary>
    public ReadOnlySpan<Entry> FindCasters(Application app, in Matrix4x4 sunToClip, in Matrix4x4 toClip, Vector3 sunDirection)
    {
        // Slides every point along the sunlight down to the ground. A sun at the horizon would cast without end.
        var toGround = Matrix4x4.Identity;
        var isHigh = sunDirection.Y < -0.05f;
        if (isHigh) (toGround.M21, toGround.M22, toGround.M23) = (-sunDirection.X / sunDirection.Y, 0, -sunDirection.Z / sunDirection.Y);

        found.Clear();
        foreach (var renderer in ModelRenderer.All(app))
        {
            if (!renderer.CastsShadows || renderer.Model is not { TriangleCount: > 0 } || renderer.Tint.A < 0.5f) continue;

            ref readonly var world = ref renderer.Node.WorldMatrix;
            var (center, reach) = Extent(renderer, world * sunToClip);
            if (MathF.Abs(center.X) - reach.X >= 1 || MathF.Abs(center.Y) - reach.Y >= 1) continue;
            if (isHigh && !CastsInto(renderer, world, toGround, toClip)) continue;

            found.Add(new(renderer, center.Z + reach.Z));
        }

        return Sorted();
    }

    /// <summary>How far a box reaches from its centre along each axis, once it is placed.</summary>
    public static Vector4 Reach(Vector3 halfSize, in Matrix4x4 placement) =>
        Vector4.Abs(placement.X) * halfSize.X + Vector4.Abs(placement.Y) * halfSize.Y + Vector4.Abs(placement.Z) * halfSize.Z;

    /// <summary>Whether the stretch between a model and its shadow on the ground crosses the screen, seen in clip space.</summary>
    private static bool CastsInto(ModelRenderer renderer, in Matrix4x4 world, in Matrix4x4 toGround, in Matrix4x4 toClip)
    {
        var (center, reach) = Extent(renderer, world * toClip);
        var (shadow, shadowReach) = Extent(renderer, world * toGround * toClip);
        var low = Vector4.Min(center - reach, shadow - shadowReach);
        var high = Vector4.Max(center + reach, shadow + shadowReach);
        return low.X < 1 && high.X > -1 && low.Y < 1 && high.Y > -1;
    }

    /// <summary>The centre of a model's bounds and their reach, once placed.</summary>
    private static (Vector4 Center, Vector4 Reach) Extent(ModelRenderer renderer, in Matrix4x4 placement)
    {
        var bounds = renderer.Model!.Bounds;

        // Bones may carry a part well out of the pose that the bounds were taken in.
        var half = renderer.Skeleton is null ? bounds.Size / 2 : new(bounds.Radius * 1.5f);
        return (Vector4.Transform(bounds.Center, placement), Reach(half, placement));
    }

    private ReadOnlySpan<Entry> Sorted()
    {
        found.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        return CollectionsMarshal.AsSpan(found);
    }

    public readonly record struct Entry(ModelRenderer Renderer, float Depth);
}
