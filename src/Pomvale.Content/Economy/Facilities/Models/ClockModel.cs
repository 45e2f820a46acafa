/*
 * Builds a grandfather clock for one style. The chain inside the Furnishing constructor makes the
 * still body, from the cabinet at the foot to the hood, crest and dial. Rocking is called on the
 * finished Furnishing, so the pendulum stays a part of its own that can swing.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A grandfather clock with a swinging pendulum.</summary>
internal static class ClockModel
{
    /// <summary>
    /// The height of the dial's centre. The hood at 5.8 and the crest at 8.2 are written out, so
    /// they do not follow a change here.
    /// </summary>
    private const double Dial = 7;

    /// <summary>
    /// The face is built lying down and stood up by the 90 degree turn about X, so small Y steps
    /// lift the marks towards the viewer and -Z points to twelve. Marks 0, 3, 6 and 9 are the long
    /// ones.
    /// </summary>
    public static Furnishing Build(Style s) => new Furnishing(b => b
        .Cabinet(s, 2.9, 2.2, 2.2)
        .RoundedBox((1.9, 3.8, 1.2), s.Body, (0, 2.1, -0.2))
        .Decal(Outline.Arch(1.4, 3.2), s.Tone(s.Cloth, 0x4C7F45, Navy, Paint.Glow(0x33285E), s.Cloth), (0, 2.4, 0.42))
        .If(!s.IsRustic, b => b.Mirror(b => b.Post(s, 3.7, (1.02, 2.2, 0.65), 0.15)))
        .If(!s.IsOrchard, b => b.RoundedBox((2.6, 2.4, 1.9), s.Body, (0, 5.8, 0)).Crest(s, 2.9, 2.1, (0, 8.2, 0)))
        .If(s.Rank > 2, b => b.Finial(s, (0, 8.85, 0.2), 1.2))
        .ByStyle(s,
            orchard: b => b.Sphere((1.5, 1.45, 1.05), Red, (0, Dial + 0.1, -0.05)).Rod((0, 8.3, 0), (0.1, 9.3, 0), 0.14, Bark)
                .Extrude(Outline.Leaf(0.8, 1.4), 0.12, Green, (0, 8.7, 0), (0, 0, 60))
                .Tube([(0.7, 8, 0.3), (0.95, 8.6, 0.6), (0.85, 8.9, 0.8)], 0.18, Pink).Sphere(0.28, Pink, (0.85, 9, 0.85))
                .Row(2, (0.22, 0, 0), b => b.Sphere(0.06, Soot, sides: 4), (0.85, 9.07, 1.1)),
            seaside: b => b.Emblem(s, (0, Dial, 1), 2.4))
        .Cylinder(1.02, 0.3, s.Metal, (0, Dial, 0.75), (90, 0, 0))
        .Group(b => b.Disc(0.87, s.IsLantern ? Paint.Glow(0xFFE9B0) : China)
            .Ring(12, 0.7, (b, i) => b.Tile(0.08, i % 3 == 0 ? 0.22 : 0.09, Soot, (0, 0.02, 0)))
            .Ring(1, 0.2, b => b.Tile(0.13, 0.5, Soot, (0, 0.04, 0)), turn: (0, -60, 0))
            .Tile(0.09, 0.7, Soot, (0, 0.04, -0.28)), (0, Dial, 1.07), (90, 0, 0)))
        .Rocking((0, 5.6, 0.55), Vector3.UnitZ, 9, 2, b => b.Box((0.1, 2.2, 0.06), s.Metal, (0, -2.2, 0))
            .Emblem(s, (0, -2.4, 0.04), 0.85));
}
