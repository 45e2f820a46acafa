/*
 * Builds a counter with an urn on its left and loose cups on its right, then attaches steam above
 * the urn. The urn is a group placed on the counter top, so its parts are measured from there, and
 * the body chosen by style starts 0.4 higher, on the metal foot.
 */
using Pomvale.Content.World.Effects;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A steaming urn, with cups beside it.</summary>
internal static class TeaUrnModel
{
    /// <summary>
    /// Both kinds of counter are built to this height, and urn, cups and steam are all placed from
    /// it.
    /// </summary>
    private const double TopHeight = 2.6;

    /// <summary>
    /// The two rank tests are opposites, so exactly one counter is made. The tap ends at 0.9 above
    /// a cup 0.55 tall, so keep them in line if either moves. In the lantern style the Ring has
    /// radius 0 because each rib already holds its distance from the axis, repeating the profile of
    /// the body. The steam shares the group's x and z, so it must move with the urn.
    /// </summary>
    public static Furnishing Build(Style s) => new Furnishing(b => b
        .If(s.Rank < 3, b => b.Stand(s, 5.8, TopHeight, 3.6)).If(s.Rank >= 3, b => b.Cabinet(s, 5.8, TopHeight, 3.7))
        .If(s.IsOrchard, b => b.Checks(7, 3, 0.72, (0, TopHeight + 0.02, 0)))
        .Group(b => b
            .Cylinder(0.9, 0.5, s.Metal, top: 0.6)
            .Tube([(0, 1.2, 0.8), (0, 1.2, 1.55), (0, 0.9, 1.65)], 0.13, s.Metal).Cup(China, Bark, (0, 0, 1.6))
            .Mirror(b => b.Torus(0.45, 0.1, s.Metal, (1.2, 2, 0), (0, 90, 90), arc: 250))
            .ByStyle(s, at: (0, 0.4, 0),
                rustic: b => b.Cylinder(1.1, 2.3, 0x8FA3A8).Cone(1.2, 0.6, Iron, (0, 2.3, 0)).Sphere(0.2, Bark, (0, 3, 0))
                    .Box((0.6, 0.6, 0.1), Copper, (0.4, 1.3, 1), (0, 22, 10)),
                orchard: b => b.Apple(size: 2.8, skin: 0xA8D654).Blossom((0, 1.7, 1.33), 0.9, pitch: 70),
                seaside: b => b.Hoops(1.15, 1.15, 2, 4, Navy, China).Dome((1.15, 0.6, 1.15), s.Metal, (0, 2, 0))
                    .Cylinder(0.4, 1, Red, (0, 2.4, 0)).Cylinder(0.43, 0.3, Soot, (0, 3.3, 0)).Emblem(s, (0, 1.5, 1.18), 0.8),
                lantern: b => b.Lathe([(0.6, 0), (1.3, 0.7), (1.3, 1.8), (0.7, 2.4)], Lamplight, sides: 8)
                    .Ring(8, 0, b => b.Tube([(0, 0, 0.6), (0, 0.7, 1.3), (0, 1.8, 1.3), (0, 2.4, 0.7)], 0.06, s.Frame, sides: 3),
                        turn: (0, 45, 0))
                    .Prism(8, 1.3, 0.7, s.Body, (0, 2.3, 0), top: 0.15).Sphere(0.22, Gold, (0, 3.1, 0)),
                royal: b => b.Lathe([(0.4, 0), (1.1, 0.7), (1.35, 1.7), (1, 2.4), (0.6, 2.7), (0, 2.7)], Gold)
                    .Emblem(s, (0, 1.6, 1.35), 0.9).Crown((0, 2.65, 0), 1.4)), (-1, TopHeight, -0.35))
        .Scatter(s.Rank + 1, 1.05, (b, _) => b.Cup(s.Tone(s.Cloth, China, Navy, s.Cloth, Gold), Bark), (1.6, TopHeight, 0.3)))
        .Giving(Fx.Steam, (-1, TopHeight + 3.8, -0.35));
}
