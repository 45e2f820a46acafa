/*
 * Builds the things people carry from simple solids and keeps each finished model by prop and
 * colour. Model settles the colour, looks the pair up and, on a miss, has Build fill a fresh
 * builder; Loose puts that same kept model on a node. Build only adds parts to the builder it is
 * given, so it can also draw a prop into a larger model. Coordinates are measured from the grip: a
 * staff reaches both above and below zero, while a bag hangs wholly below it.
 */
using System.Collections.Concurrent;
using Pomvale.Engine.Models;

namespace Pomvale.Content.World.Characters;

/// <summary>Something that fits in a hand.</summary>
public enum Prop
{
    /// <summary>
    /// None is the zero value, so a look that names nothing to hold has empty hands. Each other
    /// member needs an arm in Props.Build; one without would give an empty model, not an error.
    /// </summary>
    None, Cane, Staff, Parasol, Balloon, Lollipop, Bouquet, Book, Briefcase, Handbag, Basket, Baguette, FishingRod, Lantern,
    Wand, Teddy, Broom, Mop, Tray, Ladle, Pan, Bell, Megaphone, Sign, Club, MoneyBag, Microphone, Fork, Knife, Menu, Mug,
    Crook, Hammer, Trumpet, Baton, Net, Fan, Sceptre, RollingPin, SpinningPlate,
}

/// <summary>The models of props. Each stands upright with its grip at the origin, ready to hang on a hand.</summary>
public static class Props
{
    /// <summary>
    /// These five colours belong to the materials and stay the same whatever colour is asked for.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0xA9713F);
    private static readonly Color Steel = Color.Hex(0xCBD3DA);
    private static readonly Color Iron = Color.Hex(0x4A4650);
    private static readonly Color Gold = Color.Hex(0xFFC93C);
    private static readonly Color Wicker = Color.Hex(0xE3B566);
    /// <summary>
    /// Entries are never removed, so the cache grows with the number of different pairs asked for.
    /// When two threads miss on the same pair at once, both may build it, but one result is stored
    /// and both get that one.
    /// </summary>
    private static readonly ConcurrentDictionary<(Prop, Color), Model> Baked = new();

    /// <summary>
    /// The missing colour is replaced before the key is made, so asking for a cane without a colour
    /// and asking for one in Palette.Rose find the same entry. A prop that ignores its colour, such
    /// as the cane, still gets an entry for each colour asked for.
    /// </summary>
    public static Model Model(Prop prop, Color? color = null) =>
        Baked.GetOrAdd((prop, color ?? Palette.Rose), key => Build(new(), key.Item1, key.Item2).Build());

    /// <summary>A prop on a node of its own, for an animator that shows and hides it.</summary>
    public static Node Loose(Prop prop) => new Node($"{prop}").Add(new ModelRenderer { Model = Model(prop) }).Node;

