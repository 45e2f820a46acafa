namespace Pomvale.Engine.Models;

// Boxes, and shapes that are made from an outline.
public sealed partial class ModelBuilder
{
    /// <summary>12 triangles.</summary>
    public ModelBuilder Box(Xyz size, Paint paint, Xyz at = default, Xyz turn = default) =>
        Slab(Outline.Rectangle(size.Vector.X, size.Vector.Z), size.Vector.Y, paint, at, turn);

    /// <summary>44 triangles, or 108 and more where the rounding is large enough to show its curve.</summary>
    /// <param name="round">The radius of the edges; by default a third of the shortest side, and at most 0.25.</param>
    public ModelBuilder RoundedBox(Xyz size, Paint paint, Xyz at = default, Xyz turn = default, double? round = null)
    {
        var half = size.Vector / 2;
        var shortest = Math.Min(half.X, Math.Min(half.Y, half.Z));
        var radius = (float)Math.Min(round ?? Math.Min(shortest * 2 / 3, 0.25), shortest);
        var core = half - new Vector3(radius);
        var steps = Math.Max(1, (SidesFor(radius) + 1) / 4);
        var arc = steps + 1;

        return Shape(paint, at, turn, () =>
        {
            Sheet(2 * arc, 4 * arc, closed: true, (row, column) =>
            {
                var (isUpper, corner) = (row >= arc, column / arc);
                var (rise, spread) = float.SinCosPi(((isUpper ? row - 1f : row) / steps - 1) / 2);
                var (sin, cos) = float.SinCosPi((corner + column % arc / (float)steps) / 2);
                var normal = new Vector3(sin * spread, rise, cos * spread);
                var side = new Vector3(corner < 2 ? 1 : -1, isUpper ? 1 : -1, corner is 0 or 3 ? 1 : -1);
                return (core * side + normal * radius + Vector3.UnitY * half.Y, normal);
            });

            foreach (var y in (ReadOnlySpan<float>)[0, 2 * half.Y])
            {
                Face(new(0, y > 0 ? 1 : -1, 0),
                    new(core.X, y, core.Z), new(core.X, y, -core.Z), new(-core.X, y, -core.Z), new(-core.X, y, core.Z));
            }
        });
    }

    /// <summary>A column with flat sides, one of them facing front; with a top radius of 0, a pyramid.</summary>
    /// <param name="radius">From the axis to the middle of a side.</param>
    public ModelBuilder Prism(
        int sides, double radius, double height, Paint paint, Xyz at = default, Xyz turn = default, double? top = null)
    {
        Vector3 Around(float side) => new(float.SinPi(2 * side / sides), 0, float.CosPi(2 * side / sides));
        Vector3 Low(int corner) => Around(corner - 0.5f) * (float)radius / float.CosPi(1f / sides);
        Vector3 High(int corner) =>
            Around(corner - 0.5f) * (float)(top ?? radius) / float.CosPi(1f / sides) + new Vector3(0, (float)height, 0);

        return Shape(paint, at, turn, () =>
        {
            for (var i = 0; i < sides; i++)
            {
                var normal = Around(i) * (float)height + Vector3.UnitY * (float)(radius - (top ?? radius));
                Face(normal, Low(i), Low(i + 1), High(i + 1), High(i));
            }

            Face(-Vector3.UnitY, [.. Enumerable.Range(0, sides).Select(Low)]);
            Face(Vector3.UnitY, [.. Enumerable.Range(0, sides).Select(High)]);
        });
    }

    /// <summary>An upright (x, y) outline, such as a sign or a gable, given depth evenly to the front and the back.</summary>
    public ModelBuilder Extrude(
        ReadOnlySpan<(double X, double Y)> outline, double depth, Paint paint, Xyz at = default, Xyz turn = default)
    {
        var points = Outline.Tidy(outline);
        return Shape(paint, at, turn, () => Solid(points, (float)-depth / 2, (float)depth / 2, Upright));
    }

    /// <summary>A lying (x, z) outline, such as a table top or a pond's rim, raised to a height.</summary>
    public ModelBuilder Slab(
        ReadOnlySpan<(double X, double Z)> outline, double height, Paint paint, Xyz at = default, Xyz turn = default)
    {
        var points = Outline.Tidy(outline);
        return Shape(paint, at, turn, () => Solid(points, 0, (float)height, Lying));
    }

    /// <summary>A lying (x, z) outline with no thickness, seen only from above: a rug, a path, a floor tile.</summary>
    public ModelBuilder Flat(ReadOnlySpan<(double X, double Z)> outline, Paint paint, Xyz at = default, Xyz turn = default)
    {
        var points = Outline.Tidy(outline);
        return Shape(paint, at, turn, () => Fill(points, 0, 1, Lying));
    }

    /// <summary>An upright (x, y) outline with no thickness, seen only from the front: a label, a window pane.</summary>
    public ModelBuilder Decal(ReadOnlySpan<(double X, double Y)> outline, Paint paint, Xyz at = default, Xyz turn = default)
    {
        if (!HasDecals) return this;

        var points = Outline.Tidy(outline);
        return Shape(paint, at, turn, () => Fill(points, 0, 1, Upright));
    }

    /// <summary>A flat rectangle, seen from above.</summary>
    public ModelBuilder Tile(double width, double depth, Paint paint, Xyz at = default, Xyz turn = default) =>
        Flat(Outline.Rectangle(width, depth), paint, at, turn);

    /// <summary>A flat circle, seen from above.</summary>
    public ModelBuilder Disc(double radius, Paint paint, Xyz at = default, Xyz turn = default, int sides = 0) =>
        Flat(Outline.Ellipse(radius, radius, SidesFor(radius, sides)), paint, at, turn);

    private static Vector3 Upright(Vector2 point, float depth) => new(point, depth);

    private static Vector3 Lying(Vector2 point, float height) => new(point.X, height, point.Y);

    private void Solid(List<Vector2> outline, float from, float to, Func<Vector2, float, Vector3> lay)
    {
        var rim = WithNormals(outline, closed: true);
        Sheet(2, rim.Length, closed: true, (row, i) => (lay(rim[i].Position, row == 0 ? from : to), lay(rim[i].Normal, 0)));
        Fill(outline, from, -1, lay);
        Fill(outline, to, 1, lay);
    }

    private void Fill(List<Vector2> outline, float level, float facing, Func<Vector2, float, Vector3> lay)
    {
        var first = vertices.Count;
        foreach (var point in outline) Point(lay(point, level), lay(default, facing));
        foreach (var (a, b, c) in Outline.Triangulate(outline)) Triangle(first + a, first + b, first + c);
    }
}
