/*
 * Builds the flower models from simple shapes. Planted lays out a bed of three rows of three and
 * calls back for each plant, and Sprouts and Blooms differ only in what they draw there. Stalk
 * puts a tilted Head on a stem for the beds and the bunch, while Sign and Blossom use Head without
 * a stem. Head and the heights go by the flower's name, and a name without a case of its own gets
 * the plain flower with eight petals.
 */
using Pomvale.Engine.Models;

namespace Pomvale.Content.Progression.FlowerFarm;

/// <summary>The four flowers: in their beds, cut, and one by one. Every head looks along +Z and upward.</summary>
public static class FlowerModels
{
    /// <summary>The turn, on a bed, at which a thing faces the camera.</summary>
    public const float ToCamera = 45;

    private static readonly Paint Stem = 0x4F9E4A;
    private static readonly Paint Leaves = Paint.Gradient(0x4F9E4A, 0x8BD06B);

    /// <summary>The sign in the corner of an empty bed.</summary>
    public static Model Sign(FlowerTuning kind) => new ModelBuilder().Group(
        b => b.Box((0.16, 1.2, 0.12), 0x7A5234).RoundedBox((1.2, 1, 0.16), 0xEBCF96, (0, 0.8, 0.1))
            .Group(b => Head(b, kind), (0, 1.3, 0.2), (90, 0, 0), (0.5, 0.2, 0.5)),
        (1.5, 0, 2.1),
        (0, ToCamera, 0)).Build();

    /// <summary>
    /// The number of the plant, 0 to 8, turns its three leaves by 40 degrees a step, so that no two
    /// sprouts in a bed stand alike.
    /// </summary>
    public static Model Sprouts() => Planted((b, i) => b
        .Rod(0, (0, 0.7, 0), 0.07, Stem, sides: 4)
        .Ring(3, 0.36, b => b.Sphere((0.24, 0.07, 0.46), Leaves, turn: (-35, 0, 0), sides: 5), (0, 0.7, 0), (0, i * 40, 0)));

    public static Model Blooms(FlowerTuning kind) => Planted((b, i) =>
    {
        // The switch binds before the plus, so the addition holds for all kinds. i * 7 % 4 runs 0,
        // 3, 2, 1 and over again, which makes a rose 1.9, 2.41, 2.24 or 2.07 high: uneven, yet the
        // same at each build.
        var height = kind.Name switch { "Sunflower" => 3.1, "Rose" => 1.9, "Bell" => 2.2, _ => 1.5 } + i * 7 % 4 * 0.17;
        Stalk(b, kind, height);
        if (kind.Name == "Rose") b.Sphere((0.7, 0.6, 0.7), Paint.Gradient(0x2F7040, 0x4F9E4A), (0, 0.9, 0), sides: 6);
        // The limit is on the height, not the kind. Sunflowers, from 3.1, always pass it, and a
        // bell only with an addition of 0.34 or more, as 2.2 + 0.34 = 2.54. Roses end at 2.41.
        b.If(height > 2.5, b => b.Mirror(b => b.Sphere((0.5, 0.07, 0.28), Leaves, (0.45, height / 2, 0), (0, 0, 25), sides: 5)));
    });

    /// <summary>Cut flowers that stand in something, whose mouth is at the origin.</summary>
    public static Model Bunch(FlowerTuning kind) => new ModelBuilder()
        .Ring(4, 0.2, b => b.Group(b => Stalk(b, kind, 1.1, pitch: 15), turn: (32, 0, 0), scale: 0.8))
        .Group(b => Stalk(b, kind, 1.8), scale: 0.8)
        .Build();

    public static Model Blossom(FlowerTuning kind) => new ModelBuilder(detail: 2).Group(b => Head(b, kind), turn: (35, 0, 0)).Build();

    public static Model WateringCan() => new ModelBuilder()
        .Cylinder(1, 1.8, 0x5FB8AE, (0, -0.9, 0), top: 0.85, bevel: 0.12)
        .Rod((0.8, -0.5, 0), (2.1, 0.7, 0), 0.2, 0x5FB8AE)
        .Rod((2, 0.6, 0), (2.4, 1, 0), 0.2, 0xFFCB45, endRadius: 0.5)
        .Torus(0.7, 0.13, 0x3F8F88, (-1, 0.1, 0), (90, 0, 0))
        .Build();

    /// <summary>
    /// Numbers the plants row by row, so plant 1 of row 2 is 7. Rows shift by 0.2 to alternate
    /// sides, and the turns are 33, 45 or 57 degrees, which keeps the heads roughly towards the
    /// camera.
    /// </summary>
    private static Model Planted(Action<ModelBuilder, int> plant) => new ModelBuilder()
        .Row(3, (0, 0, 1.45), (b, row) => b.Row(3, (1.7, 0, 0), (b, i) => b
            .Group(b => plant(b, row * 3 + i), (row % 2 * 0.4 - 0.2, 0, 0), (0, ToCamera + (row + i) % 3 * 12 - 12, 0))))
        .Build();

    /// <summary>
    /// The head lies flat until the pitch tips it forward. Sunflowers tip further: 35 becomes 56.
    /// </summary>
    private static void Stalk(ModelBuilder b, FlowerTuning kind, double height, double pitch = 35) => b
        .Rod(0, (0, height, 0), 0.08, Stem, sides: 4)
        .Group(b => Head(b, kind), (0, height, 0.05), (kind.Name == "Sunflower" ? pitch * 1.6 : pitch, 0, 0));

    /// <summary>It lies flat, facing up.</summary>
    private static void Head(ModelBuilder b, FlowerTuning kind) => _ = kind.Name switch
    {
        "Sunflower" => Petals(b, kind, count: 11, reach: 0.66).Dome((0.46, 0.22, 0.46), 0x6B4226, (0, 0.06, 0), sides: 8),
        "Rose" => b.Sphere((0.3, 0.42, 0.3), kind.Petals.Darker(0.25f), (0, 0.3, 0), sides: 6)
            .Ring(3, 0.24, b => b.Sphere((0.34, 0.36, 0.16), kind.Petals, sides: 5), (0, 0.3, 0))
            .Ring(5, 0.44, b => b.Sphere((0.34, 0.3, 0.12), kind.Petals.Lighter(0.12f), turn: (40, 0, 0), sides: 5), (0, 0.14, 0)),
        "Bell" => b.Ring(3, 0.42, (b, i) => b.Lathe(
            [(0, -0.4), (0.42, -0.45), (0.29, -0.25), (0.26, 0.1), (0, 0.28)],
            Paint.Gradient(kind.Petals.Lighter(0.35f), kind.Petals),
            (0, i * 0.15, 0),
            (-35, 0, 0),
            sides: 6)),
        _ => Petals(b, kind, count: 8, reach: 0.44).Dome((0.24, 0.18, 0.24), 0xFFC928, (0, 0.05, 0), sides: 6),
    };

    private static ModelBuilder Petals(ModelBuilder b, FlowerTuning kind, int count, double reach) =>
        b.Ring(count, reach, b => b.Slab(Outline.Ellipse(0.17, 0.33, 6), 0.05, kind.Petals, turn: (-12, 0, 0)));
}
