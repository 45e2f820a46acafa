/*
 * Turns the measures in a Lots into the inn's floor and walls, and gives the point where the
 * chimney smoke starts. SceneryNodes passes Floor and Walls to Lots.Bake, which keeps one result
 * for equal lots and may run them on a worker thread, so their result must depend on nothing but
 * the argument. Walls hands the private methods to the builder as callbacks. Those that take a
 * length draw in a local frame, with X along the wall and zero at its middle, Y up and Z across.
 * The door and gate leaves need no measures and are built once, with the type.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.World.Valley.Scenery.Materials;

namespace Pomvale.Content.World.Valley.Scenery;

/// <summary>The inn, cut open like a doll's house: tall walls on the far sides and low ones on the near.</summary>
internal static class Inn
{
    /// <summary>
    /// The tall walls, the eaves and the chimney follow this number, but windows, pictures, plates
    /// and sconces hang at fixed heights and would stay where they are.
    /// </summary>
    private const double Height = 11;

    /// <summary>Half of the door to the barn, with its hinge at the origin.</summary>
    public static Model DoorLeaf { get; } = new ModelBuilder()
        .Row(3, (0.95, 0, 0), (m, i) => m.Box((0.9, 7.4, 0.35), Wood.Varied(Chance(i))), (1.5, 0, 0))
        .Row(2, (0, 4.2, 0), m => m.Box((2.6, 0.4, 0.45), Iron), (1.4, 3.5, 0))
        .Sphere((0.25, 0.25, 0.45), Straw, (2.5, 3.6, 0), sides: 6)
        .Build();

    /// <summary>Half of the gate to the garden, likewise.</summary>
    public static Model GateLeaf { get; } = new ModelBuilder().Group(m => m.PicketFence(2.1f), (1.45, 0.1, 0)).Build();

    /// <summary>
    /// The layers are told apart by height, not by the order of the calls: planks at -0.02, kitchen
    /// tiles at 0, then the three mats at 0.01, 0.02 and 0.03. Two layers at one height would share
    /// a plane and flicker where they overlap.
    /// </summary>
    public static Model Floor(Lots lots) => new ModelBuilder()
        .Paving(lots.Inn, new(9, 2), Plank, joint: 0.07f, height: -0.02)
        .Chequer(lots.Kitchen, 2.85f, Palette.Cream, Palette.Teal.Lighter(0.5f), height: 0)
        .At(lots.Doors.Front, m => m
            .Flat(Outline.RoundedRectangle(6, 7, 0.6), Palette.Brick, (0, 0.01, -0.5))
            .Flat(Outline.RoundedRectangle(5.2, 6.2, 0.4), Palette.Amber, (0, 0.02, -0.5))
            .Flat(Outline.RoundedRectangle(4.7, 5.7, 0.3), Palette.Brick, (0, 0.03, -0.5)))
        .Build();

    /// <summary>
    /// Over the side door the plaster fills the wall from 7.5 up to Height, 3.5 units, and its beam
    /// starts at 7.4, just where the 7.4 high door leaves end. A change to the leaves' height has
    /// to be made here too.
    /// </summary>
    public static Model Walls(Lots lots)
    {
        // The trimmings of the east and north walls are placed from the world's zero, not from the
        // wall's end, so they keep their world position along the wall if the inn's plot is moved
        // or resized. The partitions do follow the kitchen: 5.5 units from one end of its front
        // and 6.5 from the other leave the way in between, so a front of 20 gets a gap of 8, and
        // one of 12 none.
        var (inn, kitchen, doors) = (lots.Inn, lots.Kitchen, lots.Doors);
        return new ModelBuilder()
            .FarSides(inn, doors, TallWall)
            .Along(new(inn.Min.X, inn.Max.Y), inn.Max, Eaves)
            .Along(new(inn.Max.X, inn.Min.Y), inn.Max, Eaves)
            .Box((6.4, Height + 4.2, 6.4), Palette.Brick.Lighter(0.1f), inn.Far + new Vector3(3.3f, 0, 3.3f))
            .RoundedBox((7.2, 0.9, 7.2), Stone, inn.Far + new Vector3(3.3f, (float)Height + 4.2f, 3.3f))
            .Cylinder(1.3, 2, Palette.Brick, ChimneyTop(lots) - Vector3.UnitY * 2, top: 1, sides: 8)
            .At(doors.Side, m => m
                .Box((doors.Side.Width, Height - 7.5, 1), Plaster, (0, 7.5, -0.5))
                .RoundedBox((doors.Side.Width + 1.6, 0.9, 1.8), Timber, (0, 7.4, -0.4)))
            .Along(new(kitchen.Min.X, kitchen.Max.Y), kitchen.Max, Splashback)
            .Along(new(kitchen.Max.X, kitchen.Min.Y), kitchen.Max, Splashback)
            .Along(new(inn.Max.X, inn.Min.Y), new(inn.Max.X, kitchen.Min.Y), (m, length) =>
                m.Bunting(length, (0, Height + 0.3, 0.8)))
            .Group(EastWallTrimmings, (inn.Max.X, 0, 0), (0, 270, 0))
            .Group(NorthWallTrimmings, (0, 0, inn.Max.Y), (0, 180, 0))
            .Along(kitchen.Min, new(kitchen.Min.X, kitchen.Max.Y), Partition)
            .Along(kitchen.Min, kitchen.Min + new Vector2(5.5f, 0), Partition)
            .Along(new(kitchen.Max.X - 6.5f, kitchen.Min.Y), new(kitchen.Max.X, kitchen.Min.Y), Partition)
            .NearSides(inn, doors, LowWall)
            .At(doors.Front, m => m.Mirror(m => m
                .RoundedBox((1.5, 3.6, 1.5), Stone, (doors.Front.Width / 2 + 0.5, 0, 0.3))
                .RoundedBox((1.9, 0.4, 1.9), Timber, (doors.Front.Width / 2 + 0.5, 3.6, 0.3))
                .Lantern((doors.Front.Width / 2 + 0.5, 4, 0.3))))
            .Along(new(doors.Front.At.X + 6, inn.Min.Y - 1.7f), new(inn.Max.X, inn.Min.Y - 1.7f), (m, length) =>
                m.Bays(length, 10.5, (m, i, _) => m.Planter(6.5f, i)))
            .Build();
    }

    /// <summary>
    /// Used for the pot in Walls and for the smoke, so the two can't drift apart. With a Height of
    /// 11 this is 18 up; the pot is 2 tall and starts at 16, a little inside the cap, which reaches
    /// from 15.2 to 16.1.
    /// </summary>
    public static Vector3 ChimneyTop(Lots lots) => lots.Inn.Far + new Vector3(3.3f, (float)Height + 7, 3.3f);

    /// <summary>
    /// The wall's body lies from Z -1 to 0, so its face is at zero and the trimmings stand out from
    /// there. The boards end at 3.4, where the upper rail begins. Their shades come from the bay's
    /// number and are the same at each build.
    /// </summary>
    private static void TallWall(ModelBuilder m, float length) => m
        .Box((length, Height, 1), Paint.Glow(Plaster, 0.25f), (0, 0, -0.5))
        .Bays(length, 1.5, (m, i, width) => m.Box((width - 0.08, 3.4, 0.2), Palette.Teal.Varied(Chance(i), 0.04f), (0, 0, 0.05)))
        .Box((length, 0.4, 0.5), Timber, (0, 3.4, 0.05))
        .Box((length, 0.6, 0.45), Timber, (0, 0, 0.05))
        .Mirror(m => m
            .Box((0.9, Height, 1.6), Timber, (length / 2 - 0.35, 0, -0.4))
            .Box((0.5, 3.2, 0.4), Timber, (length / 2 - 0.5, Height - 2.8, 0.1), (0, 0, 45)));

    /// <summary>What is left of the roof: a strip that rises away from the room.</summary>
    private static void Eaves(ModelBuilder m, float length) => m
        .Box((length, 0.9, 1.7), Timber, (0, Height - 0.7, -0.35))
        .Group(m => m.Roof(length + 1, 6.4, 2.2, Palette.Brick, default), (0, Height, -3));

    /// <summary>
    /// Four rows of tiles, chequered by column plus row, with blue in place of the chequer at the
    /// even columns of the last row. At 0.33 they lie just in front of the tall wall's rails, whose
    /// faces reach 0.3; any nearer the wall and the rails would cut through the tiles.
    /// </summary>
    private static void Splashback(ModelBuilder m, float length) => m.Bays(length - 1, 1.5, (m, column, width) =>
        m.Row(4, (0, 1.4, 0), (m, row) => m.Decal(
            Outline.Rectangle(width, 1.4),
            Paint.Glow(row == 3 && column % 2 == 0 ? 0x61B7D8u : (column + row) % 2 == 0 ? 0xF2FAF8u : 0xE4EEECu, 0.55f)),
            (0, 2.8, 0.33)));

    // Across this wall local X is the world's Z, and each thing hangs in a gap between the facilities.
    private static void EastWallTrimmings(ModelBuilder m) => m
        .Window(3.2, 3.8, Palette.Brick, (-17, 4.8, 0))
        .Window(3, 3.4, Palette.Teal, (28, 6, 0))
        .Group(m => Picture(m, 4.4), (16.5, 6.6, 0))
        .Group(m => Picture(m, 3.4), (2, 6.8, 0))
        .Group(Sconce, (-3.3, 6, 0))
        .Group(Sconce, (7.2, 6, 0))
        .Group(Sconce, (21, 6, 0))
        .Row(2, (11, 0, 0), m => m.Box((0.8, Height, 0.7), Timber), (18.3, 0, 0))
        .Row(3, (1.8, 0, 0), Plate, (36, 8.2, 0.1));

    // Here local X runs against the world's.
    private static void NorthWallTrimmings(ModelBuilder m) => m
        .Window(3.8, 4.2, Palette.Brick, (17, 5.2, 0))
        .Row(2, (14, 0, 0), m => m.Window(3, 3.3, Palette.Teal, default), (-12, 6.1, 0))
        .Box((0.8, Height, 0.7), Timber, (10, 0, 0))
        .Group(Sconce, (11.8, 6, 0))
        .Row(3, (1.8, 0, 0), Plate, (5.5, 8.4, 0.1))
        .Row(2, (14, 0, 0), m => m
            .Box((5, 0.25, 0.3), Iron, (0, 9, 0.2))
            .Row(3, (1.6, 0, 0), (m, i) => m
                .Box((0.22, 1.3, 0.2), Timber, (0, 7.8, 0.3))
                .Extrude(Outline.Ellipse(0.55 + i * 0.1, 0.55 + i * 0.1, 10), 0.4, 0xDD8A4E, (0, 7.3, 0.3))), (-19, 0, 0));

    /// <summary>
    /// The number is the place in the row, counted from zero, so of three plates the middle one is
    /// rose. The plate is 0.2 thick about its centre, and the white lies at 0.12, just clear of the
    /// face at 0.1.
    /// </summary>
    private static void Plate(ModelBuilder m, int number) => m
        .Extrude(Outline.Ellipse(0.75, 0.75, 10), 0.2, number == 1 ? Palette.Rose : Palette.Sky)
        .Decal(Outline.Ellipse(0.45, 0.45, 10), Color.White, (0, 0, 0.12));

    /// <summary>
    /// The arm reaches from the wall at Z 0 out to 1, and the lantern stands near its end.
    /// </summary>
    private static void Sconce(ModelBuilder m) => m.Box((0.3, 0.25, 1), Iron, (0, -0.2, 0.5)).Lantern((0, 0, 0.9));

    /// <summary>
    /// Drawn 4.4 wide and then scaled as a whole, so a width of 3.4 also shrinks the height from
    /// 3.3 to 2.55. The hill and the yellow disc can share the depth 0.24 only because they don't
    /// overlap.
    /// </summary>
    private static void Picture(ModelBuilder m, double width) => m.Group(m => m
        .Extrude(Outline.Rectangle(4.4, 3.3), 0.4, Palette.Amber.Darker(0.1f))
        .Decal(Outline.Rectangle(3.7, 2.6), Paint.Glow(0xBFE8F7, 0.4f), (0, 0, 0.22))
        .Decal([(-1.85, -1.3), (1.85, -1.3), (1.85, 0), (0.9, 0.3), (-0.3, -0.5), (-1.85, -0.1)], Palette.Leaf, (0, 0, 0.24))
        .Decal(Outline.Ellipse(0.4, 0.4, 8), Straw, (-0.9, 0.6, 0.24)), scale: width / 4.4);

    private static void Partition(ModelBuilder m, float length) => m
        .Box((length, 2.6, 0.7), Palette.Teal)
        .RoundedBox((length + 0.6, 0.4, 1.2), Wood, (0, 2.6, 0));

    /// <summary>
    /// The second argument of Chance gives the stones' shade its own number; without it the taller
    /// stones would also be the lighter ones. The stones start 0.2 below the floor and are deeper
    /// than the plaster, so they show on both faces.
    /// </summary>
    private static void LowWall(ModelBuilder m, float length) => m
        .Box((length, 1.9, 0.9), Plaster, (0, 0, 0.45))
        .Bays(length, 2.1, (m, i, width) =>
            m.Box((width - 0.1, 0.9 + Chance(i) * 0.25, 1.2), Stone.Varied(Chance(i, 1), 0.1f), (0, -0.2, 0.5)))
        .RoundedBox((length + 0.3, 0.45, 1.35), Wood, (0, 1.9, 0.45))
        .Posts(length, 10, (m, _) => m.RoundedBox((1, 2.8, 1.5), Timber, (0, 0, 0.45)));
}
