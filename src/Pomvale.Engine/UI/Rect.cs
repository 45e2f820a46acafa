namespace Pomvale.Engine.UI;

/// <summary>An upright rectangle. Y is up, so <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => At(Anchor.Centre);

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 At(Vector2 anchor) => Min + Size * anchor;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => other.Min.X < Max.X && other.Min.Y < Max.Y && other.Max.X > Min.X && other.Max.Y > Min.Y;

    /// <summary>The part that both cover; without a size when there is none.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public Rect Inset(Edges by) => new(Min + new Vector2(by.Left, by.Bottom), Size - by.Total);

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var size = Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height;
        return new(Vector2.Transform(Centre, matrix) - size / 2, size);
    }
}

/// <summary>A distance from each side. One number stands for all four.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges Of(float x, float y) => new(x, y, x, y);
}

/// <summary>Places in a rectangle as fractions of its size, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 Top => new(0.5f, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Centre => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 0);

    public static Vector2 Bottom => new(0.5f, 0);

    public static Vector2 BottomRight => new(1, 0);
}

[Flags]
public enum Axes { None = 0, Horizontal = 1, Vertical = 2, Both = Horizontal | Vertical }

internal static class AxesExtensions
{
    // HasFlag allocates in unoptimised code, and this is asked in every step.
    public static bool Has(this Axes axes, Axes axis) => (axes & axis) != 0;
}