    /// <summary>
    /// Each arm draws on m and hands it back, and the last one leaves it untouched, which is what
    /// None comes to. The callbacks of Group, Mirror and Ring ignore their argument and draw on the
    /// same m, so a prop can be laid out upright and then tilted as a whole by the turn of its
    /// group. Parts overlap on purpose to hide their joints: the balloon's string ends at height
    /// 4.2, while the balloon, centred at 5.05 with a half height of 0.95, reaches down to about
    /// 4.1.
    /// </summary>
    internal static ModelBuilder Build(ModelBuilder m, Prop prop, Color color) => prop switch
    {
        Prop.Cane => m.Tube([(0, -1.6, 0.45), (0, 0.05, 0.45), (0, 0.32, 0.3), (0, 0.3, 0), (0, 0.1, -0.1)], 0.09, Wood),
        Prop.Staff => m.Rod((0, -1.7, 0.15), (0.5, 3.2, 0.3), 0.1, Wood).Sphere(0.36, Paint.Glow(color, 0.6f), (0.52, 3.4, 0.3)),
        Prop.Parasol => m.Group(_ => m.Rod((0, -0.3, 0), (0, 5.6, 0), 0.06, Wood)
            .Lathe([(0, 5.1), (1.7, 4.7), (1.15, 5.25), (0, 5.55)], Paint.Gradient(color, color.Lighter(0.5f)), sides: 8),
                turn: (-14, 0, -9)),
        Prop.Balloon => m.Rod(0, (0.8, 4.2, 0), 0.03, Palette.Cream, sides: 3)
            .Sphere((0.8, 0.95, 0.8), color, (0.92, 5.05, 0), (0, 0, -8)),
        Prop.Lollipop => m
            .Group(_ => m.Rod((0, -0.2, 0), (0, 1, 0), 0.05, Palette.Cream).Sphere((0.52, 0.52, 0.15), color, (0, 1.3, 0))
            .Sphere((0.3, 0.3, 0.22), Palette.Cream, (0, 1.3, 0)), turn: (20, 0, -22)),
        Prop.Bouquet => m.Group(_ => m.Cylinder(0.08, 1.1, Palette.Leaf, (0, -0.3, 0), top: 0.46)
            .Ring(4, 0.32, (_, i) => m.Sphere(0.27, i % 2 == 0 ? color : Gold), (0, 0.95, 0)), turn: (28, 0, -14)),
        Prop.Book => m.Box((0.3, 1.15, 0.9), color, (0.1, -0.35, 0.3)).Box((0.2, 1.2, 0.84), Palette.Cream, (0.1, -0.37, 0.36)),
        Prop.Briefcase => m.RoundedBox((0.4, 0.95, 1.4), color, (0.05, -1.2, 0)).Box((0.44, 0.16, 0.22), Gold, (0.05, -0.6, 0)),
        Prop.Handbag => Handle(m, Gold, 0.34).RoundedBox((0.45, 0.65, 0.95), color, (0, -1, 0), round: 0.2),
        Prop.Basket => Handle(m, Wicker, 0.55).Cylinder(0.45, 0.55, Wicker, (0, -1.1, 0), top: 0.62)
            .Dome((0.54, 0.25, 0.54), color, (0, -0.56, 0)),
        Prop.Baguette => m.Capsule(0.24, 2.5, Paint.Gradient(0xC98A3E, 0xEDBB6B), (0, -0.6, -0.2), (32, 0, -12)),
        Prop.FishingRod => m.Tube([(0, -0.4, -0.1), (0.4, 2.4, 0.7), (0.7, 4.2, 1.9)], 0.08, Wood, 0.04)
            .Rod((0.7, 4.2, 1.9), (0.7, 2.8, 1.9), 0.02, Palette.Cream, sides: 3).Sphere(0.18, color, (0.7, 2.7, 1.9)),
        Prop.Lantern => m.Cone(0.42, 0.35, Iron, (0, -0.5, 0)).Cylinder(0.3, 0.55, Paint.Glow(0xFFE08A), (0, -1.05, 0))
            .Cylinder(0.36, 0.1, Iron, (0, -1.15, 0)),
        Prop.Wand => m.Rod(0, (0.3, 1.2, 0.5), 0.05, Palette.Cream)
            .Extrude(Outline.Star(0.42), 0.12, Paint.Glow(Gold, 0.5f), (0.35, 1.4, 0.58)),
        Prop.Teddy => m.Group(_ => m.Sphere((0.36, 0.42, 0.3), Wood, (0, -0.5, 0)).Sphere(0.36, Wood, (0, 0.1, 0))
            .Sphere(0.14, Wicker, (0, 0.03, 0.3))
            .Mirror(_ => m.Sphere(0.14, Wood, (0.27, 0.4, 0)).Decal(Outline.Ellipse(0.04, 0.05, 5), Iron, (0.14, 0.19, 0.33))),
                (0.15, 0, 0.4)),
        Prop.Broom => m.Rod((0, -0.8, 0.3), (0.3, 1.7, 0.3), 0.08, Wood).Cylinder(0.22, 0.16, color, (0, -0.8, 0.3))
            .Group(_ => m.Cylinder(0.62, 0.95, Wicker, top: 0.2), (0, -1.7, 0.35), scale: (1, 1, 0.5)),
        Prop.Mop => m.Rod((0, -1.2, 0.3), (0.3, 1.7, 0.3), 0.08, color)
            .Ring(5, 0.24, _ => m.Cone(0.28, 0.75, Palette.Cream, turn: (-14, 0, 0)), (0, -1.7, 0.3)),
        Prop.Tray => m.Lathe([(0, 0), (0.8, 0), (0.95, 0.14), (0.78, 0.07), (0, 0.07)], Steel, (0.1, 0.25, 0.5)),
        Prop.Ladle => m.Rod((0, -0.2, -0.1), (0, 1.1, 0.6), 0.06, Steel).Dome(0.32, Steel, (0, 1.3, 0.75), (-100, 0, 0)),
        Prop.Pan => m.Rod((0, 0, -0.2), (0, 0.1, 0.8), 0.09, Wood)
            .Lathe([(0, 0), (0.6, 0), (0.78, 0.28), (0.58, 0.08), (0, 0.08)], Iron, (0, -0.1, 1.45)),
        Prop.Bell => m.Rod((0, -0.2, 0), (0, 0.45, 0), 0.09, Wood)
            .Lathe([(0, 0), (0.2, 0.04), (0.33, 0.4), (0.52, 0.7), (0, 0.55)], Gold, (0, 0.4, 0)),
        Prop.Megaphone => m.Lathe([(0, 0), (0.16, 0), (0.58, 1.2), (0.5, 1.2), (0, 0.5)], Paint.Gradient(Palette.Cream, color),
            (0, 0.42, -0.3), (90, 0, 0)),
        Prop.Sign => m.Rod((0, -0.5, 0.2), (0.7, 3.6, 0.3), 0.08, Wood).Group(
            _ => m.RoundedBox((2, 1.45, 0.2), Palette.Cream)
                .Extrude(Outline.Heart(0.55), 0.26, color, (0, 0.72, 0)), (0.7, 3.5, 0.3), (0, 0, -9)),
        Prop.Club => m
            .Lathe([(0, -0.4), (0.11, -0.35), (0.14, 0.4), (0.32, 1.6), (0.22, 1.85), (0, 1.9)], Wood, turn: (30, 0, -14)),
        Prop.MoneyBag => m.Sphere((0.6, 0.58, 0.6), Wicker, (0.1, -0.78, 0))
            .Cylinder(0.1, 0.35, Wicker, (0.1, -0.28, 0), top: 0.3)
            .Cylinder(0.26, 0.06, Gold, (0.1, -0.78, 0.56), (90, 0, 0)),
        Prop.Microphone => m.Rod((0, -0.25, 0), (0, 0.55, 0.2), 0.09, Iron).Sphere(0.25, Gold, (0, 0.72, 0.25)),
        Prop.Fork => m.Extrude(
            [(-0.05, -0.3), (0.05, -0.3), (0.05, 0.5), (0.19, 0.62), (0.16, 1.05), (0.08, 0.72), (0, 1.05), (-0.08, 0.72),
                (-0.16, 1.05), (-0.19, 0.62), (-0.05, 0.5)],
            0.06, Steel),
        Prop.Knife => m
            .Extrude([(-0.06, -0.3), (0.06, -0.3), (0.06, 0.4), (0.18, 0.45), (0.14, 0.9), (-0.06, 1.08)], 0.06, Steel),
        Prop.Menu => m.Group(_ => m.Mirror(_ => m.Group(_ => MenuLeaf(m, color), turn: (0, 16, 0))), turn: (24, 0, 0)),
        Prop.Crook => m.Tube([(0, -1.7, 0.2), (0.4, 2.6, 0.4), (0.55, 3.5, 0.4), (1, 3.8, 0.4), (1.3, 3.2, 0.4)], 0.1, Wood),
        Prop.Hammer => m.Group(_ => m.Rod((0, -0.3, 0), (0, 1.1, 0), 0.09, Wood)
            .RoundedBox((0.42, 0.42, 0.85), Iron, (0, 1, 0)), turn: (30, 0, -16)),
        Prop.Trumpet => m
            .Lathe([(0, -0.5), (0.09, -0.5), (0.14, 0.7), (0.26, 1.05), (0.55, 1.3), (0, 1.05)], Gold, turn: (50, 0, -14)),
        Prop.Baton => m.Rod(0, (0.4, 1.3, 0.9), 0.07, Palette.Cream, 0.04),
        Prop.Net => m.Group(_ => m.Rod((0, -0.6, 0), (0, 2.6, 0), 0.06, Wood).Torus(0.62, 0.06, Wood, (0, 3.2, 0), (90, 0, 0))
            .Cone(0.6, 1.2, Palette.Cream, (0, 3.2, 0), (-90, 0, 0)), turn: (4, 0, -16)),
        Prop.Fan => m.Extrude([(0, 0), (0.8, 0.65), (0.5, 1), (0, 1.15), (-0.5, 1), (-0.8, 0.65)], 0.06,
            Paint.Gradient(Palette.Cream, color), (0, 0, 0.2), (10, 0, -28)),
        Prop.Sceptre => m.Group(_ => m.Rod((0, -0.6, 0), (0, 1.6, 0), 0.08, Gold).Sphere(0.36, color, (0, 1.85, 0))
            .Extrude(Outline.Leaf(0.25, 0.45), 0.05, Palette.Leaf, (0, 2.15, 0), (0, 0, -30)), turn: (14, 0, -16)),
        Prop.RollingPin => m.Group(_ => m.Rod((0, -0.3, 0), (0, 2.2, 0), 0.09, Wood)
            .Cylinder(0.27, 1.4, Wicker, (0, 0.38, 0)), turn: (30, 0, -16)),
        Prop.SpinningPlate => m.Rod(0, (1, 4.4, 0.5), 0.05, Wood).Cylinder(0.45, 0.16, Palette.Sky, (1, 4.4, 0.5), top: 0.85)
            .Disc(0.5, color, (1, 4.58, 0.5)),
        Prop.Mug => m.Cylinder(0.32, 0.68, color, (0, -0.2, 0.35)).Disc(0.26, Palette.Brown, (0, 0.49, 0.35)),
        _ => m,
    };

