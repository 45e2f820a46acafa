/*
 * Builds the trees and bushes as models made once with the type, and adds plant parts to
 * ModelBuilder that other models can chain into their own. The trees differ only in the colours
 * and the coarseness they give to Tree. The parts vary by the numbers passed in, never by a random
 * source, so the same calls give the same plants.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.World.Valley.Scenery.Materials;

namespace Pomvale.Content.World.Valley.Scenery;

/// <summary>Everything that grows.</summary>
internal static class Plants
{
    public static Model AppleTree { get; } = Tree(Foliage, NewLeaf, Apple, sides: 10);

    public static Model PearTree { get; } = Tree(Color.Hex(0x5E9E45), Color.Hex(0xB9DC63), Color.Hex(0xFFD447), sides: 10);

    public static Model BlossomTree { get; } = Tree(Color.Hex(0xEE93AC), Color.Hex(0xFFD9E0), Color.White, sides: 10);

    /// <summary>Coarser, for the orchards that are only seen from afar.</summary>
    public static Model DistantTree { get; } = Tree(Foliage, NewLeaf, Apple, sides: 7);

    /// <summary>
    /// The crown starts at 2 and the trunk ends at 3, so no gap shows between them.
    /// </summary>
    public static Model Poplar { get; } = new ModelBuilder()
        .Cylinder(0.6, 3, Timber, sides: 5)
        .Lathe([(0, 2), (2.3, 3.4), (2.9, 6.5), (2.1, 11), (0.9, 14), (0, 14.8)], Paint.Gradient(0x3E8757, 0x86C96C), sides: 9)
        .Build();

    public static Model Bush { get; } = new ModelBuilder()
        .Dome((2.2, 3, 2.2), Paint.Gradient(Foliage, NewLeaf), sides: 8)
        .Dome((1.6, 2, 1.6), Paint.Gradient(Foliage, Palette.Leaf), (1.9, 0, -0.9), sides: 7)
        .Dome((1.4, 1.7, 1.4), Paint.Gradient(Foliage, Palette.Leaf), (-1.7, 0, -1), sides: 7)
        .Build();

    /// <summary>
    /// Must stay below Bush: static properties are set in the order they are written, and Bush
    /// would still be null above it. Of the six blooms the odd ones are paler, higher and a little
    /// further back.
    /// </summary>
    public static Model RoseBush { get; } = new ModelBuilder()
        .Add(Bush)
        .Ring(6, 1.6, (m, i) =>
            m.Sphere(0.42, Palette.Rose.Lighter(i % 2 * 0.4f), (0, 1.9 + i % 2 * 0.4, -(i % 2) * 0.3), sides: 5))
        .Build();

    public static Model Bramble { get; } = new ModelBuilder()
        .Dome((2.8, 2.9, 2.5), Paint.Gradient(0x3C6846, 0x6F9E55), sides: 7)
        .Dome((1.9, 1.9, 1.9), Paint.Gradient(0x3C6846, 0x86A855), (2.3, 0, -1), sides: 6)
        .Ring(3, 1.2, m => m
            .Tube([(0, 1.5, 0), (0.3, 3.7, 1), (0.6, 2.9, 2.5), (0.8, 0.6, 3)], 0.16, 0x6E4A45, sides: 3)
            .Prism(4, 0.3, 0.5, 0x6A3D86, (0.9, 2.1, 0.2), (30, 0, 20)))
        .Build();

    /// <summary>
    /// Flower, and Planter through it, want a number of zero or more, since the remainder of a
    /// negative one can fall outside Petals. Wild splits its number in two: 8 leaves 3 by five, so
    /// it gives flowers, and 8 / 5 picks petal colour 1, white.
    /// </summary>
    extension(ModelBuilder m)
    {
        // Each blade is 0.15 shorter than the last, 1.1, 0.95 and 0.8 by default, so the height
        // has to be above 0.3.
        public ModelBuilder Tuft(Color color, double height = 1.1) =>
            m.Ring(3, 0.2, (m, i) => m.Prism(3, 0.14, height - i * 0.15,
                Paint.Gradient(color.Darker(0.1f), color.Lighter(0.15f)), turn: (20, 0, 0), top: 0));

        /// <summary>A head of petals in the numbered colour, tilted on its stalk.</summary>
        public ModelBuilder Flower(int number, Xyz at = default, double height = 1) => m.Group(m => m
            .Prism(3, 0.1, height, Foliage, top: 0)
            .Flat(Outline.Star(0.58, 5, 0.68), Petals[number % Petals.Length], (0, height, 0))
            .Disc(0.2, 0xF5A623, (0, height + 0.04, 0), sides: 5), at);

        /// <summary>A tuft of grass or a few wild flowers, by the number.</summary>
        public ModelBuilder Wild(int number) => number % 5 < 3
            ? m.Tuft(Color.Hex(0x72B85A))
            : m.Scatter(3, 1.3, (m, i) => m.Flower(number / 5, height: 0.5 + i * 0.2));

        // Blocks are 0.8 wider than their bays and so run into each other without gaps. Their
        // depth alternates between 2.4 and 2.6, which keeps the faces of neighbours out of one
        // plane where they overlap.
        public ModelBuilder Hedge(float length, double height = 3.4) => m.Bays(length, 4.2, (m, i, width) =>
            m.RoundedBox((width + 0.8, height + Chance(i) * 0.5, 2.4 + i % 2 * 0.2),
                Paint.Gradient(Foliage.Darker(0.1f), Palette.Leaf), round: 0.8));

        /// <summary>A trough overflowing with flowers.</summary>
        public ModelBuilder Planter(float length, int number) => m
            .Box((length, 1.1, 1.5), Wood)
            .Bays(length - 0.4f, 1.3, (m, i, _) => m
                .Dome((0.95, 0.9, 0.85), Paint.Gradient(Foliage, Palette.Leaf), (0, 1, 0), sides: 6)
                .Flower(number + i % 2 * 2, (0, 1.2, i % 2 * 0.6 - 0.2), 0.85));
    }

    /// <summary>
    /// One number sets the detail of the whole tree. With 10 sides the crown gets 11, the lower
    /// foliage 9 and the fruit 6, and there are nine fruits; with 7 it is 8, 6 and 4, and the third
    /// fruit of each group is left out. The upper fruits are placed right on the crown's surface,
    /// so a change to its radii would bury them or leave them in the air.
    /// </summary>
    private static Model Tree(Color shade, Color light, Color fruit, int sides) => new ModelBuilder()
        .Lathe([(1.3, -0.2), (0.75, 0.9), (0.6, 5)], Timber, sides: 6)
        .Sphere((3.7, 3.3, 3.7), Paint.Gradient(shade, light), (0, 8.2, 0), sides: sides + 1)
        .Ring(3, 2.4, m =>
            m.Sphere((2.7, 2.3, 2.7), Paint.Gradient(shade, Color.Lerp(shade, light, 0.8f)), (0, 6.2, 0), sides: sides - 1))
        .Ring(3, 0, m => m
            .Sphere(0.52, fruit, (0.8, 7, 4.7), sides: sides / 2 + 1)
            .Sphere(0.52, fruit, (2.7, 9.4, 2.1), sides: sides / 2 + 1)
            .If(sides > 8, m => m.Sphere(0.52, fruit, (-0.8, 10.8, 2.1), sides: 6)))
        .Build();
}
