namespace Pomvale.Game.Core.Geometry;

/// <summary>The arc of a throw.</summary>
public static class Vector2Utility
{
    private const float LevelTolerance = 0.1f;
    private const int LengthSamples = 100;

    /// <summary>The point at <paramref name="t"/> of an arc that is <paramref name="height"/> off the line halfway.</summary>
    public static Vector3 SampleParabola(Vector3 start, Vector3 end, float height, float t)
    {
        var fromMiddle = 2 * t - 1;
        var lift = (1 - fromMiddle * fromMiddle) * height;
        var travel = end - start;
        var onLine = start + t * travel;
        if (MathF.Abs(travel.Y) < LevelTolerance) return onLine + Vector3.UnitY * lift;

        var right = Vector3.Cross(travel, travel with { Y = 0 });
        var up = Vector3.Cross(right, travel);
        if (end.Y > start.Y) up = -up;
        return up.Length() > 0.00001f ? onLine + lift * Vector3.Normalize(up) : onLine;
    }

    /// <summary>The approximate length of that arc as seen along Z.</summary>
    public static float ParabolLength(Vector3 start, Vector3 end, float height)
    {
        var (length, last) = (0f, start);
        for (var i = 1; i <= LengthSamples; i++)
        {
            var point = SampleParabola(start, end, height, i / (float)LengthSamples);
            length += Vector2.Distance(last.AsVector2(), point.AsVector2());
            last = point;
        }

        return length;
    }
}
