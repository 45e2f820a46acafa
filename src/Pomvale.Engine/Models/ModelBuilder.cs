namespace Pomvale.Engine.Models;

/// <summary>
/// Puts a model together from simple shapes. Each call names the shape's size, then its paint, then where it is.
/// <c>at</c> is the middle of a shape's base, except for spheres and tori, which are placed by their centre; <c>turn</c> is
/// (pitch, yaw, roll) in degrees about that point. A model's front faces +Z.
/// </summary>
/// <param name="detail">Scales the sides of round shapes, which otherwise follow their size; 2 suits a close-up.</param>
public sealed partial class ModelBuilder(double detail = 1)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private int bone;

    /// <summary>Off, decals are left out: a model that only casts a shadow has no use for what has no thickness.</summary>
    public bool HasDecals { get; init; } = true;

    /// <summary>Builds parts about an origin of their own.</summary>
    public ModelBuilder Group(Action<ModelBuilder> parts, Xyz at = default, Xyz turn = default, Xyz? scale = null)
    {
        var outer = frame;
        frame = Placement(at, turn, scale) * outer;
        parts(this);
        frame = outer;
        return this;
    }

    /// <summary>Builds parts twice: as given, and mirrored from right to left.</summary>
    public ModelBuilder Mirror(Action<ModelBuilder> parts) => Group(parts).Group(parts, scale: (-1, 1, 1));

    /// <summary>Builds parts twice: as given, and mirrored from front to back.</summary>
    public ModelBuilder MirrorZ(Action<ModelBuilder> parts) => Group(parts).Group(parts, scale: (1, 1, -1));

    /// <summary>Builds parts four times, mirrored both ways, like the legs of a table.</summary>
    public ModelBuilder Corners(Action<ModelBuilder> parts) => Mirror(half => half.MirrorZ(parts));

    /// <summary>Repeats numbered parts round the Y axis, each facing outward; the first lies toward +Z.</summary>
    public ModelBuilder Ring(int count, double radius, Action<ModelBuilder, int> parts, Xyz at = default, Xyz turn = default) =>
        Group(_ => Each(count, i => Spoke(360.0 * i / count, radius, _ => parts(this, i))), at, turn);

    public ModelBuilder Ring(int count, double radius, Action<ModelBuilder> parts, Xyz at = default, Xyz turn = default) =>
        Ring(count, radius, (_, _) => parts(this), at, turn);

    /// <summary>Repeats numbered parts a step apart, in a row whose middle is <paramref name="at"/>.</summary>
    public ModelBuilder Row(int count, Xyz step, Action<ModelBuilder, int> parts, Xyz at = default) =>
        Each(count, i => Group(_ => parts(this, i), at.Vector + step.Vector * (i - (count - 1) / 2f)));

    public ModelBuilder Row(int count, Xyz step, Action<ModelBuilder> parts, Xyz at = default) =>
        Row(count, step, (_, _) => parts(this), at);

    /// <summary>Strews numbered parts evenly over a disc, each turned its own way, like seeds on a bun.</summary>
    public ModelBuilder Scatter(int count, double radius, Action<ModelBuilder, int> parts, Xyz at = default) =>
        Group(_ => Each(count, i => Spoke(i * 137.5, radius * Math.Sqrt((i + 0.5) / count), _ => parts(this, i))), at);

    public ModelBuilder If(bool condition, Action<ModelBuilder> parts) => condition ? Group(parts) : this;

    /// <summary>Builds parts that move with one bone of a rig.</summary>
    public ModelBuilder Bone(int index, Action<ModelBuilder> parts)
    {
        var outer = bone;
        bone = index;
        parts(this);
        bone = outer;
        return this;
    }

    /// <summary>Includes a finished model; its unboned parts follow the current bone.</summary>
    public ModelBuilder Add(Model model, Xyz at = default, Xyz turn = default, Xyz? scale = null, Color? tint = null)
    {
        var first = vertices.Count;
        var placement = Placement(at, turn, scale) * frame;
        var normals = NormalMatrix(placement);
        foreach (var vertex in model.Vertices)
        {
            vertices.Add(new(Vector3.Transform(vertex.Position, placement), Direction(vertex.Normal, normals),
                vertex.Color * (tint ?? Color.White), vertex.Bone == 0 ? bone : vertex.Bone, vertex.Emissive));
        }

        var corners = model.Indices;
        for (var i = 0; i < corners.Length; i += 3) Triangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        return this;
    }

    /// <summary>Darkens what has been built so far toward the ground, which makes it sit there instead of floating.</summary>
    public ModelBuilder Grounded(double height = 1.5, double darkness = 0.22)
    {
        for (var i = 0; i < vertices.Count; i++)
        {
            var vertex = vertices[i];
            var nearness = Math.Clamp(1 - vertex.Position.Y / height, 0, 1) * (1 - vertex.Emissive);
            vertices[i] = vertex with { Color = vertex.Color.Darker((float)(nearness * darkness)) };
        }

        return this;
    }

    public Model Build(Rig? rig = null)
    {
        int[] ordered = vertices.Exists(vertex => vertex.Color.A < 1)
            ? [.. indices.Chunk(3).OrderBy(triangle => vertices[triangle[0]].Color.A < 1).SelectMany(triangle => triangle)]
            : [.. indices];
        return new(Weld(ordered), ordered, rig);
    }

    /// <summary>
    /// Shares each corner among the triangles that have one alike in every way, so that it is placed and lit once a
    /// frame. The indices are turned to the shared corners, which keep the order in which they were first added.
    /// </summary>
    private Vertex[] Weld(int[] triangles)
    {
        var shared = new Dictionary<Vertex, int>(vertices.Count);
        var sharing = new int[vertices.Count];
        List<Vertex> kept = new(vertices.Count);
        for (var i = 0; i < vertices.Count; i++)
        {
            if (!shared.TryGetValue(vertices[i], out var at))
            {
                at = kept.Count;
                shared.Add(vertices[i], at);
                kept.Add(vertices[i]);
            }

            sharing[i] = at;
        }

        for (var i = 0; i < triangles.Length; i++) triangles[i] = sharing[triangles[i]];
        return [.. kept];
    }

    private static Matrix4x4 Placement(Xyz at, Xyz turn, Xyz? scale = null) =>
        Matrix4x4.CreateScale(scale?.Vector ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Turn.Euler(turn))
        * Matrix4x4.CreateTranslation(at);

    private static Matrix4x4 NormalMatrix(Matrix4x4 placement) =>
        Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;

    private static Vector3 Direction(Vector3 normal, in Matrix4x4 matrix)
    {
        var turned = Vector3.TransformNormal(normal, matrix);
        return turned.LengthSquared() > 0 ? Vector3.Normalize(turned) : Vector3.UnitY;
    }

    private void Spoke(double yaw, double distance, Action<ModelBuilder> parts) =>
        Group(_ => Group(parts, (0, 0, distance)), turn: (0, yaw, 0));

    private ModelBuilder Each(int count, Action<int> action)
    {
        for (var i = 0; i < count; i++) action(i);
        return this;
    }

    /// <summary>How many sides a circle of this radius deserves at the size that it ends up with.</summary>
    private int SidesFor(double radius)
    {
        var size = Math.Abs(radius) * Math.Cbrt(Math.Abs(frame.GetDeterminant()));
        return (int)Math.Round(Math.Clamp(12 * Math.Sqrt(size) * detail, 5, 28 * Math.Max(detail, 1)));
    }

    /// <summary>Paints and places what <paramref name="draw"/> adds about the origin.</summary>
    private ModelBuilder Shape(Paint paint, Xyz at, Xyz turn, Action draw, Xyz? scale = null)
    {
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        draw();

        var (low, high) = (float.MaxValue, float.MinValue);
        for (var i = firstVertex; i < vertices.Count; i++)
        {
            (low, high) = (Math.Min(low, vertices[i].Position.Y), Math.Max(high, vertices[i].Position.Y));
        }

        var placement = Placement(at, turn, scale) * frame;
        var normals = NormalMatrix(placement);
        for (var i = firstVertex; i < vertices.Count; i++)
        {
            var (position, normal, _, _, _) = vertices[i];
            var color = Color.Lerp(paint.Bottom, paint.Top, high > low ? (position.Y - low) / (high - low) : 1);
            vertices[i] = new(Vector3.Transform(position, placement), Direction(normal, normals), color, bone, paint.Emissive);
        }

        if (placement.GetDeterminant() < 0) indices.Reverse(firstIndex, indices.Count - firstIndex);
        return this;
    }

    private int Point(Vector3 position, Vector3 normal)
    {
        vertices.Add(new() { Position = position, Normal = normal });
        return vertices.Count - 1;
    }

    /// <summary>Winds the triangle to agree with its normals, and leaves it out if it has no area.</summary>
    private void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < 1e-12f) return;

        var isOutward = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, isOutward ? b : c, isOutward ? c : b);
    }

    /// <summary>A convex, flat face.</summary>
    private void Face(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        foreach (var corner in corners) Point(corner, normal);
        for (var i = 2; i < corners.Length; i++) Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A sheet of quads through rows of points; a closed one joins its last column to its first.</summary>
    private void Sheet(int rows, int columns, bool closed, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        var first = vertices.Count;
        for (var i = 0; i < rows * columns; i++)
        {
            var (position, normal) = pointAt(i / columns, i % columns);
            Point(position, normal);
        }

        for (var row = first; row < vertices.Count - columns; row += columns)
        {
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var (here, next) = (row + column, row + (column + 1) % columns);
                Triangle(here, next, next + columns);
                Triangle(here, next + columns, here + columns);
            }
        }
    }
}
