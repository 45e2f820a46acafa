/*
 * Builds a support that depends on the style, then a group on top of it with stacks of coins and a
 * jar around them. The jar's shape and glass come from ByStyle, while the coins are laid out the
 * same way for all styles and grow in number with the rank.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A big jar of coins on a stand.</summary>
internal static class TipJarModel
{
    /// <summary>
    /// Top of the support and floor of the jar; the rustic stump stops 0.02 short to leave room for
    /// its straw disc.
    /// </summary>
    private const double StandHeight = 2.2;

    /// <summary>
    /// Five stacks hold 2 + (i + Rank) % 3 + Rank / 2 coins, with whole-number division: at rank 3
    /// that is 3, 4, 5, 3, 4. The inner Row has a step of 0, since each coin sets its own height,
    /// 0.05 + level * 0.2. That step equals a coin's thickness, so coins touch, and odd levels
    /// shift by 0.07 to look hand-stacked.
    /// </summary>
    public static Furnishing Build(Style s) => new(b => b
        .If(s.IsRustic, b => b.Cylinder(1.45, StandHeight - 0.02, s.Frame, top: 1.35, sides: 9)
            .Disc(1.2, Straw, (0, StandHeight, 0), sides: 9))
        .If(s.IsOrchard, b => b.Stand(s, 2.7, StandHeight, 2.7))
        .If(s.Rank > 2, b => b.Cabinet(s, 2.8, StandHeight, 2.8))
        .Group(b => b
            .Scatter(5, 0.58, (b, i) => b.Row(2 + (i + s.Rank) % 3 + s.Rank / 2, 0, (b, level) => b.Lathe(
                [(0.32, 0), (0.32, 0.2), (0, 0.2)], Paint.Glow(Paint.Gradient(0xD98A12, 0xFFDD45), 0.45f),
                (level % 2 * 0.07, 0.05 + level * 0.2, 0), sides: 7)))
            .Coin((0.85, 0, 0.85))
            .ByStyle(s,
                rustic: b => b.Lathe([(0.9, 0), (1, 0.3), (1, 1.7), (0.7, 2.1)], Paint.Glass(0xCFEBC8, 0.3f))
                    .Torus(0.72, 0.12, Iron, (0, 2.15, 0)).Box((0.9, 0.55, 0.05), China, (0, 1, 1), (0, 0, 7))
                    .Sphere((0.32, 0.11, 0.05), Green, (0, 1.27, 1.04), (0, 0, 20)),
                orchard: b => b.Lathe([(0.8, 0), (1.25, 0.7), (1.32, 1.5), (0.9, 2.1), (0.3, 2)], Paint.Glass(0xFF4A3A, 0.36f))
                    .Rod((0, 1.9, 0), (0.15, 2.8, 0), 0.14, Bark)
                    .Extrude(Outline.Leaf(0.8, 1.4), 0.12, Green, (0.1, 2.3, 0), (0, 0, -65)),
                seaside: b => b.Lathe([(0.85, 0), (1.2, 0.7), (1, 1.5), (0.4, 2), (0.4, 2.6)], Paint.Glass(0x8FE0F0, 0.3f))
                    .Cylinder(0.34, 0.6, s.Top, (0, 2.4, 0), top: 0.42).Torus(0.5, 0.12, Straw, (0, 2.05, 0))
                    .Shell((-0.9, 0, 1.1), 0.8).Finial(s, (0, 3, 0), 0.9),
                lantern: b => b.Prism(4, 0.95, 2, Paint.Glass(Lamplight)).Corners(b => b.Post(s, 2, (0.95, 0, 0.95), 0.13))
                    .Prism(4, 1.4, 0.7, s.Body, (0, 2, 0), top: 0.3).PaperLamp((0, 2.7, 0))
                    .Trim(s, 2.6, (0, 2.05, 1.35)),
                royal: b => b.Torus(0.9, 0.2, Gold, (0, 0.15, 0)).Lathe([(0.85, 0), (1.25, 0.9), (1.15, 1.7), (0.75, 2.2)], Glass)
                    .Mirror(b => b.Torus(0.5, 0.11, Gold, (1.1, 1.35, 0), (0, 90, 90), arc: 230)).Crown((0, 2.1, 0), 2)),
            (0, StandHeight, 0)));
}
