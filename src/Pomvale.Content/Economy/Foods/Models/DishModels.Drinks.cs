/*
 * Draws the drinks, one method each, by chaining shapes upward from the base and returning the
 * builder. Callbacks for Ring, Row and Group often ignore their argument and draw on the outer m,
 * so they count on that same builder being moved while the callback runs. Neighbouring parts
 * overlap slightly to hide their joins.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Foods.Models.Pantry;

namespace Pomvale.Content.Economy.Foods.Models;

// Drinks. Their glasses are painted in the colour of what they hold, which reads better from afar than real glass.
public static partial class DishModels
{
    /// <summary>
    /// The drink ends at 0.16 + 1.15 = 1.31, and the foam, centred at 1.36, covers that edge. Foam
    /// balls alternate between 0.28 and 0.32, and the dome fills the hole in the middle of the
    /// ring.
    /// </summary>
    private static ModelBuilder CloudyCider(ModelBuilder m) => m
        .Cylinder(0.68, 0.16, Ice)
        .Prism(10, 0.6, 1.15, Paint.Glow(Paint.Gradient(0xE8861E, 0xFFC445), 0.15f), (0, 0.16, 0))
        .Handle(0.38, Ice, (0.68, 0.74, 0))
        .Ring(5, 0.4, (_, i) => m.Sphere(0.28 + i % 2 * 0.04, China), (0, 1.36, 0))
        .Dome(0.4, China, (0, 1.4, 0))
        .Sphere((0.13, 0.3, 0.1), China, (-0.3, 1.12, 0.54))
        .Sphere((0.23, 0.21, 0.07), Tomato, (0.14, 0.64, 0.6), (0, 12, 0))
        .Decal(Outline.Leaf(0.14, 0.24), Herb, (0.14, 0.83, 0.63), (0, 0, -35));

    /// <summary>
    /// The rim starts at 1.52, inside a drink that ends at 1.56, and at the same radius of 0.58.
    /// Its profile then turns back down on the inside, which makes the lip look hollow.
    /// </summary>
    private static ModelBuilder PinkLemonade(ModelBuilder m) => m
        .Cylinder(0.46, 0.16, Ice)
        .Cylinder(0.45, 1.4, Paint.Glow(Paint.Gradient(0xF7608C, 0xFFB3C8), 0.15f), (0, 0.16, 0), top: 0.58)
        .Lathe([(0.58, 1.52), (0.61, 1.72), (0.54, 1.72), (0.52, 1.54)], Ice)
        .Row(2, (0.36, 0, -0.2), (_, i) => m.Box(0.28, China, turn: (14, 40 * i, 10)), (0, 1.44, 0.05))
        .Straw((-0.1, 1.5, -0.2), (-0.32, 2.25, -0.26), Palette.Teal)
        .Wheel(0.4, Lemon, (0.58, 1.74, 0), (90, 0, 0));

    /// <summary>
    /// The middle marshmallow is white and sits 0.14 further forward; the turns of 0, 70 and 140
    /// keep the three from looking alike.
    /// </summary>
    private static ModelBuilder HotChocolate(ModelBuilder m) => m
        .Plate(Palette.Rose, 1.05)
        .Bowl(Palette.Rose, Cocoa, 0.84, 1.1)
        .Handle(0.28, Palette.Rose, (0.82, 0.68, 0))
        .Swirl((0.42, 0.62, 0.42), Cream, (0.06, 1, -0.16))
        .Row(3, (0.34, 0, 0), (_, i) => m.Cylinder(0.13, 0.22, i == 1 ? China : Pink, (0, 0, i == 1 ? 0.14 : 0),
            (20, 70 * i, 14)), (0, 0.96, 0.36))
        .Rod((-0.3, 1, -0.3), (-0.62, 1.66, -0.46), 0.08, Meat);

    /// <summary>
    /// The heart sits at 0.64, against a glass of radius 0.66, so it is partly sunk and only its
    /// face stands out.
    /// </summary>
    private static ModelBuilder BerrySmoothie(ModelBuilder m) => m
        .Lathe([(0.52, 0), (0.66, 0.16), (0.66, 1.05), (0.5, 1.28)], Paint.Gradient(0x7436A0, 0xBE6BD6))
        .Cylinder(0.55, 0.2, Ice, (0, 1.26, 0))
        .Dome((0.48, 0.16, 0.48), 0xD596E6, (0, 1.46, 0))
        .Extrude(Outline.Heart(0.26), 0.08, Cream, (0.14, 0.62, 0.64), (0, 12, 0))
        .Strawberry((0.2, 1.76, 0), (0, 0, -25))
        .Row(2, (0.24, 0, 0.1), _ => m.Sphere(0.13, 0x4A58B5), (-0.12, 1.64, 0.24))
        .Straw((-0.1, 1.5, -0.15), (-0.3, 2.2, -0.2), Lemon);

    /// <summary>
    /// The glowing lower half ends at (0.74, 0.68), exactly where the upper half begins; move both
    /// points together or the pot splits. The pot is shifted back to make room for the cup in
    /// front.
    /// </summary>
    private static ModelBuilder BlossomTea(ModelBuilder m) => m
        .Group(
            _ => m.Lathe([(0.42, 0), (0.72, 0.3), (0.74, 0.68)], Paint.Glow(Paint.Gradient(0xEE8E3A, 0xFFC468), 0.15f))
                .Lathe([(0.74, 0.68), (0.58, 1), (0.3, 1.16), (0, 1.2)], 0xB5E2F0)
                .Sphere(0.13, Palette.Rose, (0, 1.3, 0))
                .Handle(0.32, 0xB5E2F0, (0.74, 0.64, 0))
                .Tube([(-0.6, 0.42, 0), (-0.92, 0.62, 0), (-1.1, 1.02, 0)], 0.18, 0xB5E2F0, 0.09)
                .Group(Blossom, (0.14, 0.56, 0.75), (88, 12, 0)),
            (0.1, 0, -0.25))
        .Group(_ => m.Bowl(Pink, 0xF5A94A, 0.4, 0.46), (-0.62, 0, 0.66));

    /// <summary>
    /// Lies flat and returns nothing, so that it can be handed to Group as it is; the teapot's
    /// pitch of 88 stands it up to face forward.
    /// </summary>
    private static void Blossom(ModelBuilder m) => m
        .Ring(5, 0.2, _ => m.Disc(0.14, Palette.Rose, sides: 7))
        .Dome((0.11, 0.05, 0.11), Cream);

    /// <summary>
    /// Bubbles shrink as they climb, with radii 0.13, 0.105 and 0.08, and i % 2 moves the middle
    /// one aside by 0.2. The star's position repeats the end of the rod by hand, so move the two
    /// together.
    /// </summary>
    private static ModelBuilder StarlightFizz(ModelBuilder m) => m
        .Lathe([(0.52, 0), (0.1, 0.16), (0.08, 0.7)], Gold)
        .Lathe([(0.08, 0.66), (0.56, 0.9), (0.74, 1.3), (0.72, 1.56)], Paint.Glow(Paint.Gradient(0x7B3FD0, 0x4F8BF0), 0.25f))
        .Lathe([(0.72, 1.54), (0.75, 1.62), (0.64, 1.56)], Gold)
        .Disc(0.68, Paint.Glow(0x8FD0FF, 0.4f), (0, 1.56, 0))
        .Row(3, (-0.12, 0.24, -0.05), (_, i) => m.Sphere(0.13 - 0.025 * i, Paint.Glow(Ice, 0.5f), (i % 2 * 0.2, 0, 0)),
            (-0.34, 1.86, 0.1))
        .Rod((0.1, 1.5, 0), (0.42, 2.1, -0.1), 0.035, Cream, sides: 3)
        .Extrude(Outline.Star(0.38), 0.12, Paint.Glow(Lemon, 0.5f), (0.46, 2.2, -0.1), (0, 0, -18));

    /// <summary>
    /// The parasol is two prisms that form one cone: the lower narrows from 0.58 to 0.26 and ends
    /// at 0.78 + 0.2 = 0.98, where the upper takes over at 0.26 and closes to a point. They share a
    /// group with the stick, so the tilt applies to all three.
    /// </summary>
    private static ModelBuilder FruitPunch(ModelBuilder m) => m
        .Bowl(Paint.Gradient(0xD22C40, 0xFF6A52), 0xFF7D5C, 0.76, 1.15)
        .Cylinder(0.48, 0.1, Ice)
        .Wheel(0.4, Carrot, (0.68, 1.2, 0.14), (90, 0, 0))
        .Cherry((0, 1.1, 0.26), 0.16)
        .Group(
            _ => m.Rod(0, (0, 1.1, 0), 0.03, Cream, sides: 3).Prism(8, 0.58, 0.2, Palette.Teal, (0, 0.78, 0), top: 0.26)
                .Prism(8, 0.26, 0.16, Lemon, (0, 0.98, 0), top: 0),
            (-0.1, 1, -0.1),
            (-8, 0, 22));
}