    /// <summary>
    /// Half of an open menu, hinged at x = 0: the cover is 0.85 wide about 0.42, so its inner edge
    /// falls on the fold. The caller turns the leaf by 16 degrees and mirrors it, which makes the
    /// pair stand open. The page is smaller than the cover, leaving a coloured border, and sits at
    /// z -0.04 so that it shows on the inner side only.
    /// </summary>
    private static void MenuLeaf(ModelBuilder m, Color cover) =>
        m.Box((0.85, 1.15, 0.06), cover, (0.42, 0, 0)).Box((0.74, 1.03, 0.05), Palette.Cream, (0.38, 0.06, -0.04));

    /// <summary>
    /// A half ring whose top touches the origin, where the hand closes. The centre is lowered by
    /// the radius and by the 0.05 thickness of the tube: with radius 0.34 it lies at -0.39 and the
    /// upper edge of the arch at 0. The ends come down to the centre's height, so a bag must reach
    /// up that far; the handbag's body, 0.65 high from -1, ends at -0.35 and covers them.
    /// </summary>
    private static ModelBuilder Handle(ModelBuilder m, Paint paint, double radius) =>
        m.Group(_ => m.Torus(radius, 0.05, paint, turn: (-90, 0, 0), arc: 180), (0, -radius - 0.05, 0), (0, 90, 0));
}
