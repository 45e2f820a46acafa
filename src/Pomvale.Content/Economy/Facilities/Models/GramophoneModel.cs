/*
 * Builds a gramophone whose record turns and whose horn sways, with notes rising from it. The
 * still cabinet is made in the Furnishing constructor; Turning, Rocking and Giving then add the
 * record, the horn and the notes. Horn picks the style's shape and draws each one from Flare.
 * DanceFloor is a separate mesh, made when it is first asked for.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A cabinet with a turning record and a horn that sways to the tune.</summary>
internal static class GramophoneModel
{
    /// <summary>
    /// The height of the cabinet's top. The box on it ends at 3.35, and the record's pivot is
    /// written as 3.36 to lie just above, so a new height also means new pivots and a new crank.
    /// </summary>
    private const double TopHeight = 2.6;

    /// <summary>
    /// The round rug where the guests dance, before the cabinet. It is laid with the first gramophone and stays through
    /// every later one.
    /// </summary>
    public static readonly Lazy<Model> DanceFloor = new(() => new ModelBuilder()
        .Disc(5.4, Palette.Teal.Darker(0.1f))
        .Disc(4.8, Palette.Cream, (0, 0.01, 0))
        .Flat(Outline.Star(4.5, 8, 0.6), Palette.Teal.Lighter(0.25f), (0, 0.02, 0))
        .Disc(1.6, Palette.Amber, (0, 0.03, 0))
        .Build());

    /// <summary>
    /// Shapes inside Turning and Rocking are measured from their pivots. The small tile off the
    /// record's centre is what shows that it turns, since a plain disc would look still. The horn
    /// is built upright and tipped 58 degrees to the front inside the rocking part, so the tilt
    /// sways with it.
    /// </summary>
    public static Furnishing Build(Style s) => new Furnishing(b => b
        .If(s.Rank < 3, b => b.Stand(s, 4.2, TopHeight, 3.4)).If(s.Rank >= 3, b => b.Cabinet(s, 4.6, TopHeight, 3.6))
        .RoundedBox((2.8, 0.75, 2.6), s.Tone(s.Body, s.Body, Navy, s.Frame, s.Cloth), (0, TopHeight, 0))
        .Tube([(1.4, 3, 0.3), (1.9, 3, 0.3), (1.9, 3.5, 0.3), (2.2, 3.5, 0.3)], 0.08, s.Metal)
        .Finial(s, (-1.7, TopHeight, 1.1), 0.9))
        .Turning((0, 3.36, 0.2), 1.8f, b => b.Cylinder(1.05, 0.08, Soot).Disc(0.4, Red, (0, 0.1, 0))
            .Tile(0.15, 0.3, China, (0, 0.12, 0.2)))
        .Rocking((0, 3.3, -1.1), Vector3.UnitY, 9, 2.4f, b => b
            .Tube([0, (0, 0.9, -0.35), (0, 1.7, -0.2), (0, 2.05, 0.2)], 0.16, s.Metal, endRadius: 0.32, smooth: 1)
            .Group(b => Horn(b, s), (0, 2, 0.1), (58, 0, 0)))
        .Giving(FacilityFx.Notes, (0, 6.8, 1.2));

    /// <summary>It opens upward.</summary>
    private static void Horn(ModelBuilder b, Style s) => b.ByStyle(s,
        rustic: b => Flare(b, 1.1, 0x8FA3A8, 7),
        orchard: b => Flare(b, 1.1, 0xFF8FB1, 10)
            .Ring(6, 1.25, b => b.Sphere((0.68, 0.14, 0.72), Pink, (0, 1.95, 0), (-20, 0, 0), sides: 8))
            .Ring(3, 0.3, b => b.Rod((0, 1, -0.2), (0, 2.2, 0), 0.05, China).Sphere(0.16, 0xFFD54F, (0, 2.2, 0))),
        seaside: b => Flare(b, 1.5, 0xFFC4B0, 12)
            .Row(3, (0, 0.38, 0), (b, i) => b.Torus(0.45 + i * 0.19, 0.2, China), (0, 0.5, 0))
            .Ring(9, 1.5, b => b.Cone(0.32, 0.7, China, (0, 1.8, -0.1), (65, 0, 0), sides: 5)),
        lantern: b => Flare(b, 1.7, Lamplight, 8).Torus(1.7, 0.12, s.Body, (0, 1.9, 0), sides: 8)
            .Ring(8, 0, b => b.Tube([(0, 0, 0.3), (0, 1, 0.72), (0, 1.9, 1.72)], 0.06, s.Frame, sides: 3)),
        royal: b => Flare(b, 1.7, Gold, 16).Torus(1.7, 0.14, s.Cloth, (0, 1.9, 0))
            .Mirror(b => b.Group(b => Flare(b, 1.2, Gold, 9), (0.2, -0.3, 0), (0, 0, -58), (0.6, 0.95, 0.6)))
            .Group(b => b.Crown(size: 1.2), (0, 1.85, -1.7), (-58, 0, 0)));

    /// <summary>
    /// The second profile runs back from the mouth to a point on the axis, so the horn has an inner
    /// wall and looks hollow. For a mouth of 1.7 the outer wall is 0.71 wide at height 1 and the
    /// inner one 0.61 at 1.1, and both meet at the rim. They need the same number of sides for the
    /// rims to fit.
    /// </summary>
    private static ModelBuilder Flare(ModelBuilder b, double mouth, Paint paint, int sides) => b
        .Lathe([(0.28, 0), (mouth * 0.42, 1), (mouth, 1.9)], paint, sides: sides)
        .Lathe([(mouth, 1.9), (mouth * 0.36, 1.1), (0, 0.5)], Paint.Gradient(paint.Darker(0.6), paint), sides: sides);
}
