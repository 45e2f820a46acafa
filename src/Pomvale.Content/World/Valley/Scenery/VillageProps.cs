/*
 * Builds the props and houses of the village from simple solids, and tells which model belongs to
 * which kind in the floor plan. The models are static properties, built together when the type is
 * first used, and some are put together from others above them, so their order in the class
 * matters. SceneryNodes asks Of for the model of each kind and stands the same instance at all of
 * that kind's spots. The cottages share one private method and differ only in their colours.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.World.Valley.Scenery.Materials;

namespace Pomvale.Content.World.Valley.Scenery;

/// <summary>What the floor plan can stand about the village.</summary>
public enum SceneryKind
{
    /// <summary>
    /// A new kind also needs an arm in Of, or the map throws when it reaches a spot of that kind.
    /// The names double as the names of the nodes on the map.
    /// </summary>
    AppleTree, PearTree, BlossomTree, Poplar, Bush, RoseBush, Lamp, Bench, Cart, Stall, Barrels, Hay, Well, Ladder, Signpost,
    InnSign, RedCottage, BlueCottage, ThatchedCottage, Gatehouse,
}

/// <summary>The village's furniture and houses.</summary>
internal static class VillageProps
{
    /// <summary>
    /// The post ends at 7.3 and the lantern is set at the same height, so the two numbers change
    /// together.
    /// </summary>
    public static Model Lamp { get; } = new ModelBuilder()
        .Lathe([(0.8, 0), (0.7, 0.6), (0.3, 1.2), (0.2, 7), (0.5, 7.3)], Iron, sides: 7)
        .Lantern((0, 7.3, 0), 1.35)
        .Build();

    public static Model Bench { get; } = new ModelBuilder()
        .Mirror(m => m.Box((0.4, 1.4, 1.8), Iron, (2.3, 0, 0)).Box((0.4, 3.2, 0.3), Iron, (2.3, 0, -1)))
        .Row(2, (0, 0, 1), m => m.RoundedBox((6, 0.35, 0.9), Palette.Teal), (0, 1.4, 0.1))
        .Row(2, (0, 0.85, 0), m => m.RoundedBox((6, 0.7, 0.3), Palette.Teal), (0, 2.5, -0.75))
        .Build();

    /// <summary>Roofs over the street, which runs through it along X. Guests enter and leave the game inside.</summary>
    public static Model Gatehouse { get; } = new ModelBuilder()
        .MirrorZ(m => m
            .Box((18.4, 1.6, 1.6), Stone, (0, 0, 10.9))
            .Box((18, 9, 1.2), Plaster, (0, 0, 10.9))
            .Row(3, (8.8, 0, 0), m => m.Box((0.9, 9, 1.7), Timber), (0, 0, 10.9))
            .Mirror(m => m.Window(2.3, 3, Palette.Teal, (4.4, 3.4, 11.5))))
        .Extrude([(-11.5, 8), (11.5, 8), (11.5, 9), (0, 14.5), (-11.5, 9)], 18, Plaster, turn: (0, 90, 0))
        .Mirror(m => m.Group(m => m
            .Box((23.4, 0.9, 0.7), Timber, (0, 7.7, 0))
            .Mirror(m => m.Rod((10.4, 5, 0), (7.6, 7.9, 0), 0.35, Timber, sides: 4).Lantern((10.9, 4.4, 1)))
            .Bunting(20, (0, 7.7, 0.4))
            .Window(2.4, 2.8, Palette.Teal, (0, 9.6, 0)), (9, 0, 0), (0, 90, 0)))
        .Roof(20, 25, 6.2, Palette.Brick, (0, 8.5, 0))
        .Build();

    /// <summary>
    /// Stays above Barrels, Stall and Ladder, which add it to themselves while the type is being
    /// set up and would otherwise find null.
    /// </summary>
    public static Model Crate { get; } = new ModelBuilder()
        .Box((2.6, 1.4, 2), Plank)
        .Box((2.7, 0.15, 2.1), Wood, (0, 0.6, 0))
        .Row(3, (0.78, 0, 0), m => m.MirrorZ(m => m.Dome(0.48, Apple, (0, 1.45, 0.42), sides: 6)))
        .Build();

    /// <summary>
    /// The outline runs up the outside to 3, in over the rim and down to 2.8 at the centre, which
    /// leaves a sunken lid. The hoops are 0.01 wider than the widest part of the barrel, so they
    /// never sink into the wood.
    /// </summary>
    public static Model Barrel { get; } = new ModelBuilder()
        .Lathe([(1.05, 0), (1.35, 1), (1.35, 2), (1.05, 3), (0.9, 3), (0.9, 2.8), (0, 2.8)], Wood, sides: 10)
        .Row(2, (0, 1.5, 0), m => m.Lathe([(1.36, 0), (1.36, 0.25)], Iron, sides: 10), (0, 1.38, 0))
        .Build();

    public static Model Barrels { get; } =
        new ModelBuilder().Add(Barrel).Add(Barrel, (2.5, 0, 0.9), scale: 0.85).Add(Crate, (0.3, 0, 2.8), (0, 15, 0)).Build();

    /// <summary>
    /// The upper bale lies at 2, the height of a bale, so it rests on the two below.
    /// </summary>
    public static Model Hay { get; } = new ModelBuilder()
        .Row(2, (0, 0, 2.5), Bale)
        .Group(Bale, (0, 2, 0), (0, 20, 0))
        .Build();

    /// <summary>
    /// Each apple lies 0.06 lower than the one before, from 4.9 down to 4.06, which rounds off the
    /// heap; numbers 2, 7 and 12 are green. The wheels are made lying flat and turned upright by 90
    /// degrees. Their radius of 1.7 and rim of 0.25 make 1.95, just enough to touch the ground from
    /// a hub at 1.9, and three bars across the middle look like six spokes.
    /// </summary>
    public static Model Cart { get; } = new ModelBuilder()
        .RoundedBox((4.4, 1.7, 6.6), Palette.Teal, (0, 1.9, 0))
        .Box((4.7, 0.3, 6.9), Plank, (0, 3.4, 0))
        .Dome((2, 1.1, 3), Apple.Darker(0.25f), (0, 3.6, 0), sides: 8)
        .Scatter(15, 1.9, (m, i) => m.Sphere(0.58, i % 5 == 2 ? NewLeaf : Apple, (0, 4.9 - i * 0.06, 0), sides: 6))
        .Mirror(m => m
            .Rod((1.6, 2.3, 3), (1.4, 0.3, 7.5), 0.2, Wood, sides: 5)
            .Group(m => m.Torus(1.7, 0.25, Timber, sides: 12)
                .Ring(3, 0, m => m.Box((0.2, 0.2, 3.3), Plank)), (2.55, 1.9, -0.4), (0, 0, 90)))
        .Build();

    /// <summary>
    /// The awning's strips are as thick as their spacing, 1.35, so they meet without a gap; change
    /// both together. Seven of them make 9.45, wider than the counter's 8.6, and the odd count puts
    /// rose at both ends.
    /// </summary>
    public static Model Stall { get; } = new ModelBuilder()
        .RoundedBox((8.6, 2.3, 3.6), Wood)
        .Row(3, (2.8, 0, 0), m => m.Add(Crate), (0, 2.1, 0.6))
        .Corners(m => m.Box((0.35, 7, 0.35), Timber, (4.1, 0, 1.5)))
        .Row(7, (1.35, 0, 0), (m, i) => m
            .Extrude([(-2.3, 0), (2.3, 0), (2.3, 0.6), (0, 1.9), (-2.3, 0.6)], 1.35, i % 2 == 0 ? Palette.Rose : Palette.Cream,
                turn: (0, 90, 0)), (0, 6.8, -0.2))
        .Build();

    /// <summary>
    /// The water's radius of 2 is larger than the 1.9 of the inner wall, so its edge is hidden in
    /// the stone. At 1.5 it also lies above 1.2, where the inner wall stops, and covers that open
    /// end.
    /// </summary>
    public static Model Well { get; } = new ModelBuilder()
        .Lathe([(2.6, 0), (2.6, 2.2), (1.9, 2.2), (1.9, 1.2)], Stone, sides: 10)
        .Disc(2, Water, (0, 1.5, 0))
        .Mirror(m => m.Box((0.45, 6.4, 0.45), Timber, (2.25, 0, 0)))
        .Rod((-2.6, 4.4, 0), (2.9, 4.4, 0), 0.25, Wood, sides: 5)
        .Cylinder(0.5, 0.9, Iron, (0, 3, 0), top: 0.65, sides: 6)
        .Roof(6, 4.6, 1.7, Palette.Brick, (0, 5.8, 0))
        .Build();

    /// <summary>
    /// Rails and rungs are built upright and then leaned back as one group; the crate is added
    /// outside the group and stays level.
    /// </summary>
    public static Model Ladder { get; } = new ModelBuilder()
        .Group(m => m
            .Mirror(m => m.Box((0.3, 8, 0.3), Plank, (0.8, 0, 0)))
            .Row(6, (0, 1.2, 0), m => m.Box((1.6, 0.22, 0.22), Plank), (0, 4, 0)), turn: (-18, 0, 0))
        .Add(Crate, (2.8, 0, 0.5), (0, 25, 0))
        .Build();

    /// <summary>
    /// The second arm is turned by 170 degrees, so it points almost the opposite way, and has its
    /// own colour.
    /// </summary>
    public static Model Signpost { get; } = new ModelBuilder()
        .Box((0.5, 6.5, 0.5), Timber)
        .Row(2, (0, 1.4, 0), (m, i) => m.Extrude(
            [(-1.2, 0), (2, 0), (2.7, 0.55), (2, 1.1), (-1.2, 1.1)], 0.7, i == 0 ? Palette.Cream : Palette.Amber,
                turn: (0, i * 170, 4)), (0, 4.3, 0))
        .Build();

    /// <summary>The inn's sign: a red apple on a round board.</summary>
    public static Model InnSign { get; } = new ModelBuilder()
        .RoundedBox((1.5, 1, 1.5), Stone, (3.2, 0, 0))
        .RoundedBox((0.7, 12, 0.7), Timber, (3.2, 0, 0))
        .RoundedBox((6.6, 0.6, 0.6), Timber, (0.7, 10.8, 0))
        .Mirror(m => m.Box((0.15, 1.4, 0.15), Iron, (1.2, 9.5, 0)))
        .Extrude(Outline.Ellipse(2.5, 2.6, 20), 0.4, Palette.Teal, (0, 7.5, 0))
        .Extrude(Outline.Ellipse(2.1, 2.2, 20), 0.5, Paint.Glow(Palette.Cream, 0.5f), (0, 7.5, 0))
        .Mirror(m => m.Sphere((1.05, 1.35, 0.5), Paint.Glow(Apple, 0.3f), (0.42, 7.2, 0.2), (0, 0, -10), sides: 10))
        .Box((0.2, 0.8, 0.2), Timber, (0, 8.3, 0.35))
        .Extrude(Outline.Leaf(0.7, 1.3), 0.2, Foliage, (0, 8.6, 0.4), (0, 0, 60))
        .Build();

    public static Model RedCottage { get; } = Cottage(Plaster, Palette.Brick, Palette.Teal);

    public static Model BlueCottage { get; } = Cottage(Color.Hex(0xFBDDD0), Color.Hex(0x6592B8), Palette.Amber);

    public static Model ThatchedCottage { get; } = Cottage(Palette.Cream, Color.Hex(0xDDB25C), Palette.Rose);

    /// <summary>
    /// Looks along positive Z, with the beak at 1.25 and the tail at -0.7. The pond turns each duck
    /// by 90 degrees because of this, so that it swims along the circle and not out of it.
    /// </summary>
    public static Model Duck { get; } = new ModelBuilder()
        .Sphere((0.8, 0.65, 1.15), Color.White, (0, 0.3, 0), sides: 8)
        .Cone(0.45, 0.9, Color.White, (0, 0.4, -0.7), (-55, 0, 0), sides: 5)
        .Sphere(0.58, Color.White, (0, 1.3, 0.65), sides: 8)
        .Sphere((0.3, 0.13, 0.42), Palette.Amber, (0, 1.2, 1.25), sides: 6)
        .Mirror(m => m.Sphere(0.09, Iron, (0.36, 1.5, 1.04), sides: 4))
        .Build();

    /// <summary>
    /// Looks along positive Z like the duck. One leg is given, and Corners repeats it at the other
    /// three.
    /// </summary>
    public static Model Sheep { get; } = new ModelBuilder()
        .Corners(m => m.Box((0.35, 1.2, 0.35), Iron, (0.65, 0, 0.9)))
        .Sphere((1.5, 1.3, 1.9), Palette.Cream, (0, 2.1, 0), sides: 8)
        .Sphere((0.65, 0.75, 0.85), Iron, (0, 2.4, 2), sides: 6)
        .Dome(0.65, Palette.Cream, (0, 2.85, 1.8), sides: 6)
        .Build();

    /// <summary>
    /// Nothing is built or copied here: each call for a kind returns the same shared model. A value
    /// without an arm throws, so a missing entry shows up at once and not as a gap on the map.
    /// </summary>
    public static Model Of(SceneryKind kind) => kind switch
    {
        SceneryKind.AppleTree => Plants.AppleTree,
        SceneryKind.PearTree => Plants.PearTree,
        SceneryKind.BlossomTree => Plants.BlossomTree,
        SceneryKind.Poplar => Plants.Poplar,
        SceneryKind.Bush => Plants.Bush,
        SceneryKind.RoseBush => Plants.RoseBush,
        SceneryKind.Lamp => Lamp,
        SceneryKind.Bench => Bench,
        SceneryKind.Cart => Cart,
        SceneryKind.Stall => Stall,
        SceneryKind.Barrels => Barrels,
        SceneryKind.Hay => Hay,
        SceneryKind.Well => Well,
        SceneryKind.Ladder => Ladder,
        SceneryKind.Signpost => Signpost,
        SceneryKind.InnSign => InnSign,
        SceneryKind.Gatehouse => Gatehouse,
        SceneryKind.RedCottage => RedCottage,
        SceneryKind.BlueCottage => BlueCottage,
        SceneryKind.ThatchedCottage => ThatchedCottage,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// The bands are 0.04 taller and deeper than the straw, so they show on its surface. Hay relies
    /// on the height of 2 for stacking.
    /// </summary>
    private static void Bale(ModelBuilder m) => m
        .RoundedBox((4, 2, 2.3), Straw)
        .Mirror(m => m.Box((0.18, 2.04, 2.34), Wood, (1, 0, 0)));

    /// <summary>
    /// The front, with door and path, faces positive Z. The gabled outline is extruded by 18 and
    /// turned by 90 degrees so that the ridge runs along X. The roof starts at 8.3 and rises 6.4 to
    /// 14.7, just over the wall's peak at 14.5; a change to one needs the other, or the gable pokes
    /// through. The door's face is at 7, half its 0.8 thickness before 6.6, and the knob at 7.05
    /// stands out from it. The mirrored group gives both gable ends a window and a beam.
    /// </summary>
    private static Model Cottage(Color wall, Color roof, Color trim) => new ModelBuilder()
        .Box((18.5, 1.2, 13.5), Stone)
        .Extrude([(-6.5, 0), (6.5, 0), (6.5, 9), (0, 14.5), (-6.5, 9)], 18, wall, turn: (0, 90, 0))
        .Corners(m => m.Box((0.8, 9, 0.8), Timber, (8.8, 0, 6.3)))
        .Roof(20.5, 15.6, 6.4, roof, (0, 8.3, 0))
        .Box((2.2, 5.5, 2.2), Stone, (-5, 11.5, 1.6))
        .Box((2.8, 0.6, 2.8), Stone.Darker(0.2f), (-5, 17, 1.6))
        .Extrude(Outline.Arch(3.6, 6.4, 6), 0.8, trim, (0, 0, 6.6))
        .Sphere(0.22, Straw, (1, 3, 7.05), sides: 5)
        .Tile(4, 6, Gravel, (0, -0.04, 9.5))
        .Mirror(m => m
            .Window(2.3, 3, trim, (5.4, 3.2, 6.5))
            .Group(m => m.Planter(4, 0), (5.4, 0, 7.6))
            .Group(m => m.Window(2.8, 3.8, trim, (0, 3.6, 0)).Box((13, 0.6, 0.4), Timber, (0, 8.4, 0)), (9, 0, 0), (0, 90, 0)))
        .Build();
}
