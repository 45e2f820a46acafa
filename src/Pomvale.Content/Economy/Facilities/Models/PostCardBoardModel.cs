/*
 * Builds a roofed board with pinned cards and, beside it, a letter box on its own post. Build
 * works out where each card hangs and Card draws it about its own centre.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A roofed notice board with cards from afar, and a letter box.</summary>
internal static class PostCardBoardModel
{
    /// <summary>
    /// Rank gives 3, 4, 5, 6 and 6 cards; a seventh would start a third row below the board. The
    /// row's step is 0 because each card places itself: card 4 is in column 1 of the second row, at
    /// x = 0 and y = 3.1, tilted 28 % 5 * 5 - 10 = 5 degrees.
    /// </summary>
    public static Furnishing Build(Style s) => new(b => b
        .Group(b => b
            .Mirror(b => b.Post(s, 6.2, (2.3, 0, 0)))
            .RoundedBox((4.6, 3.5, 0.3), s.Frame, (0, 2, 0))
            .Box((4.1, 3, 0.36), s.Tone(0xCFA26B, 0xB5DB8C, 0xBFE3F2, s.Body, s.Cloth), (0, 2.25, 0))
            .Row(Math.Min(s.Rank + 2, 6), 0, (b, i) => b
                .Group(b => Card(b, s, i), (i % 3 * 1.3 - 1.3, 4.35 - i / 3 * 1.25, 0.2), (0, 0, i * 7 % 5 * 5 - 10)))
            .Awning(s, 5.2, 1.5, (0, 6.1, 0)), (-0.8, 0, -0.3))
        .Post(s, 2.3, (2.7, 0, 0.5), 0.2)
        .Group(b => b.Extrude(Outline.Arch(1.3, 1.4), 1.5, s.Tone(0x8FA3A8, Red, Navy, s.Cloth, Gold))
            .Decal(Outline.Rectangle(0.9, 0.2), Soot, (0, 0.85, 0.77)).Box((0.6, 0.05, 0.5), China, (0, 0.85, 0.9), (15, 0, 0))
            .If(!s.IsRustic, b => b.Finial(s, (0, 1.38, 0), 0.9)), (2.7, 2.3, 0.5)));

    /// <summary>
    /// Card, picture and hills are 0.02 apart in depth so that they don't flicker. The hills'
    /// outline must stay within the 0.92 by 0.72 picture.
    /// </summary>
    private static void Card(ModelBuilder b, Style s, int index) => b
        .Decal(Outline.Rectangle(1.1, 0.9), China).Decal(Outline.Rectangle(0.92, 0.72), Water, (0, 0, 0.02))
        .Decal([(-0.46, -0.36), (0.46, -0.36), (0.2, 0.05), (0, -0.12), (-0.2, 0.2)], Tones.Fruit(index + 3), (0, 0, 0.04))
        .Sphere(0.1, s.IsRoyal ? Gold : Red, (0, 0.42, 0.06), sides: 4);
}
