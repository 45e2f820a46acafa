using Pomvale.Engine.Models;

namespace Pomvale.Desktop.Rendering;

/// <summary>A blurred picture from above of how much sky a model hides from the ground that it stands on.</summary>
public sealed class Footprint
{
    /// <summary>World units. What is lower is floor, and what is higher than the ceiling hides too little to matter.</summary>
    private const float Floor = 0.7f, Ceiling = 12;

    private const float FinestCell = 0.4f;
    private const int MostCells = 512;

    /// <summary>Each pass spreads the shade by one cell.</summary>
    private const int BlurPasses = 4;

    private readonly float cell;

    private Footprint(Model model)
    {
        var (min, size) = (Flat(model.Bounds.Min), Flat(model.Bounds.Size));
        cell = MathF.Max(FinestCell, MathF.Max(size.X, size.Y) / MostCells);
        Min = min - new Vector2((BlurPasses + 1) * cell);
        Width = (int)(size.X / cell) + 2 * BlurPasses + 3;
        Height = (int)(size.Y / cell) + 2 * BlurPasses + 3;
        Shade = new float[Width * Height];

        var corners = model.Vertices;
        for (var rest = model.Indices; !rest.IsEmpty; rest = rest[3..])
        {
            if (corners[rest[0]].Color.A >= 1) Stamp(corners[rest[0]].Position, corners[rest[1]].Position, corners[rest[2]].Position);
        }

        for (var pass = 0; pass < BlurPasses; pass++)
        {
            Blur(stride: 1);
            Blur(stride: Width);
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
    public static Footprint? Of(Model model) => model.Bounds.Max.Y < Floor ? null : new(model);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private void Stamp(Vector3 a, Vector3 b, Vector3 c)
    {
        var (lowest, highest) = (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
        if (highest < Floor || lowest > Ceiling) return;

        // Only the view from above counts, so a tall wall takes no more points than a low one.
        var (origin, u, v) = ((Flat(a) - Min) / cell, Flat(b - a) / cell, Flat(c - a) / cell);
        var (stepsU, stepsV) = ((int)(u.Length() * 1.5f) + 1, (int)(v.Length() * 1.5f) + 1);
        var strength = 1 - MathF.Max(lowest, 0) / Ceiling;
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
    private void Blur(int stride)
    {
        float[] before = [.. Shade];
        for (var i = stride; i < Shade.Length - stride; i++) Shade[i] = (before[i - stride] + before[i] + before[i + stride]) / 3;
    }
}
