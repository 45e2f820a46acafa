/*
 * Builds a washing place from a stand or cabinet, a basin with foam and tap on the left, and a
 * plate rack on the right, and gives off bubbles above the basin.
 */
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A basin full of bubbles, with plates drying beside it.</summary>
internal static class SinkModel
{
    /// <summary>
    /// Basin, rack, splashback and bubbles all rise with this.
    /// </summary>
    private const double TopHeight = 2.6;

    /// <summary>
    /// The basin group is shifted to x = -1 and the effect repeats that shift, so move both
    /// together. Row centres its copies: a single tap stands in the middle, the two royal ones at
    /// 0.5 to each side. Plates number 2, 3, 4, 4 and 4 by rank, capped to fit the rack.
    /// </summary>
    public static Furnishing Build(Style s) => new Furnishing(b => b
        .If(s.IsRustic, b => b.Stand(s, 5.8, TopHeight, 3.6).Tub(s, 0.7, 1.1, Water, (-1, 0, 0.6)))
        .If(!s.IsRustic, b => b.Cabinet(s, 5.8, TopHeight, 3.7).Box((5.6, 1.7, 0.3), s.Body, (0, TopHeight, -1.65))
            .Crest(s, 5.4, 0.45, (0, TopHeight + 1.7, -1.65)).Finial(s, (2.3, TopHeight, -1), 1.2))
        .Group(b => b
            .Tub(s, 1.4, 0.9, Water, (0, 0, 0.3))
            .Scatter(5, 0.7, (b, i) => b.Sphere(0.26 + i % 3 * 0.08, s.IsOrchard ? 0xE4FFD2 : China, sides: 7), (-0.4, 0.95, 0.1))
            .Row(s.IsRoyal ? 2 : 1, (1, 0, 0), b => b
                .Tube([(0, 0, -1.25), (0, 1.9, -1.25), (0, 2.3, -0.7), (0, 1.8, -0.25)], 0.15, s.Metal, smooth: 1)
                .Box((0.7, 0.16, 0.16), Red, (0, 1.4, -1.05)).Sphere((0.08, 0.16, 0.08), Water, (0, 1.5, -0.25), sides: 4))
            .If(s.IsSeaside, b => b.Bird(0xFFDD3C, 0xF7C01E, (0.55, 0.75, 0.8), 0.95, 20)), (-1, TopHeight, 0))
        .Box((1.5, 0.25, 2), s.Frame, (1.7, TopHeight, 0.6))
        .Row(Math.Min(s.Rank + 1, 4), (0, 0, 0.45), b => b
            .Group(b => b.Cylinder(0.68, 0.08, China).Disc(0.4, s.Cloth, (0, 0.1, 0)),
            turn: (75, 0, 0)), (1.7, TopHeight + 0.8, 0.6)))
        .Giving(FacilityFx.Bubbles, (-1, TopHeight + 1, 0.3));
}
