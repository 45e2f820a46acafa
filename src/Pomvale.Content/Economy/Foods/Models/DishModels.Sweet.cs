/*
 * Builds the sweet dishes on the same plan as the savoury ones: a method chains shapes onto the
 * builder it is given and returns it, and the Recipes table finds it by its method name. Lattice,
 * LatticeStrip and Macaron are helpers outside that table and draw straight into the caller's
 * builder. Row spreads its copies to both sides of its position, so stacks that must start at Top
 * are lifted by half their span.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Foods.Models.Pantry;

namespace Pomvale.Content.Economy.Foods.Models;

// Pies, cakes and puddings.
public static partial class DishModels
{
    /// <summary>
    /// The same lattice is laid twice, the second time turned by 90 degrees and raised by 0.02 so
    /// that crossing strips do not share a surface. The crust ring at 0.5 covers the strips' ends.
    /// </summary>
    private static ModelBuilder ApplePie(ModelBuilder m) => m
        .Cylinder(0.82, 0.42, Palette.Teal, top: 1.04)
        .Dome((0.95, 0.24, 0.95), 0xC9562E, (0, 0.44, 0))
        .Torus(0.98, 0.15, Baked, (0, 0.5, 0))
        .Group(Lattice).Group(Lattice, (0, 0.02, 0), (0, 90, 0))
        .Sphere((0.2, 0.18, 0.2), Tomato, (0, 0.92, 0))
        .Flat(Outline.Leaf(0.18, 0.3), Herb, (0, 1.08, 0), (-30, 110, 0));

    /// <summary>
    /// The outer strips lie 0.48 from the middle, where a circle of radius 0.92 reaches only about
    /// 0.78, hence their shorter 0.8.
    /// </summary>
    private static void Lattice(ModelBuilder m) => m.Row(3, (0.48, 0, 0), (_, i) => LatticeStrip(m, i == 1 ? 0.92 : 0.8));

    /// <summary>
    /// The arch grows with reach and is then flattened by the 0.7 scale: at 0.92 it rises 0.18
    /// above 0.52, to 0.7, which clears the filling's peak of 0.68. The scale along z stays 1, so
    /// reach remains the true half length.
    /// </summary>
    private static void LatticeStrip(ModelBuilder m, double reach) => m.Group(
        _ => m.Tube([(0, 0, -reach), (0, reach * 0.28, -reach * 0.4), (0, reach * 0.28, reach * 0.4), (0, 0, reach)], 0.11,
            0xF6C06A, sides: 4),
        (0, 0.52, 0),
        scale: (1.1, 0.7, 1));

    /// <summary>
    /// Four steps of 0.22 span 0.66, and lifting the row by half of that, 0.33, sets the lowest
    /// pancake on the plate and the stack's top at 1. Each syrup drip is 0.05 longer and 0.05 lower
    /// than the last, so the tops stay level at 1.06 while the lower ends differ.
    /// </summary>
    private static ModelBuilder PancakeStack(ModelBuilder m) => m
        .Plate(Palette.Sky)
        .Row(4, (0, 0.22, 0), (_, i) => m.Lathe(
            [(0.7, 0), (0.84, 0.1), (0.72, 0.22), (0, 0.22)], Paint.Gradient(Crumb, 0xE39A44), (i % 2 * 0.06, 0, 0)),
                (0, Top + 0.33, 0))
        .Slab(Outline.Star(0.68, 6, 0.8), 0.05, 0xA8531F, (0.04, 1, 0))
        .Ring(3, 0.76, (_, i) => m.Sphere((0.14, 0.26 + 0.05 * i, 0.11), 0xA8531F, (0, -0.05 * i, 0)), (0.03, 0.8, 0))
        .Box((0.4, 0.2, 0.36), Butter, (0, 1.04, 0), (0, 30, 0));

    /// <summary>
    /// The crossing bars end at 0.6 and 0.59, so their top faces do not coincide. The outer bars
    /// reach 0.615 + 0.075 = 0.69, half the length of the bars they cross, which makes the corners
    /// flush.
    /// </summary>
    private static ModelBuilder BerryWaffles(ModelBuilder m) => m
        .Plate(Palette.Rose)
        .Box((1.35, 0.22, 1.35), Baked, (0, Top, 0), (0, 35, 0))
        .Box((1.3, 0.14, 1.3), Toast, (0, 0.34, 0))
        .Row(4, (0.41, 0, 0), _ => m.Box((0.15, 0.26, 1.38), 0xF6C06A), (0, 0.34, 0))
        .Row(4, (0, 0, 0.41), _ => m.Box((1.37, 0.25, 0.15), 0xF6C06A), (0, 0.34, 0))
        .Swirl((0.38, 0.5, 0.38), China, (-0.1, 0.58, -0.2))
        .Strawberry((0.42, 0.78, 0.1), (20, 0, -30)).Strawberry((-0.66, 0.42, 0.72), (-30, 0, 30))
        .Sphere(0.12, 0x4A58B5, (-0.42, 0.68, 0.2)).Sphere(0.12, 0x4A58B5, (0.36, 0.68, -0.46));

    /// <summary>
    /// The glass ends at 1.2, and the scoops sink into it and into each other. The cherry's
    /// underside, at 2.18, is likewise below the top scoop's peak of 2.26.
    /// </summary>
    private static ModelBuilder ToweringSundae(ModelBuilder m) => m
        .Lathe([(0.55, 0), (0.12, 0.16), (0.12, 0.36), (0.48, 0.7), (0.72, 1.2), (0, 1.2)], Paint.Gradient(Palette.Sky, Ice))
        .Sphere(0.42, Cocoa, (0.3, 1.36, 0)).Sphere(0.42, Mint, (-0.3, 1.36, 0.08)).Sphere(0.42, Pink, (0, 1.84, 0))
        .Extrude([(0, 0), (0.3, 0.8), (-0.22, 0.86)], 0.07, Crust, (0.34, 1.5, -0.2), (0, 0, -26))
        .Cherry((0, 2.36, 0));

    /// <summary>
    /// The lathes have no offset, so their profiles hold heights above the table. The dish ends at
    /// 0.72, the souffle's wall runs from 0.74 to 1.14, and the cap starts at 1.12 to cover the
    /// seam.
    /// </summary>
    private static ModelBuilder CloudSouffle(ModelBuilder m) => m
        .Plate(Gold, 1.05)
        .Slab(Outline.Star(0.74, 12, 0.9), 0.6, China, (0, Top, 0))
        .Lathe([(0.72, 0.66), (0.78, 0.72), (0.66, 0.78)], Blue)
        .Lathe([(0.64, 0.74), (0.72, 1.14)], Butter)
        .Lathe([(0.7, 1.12), (0.86, 1.24), (0.68, 1.48), (0, 1.6)], Paint.Gradient(Toast, Crust))
        .Dome((0.46, 0.12, 0.46), China, (0, 1.52, 0))
        .Sphere(0.16, 0xDE2C64, (0, 1.74, 0))
        .Sprig((0, 1.68, 0), 200, 0.4);

    /// <summary>
    /// Tiers shrink from 0.95 to 0.7 to 0.45 and start at 0.12, 0.6 and 1.08. The beads' radius of
    /// 0.83 lies on the ledge that the second tier leaves free. The apple sinks 0.04 into the top
    /// at 1.56, so another tier would mean moving apple, stalk and leaf.
    /// </summary>
    private static ModelBuilder GoldenAppleCake(ModelBuilder m) => m
        .Cylinder(1.12, Top, Gold)
        .Row(3, (0, 0.48, 0), (_, tier) => m
            .Lathe([(0.95 - 0.25 * tier, 0), (0.95 - 0.25 * tier, 0.36)], tier == 1 ? Palette.Rose : Pink)
            .Lathe([(0.93 - 0.25 * tier, 0.3), (1.01 - 0.25 * tier, 0.38), (0.92 - 0.25 * tier, 0.48), (0, 0.48)], Cream),
                (0, Top + 0.48, 0))
        .Ring(8, 0.83, _ => m.Dome(0.1, Gold, sides: 4), (0, 0.6, 0))
        .Sphere((0.36, 0.33, 0.36), Paint.Glow(Gold, 0.25f), (0, 1.85, 0))
        .Rod((0, 2.1, 0), (0.03, 2.32, 0), 0.035, Cocoa, sides: 3)
        .Slab(Outline.Leaf(0.22, 0.4), 0.03, Herb, (0, 2.2, 0), (-25, 100, 0));

    /// <summary>
    /// The stick runs along height 0. Spheres are centred on it, but the box stands on its base and
    /// so is lowered by 0.21, half its height. The two skewers turn by 8 and -6 degrees.
    /// </summary>
    private static ModelBuilder FruitSkewers(ModelBuilder m) => m
        .Platter(Lemon)
        .Row(2, (0.1, 0, 0.62), (_, i) => m.Group(
            _ => m.Rod((-1.15, 0, 0), (1.1, 0, 0), 0.04, Wood, sides: 4)
                .Sphere(0.21, i == 0 ? Berry : Carrot, (-0.56, 0, 0))
                .RoundedBox((0.34, 0.42, 0.42), Lemon, (-0.16, -0.21, 0))
                .Rod((0.06, 0, 0), (0.3, 0, 0), 0.26, Lettuce)
                .Strawberry((0.56, 0, 0), (0, 0, 90)),
            turn: (0, 8 - 14 * i, 0)), (0, 0.38, 0));

    /// <summary>
    /// The case widens from 0.5 to 0.74, and its pleats lean out by the same 0.24 over the same
    /// 0.72, so they follow the wall. Change one and the other must match.
    /// </summary>
    private static ModelBuilder Cupcakes(ModelBuilder m) => m
        .Cylinder(0.5, 0.72, Palette.Teal, top: 0.74)
        .Ring(10, 0.5, _ => m.Rod(0, (0, 0.72, 0.24), 0.06, Mint, sides: 3))
        .Dome((0.82, 0.3, 0.82), Toast, (0, 0.7, 0))
        .Swirl((0.74, 0.85, 0.74), Paint.Gradient(0xFF86A8, 0xFFC4D4), (0, 0.84, 0))
        .Ring(5, 0.56, (_, i) => m.Box((0.16, 0.06, 0.06), i % 2 == 0 ? China : Lemon, turn: (30, 40 * i, 0)), (0, 1.32, 0))
        .Cherry((0, 1.84, 0), 0.2);

    /// <summary>
    /// The middle jelly ends at 0.12 + 1.2 = 1.32, so the cream at 1.3 and then the cherry each
    /// sink a little into what carries them.
    /// </summary>
    private static ModelBuilder WobblyJelly(ModelBuilder m) => m
        .Plate(Berry)
        .Ring(7, 0.54, _ => m.Lathe([(0.34, 0), (0.28, 0.6), (0, 0.76)], Paint.Glow(Paint.Gradient(0x2FA84F, 0x7EE06A), 0.2f),
            turn: (-8, 0, 0)), (0, Top, 0))
        .Lathe([(0.58, 0), (0.48, 1), (0.34, 1.18), (0, 1.2)], Paint.Glow(Paint.Gradient(0x2FA84F, 0x9BEE7E), 0.2f), (0, Top, 0))
        .Swirl(0.27, China, (0, 1.3, 0))
        .Cherry((0, 1.66, 0), 0.14);

    /// <summary>
    /// A macaron is 0.51 high, so the three below end at 0.63 and the fourth, at 0.62, rests on
    /// them with a slight overlap.
    /// </summary>
    private static ModelBuilder Macarons(ModelBuilder m) => m
        .Plate(Gold)
        .Ring(3, 0.54, (_, i) => Macaron(m, i switch { 0 => Mint, 1 => Butter, _ => 0xC3A2EE }), (0, Top, 0))
        .Group(_ => Macaron(m, Pink), (0, Top + 0.5, 0), (6, 0, 5));

    /// <summary>
    /// The cream reaches 0.01 into both shells, from 0.18 to 0.3, so no slit opens. Its radius of
    /// 0.41 keeps it behind their 0.45 rims.
    /// </summary>
    private static void Macaron(ModelBuilder m, Paint shell) => m
        .Lathe([(0.34, 0), (0.46, 0.1), (0.45, 0.19), (0.38, 0.19)], shell)
        .Lathe([(0.41, 0.18), (0.41, 0.3)], Cream)
        .Lathe([(0.45, 0.29), (0.44, 0.4), (0.28, 0.49), (0, 0.51)], shell);
}
