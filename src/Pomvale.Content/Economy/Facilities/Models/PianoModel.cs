/*
 * Sets a keyboard, front legs, stool and rug that are alike in all styles against one of two
 * bodies: Grand for royal, Upright for the rest. Both bodies are fitted to the fixed place of the
 * keyboard, so moving it means moving them as well.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>An upright piano with its stool; the royal one is a grand.</summary>
internal static class PianoModel
{
    /// <summary>
    /// Row centres its copies, so the 14 keys run from x = -2.6 to 2.6. A black key sits half a
    /// step right of its white one, except after the third and seventh of each octave, which also
    /// leaves none beyond the last key. The rustic piano lacks key 9, and as 9 % 7 is 2 that step
    /// draws nothing at all.
    /// </summary>
    public static Furnishing Build(Style s) => new Furnishing(b => b
        .Flat(Outline.RoundedRectangle(7.8, 6.6, 1), s.Cloth, (0, 0.04, 0))
        .If(s.IsRoyal, b => Grand(b, s)).If(!s.IsRoyal, b => Upright(b, s))
        .RoundedBox((6.2, 0.5, 1.6), s.Frame, (0, 2.3, 0.1)).Mirror(b => b.Post(s, 2.3, (2.7, 0, 0.5)))
        .Row(14, (0.4, 0, 0), (b, i) => b
            .If(!s.IsRustic || i != 9, b => b.Box((0.36, 0.14, 1.1), China))
            .If(i % 7 is not (2 or 6), b => b.Box((0.2, 0.26, 0.6), Soot, (0.2, 0, -0.22))), (0, 2.8, 0.3))
        .Group(b => b.Corners(b => b.Prism(4, 0.13, 1.3, s.Frame, (0.9, 0, 0.45))), (0, 0, 2.3))
        .RoundedBox((2.5, 0.5, 1.5), s.Tone(s.Top, s.Body, China, s.Body, s.Cloth), (0, 1.2, 2.3)))
        .Giving(FacilityFx.Notes with { Rate = 0.4f }, (0, 6, -1));

    /// <summary>
    /// The cabinet's front is at z = -1.7 + 1.3 = -0.4, and the music sheets lean just before it.
    /// Ornaments start from the cabinet's top at 5.2, so both numbers must change together. Royal
    /// has no entry because Build sends it to Grand.
    /// </summary>
    private static void Upright(ModelBuilder b, Style s) => b
        .Cabinet(s, 6.8, 5.2, 2.6, (0, 0, -1.7))
        .Mirror(b => b.Box((0.8, 1.1, 0.06), China, (0.41, 3.3, -0.42), (-8, -6, 0)))
        .ByStyle(s, at: (0, 5.2, -1.7),
            rustic: b => b.Candle((2.3, 0, 0), 1.2).Cup(s.Cloth, Bark, (-2, 0, 0.3), 1.3),
            orchard: b => b.Crest(s, 5, 0.3, (0, 0, -1)).Torus(0.65, 0.26, Straw, (1.8, 0.2, 0.2))
                .Bird(0xE9744A, Bark, (1.8, 0.15, 0.2), 1.4).Apple((-2.3, 0, 0.3)),
            seaside: b => b.Crest(s, 6.2, 0.4, (0, 0, -0.9)).Finial(s, (2.2, 0, 0.3), 1.4).Shell((-2, 0, 0.4), 1.3)
                .Trim(s, 6.4, (0, -0.3, 1.3)),
            lantern: b => b.Crest(s, 6.2, 2, default).Mirror(b => b.PaperLamp((3.1, -1.5, 1.4), 1.2)).Emblem(s, (0, 2, 0), 1.5));

    /// <summary>
    /// One outline cuts case, gold rim, lining and lid, so they always match. Its straight side
    /// faces the keys, and it is deepest on the left, where the strings are longest.
    /// </summary>
    private static void Grand(ModelBuilder b, Style s)
    {
        (double, double)[] wing = [(0, 0), (6.2, 0), (6.2, -0.9), (5.4, -1.5), (4.2, -1.8), (3.2, -2.7), (2, -3.1), (0.7, -3),
            (0, -2.3)];
        // The group's -3.1 centres the 6.2 wide outline. The lid tilts 24 degrees about its left
        // edge, so at x = 4.7 it has risen about 2.1 above 1.35, which is where the prop ends, at
        // 3.45. A new angle needs a new prop.
        b.Post(s, 2.3, (-1.6, 0, -2.6)).Group(b => b
            .Slab(wing, 1.2, s.Body).Slab(wing, 0.14, Gold, (0, 1.2, 0))
            .Group(b => b.Flat(wing, s.Cloth), (0.3, 1.36, -0.25), scale: (0.88, 1, 0.84))
            .Row(7, (0.55, 0, 0.06), (b, i) => b.Tile(0.07, 2.2 - i * 0.2, Gold), (2.5, 1.38, -1.2))
            .Group(b => b.Slab(wing, 0.14, Gold).Flat(wing, s.Top, (0, 0.16, 0))
                .Crown((2, 0.16, -1.4), 1.5), (0, 1.35, 0), (0, 0, 24))
            .Rod((5, 1.3, -0.5), (4.7, 3.45, -0.5), 0.08, Gold), (-3.1, 2.3, -0.3));
    }
}
