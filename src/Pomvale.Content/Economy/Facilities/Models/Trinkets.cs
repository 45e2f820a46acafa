/*
 * Adds small ornaments to ModelBuilder as extension methods, so that models can chain them like
 * built-in shapes. Most draw their parts around the origin at size 1 and let a Group move, turn
 * and scale the whole, which keeps the proportions at any size. They return the builder, so the
 * chain goes on.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>The small things that stand about on furniture. Each is about 1 across and stands on its <c>at</c>.</summary>
internal static class Trinkets
{
    /// <summary>
    /// Inside the Group callbacks the lambda's own b hides this one, so parts land in the group and
    /// not directly on the receiver.
    /// </summary>
    extension(ModelBuilder b)
    {
        // The stalk is left out at 0.6 and below, so an apple of exactly 0.6 has only its leaf.
        public ModelBuilder Apple(Xyz at = default, double size = 1, Paint? skin = null) => b.Group(b => b
            .Sphere((0.5, 0.45, 0.5), skin ?? Red, (0, 0.42, 0))
            .If(size > 0.6, b => b.Cone(0.07, 0.35, Bark, (0, 0.8, 0), sides: 3))
            .Flat(Outline.Leaf(0.3, 0.5), Green, (0, 0.88, 0), (-25, 70, 0)), at, scale: size);

        /// <summary>A flat flower that looks up, or with a pitch of 90 forward.</summary>
        public ModelBuilder Blossom(Xyz at, double size = 1, double pitch = 0, Paint? petals = null) => b.Group(b => b
            .Ring(5, 0.28, b => b.Disc(0.23, petals ?? Pink, sides: 6))
            .Disc(0.16, 0xFFD54F, (0, 0.03, 0), sides: 6), at, (pitch, 0, 0), size);

        // The flame reaches down to 0.85 - 0.22 = 0.63, just inside the 0.65 wax, so no gap shows.
        public ModelBuilder Candle(Xyz at = default, double size = 1) => b.Group(b => b
            .Cylinder(0.35, 0.1, Iron, sides: 6).Cylinder(0.17, 0.65, China, sides: 6)
            .Sphere((0.12, 0.22, 0.12), Lamplight, (0, 0.85, 0), sides: 5), at, scale: size);

        // The dark prism runs from 0 to 1.06 through a shade that spans 0.05 to 0.95, and so shows
        // as a cap at both ends.
        public ModelBuilder PaperLamp(Xyz at = default, double size = 1) => b.Group(b => b
            .Lathe([(0.2, 0.05), (0.48, 0.3), (0.48, 0.7), (0.2, 0.95)], Lamplight)
            .Prism(4, 0.17, 1.06, Soot), at, scale: size);

        // The cap starts at 0.28, below the band's upper edge at 0.35, which hides the join.
        public ModelBuilder Crown(Xyz at = default, double size = 1) => b.Group(b => b
            .Lathe([(0.38, 0), (0.46, 0.35)], Gold, sides: 10).Dome((0.42, 0.36, 0.42), 0xBE2440, (0, 0.28, 0), sides: 8)
            .Ring(6, 0.4, b => b.Cone(0.16, 0.55, Gold, (0, 0.25, 0), (14, 0, 0), sides: 4))
            .Sphere(0.12, Gold, (0, 0.72, 0), sides: 4), at, scale: size);

        // The beak points toward +Z, so a turn of 0 faces forward. One wing and one eye are drawn,
        // and Mirror adds the others.
        public ModelBuilder Bird(Paint body, Paint wings, Xyz at = default, double size = 1, double turn = 0) => b.Group(b => b
            .Sphere((0.34, 0.32, 0.48), body, (0, 0.3, 0), sides: 7).Sphere(0.26, body, (0, 0.74, 0.24), sides: 7)
            .Cone(0.1, 0.3, 0xFF9A2E, (0, 0.72, 0.44), (90, 0, 0), sides: 4)
            .Mirror(b => b.Sphere((0.1, 0.2, 0.42), wings, (0.29, 0.38, -0.16), (15, 12, 0), sides: 4)
                .Prism(3, 0.03, 0.08, Soot, (0.17, 0.78, 0.4))), at, (0, turn, 0), size);

        /// <summary>An upright scallop.</summary>
        public ModelBuilder Shell(Xyz at = default, double size = 1) => b.Group(b => b.Row(5, 0, (b, i) => b.Extrude(
            [(0, 0), (0.19, 0.75), (0, 0.9), (-0.19, 0.75)], 0.2 - i % 2 * 0.06, i % 2 == 0 ? 0xFFC4B0 : China,
            turn: (0, 0, i * 26 - 52))), at, (-15, 0, 0), size);

        // Needs no Group, because radius and thickness are worked out from size: 1.3 gives 0.65
        // and 0.1625.
        public ModelBuilder Starfish(Xyz at, double size = 1) =>
            b.Slab(Outline.Star(size / 2, waist: 0.42), size / 8, 0xFF8A5C, at);

        // The profile begins and ends at radius 0, which closes the bell at mouth and top.
        public ModelBuilder Bell(Paint metal, Xyz at, double size = 1) => b.Group(b => b
            .Lathe([(0, 0), (0.5, 0), (0.36, 0.2), (0.28, 0.6), (0.08, 0.75), (0.1, 0.9), (0, 0.95)], metal, sides: 8), at,
                scale: size);

        // The drink is a disc at 0.57, just over the 0.55 cylinder; any lower and the china would
        // cover it.
        public ModelBuilder Cup(Paint china, Paint drink, Xyz at = default, double size = 1) => b.Group(b => b
            .Cylinder(0.26, 0.55, china, top: 0.32, sides: 7).Disc(0.25, drink, (0, 0.57, 0), sides: 7)
            .Box((0.26, 0.28, 0.09), china, (0.37, 0.16, 0)), at, scale: size);

        // The lid starts at 0.66, overlapping contents that end at 0.72, and the label sits at
        // 0.39, just outside the widest radius of 0.38.
        public ModelBuilder Jar(Paint contents, Paint lid, Xyz at = default, double size = 1) => b.Group(b => b
            .Lathe([(0.3, 0), (0.38, 0.35), (0.26, 0.72)], contents, sides: 6)
            .Lathe([(0.34, 0.66), (0.3, 0.86), (0, 0.88)], lid, sides: 6)
            .Decal(Outline.Rectangle(0.32, 0.26), China, (0, 0.34, 0.39)), at, scale: size);

        // A stack is one taller cylinder, not separate coins: 4 gives a height of 0.44.
        public ModelBuilder Coin(Xyz at = default, int stacked = 1) => b.Cylinder(0.28, 0.11 * stacked, Gold, at, sides: 7);

        // Lies along Z before yaw. The pale ends sit 0.02 beyond the bark, so at length 2 they are
        // at 1.02 and -1.02.
        public ModelBuilder Log(double length, Xyz at, double yaw = 0) => b.Group(b => b
            .Rod((0, 0.3, -length / 2), (0, 0.3, length / 2), 0.32, Bark, sides: 6)
            .MirrorZ(b => b.Decal(Outline.Ellipse(0.23, 0.23, 6), Straw, (0, 0.3, length / 2 + 0.02))), at, (0, yaw, 0));

        // The middle tongue, i = 1, rises to 1.1 and its neighbours to 0.75.
        public ModelBuilder Flame(Xyz at, double size = 1) => b.Group(b => b.Row(3, (0.36, 0, 0), (b, i) => b.Lathe(
            [(0.15, 0), (0.3, 0.25), (0, i == 1 ? 1.1 : 0.75)], Paint.Glow(Paint.Gradient(0xFFE066, 0xFF6A2B)), sides: 5)),
            at, scale: size);
    }
}
