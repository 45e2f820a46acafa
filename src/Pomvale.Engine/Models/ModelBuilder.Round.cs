namespace Pomvale.Engine.Models;

// Shapes that are turned about the Y axis or swept along a line. Where sides are not given they follow the size.
public sealed partial class ModelBuilder
{
    /// <summary>The cosine of the sharpest bend in a profile or outline that is still shaded as a curve.</summary>
    private const float SmoothBend = 0.62f;

    /// <param name="top">The radius at the top, where it tapers.</param>
    /// <param name="bevel">Rounds off the top edge.</param>
    public ModelBuilder Cylinder(
        double radius, double height, Paint paint, Xyz at = default, Xyz turn = default, double? top = null, double bevel = 0,
        int sides = 0)
    {
        var upper = top ?? radius;
        return Lathe(
            [(0, 0), (radius, 0), (upper, height - bevel), (upper - bevel, height), (0, height)], paint, at, turn, sides);
    }

    public ModelBuilder Cone(double radius, double height, Paint paint, Xyz at = default, Xyz turn = default, int sides = 0) =>
        Lathe([(0, 0), (radius, 0), (0, height)], paint, at, turn, sides);

    /// <summary>A ball about its centre, or with three radii an ellipsoid.</summary>
    public ModelBuilder Sphere(Xyz radius, Paint paint, Xyz at = default, Xyz turn = default, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        return Shape(paint, at, turn, () => Revolve(Arc(default, 1, -90, 90, (sides + 1) / 2), sides), radius);
    }

    /// <summary>The upper half of a sphere or ellipsoid, closed below.</summary>
    public ModelBuilder Dome(Xyz radius, Paint paint, Xyz at = default, Xyz turn = default, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        ProfilePoint[] floor = [new(default, -Vector2.UnitY), new(Vector2.UnitX, -Vector2.UnitY)];
        return Shape(paint, at, turn, () => Revolve([.. floor, .. Arc(default, 1, 0, 90, (sides + 3) / 4)], sides), radius);
    }

    /// <param name="height">From tip to tip.</param>
    public ModelBuilder Capsule(double radius, double height, Paint paint, Xyz at = default, Xyz turn = default, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        var (r, steps) = ((float)radius, Math.Max(2, sides / 4));
        var shoulder = Math.Max(r, (float)height - r);
        ProfilePoint[] profile = [.. Arc(new(0, r), r, -90, 0, steps), .. Arc(new(0, shoulder), r, 0, 90, steps)];
        return Shape(paint, at, turn, () => Revolve(profile, sides));
    }

    /// <summary>A ring lying flat about its centre.</summary>
    /// <param name="thickness">The radius of its cross-section.</param>
    /// <param name="arc">Degrees of the ring to build, spread evenly about +Z.</param>
    public ModelBuilder Torus(
        double radius, double thickness, Paint paint, Xyz at = default, Xyz turn = default, double arc = 360, int sides = 0)
    {
        var profile = Arc(new((float)radius, 0), (float)thickness, -180, 180, Math.Max(4, SidesFor(thickness) - 1));
        return Shape(paint, at, turn, () => Revolve(profile, SidesFor(radius + thickness, sides), arc));
    }

    /// <summary>
    /// Turns a profile of (radius, height) points. It runs outward along the bottom, up the outside and inward over the top
    /// (and on down the inside of a bowl). Gentle bends are shaded as curves, sharp ones as edges.
    /// </summary>
    /// <param name="arc">Degrees to turn it through, spread evenly about +Z.</param>
    public ModelBuilder Lathe(
        ReadOnlySpan<(double Radius, double Y)> profile, Paint paint, Xyz at = default, Xyz turn = default, int sides = 0,
        double arc = 360)
    {
        List<Vector2> points = [];
        foreach (var (radius, y) in profile)
        {
            var point = new Vector2((float)radius, (float)y);
            if (points.Count == 0 || points[^1] != point) points.Add(point);
        }

        sides = SidesFor(points.Max(point => point.X), sides);
        return Shape(paint, at, turn, () => Revolve(WithNormals(points, closed: false), sides, arc));
    }

    /// <summary>A straight round bar between two points.</summary>
    public ModelBuilder Rod(Xyz from, Xyz to, double radius, Paint paint, double? endRadius = null, int sides = 0) =>
        Tube([from, to], radius, paint, endRadius, sides: sides);

