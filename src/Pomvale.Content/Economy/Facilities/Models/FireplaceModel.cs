/*
 * Builds a stone hearth with logs, a flame and a cat on a cushion. The still body is made first,
 * with one branch of dressing for the style; the cat's tail then follows as a rocking part and the
 * flames as an effect. Masonry serves the rustic and orchard branches, and Fur keeps the cat and
 * its separate tail in one colour.
 */
using Pomvale.Content.World.Effects;
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A hearth with its fire, and the cat that came with it.</summary>
internal static class FireplaceModel
{
    /// <summary>
    /// The height of the mantelpiece's upper surface, on which the chimney breast and finials
    /// stand. The crest at 9.6 and the emblem at 7.6 do not follow it.
    /// </summary>
    private const double Mantel = 5.2;

    /// <summary>
    /// The tail's pivot is given in the coordinates of the whole hearth, while the cat is placed by
    /// its group at (2.5, 0.4, 1.15). The pivot (3.3, 0.75, 1.3) is thus 0.8 along and 0.35 up from
    /// the cat's origin, at its hind end. Whoever moves the cat must move the pivot by the same
    /// amount.
    /// </summary>
    public static Furnishing Build(Style s) => new Furnishing(b => b
        .RoundedBox((8.8, 0.4, 3.9), s.Stone.Darker(0.15))
        .Box((5, 4.4, 0.4), Paint.Glow(Paint.Gradient(0xA8431F, Soot), 0.6f), (0, 0.4, -1.7))
        .Mirror(b => b.RoundedBox((1.6, 4.5, 2.2), s.Stone, (2.9, 0.3, -0.85)))
        .Extrude([(-2.2, 2.4), (-1.5, 3.3), (0, 3.7), (1.5, 3.3), (2.2, 2.4), (2.2, 4.6), (-2.2, 4.6)], 2, s.Stone,
            (0, 0.3, -0.85))
        .Worktop(s, 8.2, 2.7, (0, Mantel, -0.6)).Trim(s, 7.6, (0, Mantel - 0.3, 0.72))
        .RoundedBox((5, 4.6, 1.4), s.Stone, (0, Mantel, -1.25))
        .Log(2.6, (0, 0.4, -0.3), 75).Log(2.6, (0, 0.55, -0.7), 110).Flame((0, 0.9, -0.5), 1.9)
        .Group(b => Cat(b, s), (2.5, 0.4, 1.15))
        .Mirror(b => b.Finial(s, (3.3, Mantel, -0.3), 1.3))
        .If(!s.IsRustic, b => b.Crest(s, 5.2, 1.5, (0, 9.6, -1.25))).Emblem(s, (0, 7.6, -0.5), 2.1)
        .ByStyle(s,
            rustic: b => Masonry(b, s).Row(2, (0.7, 0, 0), b => b.Log(1.4, default), (-3.3, 0.4, 1.1))
                .Log(1.4, (-3.3, 0.95, 1.1)),
            orchard: b => Masonry(b, s).Rod((-2.3, 2.5, 0.3), (2.3, 2.5, 0.3), 0.06, Iron)
                .Row(3, (1, 0, 0), b => b.Apple(size: 0.7), (0, 2.2, 0.3)).Tub(s, 0.7, 0.9, Red, (-3.4, 0.4, 1.1)),
            seaside: b => b.Mirror(b => b.Panelling(s, 1.4, 4.3, (2.9, 0.4, 0.27))).Shell((-3.2, 0.4, 1.3), 1.3)
                .Row(2, (1.1, 0, 0), (b, i) => b.Extrude(
                    [(-0.25, 0), (-0.25, -1.3), (0.55, -1.3), (0.55, -0.9), (0.25, -0.8), (0.25, 0)], 0.2, i == 0 ? Red : Navy),
                        (-0.6, 4.4, 0.6)),
            lantern: b => b.Mirror(b => b.Panelling(s, 1.6, 4, (2.9, 0.4, 0.27)).PaperLamp((2.75, 8.5, -0.7), 1.2)),
            royal: b => b.Mirror(b => b.Post(s, 4.45, (3.2, 0.4, 0.2), 0.42).Box((0.3, 4.4, 0.2), Gold, (2.2, Mantel, -0.55)))
                .Row(6, (0.6, 0, 0), b => b.Cone(0.13, 1, Gold, sides: 4), (-0.3, 0.4, 0.5))
                .Box((3.4, 0.12, 0.2), Gold, (-0.3, 0.7, 0.5))))
        .Rocking((3.3, 0.75, 1.3), Vector3.UnitY, 16, 3.2f, b => b
            .Tube([0, (0.3, 0, 0.35), (-0.2, 0, 0.62), (-0.9, 0.05, 0.6)], 0.14, Fur(s), smooth: 1))
        .Giving(Fx.Flames, (0, 1.2, -0.5), 1.3f);

    /// <summary>
    /// The colours go in the order rustic, orchard, seaside, lantern, royal.
    /// </summary>
    private static Paint Fur(Style s) => s.Tone(0xEE9A45, 0xEE9A45, 0x8E99A6, 0xF3E3CB, China);

    /// <summary>
    /// Odd courses are shifted so that the stones do not line up: the lower stone goes from x 2.7
    /// to 3.1 and the upper one from 1.9 to 1.6. The lower stones also alternate between 0.12 and
    /// 0.22 lighter than the wall.
    /// </summary>
    private static ModelBuilder Masonry(ModelBuilder b, Style s) => b.Mirror(b => b.Row(4, (0, 1, 0), (b, i) => b
        .Box((0.95, 0.55, 0.2), s.Stone.Lighter(0.12 + i % 2 * 0.1), (2.7 + i % 2 * 0.4, 0, 0.22))
        .Box((0.9, 0.5, 0.2), s.Stone.Darker(0.12), (1.9 - i % 2 * 0.3, 5.2, -0.58)), (0, 2.2, 0)));

    /// <summary>
    /// Built about its own origin, with the cushion at the bottom. Ears, eyes, nose and the royal
    /// crown are inside the head's group, so they tilt with it. The tail is left out because a part
    /// of the still mesh could not move.
    /// </summary>
    private static void Cat(ModelBuilder b, Style s) => b
        .RoundedBox((2.3, 0.22, 1.4), s.Cloth).Sphere((0.85, 0.52, 0.58), Fur(s), (0.15, 0.6, 0))
        .Group(b => b.Sphere((0.5, 0.42, 0.44), Fur(s).Lighter(0.1))
            .Mirror(b => b.Cone(0.2, 0.38, Fur(s).Darker(0.12), (0.26, 0.28, 0), (0, 0, -20), sides: 4)
                .Box((0.18, 0.05, 0.06), Soot, (0.2, 0.08, 0.37), (0, 20, 10)))
            .Sphere(0.06, Pink, (0, -0.02, 0.44), sides: 4)
            .If(s.IsRoyal, b => b.Crown((0, 0.38, 0), 0.45)), (-0.65, 0.62, 0.25), (-10, 0, 10));
}
