/*
 * Builds the garden's two looks as models: Open for the tended lawn and Overgrown for the thicket.
 * Both draw in plan coordinates, where the gates, the lake and the sign are given, and then shift
 * everything by the garden's centre, so that the model's origin is its middle. Tests on strewn
 * plants run before that shift and so compare plan positions.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.World.Valley.Scenery.Materials;

namespace Pomvale.Content.World.Valley.Scenery;

/// <summary>The garden: a thicket while it is for sale, and a striped lawn with gravel walks once it is cleared.</summary>
internal static class Garden
{
    public static Model Open(Lots lots)
    {
        var (garden, front, side) = (lots.Garden, lots.Doors.GardenFront, lots.Doors.GardenSide);
        // The first two walks lead from the front and side gates and end on the same line, 2.5
        // beyond the side gate's Z, so they meet in a clean corner. The third has its Z written
        // out here, and does not follow the garden if the plan moves it.
        Plot[] walks =
        [
            new(new(front.At.X - 2.8f, garden.Min.Y - 2), new(front.At.X + 2.8f, side.At.Y + 2.5f)),
            new(new(front.At.X, side.At.Y - 2.5f), new(garden.Max.X, side.At.Y + 2.5f)),
            new(new(garden.Min.X + 2, -12.4f), new(garden.Max.X - 4, -9.6f)),
        ];
        return new ModelBuilder().Group(m =>
        {
            // The lawn lies at -0.06 and the gravel at -0.03, so the walks and the lake's surround
            // cover the chequers.
            m.Chequer(garden, 6.5f, Color.Hex(0x9BD474), Color.Hex(0x91CD6C), height: -0.06)
                .Disc(13.5, Gravel, lots.Lake with { Y = -0.03f });
            foreach (var walk in walks) m.Cover(walk, Gravel, -0.03);
            // The gravel round the lake has a radius of 13.5, so flowers start half a unit beyond
            // it. They also keep 0.6 off the walks.
            m.Strew(garden.Grown(-1), 4.6f, (m, n) => m.Flower(n, height: 0.4),
                    at => Vector3.Distance(at, lots.Lake) > 14 && !walks.Any(walk => walk.Grown(0.6f).Contains(at)))
                .NearSides(garden, lots.Doors, (m, length) => m.PicketFence(length))
                .FarSides(garden, lots.Doors, (m, length) => m.Group(m => m.Hedge(length - 1.5f, 2.6), (0, 0, -0.6)))
                .At(front, m => RoseArch(m, front.Width))
                .At(side, m => RoseArch(m, side.Width));
        }, -garden.Centre).Build();
    }

    public static Model Overgrown(Lots lots)
    {
        var (garden, sign) = (lots.Garden, lots.GardenSign);
        // Fences stop at doorways, so a rail fence of the gate's own width bars the front one.
        return new ModelBuilder().Group(m => m
            .Cover(garden, 0x7FA85C, -0.06)
            .Strew(garden.Grown(-4), 11, (m, n) =>
                m.Flat(Outline.Ellipse(4.5, 3, 9), n % 2 == 0 ? 0x97AD60u : 0x73A058u, (0, -0.05 + n % 4 * 0.005, 0)))
            .Flat(Outline.Ellipse(8.5, 7, 14), Soil.Lighter(0.15f), lots.Lake with { Y = -0.02f })
            .Flat(Outline.Ellipse(6.5, 5, 12), 0x6FA99A, lots.Lake)
            .Strew(garden.Grown(-2), 9, (m, n) => _ = n % 6 == 0 ? Stump(m) : m.Add(Plants.Bramble), IsClear)
            .Strew(garden.Grown(-1), 6, (m, n) =>
                _ = n % 5 == 0 ? m.Flower(3, height: 2) : m.Tuft(Color.Hex(0xA9B95B), 2.3), IsClear)
            .NearSides(garden, lots.Doors, BrokenFence)
            .FarSides(garden, lots.Doors, BrokenFence)
            .At(lots.Doors.GardenFront, m => m.RailFence(lots.Doors.GardenFront.Width)), -garden.Centre).Build();

        // Shared by both strewings, so that neither brambles nor tufts cover the old pond or the
        // sign.
        bool IsClear(Vector3 at) => Vector3.Distance(at, lots.Lake) > 8 && Vector3.Distance(at, sign) > 5;
    }

    /// <summary>
    /// Returns the builder so that a conditional can choose between this and a bramble. Each
    /// toadstool's cap uses the same height as its stalk, 0.8 or 1.2.
    /// </summary>
    private static ModelBuilder Stump(ModelBuilder m) => m
        .Cylinder(1.7, 1.7, Timber, top: 1.3, sides: 8)
        .Disc(1.1, Plank, (0, 1.72, 0), sides: 8)
        .Row(2, (1.2, 0, 0.6), (m, i) => m
            .Cylinder(0.22, 0.8 + i * 0.4, Palette.Cream, sides: 5)
            .Dome((0.7, 0.55, 0.7), Apple, (0, 0.8 + i * 0.4, 0), sides: 7), (2.4, 0, 0));

    /// <summary>
    /// Pickets whose chance is 0.22 or less are left out, while the rail runs on behind the gap.
    /// Different second numbers keep height, shade and lean from following one another.
    /// </summary>
    private static void BrokenFence(ModelBuilder m, float length) => m
        .Box((length, 0.3, 0.2), Stone.Darker(0.2f), (0, 1.2, -0.2))
        .Posts(length, 1.6, (m, i) => m.If(Chance(i, 5) > 0.22, m =>
            m.Box((0.7, 1.8 + Chance(i) * 0.9, 0.2), Stone.Varied(Chance(i, 2), 0.12f), turn: (0, 0, Chance(i, 3) * 26 - 13))));

    private static void RoseArch(ModelBuilder m, float width) => m
        .Mirror(m => m.Box((0.5, 5.5, 0.9), Palette.Cream, (width / 2, 0, 0)))
        .Row(9, default, (m, i) =>
        {
            // The row has no step, so this alone places the nine blooms. Dividing by 8.0 takes
            // them from 0 to 180 degrees: the first and last land on the tops of the posts, and
            // number 4 at the crown.
            var (sin, cos) = Math.SinCos(i / 8.0 * Math.PI);
            m.Group(m => m
                .Sphere(0.9, Paint.Gradient(Foliage, Palette.Leaf), sides: 6)
                .Sphere(0.42, Palette.Rose.Lighter(i % 2 * 0.4f), (0, 0.5, 0.6), sides: 5),
                    (cos * width / 2, 5.5 + sin * width / 2.2, 0));
        });
}
