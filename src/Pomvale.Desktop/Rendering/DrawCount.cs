namespace Pomvale.Desktop.Rendering;

/// <summary>What it took to draw the world, not counting its shadows.</summary>
public readonly record struct DrawCount(int Calls, int Triangles)
{
    public static DrawCount operator +(DrawCount a, DrawCount b) => new(a.Calls + b.Calls, a.Triangles + b.Triangles);
}
