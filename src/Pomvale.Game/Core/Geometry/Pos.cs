/*
 * Holds whole-number grid coordinates that compare by value, with arithmetic done on each axis
 * separately.
 */
namespace Pomvale.Game.Core.Geometry;

/// <summary>A place on a grid.</summary>
public readonly record struct Pos(int X, int Y)
{
    public static Pos Zero => new(0, 0);

    /// <summary>
    /// An ordinary value to the operators, so arithmetic still works on it: None + (1, 1) equals
    /// Zero.
    /// </summary>
    public static Pos None => new(-1, -1);

    public Vector2 Vec2 => new(X, Y);

    public static Pos operator +(Pos a, Pos b) => new(a.X + b.X, a.Y + b.Y);

    public static Pos operator -(Pos a, Pos b) => new(a.X - b.X, a.Y - b.Y);

    public static Pos operator *(Pos a, int factor) => new(a.X * factor, a.Y * factor);

    public static Pos operator *(int factor, Pos a) => a * factor;

    public override int GetHashCode() => 0;
}
