/*
 * Plants a different tree for each style in a shared kind of tub. The tub stands still while the
 * tree rocks about a point just under its rim. Canopy makes the trunk and round crown that the
 * orchard and lantern trees share, and returns the builder so that each can hang its own fruit or
 * lamps on it.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A small tree in a tub: a sapling, an apple tree, a palm, a tree of lights or a clipped crown.</summary>
internal static class PottedTreeModel
{
    /// <summary>
    /// Tree heights count from the pivot at 1.8, so 0 is at the soil. Sapling leaves turn 137
    /// degrees each, near the golden angle, so none hides the one below. Palm segments are 0.9 high
    /// but 0.85 apart, which closes the joints of the leaning trunk. The fronds use a ring of
    /// radius 0, which only turns the copies and fans them out from one point.
    /// </summary>
    public static Furnishing Build(Style s) => new Furnishing(b => b.Tub(s, 1.35, 1.9, 0x5E4030))
        .Rocking((0, 1.8, 0), Vector3.UnitZ, 1.5f, 5, b => b.ByStyle(s,
            rustic: b => b.Tube([0, (0.15, 1.4, 0), (-0.1, 3.2, 0)], 0.15, Bark, endRadius: 0.07)
                .Rod((0.5, 0, 0), (0.45, 2.2, 0), 0.08, s.Top).Box((0.6, 0.16, 0.3), Red, (0.28, 1.4, 0))
                .Row(5, (0, 0.35, 0), (b, i) => b
                    .Extrude(Outline.Leaf(0.7, 1.2), 0.08, Green, turn: (55 - i * 8, i * 137, 0)), (-0.03, 2.5, 0)),
            orchard: b => Canopy(b, Bark, Green).Apple((0.5, 2.2, 1.35), 1.15)
                .Ring(5, 1.25, b => b.Blossom(default, 0.7, pitch: 45), (0, 4.75, 0)),
            seaside: b => b.Row(5, (0.08, 0.85, 0), (b, i) => b
                .Cylinder(0.24, 0.9, s.Top.Darker(0.2 + i % 2 * 0.15), top: 0.38, sides: 7), (0.16, 1.7, 0))
                .Ring(3, 0.4, b => b.Sphere(0.32, Bark), (0.3, 3.9, 0))
                .Ring(7, 0, (b, i) => b.Group(b => b.Sphere((0.4, 0.1, 0.7), Green, (0, 0.3, 0.55), (-25, 0, 0), sides: 6)
                    .Sphere((0.45, 0.1, 0.7), Green, (0, 0.25, 1.4), (35, 0, 0), sides: 6), turn: (i % 2 * -20, 0, 0)),
                        (0.3, 4.2, 0))
                .Starfish((0.5, 0.08, 0.6)),
            lantern: b => Canopy(b, s.Frame, Paint.Gradient(0x9A4A92, 0xF29BC6))
                .Ring(5, 1.5, b => b.PaperLamp((0, -0.8, 0), 0.8), (0, 2.8, 0), (0, 36, 0))
                .Ring(7, 1.3, (b, i) => b.Sphere(0.17, Lamplight, (0, i % 2 * 0.4, i % 2 * -0.25), sides: 4), (0, 4.6, 0)),
            royal: b => b.Cylinder(0.2, 3.4, Bark).Sphere(0.85, Green, (0, 1.5, 0)).Torus(0.28, 0.13, s.Cloth, (0, 2.6, 0))
                .Cylinder(1.1, 1.3, Green, (0, 3, 0), top: 1.45).Torus(1.15, 0.16, Gold, (0, 3.15, 0))
                .Ring(6, 1.05, b => b.Cone(0.55, 1.3, Green, (0, 4.2, 0), (14, 0, 0), sides: 6).Sphere(0.22, Gold, (0, 5.5, 0.32))
                    .Sphere(0.17, s.Cloth, (0, 3.8, 0.28), sides: 4))));

    /// <summary>
    /// The trunk ends at 3, inside the large sphere that reaches down to 2.7, so its end is hidden.
    /// Callers place blossoms, apples and lamps by fixed numbers that suit this crown, and resizing
    /// it would bury them or leave them floating.
    /// </summary>
    private static ModelBuilder Canopy(ModelBuilder b, Paint trunk, Paint leaves) => b
        .Tube([0, (0.2, 1.4, 0), (0, 3, 0)], 0.34, trunk, endRadius: 0.2)
        .Sphere(1.4, leaves, (0, 4.1, 0), sides: 10)
        .Ring(4, 0.9, b => b.Sphere(0.95, leaves, (0, 3.4, 0), sides: 8), turn: (0, 45, 0));
}
