/*
 * Builds a flower stall: a boat in the seaside style and a wheeled barrow in the others. Buckets
 * both places the drawn tubs and tells other code where their mouths are, so flowers and tubs stay
 * together.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A barrow with four empty buckets, one for each flower on sale.</summary>
public static class FlowerStandModel
{
    /// <summary>
    /// The height of the surface that carries the buckets. The boat's slabs are written out to end
    /// at 1.98, just below it, and need changing along with it.
    /// </summary>
    private const float Deck = 2;
    private const float BucketHeight = 1.2f;

    /// <summary>The height of the sign of its stock, above the flowers and under the awning's edge.</summary>
    public const float SignHeight = 6.2f;

    /// <summary>The middle of each bucket's mouth, from -X to +X.</summary>
    public static readonly IReadOnlyList<Vector3> Buckets =
        [.. Enumerable.Range(0, 4).Select(i => new Vector3(i * 2 - 3, Deck + BucketHeight, 0.6f))];

    /// <summary>
    /// Buckets holds the mouths, at 3.2, so Y is set back to Deck to stand each tub on its foot.
    /// The row's step is zero because the positions already spread the tubs, at x -3, -1, 1 and 3.
    /// </summary>
    internal static Furnishing Build(Style s) => new(b => b
        .If(s.IsSeaside, b => b.Slab(Hull(0.85), 0.7, Navy).Slab(Hull(0.93), 0.6, China, (0, 0.7, 0))
            .Slab(Hull(1), 0.68, Red, (0, 1.3, 0))
            .Flat(Hull(0.92), s.Top, (0, Deck, 0)).Emblem(s, (-1, 1.1, 2.25), 1.4))
        .If(!s.IsSeaside, b => b.Cabinet(s, 8.5, Deck - 0.7, 3.9, (0, 0.7, 0))
            .MirrorZ(b => b.Group(b => Wheel(b, s), (2.4, 1.1, 2.1)).Post(s, 0.8, (-3.4, 0, 1.3))
                .Rod((-4, 1.5, 1.3), (-4.9, 2, 1.3), 0.13, s.Frame)))
        .Row(Buckets.Count, 0, (b, i) => b.Tub(s, 0.75, BucketHeight, Water, Buckets[i] with { Y = Deck }))
        .Row(s.IsRustic ? 2 : 5, (1.3, 0, 0), (b, i) => b.Dome((0.7, 0.9, 0.55), Green, sides: 6)
            .Blossom((0, 0.9, 0.1), 0.9, 25, Tones.Fruit(i * 2 + 4)), (0, Deck, -1.1))
        .If(!s.IsRustic, b => b.Mirror(b => b.Post(s, 4.4, (3.7, Deck, -1.2), 0.18)).Awning(s, 8.2, 1.7, (0, 6.3, -1.2))));

    /// <summary>
    /// Scales the outline about the origin. Sizes 0.85, 0.93 and 1 from the bottom up make the
    /// sides flare.
    /// </summary>
    private static (double X, double Y)[] Hull(double size) =>
        [.. new (double X, double Y)[] { (-4.7, -1.6), (-2, -2.2), (2, -2.1), (4, -1.3), (5, 0), (4, 1.5), (2, 2.2), (-2, 2.2),
            (-4.7, 1.7) }
            .Select(point => (point.X * size, point.Y * size))];

    /// <summary>
    /// Three bars through the centre make six spokes. The wheel is built lying down, then stood up
    /// by the turn.
    /// </summary>
    private static void Wheel(ModelBuilder b, Style s) => b.Group(b => b
        .Lathe([(0.85, -0.1), (1.1, -0.1), (1.1, 0.12), (0.85, 0.12), (0.85, -0.1)], s.Metal, sides: 10)
        .Ring(3, 0, b => b.Box((0.14, 0.1, 1.8), s.Frame)), turn: (90, 0, 0));
}
