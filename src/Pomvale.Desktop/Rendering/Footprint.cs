using System.Buffers;
using Pomvale.Engine.Models;

namespace Pomvale.Desktop.Rendering;

/// <summary>A blurred picture from above of how much sky a model hides from the ground that it stands on.</summary>
internal sealed class Footprint
{
    /// <summary>World units. What is lower is floor, and what is higher than the ceiling hides too little to matter.</summary>
    private const float Floor = 0.7f, Ceiling = 7.5f;

    private const float FinestCell = 0.4f;
    private const int MostCells = 512;

    /// <summary>Each pass spreads the shade by one cell.</summary>
    private const int BlurPasses = 4;

    private readonly float cell;

    private Footprint(ArraySegment<Vector3> corners)
    {
        var bounds = Bounds.Around(corners);
        var (min, size) = (Flat(bounds.Min), Flat(bounds.Size));
        cell = MathF.Max(FinestCell, MathF.Max(size.X, size.Y) / MostCells);
        Min = min - new Vector2((BlurPasses + 1) * cell);
        Width = (int)(size.X / cell) + 2 * BlurPasses + 3;
        Height = (int)(size.Y / cell) + 2 * BlurPasses + 3;
        Shade = new float[Width * Height];

        for (var i = 0; i < corners.Count; i += 3) Stamp(corners[i], corners[i + 1], corners[i + 2]);
        var spare = new float[Shade.Length];
        for (var pass = 0; pass < BlurPasses; pass++)
        {
            Blur(spare, stride: 1);
            Blur(spare, stride: Width);
        }
    }

    /// <summary>The corner with the least X and Z, in the model's space.</summary>
    public Vector2 Min { get; }

    public Vector2 Size => new Vector2(Width, Height) * cell;

    public int Width { get; }

    public int Height { get; }

    /// <summary>From 0 to 1, row by row.</summary>
    public float[] Shade { get; }

    /// <summary>None for a model that lies flat.</summary>
    public static Footprint? Of(Model model)
    {
        var (corners, count) = (ArrayPool<Vector3>.Shared.Rent(model.Indices.Length), 0);
        for (var rest = model.Indices; !rest.IsEmpty; rest = rest[3..])
        {
            var (a, b, c) = (model.Vertices[rest[0]], model.Vertices[rest[1]], model.Vertices[rest[2]]);
            var lowest = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)).Y;
            var highest = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)).Y;
            if (a.Color.A < 1 || highest <= Floor || lowest >= Ceiling) continue;

            (corners[count++], corners[count++], corners[count++]) = (a.Position, b.Position, c.Position);
        }

        var footprint = count == 0 ? null : new Footprint(new(corners, 0, count));
        ArrayPool<Vector3>.Shared.Return(corners);
        return footprint;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private void Stamp(Vector3 a, Vector3 b, Vector3 c)
    {
        // Only the view from above counts, so a tall wall takes no more points than a low one.
        var (origin, u, v) = ((Flat(a) - Min) / cell, Flat(b - a) / cell, Flat(c - a) / cell);
        var (stepsU, stepsV) = ((int)(u.Length() * 1.5f) + 1, (int)(v.Length() * 1.5f) + 1);
        var strength = 1 - MathF.Max(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), 0) / Ceiling;
        for (var i = 0; i <= stepsU; i++)
        {
            for (var j = 0; j * stepsU <= (stepsU - i) * stepsV; j++)
            {
                var point = origin + u * i / stepsU + v * j / stepsV;
                ref var shade = ref Shade[(int)point.Y * Width + (int)point.X];
                shade = MathF.Max(shade, strength * strength);
            }
        }
    }

    // The border stays clear, so nothing runs over from the end of one row into the next.
    private void Blur(float[] before, int stride)
    {
        Shade.CopyTo(before, 0);
        for (var i = stride; i < Shade.Length - stride; i++) Shade[i] = (before[i - stride] + before[i] + before[i + stride]) / 3;
    }
}
