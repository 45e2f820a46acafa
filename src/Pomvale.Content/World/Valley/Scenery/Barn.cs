/*
 * Builds the barn's two looks as models whose origin is the middle of the lot. Open works in plan
 * coordinates, so that walls can be matched with the plan's doors, and shifts the whole group back
 * by the barn's centre at the end. Shut lays out its own plots about the origin and needs no such
 * shift. Both share the wall height and the Boards cladding.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.World.Valley.Scenery.Materials;

namespace Pomvale.Content.World.Valley.Scenery;

/// <summary>The old barn: shut and weathered while it is for sale, and opened up as the buffet's hall.</summary>
internal static class Barn
{
    /// <summary>
    /// Wall height up to the eaves, for both looks. Roofs, beams and the corner tower are placed
    /// from it, so they move along when it changes.
    /// </summary>
    private const double Height = 11;

    public static Model Open(Lots lots)
    {
        var (barn, doors) = (lots.Barn, lots.Doors);
        // The far walls stand 11 high but the near ones only 2, which leaves the floor in view
        // from the camera. The three layers of the rug lie 0.01 apart in height so that their
        // surfaces don't flicker through each other. The tower's box is 14.5 high, and its spire
        // starts at that same height.
        return new ModelBuilder().Group(m => m
            .Paving(barn, new(4.4f, 3.2f), Color.Hex(0xEBC9A0), joint: 0.14f)
            .Group(m => m
                .Flat(Outline.RoundedRectangle(29, 19, 8, 6), BarnRed, (0, 0.02, 0))
                .Flat(Outline.RoundedRectangle(27.6, 17.6, 7.3, 6), Palette.Cream, (0, 0.03, 0))
                .Flat(Outline.RoundedRectangle(26.6, 16.6, 6.8, 6), Palette.Teal, (0, 0.04, 0)), lots.BuffetCounter)
            .FarSides(barn, doors, (m, length) => m
                .Group(m => Boards(m, length, Height, BarnRed), (0, 0, -0.5))
                .Posts(length - 0.8f, 13, (m, _) => m.Box((0.9, Height, 1.5), Palette.Cream, (0, 0, -0.4)).Lantern((0, 6.5, 0.9)))
                .Bays(length, 13, (m, _, width) => m.Window(3.2, 3.6, Palette.Cream, (0, 5.6, 0)))
                .Box((length, 0.5, 1.3), Palette.Cream, (0, 3.4, -0.4))
                .Box((length, 0.8, 1.6), Palette.Cream, (0, Height - 0.6, -0.4))
                .Bunting(length, (0, Height - 0.6, 0.5))
                .Roof(length + 1, 6, 2.2, Color.Hex(0x6E8BA8), (0, Height, -2.8)))
            .Box((5.8, Height + 3.5, 5.8), Palette.Cream, barn.Far + new Vector3(3, 0, 3))
            .Prism(4, 3.8, 3.5, BarnRed, barn.Far + new Vector3(3, (float)Height + 3.5f, 3), top: 0)
            .NearSides(barn, doors, (m, length) => m.Group(m => m
                .Group(m => Boards(m, length, 2, BarnRed))
                .RoundedBox((length + 0.3, 0.45, 1.3), Palette.Cream, (0, 2, 0))
                .Posts(length, 10, (m, _) => m.RoundedBox((1, 3, 1.4), Palette.Cream)), (0, 0, 0.5))), -barn.Centre)
            .Build();
    }

    /// <summary>
    /// The closed barn is smaller than its lot: 5 units are left free at each X side and 6 at each
    /// Z side, which the weedy yard fills.
    /// </summary>
    public static Model Shut(Lots lots)
    {
        var (width, depth) = (lots.Barn.Size.X - 10, lots.Barn.Size.Y - 12);
        var faded = Color.Lerp(BarnRed, Stone, 0.28f);
        Plot yard = new(-lots.Barn.Size / 2, lots.Barn.Size / 2);
        // The building's walls within the yard. The plants are also tested against it, to keep 1.5
        // units off the walls.
        Plot inside = new(new(-width / 2, -depth / 2), new(width / 2, depth / 2));
        // The gable peaks at 11 + 8 = 19, and the roof's ridge at 10.3 + 8.8 = 19.1, so the roof
        // just covers it; change these together. The hole with its planks is tilted to lie on the
        // near slope, about halfway up. Plants are left out where X + Z reaches 12, which is the
        // far corner behind the barn.
        return new ModelBuilder()
            .Flat(Outline.RoundedRectangle(yard.Size.X, yard.Size.Y, 5), 0xB4B56E, (0, -0.03, 0))
            .Extrude([(-depth / 2, 0), (depth / 2, 0), (depth / 2, Height), (0, Height + 8), (-depth / 2, Height)],
                width - 0.4, faded.Darker(0.1f), turn: (0, 90, 0))
            .Roof(width + 3, depth + 3, 8.8, Color.Hex(0x7F8A96), (0, Height - 0.7, 0))
            .Group(m => m
                .Flat(Outline.Star(3.2, 5, 0.75), Iron.Darker(0.3f), (5, 0.3, 1))
                .Row(3, (1.5, 0, 0), (m, i) =>
                    m.Box((0.9, 0.3, 6.5), Wood.Varied(Chance(i)), turn: (0, i * 14 - 18, 0)), (5, 0.35, 1))
                .Scatter(7, 3.6, (m, i) => m.Dome((1.7 - i * 0.15, 0.7, 1.3), 0x7DA85C, sides: 6), (-8, 0, -2.5)),
                (0, Height + 4.3, -depth / 4 - 0.7), (-31, 0, 0))
            .NearSides(inside, lots.Doors, (m, length) => m
                .Group(m => Boards(m, length, Height - 0.6, faded))
                .Mirror(m => m
                    .Box((1, Height - 0.6, 1.4), Stone, (length / 2 - 0.2, 0, 0))
                    .Extrude(Outline.Rectangle(3.4, 3.4), 1.2, Iron, (length / 3, 6, 0))
                    .Group(m => Cross(m, 4.8, 35, Wood), (length / 3, 6, 0.7)))
                .Box((9.4, 8.6, 1.2), Stone)
                .Box((8, 7.9, 1.4), faded.Darker(0.25f))
                .Group(m => Cross(m, 10.4, 43, Stone), (0, 4, 0.8))
                .Row(4, (0.5, 2, 0), (m, i) => m.Sphere((2.3 - i * 0.35, 1.6, 0.9), Foliage.Lighter(i * 0.06f), (i % 2, 0, 0),
                    sides: 7), (-length / 2 + 2, 4, 0.6)))
            .Extrude(Outline.Ellipse(1.7, 1.7, 12), 0.6, Iron, (-width / 2, Height + 2.6, 0), (0, 90, 0))
            .Strew(yard.Grown(-1), 4.2f, (m, n) =>
                _ = n % 4 == 0 ? m.Add(Plants.Bramble, scale: 0.8) : m.Tuft(Color.Hex(0x9DB055), 2.2),
                at => !inside.Grown(1.5f).Contains(at) && at.X + at.Z < 12)
            .Add(VillageProps.Hay, (width / 2 - 3, 0, -depth / 2 - 3.4))
            .Build();
    }

    /// <summary>
    /// Boards fill the length exactly: 10 units give 6 bays of 1.67, each board 0.05 narrower to
    /// leave a joint. Every other board is 0.1 thicker, so that neighbours stand apart.
    /// </summary>
    private static void Boards(ModelBuilder m, float length, double height, Color color) =>
        m.Bays(length, 1.6, (m, i, width) =>
            m.Box((width - 0.05, height, 0.9 + i % 2 * 0.1), color.Varied(Chance(i, (int)length))));

    /// <summary>
    /// The two bars sit 0.06 apart in depth, so their faces don't coincide where they cross.
    /// </summary>
    private static void Cross(ModelBuilder m, double length, double angle, Color color) =>
        m.Row(2, (0, 0, 0.06), (m, i) =>
            m.Extrude(Outline.Rectangle(length, 0.7), 0.3, color, turn: (0, 0, i == 0 ? angle : -angle)));
}
