/*
 * Checks the geometry that ModelBuilder produces: enclosed volume, nested placement and shared
 * vertices. Solids pairs each shape with its calculated volume, and its keys feed the theory
 * through SolidNames.
 */
using Pomvale.Engine.Models;

namespace Pomvale.Engine.Tests.Models;

public sealed class ModelBuilderTests
{
    /// <summary>
    /// The volumes show how sizes are read. The rounded box of side 4 has a core of 8, six slabs of
    /// 4, edges adding up to 6π and corners that make one unit sphere. The capsule's length of 4
    /// includes its caps, and the pyramid's 1 is the distance from its axis to a side of the base.
    /// </summary>
    private static readonly Dictionary<string, (Action<ModelBuilder> Build, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box((1, 2, 3), 0xFFFFFF), 6),
        ["rounded box"] = (m => m.RoundedBox(4, 0xFFFFFF, round: 1), 8 + 24 + 6 * Math.PI + 4 * Math.PI / 3),
        ["cylinder"] = (m => m.Cylinder(1, 2, 0xFFFFFF, bevel: 0.05), 2 * Math.PI),
        ["cone"] = (m => m.Cone(1, 3, 0xFFFFFF), Math.PI),
        ["ellipsoid"] = (m => m.Sphere((1, 2, 3), 0xFFFFFF), 8 * Math.PI),
        ["dome"] = (m => m.Dome(1, 0xFFFFFF), 2 * Math.PI / 3),
        ["capsule"] = (m => m.Capsule(1, 4, 0xFFFFFF), 10 * Math.PI / 3),
        ["torus"] = (m => m.Torus(3, 1, 0xFFFFFF), 6 * Math.PI * Math.PI),
        ["pyramid"] = (m => m.Prism(4, 1, 3, 0xFFFFFF, top: 0), 4),
        ["tube"] = (m => m.Tube([(0, 0, 0), (0, 2, 0), (0, 4, 0)], 1, 0xFFFFFF, smooth: 2), 4 * Math.PI),
        ["clockwise hollow outline"] = (m => m.Extrude([(0, 0), (0, 3), (1, 3), (1, 1), (3, 1), (3, 0)], 2, 0xFFFFFF), 10),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The sum only comes out right, away from the origin, if the surface has no holes and every triangle faces outward.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward_also_when_mirrored_or_included(string name)
    {
        var (build, volume) = Solids[name];
        var pair = new ModelBuilder(detail: 4).Mirror(m => m.Group(build, at: (9, 5, 7), turn: (20, 30, 40))).Build();
        // A mirroring scale flips the facing of triangles; unless Add reverses their winding, the
        // sum below turns negative.
        var model = new ModelBuilder().Add(pair, scale: (1, -1, 1)).Build();

        // Each triangle spans a signed tetrahedron with the origin, and together they add up to
        // the volume.
        var measured = model.Indices.ToArray().Select(i => model.Vertices[i].Position).Chunk(3)
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);

        // Halved because Mirror gives two solids. Flat facets cut inside a curve, so the volume
        // may fall short by up to 2 percent.
        Assert.InRange(measured / 2 / volume, 0.98, 1.001);
    }

    [Fact]
    public void Groups_nest_and_leave_later_shapes_alone()
    {
        var model = new ModelBuilder()
            .Group(m => m.Bone(3, m => m.Box(1, 0xFFFFFF, at: (0, 0, 2))), at: (10, 0, 0), turn: (0, 90, 0), scale: 2)
            .Box(1, 0xFFFFFF)
            .Build();

        var moved = Bounds.Around(model.Vertices.ToArray().Where(vertex => vertex.Bone == 3).Select(vertex => vertex.Position));
        // The box stands on its origin, so its centre (0, 0.5, 2) doubles to (0, 1, 4), turns to
        // (4, 1, 0) and moves to (14, 1, 0).
        Assert.True(Vector3.Distance(new(14, 1, 0), moved.Center) < 1e-4f);
        Assert.Equal(-0.5f, model.Bounds.Min.X);
    }

    [Fact]
    public void Corners_alike_in_every_way_are_shared_and_every_triangle_keeps_its_place()
    {
        var box = new ModelBuilder().Box(1, 0xFFFFFF).Build();
        var model = new ModelBuilder().Add(box).Add(box).Add(box, at: (2, 0, 0)).Build();

        // The first two boxes coincide and share vertices, while the third needs its own.
        Assert.Equal(2 * box.Vertices.Length, model.Vertices.Length);
        var once = Corners(box).ToList();
        Assert.Equal([.. once, .. once, .. once.Select(corner => corner + new Vector3(2, 0, 0))], Corners(model));

        static IEnumerable<Vector3> Corners(Model model) => model.Indices.ToArray().Select(i => model.Vertices[i].Position);
    }
}
