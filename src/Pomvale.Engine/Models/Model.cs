using System.Runtime.InteropServices;

namespace Pomvale.Engine.Models;

/// <summary>A corner of a model. It moves with one bone, and ignores the light as far as it is emissive (0 to 1).</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, int Bone, float Emissive);

/// <summary>One baked, indexed mesh. It never changes, so any number of applications may share it.</summary>
public sealed class Model
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;
    private Lazy<Model>? caster;
    private (Lazy<Model> Model, float Below)? far;

    internal Model(Vertex[] vertices, int[] indices, Rig? rig = null)
    {
        Rig = rig;
        this.vertices = vertices;
        this.indices = indices;
        Bounds = Bounds.Around(vertices.Select(vertex => vertex.Position));
        IsTranslucent = vertices.Any(vertex => vertex.Color.A < 1);
    }

    public static Model Empty { get; } = new([], []);

    /// <summary>What the sun sees of it: a coarser model of the same shape on the same rig, or else the model itself.</summary>
    public Model Caster => caster?.Value ?? this;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>What to draw where a unit of the world covers this many pixels: far off, a coarser model may do.</summary>
    public Model At(float pixelsPerUnit) => far is { } coarse && pixelsPerUnit < coarse.Below ? coarse.Model.Value : this;

    /// <summary>Three to a triangle (a, b, c), ordered so that (b - a) × (c - a) points outward.</summary>
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>None for a rigid model.</summary>
    public Rig? Rig { get; }

    public int TriangleCount => indices.Length / 3;

    /// <summary>In the pose that it was built in.</summary>
    public Bounds Bounds { get; }

    /// <summary>Whether some part is see-through. Those triangles come after all the solid ones.</summary>
    public bool IsTranslucent { get; }

    /// <summary>
    /// The same model, whose shadow a coarser one casts, made when it is first needed. It has to keep to the same bones,
    /// and within the surface, or the model would shade itself where it should not.
    /// </summary>
    public Model CastingShadowAs(Func<Model> coarse) => new(vertices, indices, Rig) { caster = new(coarse), far = far };

    /// <summary>
    /// The same model, which a coarser one stands in for where a unit of the world covers fewer pixels than given, made
    /// when it is first needed. It has to keep to the same bones, as it is posed by the same animator.
    /// </summary>
    public Model SeenFarAs(Func<Model> coarse, float belowPixelsPerUnit) =>
        new(vertices, indices, Rig) { caster = caster, far = (new(coarse), belowPixelsPerUnit) };

    /// <summary>A copy with each vertex moved by the matrix of its bone.</summary>
    public Model Posed(ReadOnlySpan<Matrix4x4> bones)
    {
        var posed = new Vertex[vertices.Length];
        for (var i = 0; i < posed.Length; i++)
        {
            var vertex = vertices[i];
            posed[i] = vertex with
            {
                Position = Vector3.Transform(vertex.Position, bones[vertex.Bone]),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, bones[vertex.Bone])),
                Bone = 0,
            };
        }

        return new(posed, indices);
    }
}
