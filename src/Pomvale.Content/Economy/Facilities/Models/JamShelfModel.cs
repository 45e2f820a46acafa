/*
 * Builds a dresser with three rows of jars above a stand or a cabinet, and asks Jam for the colour
 * of each jar.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A dresser full of coloured jars.</summary>
internal static class JamShelfModel
{
    /// <summary>
    /// Rustic shelves hold 3, 2 and 3 jars, the others 4 each. The lowest row stands 0.5 further
    /// forward, on the worktop.
    /// </summary>
    public static Furnishing Build(Style s) => new(b => b
        .If(s.IsRustic, b => b.Stand(s, 5.6, 2.3, 2.8)).If(!s.IsRustic, b => b.Cabinet(s, 5.8, 2.3, 2.9))
        .Box((5.1, 4.6, 0.2), s.Tone(s.Body, 0xFFF1CF, 0xBFE3F2, s.Frame, s.Cloth), (0, 2.3, -1.25))
        .Mirror(b => b.Post(s, 4.6, (2.55, 2.3, -0.5), 0.2))
        .Row(2, (0, 1.5, 0), b => b.Box((5.2, 0.16, 1.2), s.Frame), (0, 4.4, -0.6))
        .Row(3, (0, 1.5, -0.3), (b, shelf) => b.Row(s.IsRustic ? 3 - shelf % 2 : 4, (1.15, 0, 0), (b, i) =>
            b.Jar(Jam(s, i + shelf * 3), s.Tone(s.Cloth, China, Navy, s.Body, Gold), (0, 0, shelf == 0 ? 0.5 : 0), 1.2)),
                (0, 3.81, -0.3))
        .Crest(s, 5.6, 1.1, (0, 6.9, -0.8))
        .If(s.Rank > 2, b => b.Finial(s, (0, 8.2, -0.8), 1.1)));

    /// <summary>
    /// The glow is zero outside the lantern style.
    /// </summary>
    private static Paint Jam(Style s, int index) => Paint.Glow(Tones.Fruit(index), s.IsLantern ? 1 : 0);
}
