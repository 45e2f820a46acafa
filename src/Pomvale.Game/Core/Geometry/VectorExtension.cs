namespace Pomvale.Game.Core.Geometry;

/// <summary>Turning and measuring vectors. Angles are degrees.</summary>
public static class VectorExtension
{
    /// <summary>Replaces X and Y.</summary>
    public static Vector3 Insert(this Vector3 v, Vector2 w) => new(w, v.Z);

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>Truncates toward zero.</summary>
    public static Pos ConvetPos(this Vector2 v) => new((int)v.X, (int)v.Y);

    /// <summary>Clockwise from +Y, from 0 up to but not including 360.</summary>
    public static float Angle(this Vector2 v) => (float.RadiansToDegrees(MathF.Atan2(v.X, v.Y)) + 360) % 360;

    /// <summary>The point on a circle at an <see cref="Angle"/>, wherever <paramref name="v"/> was before.</summary>
    public static Vector2 Rotate2DAround(this Vector2 v, Vector2 pivot, float radius, float angle)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(angle));
        return pivot + new Vector2((float)sin, (float)cos) * radius;
    }

    /// <summary>The point at a distance in the direction of <paramref name="to"/>, which must be somewhere else.</summary>
    public static Vector3 ChangeDestinationByDirection(this Vector3 v, Vector3 to, float distance) =>
        v + (to - v) * (distance / Vector3.Distance(v, to));
}
