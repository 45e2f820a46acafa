/*
 * Holds the ready-made pieces of land around the village: the endless lawn, square fields, a piece
 * of street and the pond. Apart from Green, which is built for a given plot on each call, the
 * models are made once when the class is first used and then shared. Each field starts from Sown,
 * which lays its bed, and then adds its own crop before building. Heights just below zero decide
 * what covers what, with the lawn lowest.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.World.Valley.Scenery.Materials;

namespace Pomvale.Content.World.Valley.Scenery;

/// <summary>The land round the village: a patchwork of a few kinds of field, laid out further than any view reaches.</summary>
internal static class Countryside
{
    /// <summary>The side of a field, and the length of a piece of street.</summary>
    public const float Side = 48;

    /// <summary>Fields to each side of the inn.</summary>
    public const int Reach = 7;

    /// <summary>
    /// Runs from -21 to 21 each way, which leaves a strip of 3 inside the edge of the square. It
    /// must stay above Fields: static initialisers run from top to bottom, and the crops read this
    /// while Fields is being filled, when it would otherwise still be null.
    /// </summary>
    private static readonly Plot Field = new(new(-Side / 2 + 3), new(Side / 2 - 3));

    /// <summary>
    /// Lies at -0.16, beneath the field beds at -0.1 and the pond's rim at -0.08, so that they show
    /// on top of it.
    /// </summary>
    public static Model Lawn { get; } = new ModelBuilder().Tile(3000, 3000, Grass, (0, -0.16, 0)).Build();

    /// <summary>Grass with tufts and wild flowers, for the squares that the village stands on.</summary>
    public static Model Green(Plot plot, Func<Vector3, bool> isOpen) => new ModelBuilder()
        .Strew(plot, 12, (m, n) => m.Flat(Outline.Ellipse(7, 4.5, 12), Grass.Varied(n % 2, 0.03f), (0, -0.15 + n % 8 * 0.004, 0)))
        .Strew(plot, 5.5f, (m, n) => m.Wild(n), isOpen)
        .Build();

    /// <summary>
    /// Orchard fills two of the six places, built separately for each.
    /// </summary>
    public static Model[] Fields { get; } = [Orchard(), Wheat(), Pasture(), Orchard(), Copse(), Pumpkins()];

    /// <summary>A piece of the street, whose pavement begins at Z 0 and whose far verge lies toward -Z.</summary>
    public static Model Street { get; } = new ModelBuilder()
        .Paving(new(new(-Side / 2, -7.5f), new(Side / 2, 0)), new(4, 2.5f), Color.Hex(0xEFE0C4), joint: 0.12f, height: -0.04)
        .Tile(Side, 15, 0xB5A897, (0, -0.1, -15))
        .Row(7, (0, 0, 2), (m, row) => m.Row(18, (Side / 18, 0, 0), (m, i) => m.Flat(
            Outline.RoundedRectangle(2.3 + Chance(i, row) * 0.2, 1.75, 0.5, 1),
            Color.Lerp(Stone, Color.Hex(0xD9BFA5), Chance(i, row, 1)).Varied(Chance(i, row, 2), 0.05f),
            (row % 2 * 1.3, 0, 0),
            (0, Chance(i, row, 3) * 8 - 4, 0))), (0, -0.07, -15))
        .Row(2, (0, 0, 15), m => m.Bays(Side, 3, (m, i, width) =>
            m.Box((width - 0.1, 0.25, 0.8), Stone.Varied(Chance(i)).Lighter(0.25f))), (0, -0.15, -15))
        .Build();

    /// <summary>
    /// Four copies of one shoreline, from gravel to deep water, shrink as they rise by 0.02, so
    /// each leaves a rim of the last in view. The ring is stretched to about 13.3 by 9.5, which
    /// puts its reeds and stones on the gravel rather than in the water. Of its 11 places, 0, 3, 6
    /// and 9 get reeds.
    /// </summary>
    public static Model Pond { get; } = new ModelBuilder()
        .Flat(Shore(1.14), Gravel, (0, -0.08, 0))
        .Flat(Shore(1), Water.Lighter(0.3f), (0, -0.06, 0))
        .Flat(Shore(0.86), Water, (0, -0.04, 0))
        .Flat(Shore(0.5), Water.Darker(0.06f), (0, -0.02, 0))
        .Row(3, (2.2, 0, 0), (m, i) =>
            m.Disc(1, Palette.Leaf, (0, 0.02, i % 2 * 1.8), sides: 8).If(i == 1, m => m.Flower(0, (0, 0, 1.8), 0.25)), (6, 0, -4))
        .Group(m => m.Ring(11, 11.6, (m, i) => _ = i % 3 == 0
            ? m.Tuft(Foliage, 2.6)
                .Scatter(3, 0.8, (m, _) => m.Prism(3, 0.07, 3, Foliage).Capsule(0.2, 1, Timber, (0, 2.5, 0), sides: 4))
            : m.Dome((0.8 + Chance(i), 0.8, 1), Stone.Varied(Chance(i, 1), 0.1f), sides: 6)), scale: (1.15, 1, 0.82))
        .Build();

    /// <summary>
    /// An ellipse of 12 by 8.5 whose radius swells and shrinks by 7% three times round. A quarter
    /// of the way round, the sine is -1 and 8.5 becomes 7.9. The last of the 28 points stops one
    /// step short of the first, so none is repeated.
    /// </summary>
    private static (double, double)[] Shore(double scale) =>
    [
        .. Enumerable.Range(0, 28).Select(i => i / 28.0 * Math.Tau).Select(angle => (
            Math.Cos(angle) * 12 * scale * (1 + 0.07 * Math.Sin(3 * angle)),
            Math.Sin(angle) * 8.5 * scale * (1 + 0.07 * Math.Sin(3 * angle)))),
    ];

    /// <summary>
    /// Returns the builder rather than a model, so each crop goes on from it and must call Build
    /// itself.
    /// </summary>
    private static ModelBuilder Sown(Paint paint) =>
        new ModelBuilder().Flat(Outline.RoundedRectangle(Field.Size.X, Field.Size.Y, 4), paint, (0, -0.1, 0));

    private static Model Orchard() => Sown(Grass.Darker(0.05f))
        .Row(3, (14, 0, 0), (m, x) => m.Row(3, (0, 0, 14), (m, z) =>
            m.Add(Plants.DistantTree, turn: (0, Chance(x, z) * 360, 0), scale: 0.9 + Chance(x, z, 1) * 0.2)))
        .Strew(Field, 10, (m, n) => m.Wild(n))
        .Build();

    /// <summary>
    /// Rows 3.2 deep stand 4.3 apart, which leaves furrows of 1.1. The fence at -22 is just outside
    /// the bed, yet within the square, whose edge is at -24.
    /// </summary>
    private static Model Wheat() => Sown(Straw.Darker(0.15f))
        .Row(9, (0, 0, 4.3), (m, i) =>
            m.RoundedBox((38, 1.8, 3.2), Paint.Gradient(Straw.Darker(0.15f), Straw.Lighter(i % 2 * 0.15f)), round: 0.8))
        .Group(m => m.RailFence(40), (0, 0, -22))
        .Add(VillageProps.Hay, (-22.5, 0, 8), (0, 90, 0))
        .Build();

    /// <summary>
    /// Four fences of 40, each 20 from the middle, close a square. The sheep's plot ends at 17, so
    /// they stay inside it.
    /// </summary>
    private static Model Pasture() => Sown(Grass.Lighter(0.1f))
        .Ring(4, 20, m => m.RailFence(40))
        .Strew(Field.Grown(-4), 11, (m, n) => m.If(n % 3 > 0, m => m.Add(VillageProps.Sheep)))
        .Strew(Field, 8, (m, n) => m.Wild(n))
        .Build();

    /// <summary>
    /// Remainders 2 and 3 both give a poplar, so poplars take about half of the places.
    /// </summary>
    private static Model Copse() => Sown(Grass.Darker(0.08f))
        .Strew(Field, 10, (m, n) => m.Add(n % 4 == 0 ? Plants.Bush : n % 4 == 1 ? Plants.DistantTree : Plants.Poplar))
        .Build();

    /// <summary>
    /// Pumpkins sit at 0.4, the height of the bed's top. Even rows are ripe and odd ones green.
    /// </summary>
    private static Model Pumpkins() => Sown(Soil.Lighter(0.2f))
        .Row(6, (0, 0, 6.5), (m, row) => m
            .Box((37, 0.4, 3.4), Soil)
            .Row(7, (5.2, 0, 0), (m, i) => m.Dome(
                (1.5, 1.7, 1.5), row % 2 == 0 ? Color.Hex(0xF28C33) : NewLeaf, (Chance(i, row), 0.4, 0), sides: 7)))
        .Group(m => m.Hedge(38), (22.5, 0, 0), (0, 90, 0))
        .Build();
}
