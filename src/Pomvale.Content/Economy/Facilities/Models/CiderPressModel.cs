/*
 * Builds the cider press on its base, with a separate part on top that turns. The press is one
 * group, set back by 0.5 and raised to the base's height of 1.7, so its inner coordinates are
 * relative to that. Cider gives the tub, the stream and the cups one colour.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A barrel press with its screw, a tap and mugs.</summary>
internal static class CiderPressModel
{
    /// <summary>
    /// The handle turns about (0, 7.3, -0.5) to stay on the screw's axis, whose top is at 1.7 + 2.2
    /// + 3.6 = 7.5; move both together. The stream falls at 2.15 - 0.5 = 1.65, the cups' Z, and an
    /// odd number of cups keeps one under it. The seaside wheel's second set of spokes is turned 55
    /// degrees against 10, halfway between the first.
    /// </summary>
    public static Furnishing Build(Style s) => new Furnishing(b => b
        .If(s.IsRustic, b => b.Stand(s, 5.6, 1.7, 4.4)).If(!s.IsRustic, b => b.Cabinet(s, 5.6, 1.7, 4.4))
        .Group(b => b
            .Tub(s, 1.6, 2.3, Cider(s)).Ring(s.IsOrchard ? 5 : 3, 0.9, (b, i) => b.Apple((0, 2.1, 0), 0.75, AppleSkin(s, i)))
            .Mirror(b => b.Post(s, 4.4, (2.2, 0, 0), 0.32).Finial(s, (2.2, 4.9, 0)))
            .RoundedBox((5.3, 0.55, 0.9), s.Frame, (0, 4.35, 0))
            .Cylinder(0.22, 3.6, s.Metal, (0, 2.2, 0))
            .Row(3, (0, 0.36, 0), b => b.Cone(0.38, 0.25, s.Metal, turn: (0, 0, 12), sides: 6), (0, 3.55, 0))
            .Tube([(0, 1.4, 1.2), (0, 1.4, 2), (0, 1.05, 2.15)], 0.16, s.Metal).Box((0.6, 0.14, 0.14), Red, (0, 1.58, 1.9))
            .Rod((0, 1.1, 2.15), (0, 0.5, 2.15), 0.06, Cider(s)), (0, 1.7, -0.5))
        .Row(s.IsRustic ? 1 : 3, (1.5, 0, 0), b => b
            .Cup(s.Tone(s.Top, China, Navy, Lamplight, Gold), Cider(s), size: 1.3), (0, 1.7, 1.65)))
        .Turning((0, 7.3, -0.5), 14, b => b.Sphere(0.35, s.Metal).ByStyle(s,
            rustic: b => b.Rod((-1.5, 0, 0), (1.5, 0, 0), 0.17, s.Top),
            orchard: b => b.Ring(4, 0.2, b => b.Slab(Outline.Leaf(0.8, 1.3), 0.15, Green)),
            seaside: b => b.Torus(1, 0.14, Bark).Ring(4, 0, b => b.Rod((0, 0, 1.5), (0, 0, -1.5), 0.1, s.Body), turn: (0, 10, 0))
                .Ring(4, 0, b => b.Rod(0, (0, 0, 1.5), 0.1, s.Body), turn: (0, 55, 0)),
            lantern: b => b.Ring(3, 1.2, b => b.Rod(0, (0, 0, -1.2), 0.09, s.Frame).Sphere(0.3, Lamplight)),
            royal: b => b.Torus(1.1, 0.14, Gold).Ring(4, 1.1, b => b.Rod(0, (0, 0, -1.1), 0.09, Gold).Sphere(0.22, s.Cloth))));

    private static Paint Cider(Style s) => s.IsLantern ? Lamplight : 0xF2B134;

    /// <summary>
    /// Outside the royal style the colours alternate, so the orchard's five apples come out three
    /// red and two of the other.
    /// </summary>
    private static Paint AppleSkin(Style s, int index) => s.IsRoyal ? Gold : index % 2 == 0 ? Red : 0xA8D654;
}
