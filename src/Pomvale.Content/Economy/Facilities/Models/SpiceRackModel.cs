/*
 * Builds a rack with two shelves of spices below a rail of hanging herbs and bulbs. Build chooses
 * the spice for each place and Pot draws its container by shelf.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A rack of spice pots under hanging herbs and garlic.</summary>
internal static class SpiceRackModel
{
    /// <summary>
    /// Build wraps its index by this array's length, so colours can be added freely, but the array
    /// must not be empty.
    /// </summary>
    private static readonly Paint[] Spices = [0xD9482B, 0xF2B632, 0x7FA64A, 0x9A5B32, 0xF0E6D2];

    /// <summary>
    /// The upper shelf starts two colours on, so the lower shows spices 0, 1, 2, 3 and the upper 2,
    /// 3, 4, 0, and no pot stands above its own colour. It is also shallower and set back. On the
    /// rail, even strings carry a herb bunch and odd ones a pair of bulbs.
    /// </summary>
    public static Furnishing Build(Style s) => new(b => b
        .Mirror(b => b.Post(s, 6.4, (2.15, 0, -0.3), 0.22))
        .If(!s.IsRustic, b => b.Carcass(s, 4.2, 1.8, 1.5)
            .Box((4.2, 4.6, 0.14), s.Tone(s.Body, s.Top, 0xBFE3F2, s.Body, s.Cloth), (0, 1.8, -0.7)))
        .If(s.IsRustic, b => b.Sphere((0.8, 0.75, 0.7), s.Cloth, (-0.7, 0.7, 0.1))
            .Cone(0.4, 0.5, s.Cloth, (-0.7, 1.7, 0.1), (180, 0, 0)))
        .Row(2, (0, 1.45, 0), (b, shelf) => b.Box((4.5, 0.18, 1.7 - shelf * 0.5), s.Frame, (0, 0, shelf * -0.2))
            .Row(s.IsRustic ? 3 - shelf : 4, (0.95, 0, 0), (b, i) => Pot(b, s, Spices[(i + shelf * 2) % Spices.Length], shelf),
                (0, 0.18, 0.3 - shelf * 0.5)), (0, 2.52, 0))
        .Rod((-2.15, 6, 0), (2.15, 6, 0), 0.1, s.Metal)
        .Row(4, (0.95, 0, 0), (b, i) => b.Rod(0, (0, -0.8, 0), 0.04, Straw, sides: 3)
            .If(i % 2 == 0, b => b.Lathe([(0, 0), (0.36, 0.25), (0.08, 1.1)], i == 0 ? Green : 0x9D86C9, (0, -1.35, 0), sides: 6))
            .If(i % 2 == 1, b => b.Row(2, (0.1, 0.42, 0), b => b
                .Lathe([(0, 0), (0.27, 0.18), (0, 0.55)], i == 1 ? China : Red, sides: 6), (0, -1, 0))),
            (0, 6, 0.05))
        .Crest(s, 4.6, 0.8, (0, 6.3, -0.45))
        .If(s.Rank > 2, b => b.Finial(s, (0, 7.35, -0.45))));

    /// <summary>
    /// The origin is the shelf's surface, at the middle of the pot's base.
    /// </summary>
    private static void Pot(ModelBuilder b, Style s, Paint spice, int shelf)
    {
        var pot = s.Tone(0xB87A55, China, Navy, Lamplight, Gold);
        // The heap starts at the rim's height of 0.4 and is narrower than the rim, 0.37 against
        // 0.43, so it stays inside.
        if (shelf == 0) b.Cylinder(0.28, 0.4, pot, top: 0.43, sides: 7).Cone(0.37, 0.5, spice, (0, 0.4, 0), sides: 7);
        else b.Jar(spice, pot);
    }
}
