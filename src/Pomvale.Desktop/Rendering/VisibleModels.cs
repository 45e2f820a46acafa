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
            if (renderer.Model is not { TriangleCount: > 0, Bounds: var bounds } || renderer.Tint.A <= 0) continue;

            // Bones may carry a part well out of the pose that the bounds were taken in.
            var half = renderer.Skeleton is null ? bounds.Size / 2 : new(bounds.Radius * 1.5f);
            var placement = renderer.Node.WorldMatrix * toClip;
            var center = Vector3.Transform(bounds.Center, placement);
            var reach = Reach(half, placement);
            if (MathF.Abs(center.X) - reach.X < 1 && MathF.Abs(center.Y) - reach.Y < 1)
                found.Add(new(renderer, center.Z + reach.Z));
        }

        found.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>How far a box reaches from its centre along each axis, once it is placed.</summary>
    public static Vector4 Reach(Vector3 halfSize, in Matrix4x4 placement) =>
        Vector4.Abs(placement.X) * halfSize.X + Vector4.Abs(placement.Y) * halfSize.Y + Vector4.Abs(placement.Z) * halfSize.Z;

    public readonly record struct Entry(ModelRenderer Renderer, float Depth);
}
