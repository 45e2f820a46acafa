/*
 * Builds the cake display: a base, a glass case with cakes inside, and a plate on the lid for a
 * showpiece that depends on the style. Heights are stacked from Floor and Lid, so the glass,
 * corner posts and top frame move with them. Cake draws the ordinary cakes in both places, at
 * different sizes.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A glass case of cakes, with the day's best on top.</summary>
internal static class CakeStandModel
{
    private const double Floor = 2.2;
    private const double Lid = 4;

    /// <summary>
    /// The cakes stand 1.6 apart and are 1.36 wide, which leaves a small gap; bigger ones would
    /// touch. The plate is 0.14 thick, hence the showpiece starts at Lid + 0.14. The royal tiers
    /// shrink by 0.27, from 1.05 to 0.78 to 0.51, and the crown sits at 3 × 0.7 = 2.1.
    /// </summary>
    public static Furnishing Build(Style s) => new(b => b
        .If(s.IsRustic, b => b.Stand(s, 5.6, Floor, 3.6)).If(!s.IsRustic, b => b.Cabinet(s, 5.8, Floor, 3.8))
        .Row(s.IsRustic ? 2 : 3, (1.6, 0, 0), (b, i) => Cake(b, 0.68, s.IsRustic ? Straw : Icing(i), Tones.Fruit(i * 2)),
            (0, Floor, 0.65))
        .Box((5.1, Lid - Floor, 3.1), Paint.Glass(Glass, 0.2f), (0, Floor, 0))
        .Corners(b => b.Post(s, Lid - Floor, (2.55, Floor, 1.55), 0.1))
        .MirrorZ(b => b.Box((5.3, 0.12, 0.16), s.Frame, (0, Lid, 1.55)))
        .Mirror(b => b.Box((0.16, 0.12, 3.1), s.Frame, (2.55, Lid, 0)))
        .Cylinder(1.15, 0.14, s.Tone(s.Top, China, China, s.Metal, Gold), (0, Lid, -0.6))
        .ByStyle(s, at: (0, Lid + 0.14, -0.6),
            rustic: b => Cake(b, 0.9, 0x8A5230, Red),
            orchard: b => Cake(b, 1, 0xFFF1CF, Red).Ring(5, 0.68, b => b.Apple((0, 0.9, 0), 0.42)),
            seaside: b => b.Prism(4, 0.65, 0.9, Straw)
                .Corners(b => b.Cylinder(0.3, 1.2, Straw, (0.62, 0, 0.62)).Cone(0.36, 0.5, Water, (0.62, 1.2, 0.62)))
                .Cylinder(0.04, 2.4, China).Extrude([(0, 0), (0.8, 0.25), (0, 0.5)], 0.05, Red, (0, 1.9, 0)),
            lantern: b => Cake(b, 1.05, 0xB678D6, Lamplight).Ring(5, 0.65, b => b.Candle((0, 0.9, 0), 0.75)),
            royal: b => b.Row(3, (0, 0.7, 0), (b, i) => b.Cylinder(1.05 - i * 0.27, 0.7, China, bevel: 0.12)
                .Lathe([(1.08 - i * 0.27, 0), (1.08 - i * 0.27, 0.22)], s.Cloth), (0, 0.7, 0)).Crown((0, 2.1, 0))));

    /// <summary>
    /// Indexes from 2 up share the last colour, so a longer row would repeat it.
    /// </summary>
    private static Paint Icing(int index) => index switch { 0 => Pink, 1 => 0x8A5230, _ => 0xFFE27A };

    /// <summary>
    /// Drawn at a radius of 1 and scaled as a whole, so the proportions hold at any size. The icing
    /// starts at 0.58, slightly inside the 0.6 high sponge, to leave no seam.
    /// </summary>
    private static ModelBuilder Cake(ModelBuilder b, double size, Paint icing, Paint cherry) => b.Group(b => b
        .Hoops(0.94, 0.94, 0.6, 3, 0xE9B86E, China, sides: 10).Cylinder(1, 0.36, icing, (0, 0.58, 0), bevel: 0.15, sides: 10)
        .Sphere(0.24, cherry, (0, 1.1, 0), sides: 6), scale: size);
}
