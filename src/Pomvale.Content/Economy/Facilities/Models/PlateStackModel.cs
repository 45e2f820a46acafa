/*
 * Builds a wheeled trolley with cups below and two stacks of plates on top, which grow with the
 * style's rank. Stack makes both piles and asks Glaze for the rim colour of each plate.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A trolley with tall stacks of plates.</summary>
internal static class PlateStackModel
{
    /// <summary>
    /// The stand starts at 0.6 and is 1.9 high, hence the stacks at 2.5. The finial rests in the
    /// hollow of the top plate: with 10 plates that is 9 * 0.26 + 0.14 = 2.48, the same as 10 *
    /// 0.26 - 0.12. Its plate count must equal the one given to Stack.
    /// </summary>
    public static Furnishing Build(Style s) => new(b => b
        .Corners(b => b.Cylinder(0.45, 0.22, s.Metal, (1.7, 0.45, 1.1), (90, 0, 0)))
        .Box((4.2, 0.2, 2.2), s.Frame, (0, 0.55, 0)).Stand(s, 4.5, 1.9, 2.7, (0, 0.6, 0))
        .Tube([(2.1, 2.4, 0.9), (2.4, 3.4, 0.8), (2.4, 3.4, -0.8), (2.1, 2.4, -0.9)], 0.09, s.Metal)
        .Row(3, (1, 0, 0), b => b.Cup(China, s.Cloth), (0, 0.75, 0.7))
        .Group(b => Stack(b, s, 5 + s.Rank)
            .If(!s.IsRustic, b => b.Finial(s, (0, (5 + s.Rank) * 0.26 - 0.12, 0), 1.1)), (-1.1, 2.5, 0))
        .Group(b => Stack(b, s, 3 + s.Rank), (0.95, 2.5, 0)));

    /// <summary>
    /// Row centres its copies, so half the stack's rise is added to put plate 0 at height 0. Only
    /// the top plate gets a modelled hollow; the others are closed by a flat disc that the next
    /// plate covers. Shifts come from the index, so a stack looks the same at each build.
    /// </summary>
    private static ModelBuilder Stack(ModelBuilder b, Style s, int plates) => b.Row(plates, (0, 0.26, 0), (b, i) => b
        .Group(b => b
            .Lathe([(0.5, 0), (0.95, 0.22)], China.Darker(0.3), sides: 12)
            .Lathe([(0.95, 0.22), (0.84, 0.25)], Glaze(s, i), sides: 12)
            .If(i == plates - 1, b => b.Lathe([(0.84, 0.25), (0.55, 0.22), (0.45, 0.14), (0, 0.14)], China, sides: 12))
            .If(i < plates - 1, b => b.Disc(0.85, China, (0, 0.24, 0), sides: 12)),
            (Math.Sin(i * 2.1) * (s.IsRustic ? 0.18 : 0.11), 0, Math.Cos(i * 1.3) * 0.08),
            (0, 0, s.IsRustic ? i % 3 * 3 - 3 : 0)), (0, (plates - 1) * 0.13, 0));

    /// <summary>
    /// Only rustic plates vary with the index; the other styles repeat one colour.
    /// </summary>
    private static Paint Glaze(Style s, int index) =>
        s.Tone(Tones.Fruit(index).Darker(0.25), s.Body, Navy, Lamplight, Gold);
}
