/*
 * Samples the line once, in the constructor, and keeps the running distance at each sample.
 * PointAt and DirectionAt turn a share into a distance and let SampleAfter search for the piece
 * that holds it. They then work from the two samples at the ends of that piece.
 */
namespace Pomvale.Engine.Tweens;

/// <summary>A line through points, straight or smooth, open or closed, measured so that it can be travelled evenly.</summary>
public sealed class Route
{
    private const int SamplesPerCurve = 12;

    private readonly Vector3[] samples;
    private readonly float[] distances;

    public Route(IReadOnlyList<Vector3> points, bool smooth = false, bool closed = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Count, 2);

        var perLeg = smooth ? SamplesPerCurve : 1;
        var legs = closed ? points.Count : points.Count - 1;
        // One more sample than the legs need, for the end point, or for the first point again when
        // closed. Three open, smooth points make 2 legs and 25 samples.
        samples = new Vector3[legs * perLeg + 1];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var leg = Math.DivRem(i, perLeg, out var part);
            samples[i] = Curve(Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2), part / (float)perLeg);
            if (i > 0) distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }

        Vector3 Point(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
    }

    public float Length => distances[^1];

    /// <summary>The point at a share of the length, from 0 to 1.</summary>
    public Vector3 PointAt(float share)
    {
        var end = SampleAfter(share);
        var span = distances[end] - distances[end - 1];
        // Repeated points make a piece of no length, which would divide by zero below.
        if (span == 0) return samples[end];
        return Vector3.Lerp(samples[end - 1], samples[end], (share * Length - distances[end - 1]) / span);
    }

    public Vector3 DirectionAt(float share)
    {
        var end = SampleAfter(share);
        return samples[end] - samples[end - 1];
    }

    private static Vector3 Curve(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    private int SampleAfter(float share)
    {
        // A miss gives the complement of the index of the next larger distance. The clamp to 1
        // leaves a sample before it, even at share 0.
        var found = Array.BinarySearch(distances, share * Length);
        return Math.Clamp(found < 0 ? ~found : found, 1, samples.Length - 1);
    }
}
