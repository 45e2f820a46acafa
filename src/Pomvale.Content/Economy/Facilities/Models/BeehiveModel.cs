/*
 * Builds the beehive facility in a given style. Build sets two mirrored hives and the honey on a
 * bench, then adds the bees as a separate turning part, so that they move while the hives stand
 * still. Hive picks the shape by style, and two of the styles share Skep with different paints.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>Two hives on a bench, with honey pots and circling bees.</summary>
internal static class BeehiveModel
{
    private const double Bench = 1.4;

    public static Furnishing Build(Style s) => new Furnishing(b => b
        .Stand(s, 6.8, Bench, 3.6)
        .Mirror(b => b.Group(b => Hive(b, s), (1.85, Bench, -0.3)))
        .Row(s.IsRustic ? 1 : 2, (0.8, 0, 0), b => b.Jar(0xF7B32B, s.Cloth), (0, Bench, 1.25)))
        .Turning((0, 4.6, 0), 5, b => b.Ring(s.Pick(2, 3, 3, 4, 4), 1.7, (b, i) => b.Group(b => Bee(b, s), (0, i % 3 * 0.6, 0))))
        .If(s.IsLantern, hives => hives.Giving(FacilityFx.Fireflies, (0, 4, 0)));

    /// <summary>
    /// The entrance arch follows ByStyle, so the hives of all five styles get it, at the same
    /// place. The seaside roof boards tilt 38 degrees because the gable under them rises 0.8 over a
    /// half width of 1.
    /// </summary>
    private static void Hive(ModelBuilder b, Style s) => b
        .ByStyle(s,
            rustic: b => Skep(b, Straw, Straw.Darker(0.12)),
            orchard: b => b.Row(3, (0, 0.7, 0), (b, i) => b.Prism(4, 1, 0.7, i == 1 ? 0xFFF1CF : s.Body, top: 0.9), (0, 0.7, 0))
                .Prism(4, 1.3, 0.8, Red, (0, 2.1, 0), top: 0.1).Blossom((0, 1.4, 1.03), 0.9, pitch: 90),
            seaside: b => b.Carcass(s, 2, 2.2, 2).Extrude([(-1, 0), (1, 0), (0, 0.8)], 2, China, (0, 2.2, 0))
                .Mirror(b => b.Box((1.6, 0.15, 2.4), Red, (0.6, 2.52, 0), (0, 0, -38))),
            lantern: b => b.Row(2, (0, 1.5, 0), (b, i) => b.Prism(6, 1 - i * 0.3, 1.2, Lamplight)
                .Prism(6, 1.35 - i * 0.25, 0.6, s.Body, (0, 1.1, 0), top: 0.6 - i * 0.55), (0, 0.75, 0)),
            royal: b => Skep(b, Gold, China).Crown((0, 2.15, 0), 1.2))
        .Extrude(Outline.Arch(0.6, 0.7, 4), 0.3, Soot, (0, 0.05, 1.05));

    private static ModelBuilder Skep(ModelBuilder b, Paint first, Paint second) => b.Row(5, (0, 0.45, 0), (b, i) =>
    {
        // Squaring the index rounds the dome: the radii run 1.15, 1.11, 0.99, 0.79, 0.51. The
        // rings are 0.5 high but 0.45 apart, so they overlap without gaps. More than six would
        // drive the radius below zero.
        var radius = 1.15 - i * i * 0.04;
        b.Lathe([(radius - 0.12, 0), (radius, 0.22), (radius - 0.14, 0.47), (0, 0.5)], i % 2 == 0 ? first : second, sides: 9);
    }, (0, 0.9, 0));

    /// <summary>
    /// The dark band is a cylinder turned 90 degrees about Z, so that it wraps round the body's
    /// long axis, X.
    /// </summary>
    private static void Bee(ModelBuilder b, Style s) => b
        .Sphere((0.36, 0.25, 0.25), s.IsLantern ? Lamplight : 0xFFD23C, sides: 6)
        .Cylinder(0.26, 0.14, Soot, (0.07, 0, 0), (0, 0, 90), sides: 6)
        .MirrorZ(b => b.Disc(0.18, China, (0, 0.3, 0.16), (-25, 0, 0), sides: 5));
}
