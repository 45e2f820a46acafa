/*
 * Builds an ice box whose height depends on the style. Build takes the height first and derives
 * the door, handle, hinges, lid and icicles from it, then sets the style's ornament on the lid.
 * The seaside ornament is the figure made by Penguin.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A chunky cold cupboard with icicles.</summary>
internal static class IceBoxModel
{
    /// <summary>
    /// Shared by the icicles and the ice on the lid, so that they match.
    /// </summary>
    private static readonly Paint Ice = Paint.Glow(Paint.Gradient(0xA5DFF7, 0xEAF9FF), 0.3f);

    public static Furnishing Build(Style s)
    {
        // The values go in the order rustic, orchard, seaside, lantern, royal. At 5.6 the body
        // stands from 0.4 to 5.6, the lid from 5.4 to 5.85, and the ornament starts at height +
        // 0.25, which is the same 5.85.
        var height = s.Pick(4.8, 5.6, 5.8, 6, 6.3);
        // The icicles' lengths come from i * 2 % 3, which gives 0, 2, 1, 0 and so 0.5, 1, 0.75 and
        // 0.5. The turn by 180 degrees makes the cones point down.
        return new(b => b
            .Corners(b => b.Post(s, 0.5, (1.3, 0, 1.1), 0.22))
            .If(s.IsOrchard, b => b.RoundedBox((3.5, height - 0.4, 3.1), s.Body, (0, 0.4, 0), round: 0.6))
            .If(!s.IsOrchard, b => b.Carcass(s, 3.4, height - 0.4, 3, (0, 0.4, 0)))
            .RoundedBox((2.7, height - 1.3, 0.35), s.Tone(s.Top, 0xFFF1CF, 0xA9DDF2, s.Body, China), (0, 0.85, 1.55))
            .Capsule(0.12, 1.2, s.Metal, (1, height / 2 - 0.5, 1.85))
            .Row(2, (0, height / 2.6, 0), b => b.Box((0.7, 0.22, 0.1), s.Metal), (-1.05, height / 2, 1.74))
            .Emblem(s, (0, height * 0.56, 1.74), 1.3)
            .RoundedBox((3.65, 0.45, 3.5), China, (0, height - 0.2, 0.1), round: 0.22)
            .Ring(4, 1.72, b => b.Row(4, (0.75, 0, 0), (b, i) => b
                .Cone(0.18, 0.5 + i * 2 % 3 * 0.25, Ice, turn: (180, 0, 0), sides: 4)), (0, height - 0.1, 0.1))
            .ByStyle(s, at: (0, height + 0.25, 0),
                rustic: b => b.RoundedBox((1.7, 1.3, 1.5), Ice, turn: (0, 20, 0)),
                orchard: b => b.Tub(s, 0.95, 0.8, Bark)
                    .Ring(3, 0.42, (b, i) => b.Apple((0, 0.65, 0), 0.8, i == 1 ? 0xA8D654 : Red)),
                seaside: b => Penguin(b),
                lantern: b => b.Prism(4, 1.7, 0.8, s.Body, top: 0.4).PaperLamp((0, 0.8, 0), 1.3),
                royal: b => b.Ring(5, 1.1, (b, i) => b.Cone(0.4, 1 + i % 2 * 0.4, Ice, turn: (15, 0, 0), sides: 4))
                    .Cylinder(0.7, 0.7, Ice).Crown((0, 0.7, 0), 1.6)));
    }

    /// <summary>
    /// Stands on its own origin and faces +Z; the caller lifts it onto the lid.
    /// </summary>
    private static void Penguin(ModelBuilder b) => b
        .Capsule(0.7, 2.1, 0x30394D).Sphere((0.52, 0.75, 0.4), China, (0, 0.85, 0.38))
        .Cone(0.16, 0.45, 0xFF9A2E, (0, 1.55, 0.6), (90, 0, 0)).Torus(0.66, 0.14, Red, (0, 1.25, 0))
        .Mirror(b => b.Sphere((0.14, 0.55, 0.28), 0x30394D, (0.8, 0.85, 0), (0, 0, 30), sides: 6)
            .Dome((0.25, 0.14, 0.35), 0xFF9A2E, (0.3, 0, 0.6), sides: 5).Sphere(0.09, China, (0.24, 1.76, 0.54), sides: 4));
}
