/*
 * Builds the savoury dishes by chaining shapes onto the ModelBuilder each method is handed and
 * returning that builder. The Recipes table keys the dish methods by method name, so renaming one
 * changes the dish's key, and the old key then falls back to the covered dish. Make passes in a
 * new builder and calls Build on what comes back. Nested lambdas draw on the captured m instead of
 * their own argument, and the void helpers ToastieHalf and EggHalf leave their shapes in it too.
 * Heights are added up by hand, so making a layer thicker means moving what rests on it.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Foods.Models.Pantry;

namespace Pomvale.Content.Economy.Foods.Models;

// Soups, snacks and main courses.
public static partial class DishModels
{
    /// <summary>
    /// Bowl's default height of 0.85 puts the filling at 0.75. The cream swirl runs at 0.76, so its
    /// upper part shows, and the spoon starts at 0.7, so its tip is hidden in the soup.
    /// </summary>
    private static ModelBuilder PumpkinSoup(ModelBuilder m) => m
        .Bowl(Palette.Teal, Carrot)
        .Tube(
            [(0, 0.76, 0), (0.2, 0.76, -0.12), (0.02, 0.76, -0.36), (-0.34, 0.76, -0.1), (-0.16, 0.76, 0.36), (0.4, 0.76, 0.36),
                (0.6, 0.76, -0.14)],
            0.09, Cream, 0.04, smooth: 2, sides: 4)
        .Sprig((0, 0.86, 0), 30, 0.36)
        .Rod((-0.55, 0.7, -0.4), (-1, 1.4, -0.65), 0.07, Wood, 0.12);

    /// <summary>
    /// The lower half lies at Top and is 0.48 high, so it ends at 0.6. The upper one starts at 0.56
    /// and overlaps it slightly, which leaves no gap when it is tilted.
    /// </summary>
    private static ModelBuilder CheeseToastie(ModelBuilder m) => m
        .Plate(Blue)
        .Group(ToastieHalf, (0.1, Top, 0.3), (0, -14, 0))
        .Group(ToastieHalf, (-0.1, 0.56, -0.02), (-6, 26, 0))
        .Dome((0.42, 0.1, 0.26), Cheddar, (0.1, Top, 0.7))
        .Sphere(0.2, Tomato, (0.78, 0.32, -0.3));

    /// <summary>
    /// Three wedges meet at 0.17 and 0.3 and end at 0.48. The cheese is wider than the bread, 0.97
    /// against 0.92, so it shows at the edges. The toast marks lie at 0.49, just clear of the
    /// bread, and the middle one is longer because the triangle is deepest there.
    /// </summary>
    private static void ToastieHalf(ModelBuilder m) => m
        .Wedge(0.92, 0.17, Baked, 0).Wedge(0.97, 0.13, Lemon, 0.17).Wedge(0.92, 0.18, Baked, 0.3)
        .Row(3, (0.3, 0, 0), (_, i) => m.Tile(0.09, i == 1 ? 0.66 : 0.4, 0xA85E28, (0, 0.49, i == 1 ? -0.1 : 0.03)))
        .Row(2, (0.6, 0.04, 0), _ => m.Sphere((0.13, 0.18, 0.09), Lemon), (0, 0.14, 0.35));

    /// <summary>
    /// Seven leaves alternate by index, so the last and the first, 6 and 0, are neighbours of the
    /// same green. The radishes' ring is turned by 60 degrees, half the 120 between tomatoes, to
    /// fall into their gaps.
    /// </summary>
    private static ModelBuilder GardenSalad(ModelBuilder m) => m
        .Bowl(Wood, Herb, height: 0.7)
        .Ring(7, 0.6, (_, i) => m.Dome((0.42, 0.2, 0.48), i % 2 == 0 ? Lettuce : 0x6CBF4C, turn: (-32, 0, 0), sides: 6),
            (0, 0.72, 0))
        .Dome((0.6, 0.5, 0.6), 0xB5E276, (0, 0.6, 0))
        .Ring(3, 0.48, _ => m.Sphere(0.22, Tomato), (0, 1.05, 0))
        .Ring(3, 0.5, _ => m.Cylinder(0.23, 0.06, 0xE8508A, turn: (16, 0, 0)).Disc(0.17, China, (0, 0.07, 0.02), (16, 0, 0)),
            (0, 1.06, 0), (0, 60, 0));

    /// <summary>
    /// The pan's floor is at 0.14 and the eggs lie at 0.15. Their whites are 0.84 across but only
    /// 0.72 apart, so they overlap, and the 0.01 rise in the row's step keeps the two from lying at
    /// one height.
    /// </summary>
    private static ModelBuilder FarmersBreakfast(ModelBuilder m) => m
        .Lathe([(0.85, 0), (1.05, 0.34), (0.95, 0.34), (0.85, 0.14), (0, 0.14)], Iron)
        .Rod((-0.8, 0.28, -0.55), (-1.3, 0.5, -0.9), 0.12, Wood)
        .Row(2, (0.72, 0.01, 0.04), _ => m.Dome((0.42, 0.13, 0.42), China).Dome(0.21, Cheddar, (0.03, 0.1, 0)), (0, 0.15, 0.24))
        .Row(2, (0.08, 0, 0.32), _ => m.Capsule(0.17, 1.15, 0xC4603A, (0.55, 0, 0), (0, 0, 90)), (0, 0.33, -0.46));

    /// <summary>
    /// One half at positive z is mirrored into two, and the pale dome fills the split between them.
    /// It peaks at 0.72 + 0.34 = 1.06, so the butter at 1.02 sits slightly sunk. Mirroring the
    /// scatter turns three herb bits into six.
    /// </summary>
    private static ModelBuilder BakedPotato(ModelBuilder m) => m
        .Plate(Palette.Leaf)
        .MirrorZ(_ => m.Sphere((0.85, 0.42, 0.38), Paint.Gradient(0x96582F, 0xCB8F4E), (0, 0.5, 0.24), (18, 0, 0)))
        .Dome((0.68, 0.34, 0.36), 0xFFEFB8, (0, 0.72, 0))
        .Box((0.38, 0.18, 0.32), Lemon, (0, 1.02, 0), (0, 25, 6))
        .Mirror(_ => m.Scatter(3, 0.2, (_, _) => m.Box((0.16, 0.07, 0.06), Herb), (0.4, 0.97, 0)));

    /// <summary>
    /// At the stew's height of 0.92 the pot's inner wall has a radius of about 0.77 and its outer
    /// wall 0.86. The disc's 0.8 falls between them, so it closes against the pot without showing
    /// outside. Mushrooms and carrots start below 0.92 to look half sunk.
    /// </summary>
    private static ModelBuilder MushroomStew(ModelBuilder m) => m
        .Lathe([(0.55, 0), (0.95, 0.3), (0.98, 0.7), (0.86, 0.92), (0.98, 1.04), (0.8, 1.04), (0.76, 0.88)], Iron)
        .Disc(0.8, 0xB8692F, (0, 0.92, 0))
        .Mirror(_ => m.Torus(0.24, 0.07, Iron, (0.96, 0.8, 0), (0, 90, 0), arc: 200))
        .Ring(3, 0.4, (_, i) => m.Group(
            _ => m.Cylinder(0.13, 0.3, Cream).Dome((0.33, 0.25, 0.33), i == 0 ? Crust : Crumb, (0, 0.26, 0)), turn: (18, 0, 0)),
                (0, 0.88, 0))
        .Ring(3, 0.56, _ => m.Box(0.2, Carrot, turn: (10, 30, 0)), (0, 0.84, 0), (0, 60, 0))
        .Sprig((0, 1.3, 0), size: 0.34);

    /// <summary>
    /// The strand passes x 0, z -0.1 twice, at heights 0.2 and 0.04, which makes one pass cross
    /// over the other. Its ends rise to 0.14 to rest on the loop. Salt at 0.15 is partly sunk in a
    /// strand of radius 0.18, and the mirror doubles four grains to eight.
    /// </summary>
    private static ModelBuilder GiantPretzel(ModelBuilder m) => m
        .Slab(Outline.RoundedRectangle(2.3, 1.9, 0.35, 2), Top, 0xEBCB9C)
        .Group(
            _ => m.Tube(
                [(-0.58, 0.14, 0.62), (0, 0.2, -0.1), (0.42, 0, -0.62), (0.88, 0, -0.36), (0.8, 0, 0.3), (0, 0, 0.7),
                    (-0.8, 0, 0.3), (-0.88, 0, -0.36), (-0.42, 0, -0.62), (0, 0.04, -0.1), (0.58, 0.14, 0.62)],
                0.18, 0xB8642A, smooth: 2, sides: 6)
                .Mirror(_ => m
                    .Box(0.08, China, (0.86, 0.15, -0.3), (0, 20, 0)).Box(0.08, China, (0.8, 0.15, 0.26), (0, 50, 0))
                    .Box(0.08, China, (0.5, 0.15, -0.62)).Box(0.08, China, (0.16, 0.15, 0.68), (0, 30, 0))),
            (0, 0.42, 0),
            (14, 0, 0));

    /// <summary>
    /// Each layer starts about where the last one ends: 0.12, 0.36, 0.61, 0.67, 0.83 and 0.91. The
    /// cheese is square and turned so that its corners hang out over the round patty. At the seeds'
    /// radius of 0.42 the top bun is about 1.38 high, so they lie just above it at 1.4.
    /// </summary>
    private static ModelBuilder OrchardBurger(ModelBuilder m) => m
        .Plate(Tomato, 1.05)
        .Cylinder(0.68, 0.24, Baked, (0, Top, 0), top: 0.74)
        .Cylinder(0.8, 0.26, Cocoa, (0, 0.36, 0))
        .Box((1.36, 0.06, 1.36), Cheddar, (0, 0.61, 0), (0, 20, 0))
        .Cylinder(0.72, 0.16, Tomato, (0, 0.67, 0))
        .Slab(Outline.Star(0.92, 8, 0.78), 0.08, Lettuce, (0, 0.83, 0))
        .Dome((0.78, 0.56, 0.78), Paint.Gradient(Crust, 0xE2903C), (0, 0.91, 0))
        .Ring(6, 0.42, _ => m.Flat(Outline.Ellipse(0.045, 0.09, 5), Cream, turn: (26, 0, 0)), (0, 1.4, 0))
        .Rod((0, 1.4, 0), (0, 2.05, 0), 0.035, Cream, sides: 3)
        .Extrude([(0, 0), (0.5, 0.17), (0, 0.34)], 0.04, Palette.Teal, (0, 1.7, 0));

    /// <summary>
    /// The index varies the chips without chance: lengths cycle through 0.8, 0.94 and 1.08, the
    /// backward tilt alternates between 22 and 40 degrees, and the sideways lean fans from 20 to
    /// -20. The tail begins at x -0.48, inside the fish's end at -0.62, so the two stay joined.
    /// </summary>
    private static ModelBuilder FishAndChips(ModelBuilder m) => m
        .Prism(4, 0.78, 0.36, Blue, top: 0.95)
        .Flat(Outline.Star(1.2, 6, 0.78), China, (0, 0.38, 0))
        .Row(6, (0.21, 0, 0), (_, i) => m.Box((0.17, 0.8 + i % 3 * 0.14, 0.17), Butter, turn: (-22 - i % 2 * 18, 0, 20 - i * 8)),
            (0, 0.34, -0.22))
        .Sphere((0.72, 0.27, 0.36), Paint.Gradient(Toast, 0xEE9F3E), (0.1, 0.6, 0.3))
        .Slab([(0, 0), (-0.48, 0.32), (-0.36, 0), (-0.48, -0.32)], 0.16, 0xE2903C, (-0.48, 0.54, 0.3))
        .Wheel(0.28, Lemon, (0.62, 0.56, 0.7), (40, 20, 0));

    /// <summary>
    /// The coils shrink as they rise, and each overlaps the one below: the first reaches 0.24 +
    /// 0.12 = 0.36, while the second begins near 0.42 - 0.12 = 0.3. Small shifts and tilts keep
    /// them from looking like a stack of rings.
    /// </summary>
    private static ModelBuilder SpaghettiNest(ModelBuilder m) => m
        .Plate(Herb)
        .Torus(0.74, 0.12, Butter, (0, 0.24, 0)).Torus(0.66, 0.12, 0xF7CE62, (0.03, 0.42, 0), (5, 0, 4))
        .Torus(0.54, 0.11, Butter, (-0.02, 0.58, 0), (-4, 0, -4))
        .Dome((0.56, 0.26, 0.56), Tomato, (0, 0.58, 0))
        .Ring(3, 0.3, _ => m.Sphere(0.26, Meat), (0, 0.92, 0))
        .Sprig((0, 1.2, 0), size: 0.4);

    /// <summary>
    /// Sauce at 0.19 and cheese at 0.21 are flat, so they need different heights to stay apart, and
    /// the smaller cheese leaves a red edge. The olives' ring is turned by 36 degrees, half of 72,
    /// to sit between the five slices.
    /// </summary>
    private static ModelBuilder ValleyPizza(ModelBuilder m) => m
        .Lathe([(1.05, 0), (1.17, 0.14), (1.06, 0.3), (0.92, 0.18)], Baked)
        .Disc(0.96, Tomato, (0, 0.19, 0))
        .Flat(Outline.Star(0.88, 9, 0.86), Butter, (0, 0.21, 0))
        .Ring(5, 0.56, _ => m.Cylinder(0.19, 0.06, 0xD63B32, sides: 8), (0, 0.21, 0))
        .Ring(5, 0.64, _ => m.Dome(0.07, Iron, sides: 4), (0, 0.21, 0), (0, 36, 0))
        .Sprig((0, 0.26, 0), 20, 0.42).Sprig((0, 0.25, 0), 200, 0.42);

    /// <summary>
    /// The leaf's radius of 0.92 runs into the basket wall, which spans 0.9 to 1.02, and so leaves
    /// no gap. Dumplings on a ring of 0.47 are about 0.81 apart and 0.86 wide, so they press
    /// lightly together.
    /// </summary>
    private static ModelBuilder SteamedDumplings(ModelBuilder m) => m
        .Lathe([(1.02, 0), (1.02, 0.55), (0.9, 0.55), (0.9, 0.38)], 0xE3BC78)
        .Lathe([(1.02, 0.14), (1.07, 0.24), (1.02, 0.34)], Wood)
        .Disc(0.92, Lettuce, (0, 0.4, 0))
        .Ring(3, 0.47, _ => m
            .Lathe([(0.3, 0), (0.43, 0.2), (0.32, 0.46), (0.08, 0.6)], Paint.Gradient(Crumb, China))
            .Slab(Outline.Star(0.17, 5), 0.09, Crumb, (0, 0.56, 0)), (0, 0.4, 0));

    /// <summary>
    /// A height of 0.95 puts the broth at 0.85. Noodles, egg and seaweed all reach below that
    /// level, so they seem to float in it; lower the bowl and they must come down too.
    /// </summary>
    private static ModelBuilder NoodleBowl(ModelBuilder m) => m
        .Bowl(0xD63B32, 0xD98F3C, height: 0.95)
        .Torus(0.5, 0.08, Butter, (0.1, 0.88, -0.1)).Torus(0.3, 0.08, Butter, (0.1, 0.94, -0.1))
            .Dome(0.17, Butter, (0.1, 0.88, -0.1))
        .Group(EggHalf, (-0.36, 1.02, 0.38), (16, -30, 0), 0.85)
        .Box((0.5, 0.55, 0.04), 0x2F4A3A, (-0.4, 0.8, -0.55), (-20, 30, 0))
        .Sprig((0.42, 0.98, 0.36), size: 0.34)
        .Row(2, (0, 0.03, 0.18), _ => m.Rod((0, 0.9, -0.2), (1.15, 1.6, -0.4), 0.04, Cocoa, 0.06, sides: 4));

    /// <summary>
    /// Turning the white by 180 degrees puts its round side below and its cut face at height 0.
    /// Callers therefore place the egg by its cut face and must leave 0.28 times their scale
    /// beneath it.
    /// </summary>
    private static void EggHalf(ModelBuilder m) =>
        m.Dome((0.34, 0.28, 0.45), China, turn: (180, 0, 0)).Dome((0.2, 0.07, 0.22), Cheddar);

    /// <summary>
    /// The rice peaks at 0.12 + 0.78 = 0.9, and the sprig stands just above it at 0.92. Turning the
    /// cubes by 0, 40 and 80 degrees keeps them from lining up.
    /// </summary>
    private static ModelBuilder SunsetCurry(ModelBuilder m) => m
        .Plate(Berry)
        .Dome((0.82, 0.24, 0.78), 0xEE8420, (0.1, Top, 0.12))
        .Dome((0.58, 0.78, 0.58), Paint.Gradient(Crumb, China), (-0.3, Top, -0.3))
        .Row(3, (0.3, 0, -0.26), (_, i) => m.RoundedBox(0.28, i == 1 ? Meat : Butter, turn: (10, 40 * i, 0)), (0.36, 0.24, 0.38))
        .Rod((-0.55, 0.32, 0.42), (-0.1, 0.3, 0.76), 0.1, Tomato, 0.02)
        .Sprig((-0.3, 0.92, -0.3), size: 0.4);

    /// <summary>
    /// Wing, leg, carrot and sprig are given for positive z only, and MirrorZ supplies the other
    /// side. The white knuckle starts a little before the leg bone ends, so no gap opens where they
    /// meet.
    /// </summary>
    private static ModelBuilder RoastChicken(ModelBuilder m) => m
        .Platter(Blue)
        .Sphere((0.78, 0.52, 0.56), Paint.Gradient(0xA85526, 0xE6953E), (0.12, 0.58, 0))
        .MirrorZ(_ => m
            .Sphere((0.42, 0.27, 0.22), Paint.Gradient(0xA85526, 0xD67F32), (-0.2, 0.62, 0.48), (0, 0, -32))
            .Rod((-0.46, 0.78, 0.46), (-0.78, 1.02, 0.4), 0.07, Cream)
            .Rod((-0.74, 0.99, 0.41), (-0.96, 1.16, 0.37), 0.09, China, 0.18)
            .Rod((0.82, 0.26, 0.42), (0.2, 0.22, 0.72), 0.13, Carrot, 0.04)
            .Sprig((0.82, 0.3, 0.42), 100, 0.36));

    /// <summary>
    /// The pupil rises to 0.62 and the white of the eye to 0.59, so the dark part stays visible.
    /// The lemon slices overlap, being 0.5 wide and 0.36 apart, and the 0.03 rise lays one upon the
    /// other.
    /// </summary>
    private static ModelBuilder LakesideTrout(ModelBuilder m) => m
        .Platter(Palette.Teal)
        .Sphere((0.86, 0.28, 0.42), Paint.Gradient(0xF7B7B0, 0x7FAEBB), (0.2, 0.34, 0))
        .Slab([(0, 0), (-0.6, 0.42), (-0.45, 0), (-0.6, -0.42)], 0.12, 0x5F93A5, (-0.52, 0.3, 0))
        .Slab([(0.45, 0), (-0.2, -0.32), (-0.2, 0)], 0.08, 0x5F93A5, (0.1, 0.32, -0.34))
        .Dome((0.12, 0.07, 0.12), China, (0.76, 0.52, 0.04)).Dome(0.06, Iron, (0.77, 0.56, 0.05))
        .Row(2, (0.36, 0.03, 0), _ => m.Wheel(0.25, Lemon, 0, (8, 0, -12)), (0.08, 0.6, 0.04))
        .Sprig((-0.3, 0.2, 0.42), -30);

    /// <summary>
    /// Grains turn by 50 degrees per index, from 0 to 350, so no two of the eight point the same
    /// way. They start just inside the mound's surface, while the truffle slices at 0.56 lie just
    /// over it, about 0.55 high at that radius.
    /// </summary>
    private static ModelBuilder TruffleRisotto(ModelBuilder m) => m
        .Plate(0x3F4A6B, 1.2)
        .Dome((0.74, 0.46, 0.74), Paint.Gradient(0xF0D08A, 0xFFEFC2), (0, Top, 0))
        .Ring(8, 0.62, (_, i) => m.Dome((0.15, 0.1, 0.09), Cream, turn: (40, i * 50, 0), sides: 4), (0, 0.34, 0))
        .Ring(4, 0.27, _ => m.Cylinder(0.22, 0.05, Cocoa, turn: (20, 0, 14)), (0, 0.56, 0))
        .Sprig((0, 0.76, 0), size: 0.38);

    /// <summary>
    /// Tail segments narrow with the index, 0.28, 0.24 and 0.2, while the row's step takes each one
    /// lower and further back. The last is centred at z -0.72, where the tail fan is attached.
    /// Arms, claws, feelers and eyes are built at positive x and mirrored; the arm ends inside the
    /// claw, so move both together.
    /// </summary>
    private static ModelBuilder ButteredLobster(ModelBuilder m) => m
        .Plate(Silver, 1.22)
        .Sphere((0.3, 0.28, 0.5), Tomato, (0, 0.38, 0.14))
        .Row(3, (0, -0.03, -0.22), (_, i) => m.Dome((0.28 - 0.04 * i, 0.36, 0.2), i == 1 ? Tomato : 0xD2352E), (0, 0.16, -0.5))
        .Slab([(0, 0), (-0.36, -0.32), (0, -0.42), (0.36, -0.32)], 0.1, Tomato, (0, 0.22, -0.72))
        .Mirror(_ => m
            .Tube([(0.2, 0.3, 0.2), (0.58, 0.3, 0.14), (0.66, 0.32, 0.44)], 0.08, 0xD2352E, sides: 4)
            .Slab([(0, -0.1), (0.26, 0.12), (0.22, 0.5), (0.06, 0.66), (0, 0.26), (-0.14, 0.56), (-0.24, 0.16)], 0.22, Tomato,
                (0.64, 0.22, 0.42), (-8, -14, 0))
            .Rod((0.08, 0.5, 0.55), (0.24, 0.85, 0.95), 0.025, 0xD2352E, sides: 3)
            .Dome(0.07, Iron, (0.12, 0.58, 0.42), sides: 4))
        .Wheel(0.26, Lemon, (-0.62, 0.18, -0.42))
        .Box((0.32, 0.2, 0.28), Butter, (0.62, Top, -0.42), (0, 30, 0));

    /// <summary>
    /// The wedges are stacked lying down, at 0, 0.14 and 0.25, and the whole sandwich is then stood
    /// up by the quarter turn. Its long edge is about 0.25 from the centre, so a height of 0.38
    /// brings it down to the plate. Fillings are cut larger than the bread so that they show.
    /// </summary>
    private static ModelBuilder FingerSandwiches(ModelBuilder m) => m
        .Plate(Pink)
        .Row(3, (0.16, 0, 0.54), (_, i) => m.Group(
            _ => m.Wedge(0.72, 0.14, Crumb, 0).Wedge(0.77, 0.11, i switch { 0 => Lettuce, 1 => 0xF58A8A, _ => Herb }, 0.14)
                .Wedge(0.72, 0.14, Cream, 0.25),
            turn: (90, 0, 0)), (0, 0.38, -0.2));

    /// <summary>
    /// Only the egg is scaled by 1.1; the swirl and tomato chained after the group keep their own
    /// sizes. The cut face at 0.44 leaves 0.28 * 1.1 = 0.31 for the white, which ends near the
    /// lettuce at 0.14.
    /// </summary>
    private static ModelBuilder DevilledEggs(ModelBuilder m) => m
        .Plate(Palette.Teal)
        .Disc(0.95, Lettuce, (0, Top + 0.02, 0))
        .Ring(3, 0.54, _ => m.Group(EggHalf, scale: 1.1).Swirl((0.26, 0.34, 0.26), Cheddar, 0).Box(0.08, Tomato, (0, 0.33, 0)),
            (0, 0.44, 0));

    /// <summary>
    /// The sausage is 1.48 long in 1.35 of pastry, so it sticks out by about 0.07 at both ends. The
    /// slashes start at 0.54, just under the pastry's top of 0.56, and stand 0.02 proud of it.
    /// </summary>
    private static ModelBuilder SausageRolls(ModelBuilder m) => m
        .Plate(Palette.Brick)
        .Row(2, (0.8, 0, 0.1), _ => m
            .RoundedBox((0.72, 0.56, 1.35), Baked, round: 0.24)
            .Rod((0, 0.28, -0.74), (0, 0.28, 0.74), 0.2, 0xB05A42)
            .Row(3, (0, 0, 0.32), _ => m.Box((0.42, 0.04, 0.09), 0xB8692F, (0, 0.54, 0), (0, 20, 0))), (0, Top, 0));

    /// <summary>
    /// The filling is 0.1 high and the rice dome 0.07, so the colour breaks through the middle.
    /// Index 2 takes the switch's default, as would further rolls if the count grew.
    /// </summary>
    private static ModelBuilder RiceRolls(ModelBuilder m) => m
        .Board()
        .Ring(3, 0.52, (_, i) => m
            .Cylinder(0.43, 0.6, 0x2F4A3A)
            .Dome((0.37, 0.07, 0.37), China, (0, 0.6, 0))
            .Cylinder(0.17, 0.1, i switch { 0 => 0xFF7F5C, 1 => Lettuce, _ => Cheddar }, (0, 0.6, 0)), (0, Top, -0.1))
        .Swirl((0.2, 0.3, 0.2), Lettuce, (0.8, Top, 0.58));

    /// <summary>
    /// The wedge's front edge is at z 0.3 and its top at 0.72. The painted holes sit 0.01 beyond
    /// them, at 0.31 and 0.73, since they would be lost in the cheese at the same depth. Change the
    /// wedge and they must follow.
    /// </summary>
    private static ModelBuilder CheeseBoard(ModelBuilder m) => m
        .Board()
        .Group(
            _ => m.Slab([(-0.75, 0.3), (0.7, 0.3), (0.6, -0.2), (0.3, -0.6)], 0.72, Paint.Gradient(Cheddar, 0xFFD75A))
                .Row(3, (0.4, 0, 0), (_, i) => m.Decal(Outline.Ellipse(0.12, 0.12, 8), 0xDB9420, (0, i == 1 ? 0.48 : 0.24, 0.31)))
                .Disc(0.14, 0xE8A52A, (0.3, 0.73, -0.14), sides: 8).Disc(0.09, 0xE8A52A, (-0.14, 0.73, 0.1), sides: 8),
            (-0.25, Top, -0.2))
        .Ring(5, 0.24, _ => m.Sphere(0.16, Berry), (0.66, 0.28, 0.42)).Sphere(0.17, 0xAA62CF, (0.66, 0.5, 0.42))
        .Sprig((0.72, 0.5, 0.22), 160, 0.4)
        .Row(2, (0.36, 0.03, 0), _ => m.Cylinder(0.27, 0.06, Crumb, turn: (0, 0, 10)), (-0.45, 0.19, 0.52));
}
