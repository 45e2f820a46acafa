/*
 * Pins down the conventions of the geometry helpers: which way angles run, which space a direction
 * is in, and what happens at the ends of a range. Nodes hang under the test scene's root, and
 * their vectors are compared by distance, so small float errors pass.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Geometry;

namespace Pomvale.Game.Tests.Core.Geometry;

public sealed class GeometryTests : EngineTest
{
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, 270)]
    public void Angles_run_clockwise_from_above_and_aiming_agrees(float x, float y, float degrees)
    {
        var direction = new Vector2(x, y);
        var node = Root.AddChild("Hand", new(3, 0, 5));

        // The node starts 2 units from the centre (1, 0) and keeps that radius and its depth of 5;
        // only the angle is set.
        node.TranposeAroundLocal2D(Vector2.UnitX, degrees);
        node.RotationDirect2D(direction);

        Assert.Equal(degrees, direction.Angle(), 0.001f);
        AssertNear(new(Vector2.UnitX + direction * 2, 5), node.LocalPosition);
        AssertNear(new(direction, 0), node.Up);
        AssertNear(new(direction, 0), new(Vector2.UnitY.Rotate(-degrees), 0));
    }

    /// <summary>
    /// The height is added along the normal of the line: for an end at (4, 3) the middle (2, 1.5)
    /// moves by 5 × (-0.6, 0.8) to (-1, 5.5).
    /// </summary>
    [Theory]
    [InlineData(0, 2, 5)]
    [InlineData(3, -1, 5.5f)]
    [InlineData(-3, 5, 2.5f)]
    public void An_arc_rises_at_right_angles_to_its_line(float endY, float x, float y) =>
        AssertNear(new(x, y, 0), Vector2Utility.SampleParabola(Vector3.Zero, new(4, endY, 0), height: 5, t: 0.5f));

    [Fact]
    public void Ranges_and_anchors_hold_at_their_edges()
    {
        var rect = Root.AddRect("Hand");
        rect.SetAnchorMaxMin(AnchorMaxMin.TopRight);
        rect.SetAnchorMaxMin((AnchorMaxMin)9);

        Assert.Equal((Vector2.One, Vector2.One), (rect.AnchorMin, rect.AnchorMax));
        // Bounds may come in either order: 5 between 3 and 1 gives 3, and 0 gives 1.
        Assert.Equal([3, 1, 3], [MathUtilitys.Clamp(5, 3, 1), MathUtilitys.Clamp(0, 3, 1), MathUtilitys.Clamp(2, 1, 3)]);
        Assert.Equal([10], MathUtilitys.IntersectLine(10, 0, 10, 11));
        Assert.Equal(-0.5f, MathUtilitys.InverseLerpWithOutClamp(10, 0, 5));
    }

    [Fact]
    public void Lengths_are_measured_along_the_way()
    {
        // The arc y = 1 - x² between its roots.
        Assert.Equal(2.958f, Vector2Utility.ParabolLength(-Vector3.UnitX, Vector3.UnitX, height: 1), 0.001f);
        // The depth of 9 does not count, so a flat arc is as long as its run of 4.
        Assert.Equal(4, Vector2Utility.ParabolLength(Vector3.Zero, new(4, 0, 9), height: 0), 0.001f);
        // The direction (3, 0, 4) has length 5, so a distance of 10 doubles it and goes past the
        // given point.
        AssertNear(new(7, 1, 9), Vector3.One.ChangeDestinationByDirection(new(4, 1, 5), distance: 10));
        Assert.Equal(new(-1, 2), new Vector2(-1.7f, 2.9f).ConvetPos());
    }

    [Fact]
    public void A_child_is_aimed_in_its_parents_space_or_in_the_worlds()
    {
        var child = Root.AddChild("Table").AddChild("Arrow");
        // With the parent turned by 90 degrees, its local X axis points along the world's -Z,
        // which tells the two calls apart.
        child.Parent!.Rotation = Turn.Yaw(90);

        child.RotationLocalDirect(Vector2.UnitX);
        AssertNear(-Vector3.UnitZ, child.Forward);

        child.RotationDirect(Vector2.UnitX);
        AssertNear(Vector3.UnitX, child.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, found {actual}.");
}
