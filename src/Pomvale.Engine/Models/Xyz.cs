namespace Pomvale.Engine.Models;

/// <summary>A vector as an artist writes it: <c>(1, 0.5, 2)</c>, one number for all three axes, or a real vector.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) v) => new(new((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Xyz(double all) => new(new((float)all));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz xyz) => xyz.Vector;
}