    /// <summary>A pipe with closed ends through the points.</summary>
    /// <param name="smooth">Extra points to put between each two, on a curve through them all.</param>
    public ModelBuilder Tube(
        ReadOnlySpan<Xyz> points, double radius, Paint paint, double? endRadius = null, int smooth = 0, int sides = 0)
    {
        var path = Curve([.. points.ToArray().Select(point => point.Vector)], smooth);
        sides = SidesFor(Math.Max(radius, endRadius ?? 0), sides);
        var rings = new Vector3[path.Length][];
        var across = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            // Carrying one direction along from ring to ring keeps the pipe from twisting.
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            across -= along * Vector3.Dot(across, along);
            var anyOther = Math.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            if (across.LengthSquared() < 1e-4f) across = Vector3.Cross(along, anyOther);
            across = Vector3.Normalize(across);
            rings[i] = [.. Enumerable.Range(0, sides).Select(side =>
                Vector3.Transform(across, Quaternion.CreateFromAxisAngle(along, MathF.Tau * side / sides)))];
        }

        Vector3 On(int i, Vector3 outward) =>
            path[i] + outward * (float)double.Lerp(radius, endRadius ?? radius, i / (path.Length - 1.0));

        return Shape(paint, default, default, () =>
        {
            Sheet(path.Length, sides, closed: true, (i, side) => (On(i, rings[i][side]), rings[i][side]));
            Face(path[0] - path[1], [.. rings[0].Select(outward => On(0, outward))]);
            Face(path[^1] - path[^2], [.. rings[^1].Select(outward => On(path.Length - 1, outward))]);
        });
    }

    /// <summary>Any smooth surface, given as a point for each (u, v) from 0 to 1. It is seen from the side of du × dv.</summary>
    public ModelBuilder Surface(int stepsU, int stepsV, Func<float, float, Vector3> pointAt, Paint paint, Xyz at = default) =>
        Shape(paint, at, default, () => Sheet(stepsV + 1, stepsU + 1, closed: false, (row, column) =>
        {
            // The slopes are measured just inside the edges, where a surface may shrink to a point.
            const float Nudge = 0.004f;
            var (u, v) = (column / (float)stepsU, row / (float)stepsV);
            var (nearU, nearV) = (Math.Clamp(u, Nudge, 1 - Nudge), Math.Clamp(v, Nudge, 1 - Nudge));
            var normal = Vector3.Cross(
                pointAt(nearU + Nudge, nearV) - pointAt(nearU - Nudge, nearV),
                pointAt(nearU, nearV + Nudge) - pointAt(nearU, nearV - Nudge));
            return (pointAt(u, v), Direction(normal, Matrix4x4.Identity));
        }));

    private static Vector3[] Curve(Vector3[] points, int between) =>
    [
        .. Enumerable.Range(0, (points.Length - 1) * (between + 1)).Select(step =>
        {
            var (i, t) = (step / (between + 1), step % (between + 1) / (between + 1f));
            var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }),
        points[^1],
    ];

    private static ProfilePoint[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, step / (float)steps) / 180);
            return new ProfilePoint(center + new Vector2(cos, sin) * radius, new(cos, sin));
        }),
    ];

    /// <summary>Gives an anticlockwise line its normals; a point at a sharp bend comes twice, once for each side.</summary>
    private static ProfilePoint[] WithNormals(List<Vector2> points, bool closed)
    {
        List<ProfilePoint> profile = [];
        for (var i = 0; i < points.Count; i++)
        {
            var before = EdgeNormal(i > 0 ? i - 1 : closed ? points.Count - 1 : 0);
            var after = EdgeNormal(closed ? i : Math.Min(i, points.Count - 2));
            if (Vector2.Dot(Vector2.Normalize(before), Vector2.Normalize(after)) < SmoothBend)
            {
                profile.AddRange(new(points[i], Vector2.Normalize(before)), new(points[i], Vector2.Normalize(after)));
            }
            else
            {
                // The longer edge counts for more, so that a broad face stays flat beside a narrow bevel.
                profile.Add(new(points[i], Vector2.Normalize(before + after)));
            }
        }

        return [.. profile];

        Vector2 EdgeNormal(int i)
        {
            var edge = points[(i + 1) % points.Count] - points[i];
            return new(edge.Y, -edge.X);
        }
    }

    private int SidesFor(Xyz radius, int given) =>
        given > 0 ? given : SidesFor(Math.Max(radius.Vector.X, Math.Max(radius.Vector.Y, radius.Vector.Z)));

    private void Revolve(ProfilePoint[] profile, int sides, double arc = 360)
    {
        var closed = arc >= 360;
        var steps = closed ? sides : Math.Max(2, (int)Math.Ceiling(sides * arc / 360));
        Sheet(profile.Length, closed ? steps : steps + 1, closed, (row, column) =>
        {
            var (sin, cos) = float.SinCosPi((float)(closed ? 2.0 * column / steps : arc / 180 * (column / (double)steps - 0.5)));
            var (point, normal) = profile[row];
            return (new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
        });
    }

    private readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal);
}
