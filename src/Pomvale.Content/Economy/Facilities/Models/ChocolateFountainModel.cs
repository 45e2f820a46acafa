/*
 * Builds a chocolate fountain whose number of tiers depends on the style. The basin, centre pole
 * and skewers stand still, while the tiers and the dome on top form a separate turning part with
 * its origin at the basin's rim. Chocolate colours both parts by level, with 0 for the basin and
 * the tiers counted from 1.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>Tiers of flowing chocolate, with fruit skewers round the basin.</summary>
internal static class ChocolateFountainModel
{
    private const double Basin = 2.2;
    private const double TierHeight = 1.35;

    public static Furnishing Build(Style s)
    {
        var tiers = s.Pick(1, 2, 2, 3, 3);
        // Three tiers give 2.2 + 3 × 1.35 = 6.25. The finial is placed from this, while the dome
        // reaches the same height from the basin.
        var top = Basin + tiers * TierHeight;
        return new Furnishing(b => b
            .Tub(s, 2.7, Basin, Chocolate(s, 0)).Cylinder(0.3, tiers * TierHeight, s.Metal, (0, Basin, 0))
            .Ring(s.Rank + 1, 2.3, (b, i) => b.Group(b => b.Cylinder(0.04, 1.7, Straw, sides: 3)
                .Row(2, (0, 0.45, 0), (b, piece) => b
                    .Sphere(0.26, s.IsOrchard ? Red : Tones.Fruit(i + piece * 3), sides: 5), (0, 1.1, 0)),
                turn: (16, 0, 0)), (0, Basin - 0.1, 0), (0, 50, 0))
            .If(s.IsRustic, b => b.Torus(2.6, 0.24, 0x8FA3A8, (0, Basin, 0), sides: 12)
                .Rod((1.2, 2, -0.4), (2.5, 4.2, -0.8), 0.13, Straw))
            .If(s.IsSeaside, b => b.Emblem(s, (0, 1.2, 2.6), 1.5))
            .If(!s.IsRustic, b => b.Finial(s, (0, top + 0.3, 0), 1.3)))
            .Turning((0, Basin, 0), 9, b => b.Dome((0.5, 0.5, 0.5), Chocolate(s, tiers), (0, tiers * TierHeight, 0))
                .Row(tiers, (0, TierHeight, 0), (b, tier) => Tier(b, s, 0.8 + (tiers - 1 - tier) * 0.45, Chocolate(s, tier + 1)),
                    (0, (tiers - 1) * TierHeight / 2, 0)));
    }

    /// <summary>
    /// The royal style alone varies by level, and only from the second tier up. The dome passes the
    /// tier count, so it matches the highest tier.
    /// </summary>
    private static Paint Chocolate(Style s, int tier) =>
        s.IsRoyal ? tier switch { 2 => 0x4A2A1Cu, 3 => 0xF7E3BCu, _ => 0x8A5230u } : s.IsLantern ? 0x4A2A24u : 0x74422Au;

    /// <summary>
    /// The chocolate reaches 0.1 past the radius and the bowl only 0.06, so it hangs over the rim.
    /// Radii shrink upward by 0.45: with three tiers 1.7, 1.25 and 0.8. The five streams run down
    /// to -0.05, just below the tier's own base.
    /// </summary>
    private static void Tier(ModelBuilder b, Style s, double radius, Paint chocolate) => b
        .Lathe([(0.3, 0.5), (radius, 0.8), (radius + 0.06, 1.15)], s.Tone(0x8FA3A8, s.Body, China, Lamplight, Gold), sides: 10)
        .Lathe([(radius + 0.1, 1.08), (radius, 1.28), (0, 1.4)], chocolate, sides: 10)
        .Ring(5, radius + 0.02, b => b.Lathe([(0.26, -0.05), (0.11, 0.3), (0.2, 1.2)], chocolate.Lighter(0.06), sides: 5));
}
