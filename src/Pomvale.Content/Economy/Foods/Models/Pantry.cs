using Pomvale.Engine.Models;

namespace Pomvale.Content.Economy.Foods.Models;

/// <summary>The colours, crockery and garnishes that dishes share.</summary>
internal static class Pantry
{
    public const uint China = 0xFFFDF7, Silver = 0xCBD5E0, Gold = 0xFFC93C, Iron = 0x4A4650, Wood = 0xB97F4B, Ice = 0xD5F0FA;
    public const uint Cream = 0xFFF6E0, Butter = 0xFFE27A, Cheddar = 0xFFBE33, Crust = 0xEDAE55, Toast = 0xCB7F36;
    public const uint Crumb = 0xFBE5B4;
    public const uint Tomato = 0xE8483B, Carrot = 0xF78A2B, Lemon = 0xFFDB3D, Herb = 0x4FA548, Lettuce = 0x93D45C;
    public const uint Meat = 0x8A4A2E, Cocoa = 0x683A26, Pink = 0xFF9DB8, Berry = 0x9048B8, Mint = 0x9BE3BC, Blue = 0x5B9BD8;

    /// <summary>The height at which food lies on a plate or a board.</summary>
    public const double Top = 0.12;

    /// <summary>Browned from below.</summary>
    public static Paint Baked => Paint.Gradient(Toast, 0xF6C06A);

    extension(ModelBuilder m)
    {
        public ModelBuilder Plate(Paint rim, double radius = 1.15) => m
            .Lathe([(radius * 0.7, 0), (radius, 0.17), (radius * 0.8, Top - 0.02)], rim)
            .Disc(radius * 0.84, China, (0, Top, 0));

        public ModelBuilder Platter(Paint rim) => m.Group(_ => m.Plate(rim), scale: (1.14, 1, 0.84));

        public ModelBuilder Board() => m.Slab(Outline.RoundedRectangle(2.2, 1.8, 0.35, 2), Top, Wood);

        /// <summary>Filled to a tenth below its rim.</summary>
        public ModelBuilder Bowl(Paint outside, Paint filling, double radius = 1.05, double height = 0.85) => m
            .Lathe([(radius * 0.45, 0), (radius * 0.86, height * 0.42), (radius, height)], outside)
            .Lathe([(radius, height), (radius * 0.9, height + 0.02), (radius * 0.86, height - 0.12)], China)
            .Disc(radius * 0.89, filling, (0, height - 0.1, 0));

        public ModelBuilder Sprig(Xyz at, double yaw = 0, double size = 0.45, uint colour = Herb) => m.Group(
            _ => m.Mirror(_ => m.Flat(Outline.Leaf(size * 0.62, size), colour, turn: (-18, 48, 0))), at, (0, yaw, 0));

        /// <summary>A slice of citrus that faces up, until it is turned.</summary>
        public ModelBuilder Wheel(double radius, Paint peel, Xyz at, Xyz turn = default) => m.Group(
            _ => m.Cylinder(radius, 0.08, peel).Disc(radius * 0.82, Cream, (0, 0.09, 0))
                .Ring(5, 0.03, _ => m.Flat([(0, 0), (radius * 0.37, radius * 0.56), (-radius * 0.37, radius * 0.56)], peel),
                    (0, 0.1, 0)),
            at,
            turn);

        /// <summary>Piped cream, one unit high and two across at a size of 1.</summary>
        public ModelBuilder Swirl(Xyz size, Paint paint, Xyz at) => m.Group(
            _ => m.Lathe([(0.85, 0), (1, 0.18), (0.66, 0.4), (0.72, 0.54), (0.34, 0.74), (0.34, 0.86), (0, 1.1)], paint), at,
                scale: size);

        public ModelBuilder Cherry(Xyz at, double radius = 0.18) => m.Group(
            _ => m.Sphere(radius, 0xDE2C44).Rod((0, radius * 0.8, 0), (0.12, radius + 0.24, 0), 0.025, Herb, sides: 3), at);

        public ModelBuilder Strawberry(Xyz at, Xyz turn = default) => m.Group(
            _ => m.Lathe([(0, -0.26), (0.21, 0.02), (0.18, 0.16), (0, 0.2)], 0xEE3A4C)
                .Flat(Outline.Star(0.19, 4), Herb, (0, 0.21, 0)),
            at,
            turn);

        public ModelBuilder Straw(Xyz foot, Xyz bend, Paint paint) =>
            m.Tube([foot, bend, bend.Vector + new Vector3(-0.34f, 0.14f, 0)], 0.07, paint);

        /// <summary>A cup's ear, on its +X side.</summary>
        public ModelBuilder Handle(double radius, Paint paint, Xyz at) => m.Torus(radius, 0.1, paint, at, (0, 90, 90), arc: 220);

        /// <summary>A bread triangle lying with its cut side to the front.</summary>
        public ModelBuilder Wedge(double size, double height, Paint paint, double y) =>
            m.Slab([(-size, size * 0.35), (size, size * 0.35), (0, -size * 0.75)], height, paint, (0, y, 0));
    }
}
