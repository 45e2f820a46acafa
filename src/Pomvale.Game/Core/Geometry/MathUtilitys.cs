namespace Pomvale.Game.Core.Geometry;

/// <summary>Interpolation and ranges of plain numbers.</summary>
public static class MathUtilitys
{
    public static float LerpWithOutClamp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>How far <paramref name="t"/> lies above <paramref name="a"/>, in lengths of the range; 1 when empty.</summary>
    public static float InverseLerpWithOutClamp(float a, float b, float t) => a - b == 0 ? 1 : (t - a) / MathF.Abs(a - b);

    /// <summary>Those of the two ends that lie between the two starts, bounds included.</summary>
    public static float[] IntersectLine(float start1, float start2, float end1, float end2) =>
        Array.FindAll([end1, end2], end => (start1 - end) * (start2 - end) <= 0);

    public static Vector3 ParaboldDraw(Vector3 start, Vector3 end, float height, float t) =>
        Vector2Utility.SampleParabola(start, end, height, t);

    /// <summary>Mind the order: the maximum comes first. Where the bounds cross, the minimum wins.</summary>
    public static T Clamp<T>(T value, T max, T min) where T : IComparable<T> =>
        value.CompareTo(min) < 0 ? min : value.CompareTo(max) > 0 ? max : value;
}
