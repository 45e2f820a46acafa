/*
 * Builds a raised flower bed and gives the measures of its soil. Build lays the earth, sets four
 * lengths of Edging round it, covers the joints with corner posts and adds the style's ornaments.
 * SoilHeight shapes the earth as well, so the drawn bed and the published level change together.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A raised bed of bare soil. Its ornaments keep to the rim, so that the flowers have the middle.</summary>
public static class FlowerBedModel
{
    /// <summary>
    /// The soil box ends 0.05 below this level and the mounds are placed 0.1 below it. The posts
    /// and their ornaments use a written height of 1.45 and stay where they are. As a public
    /// constant it is copied into assemblies that use it, which need a rebuild after a change.
    /// </summary>
    public const float SoilHeight = 0.9f;

    /// <summary>The width and depth of the soil that can be planted, about its centre.</summary>
    public static readonly Vector2 Soil = new(5.4f, 4.4f);

    /// <summary>
    /// The short sides are the same edging turned by 90 degrees, 5.4 long against 6.4. The corner
    /// posts at (3.05, 2.55) lie outside the soil's half extents of 2.7 and 2.2, which leaves the
    /// planting area clear of them.
    /// </summary>
    internal static Furnishing Build(Style s) => new(b => b
        .Box((6, SoilHeight - 0.05, 5), 0x5E4030)
        .Row(3, (0, 0, 1.45), b => b.Sphere((2.75, 0.2, 0.6), 0x75513A, sides: 8), (0, SoilHeight - 0.1, 0))
        .MirrorZ(b => b.Group(b => Edging(b, s, 6.4), (0, 0, 2.6)))
        .Mirror(b => b.Group(b => Edging(b, s, 5.4), (3.1, 0, 0), (0, 90, 0)))
        .Corners(b => b.Post(s, 1.45, (3.05, 0, 2.55), 0.28))
        .ByStyle(s,
            rustic: b => b.Tube([(2, 0.8, 1.9), (2.15, 1.4, 1.9), (2.4, 1.55, 2.05)], 0.14, Pink, smooth: 1)
                .Sphere(0.2, Pink, (2.4, 1.6, 2.05))
                .Cone(0.22, 0.25, Straw, (2.4, 1.75, 2.05)).Rod((-2.6, 0.8, -2), (-2.7, 3, -2.1), 0.08, s.Top)
                .Box((0.6, 0.7, 0.08), Iron, (-2.6, 0.7, -2)),
            orchard: b => b.Corners(b => b.Apple((3.05, 1.45, 2.55), 0.8)),
            seaside: b => b.Finial(s, (-3.05, 1.45, -2.55), 1.2).Starfish((3, 1.45, 2.5))
                .Row(4, (1.3, 0, 0), b => b.Shell(), (0, 0.3, 2.9)),
            lantern: b => b.Corners(b => b.PaperLamp((3.05, 1.45, 2.55), 0.9)),
            royal: b => b.Corners(b => b.Crown((3.05, 1.45, 2.55), 0.85)).Emblem(s, (0, 0.75, 2.88))));

    /// <summary>
    /// Draws one side along X about its middle, with its front to +Z; the caller turns and places
    /// it. The orchard wattle zigzags between z -0.08 and 0.16, and the parity of i + row makes
    /// neighbouring rows bend opposite ways, as in weaving.
    /// </summary>
    private static void Edging(ModelBuilder b, Style s, double length) => b.ByStyle(s,
        rustic: b => b.Row(2, (0, 0.52, 0), (b, i) => b
            .RoundedBox((length + 0.3, 0.5, 0.4), s.Top.Lighter(i * 0.25)), (0, 0.26, 0)),
        orchard: b => b.Row(3, (0, 0.36, 0), (b, row) => b.Tube(
            [.. Enumerable.Range(0, 7).Select(i => (Xyz)((i / 6.0 - 0.5) * length, 0, (i + row) % 2 * 0.24 - 0.08))],
            0.22, row % 2 == 0 ? s.Frame : Straw.Darker(0.2), sides: 4), (0, 0.56, 0)),
        seaside: b => b.Row(7, (length / 7.6, 0, 0), (b, i) => b
            .Extrude(Outline.Arch(length / 7.6, 1.25, 3), 0.25, i % 2 == 0 ? s.Frame : China)),
        lantern: b => b.Box((length, 1.05, 0.4), s.Body).Box((length, 0.14, 0.55), s.Frame, (0, 1.05, 0))
            .Row(4, (length / 5, 0, 0), b => b.Decal(Outline.Rectangle(0.8, 0.45), Lamplight), (0, 0.6, 0.22)),
        royal: b => b.Box((length, 1.05, 0.45), s.Stone).Box((length, 0.14, 0.6), Gold, (0, 1.05, 0))
            .Trim(s, length - 0.8, (0, 1.05, 0.25)));
}
