/*
 * Builds closed outlines as arrays of corner points, where the last point joins the first without
 * being repeated on purpose. Shapes may run either way round. Tidy turns such an array into
 * single-precision points in anticlockwise order, and Triangulate relies on that order, returning
 * triples of indices into the tidied list.
 */
namespace Pomvale.Engine.Models;

/// <summary>Closed outlines about the origin, for extrusions and flat shapes.</summary>
public static class Outline
{
    public static (double X, double Y)[] Rectangle(double width, double height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    /// <summary>
    /// Corner 0 is the top right and each next one a quarter turn on, with steps + 1 points apiece,
    /// so 3 steps give 16 points. Steps must be at least 1, or the angle becomes 0 / 0.
    /// </summary>
    public static (double X, double Y)[] RoundedRectangle(double width, double height, double radius, int steps = 3) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, steps + 1)
           let angle = (corner + step / (double)steps) * Math.PI / 2
           select ((corner is 0 or 3 ? 1 : -1) * (width / 2 - radius) + radius * Math.Cos(angle),
               (corner < 2 ? 1 : -1) * (height / 2 - radius) + radius * Math.Sin(angle)),
    ];

    /// <summary>
    /// Sine gives X, so the points start at the top and run clockwise; Tidy turns them round.
    /// </summary>
    public static (double X, double Y)[] Ellipse(double radiusX, double radiusY, int points = 12) =>
        Around(points, angle => (radiusX * Math.Sin(angle), radiusY * Math.Cos(angle)));

    public static (double X, double Y)[] Star(double radius, int points = 5, double waist = 0.5) =>
        [.. Ellipse(radius, radius, points * 2).Select((point, i) => i % 2 == 0 ? point : (point.X * waist, point.Y * waist))];

    /// <summary>
    /// The notch at angle 0 is 7/16 of the radius up, the tip at half a turn 15/16 down.
    /// </summary>
    public static (double X, double Y)[] Heart(double radius) => Around(16, angle => (
        radius * Math.Pow(Math.Sin(angle), 3),
        radius * (2 + 13 * Math.Cos(angle) - 5 * Math.Cos(2 * angle) - 2 * Math.Cos(3 * angle) - Math.Cos(4 * angle)) / 16));

    /// <summary>A doorway standing on the origin: straight sides under a half circle.</summary>
    public static (double X, double Y)[] Arch(double width, double height, int steps = 8) =>
    [
        (-width / 2, 0), (width / 2, 0),
        .. Enumerable.Range(0, steps + 1).Select(step => Math.PI * step / steps)
            .Select(angle => (width / 2 * Math.Cos(angle), height - width / 2 + width / 2 * Math.Sin(angle))),
    ];

    /// <summary>Pointed at both ends, growing up from the origin.</summary>
    public static (double X, double Y)[] Leaf(double width, double length) =>
    [
        (0, 0), (width * 0.42, length * 0.2), (width / 2, length * 0.45), (width * 0.34, length * 0.75),
        (0, length), (-width * 0.34, length * 0.75), (-width / 2, length * 0.45), (-width * 0.42, length * 0.2),
    ];

    /// <summary>The outline's points running anticlockwise, with none repeated.</summary>
    internal static List<Vector2> Tidy(ReadOnlySpan<(double X, double Y)> outline)
    {
        var points = outline.ToArray().Select(point => new Vector2((float)point.X, (float)point.Y)).Distinct().ToList();
        // The sum is twice the signed area, negative when clockwise: four points of a unit circle
        // from Ellipse give -4.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Count])).Sum() < 0) points.Reverse();
        return points;
    }

    /// <summary>Cuts a tidy outline into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(List<Vector2> points)
    {
        // Holds the corners not yet clipped; n points give n - 2 triangles, and fewer than three
        // give none.
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count > 2)
        {
            // An outline that crosses itself may have no ear; any corner will do then.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        // Positive when the point lies left of the line, zero when on it.
        float Side(int from, int to, int point) => Vector2.Cross(points[to] - points[from], points[point] - points[from]);

        // The first test refuses hollow and straight corners. Points on an edge count as inside,
        // so the triangle's own corners must be left out.
        bool IsEar((int A, int B, int C) t) => Side(t.A, t.B, t.C) > 0 && !left.Any(p =>
            p != t.A && p != t.B && p != t.C && Side(t.A, t.B, p) >= 0 && Side(t.B, t.C, p) >= 0 && Side(t.C, t.A, p) >= 0);
    }

    /// <summary>
    /// Stops one step short of the full turn, so the first point does not come twice.
    /// </summary>
    private static (double X, double Y)[] Around(int points, Func<double, (double, double)> pointAt) =>
        [.. Enumerable.Range(0, points).Select(i => pointAt(Math.Tau * i / points))];
}
