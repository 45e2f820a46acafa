/*
 * Models the piles and litter in code, from simple solids chained on a ModelBuilder. Each model is
 * built once, when the class is initialised, and is kept in one of two dictionaries. PileAssets
 * wraps every entry in a template that calls PileNodes, so many nodes on the map can show one
 * model.
 */
using Pomvale.Engine.Models;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Content.Economy.Piles;

/// <summary>What lies on the floor. Piles glow a little, so that they catch the eye in the shade too.</summary>
public static class PileModels
{
    /// <summary>
    /// These paints must stay above the two dictionaries. Static fields are initialised in textual
    /// order, and the dictionaries call the model methods at once, so a paint declared further down
    /// would still be unset when used.
    /// </summary>
    private static readonly Paint Gold = Paint.Glow(0xFFD52E, 0.5f);
    private static readonly Paint DeepGold = Paint.Glow(0xEE9418, 0.35f);
    private static readonly Paint Milling = Paint.Glow(0xA85A12, 0.2f);
    private static readonly Paint China = Paint.Glow(Color.White, 0.3f);
    private static readonly Paint Glaze = Paint.Glow(0x49B3A6, 0.3f);
    private static readonly Paint Glint = Paint.Glow(Color.White, 0.9f);

    /// <summary>
    /// A new entry here becomes a pile template in PileAssets.Config under the same currency.
    /// </summary>
    public static IReadOnlyDictionary<CurrencyType, Model> Piles { get; } = new Dictionary<CurrencyType, Model>
    {
        [CurrencyType.Money] = Coins(),
        [CurrencyType.Like] = Heart(),
        [CurrencyType.Dishes] = Plates(),
        [CurrencyType.Gem] = Gem(),
    };

    /// <summary>
    /// PileAssets takes just the values, so the keys serve as names for the reader.
    /// </summary>
    public static IReadOnlyDictionary<string, Model> Litter { get; } = new Dictionary<string, Model>
    {
        ["AppleCore"] = AppleCore(),
        ["BananaSkin"] = BananaSkin(),
        ["SpiltCup"] = SpiltCup(),
        ["FishBones"] = FishBones(),
    };

    /// <summary>One coin with an apple on it stands on two that lie.</summary>
    private static Model Coins() => new ModelBuilder()
        .Cylinder(0.95, 0.3, Paint.Gradient(Milling, Gold), at: (0.45, 0, 0.2), sides: 10)
        .Cylinder(0.95, 0.3, Paint.Gradient(Milling, Gold), at: (-0.35, 0.26, -0.15), sides: 10)
        .Group(coin => coin.MirrorZ(face => face
            .Lathe([(1.38, 0), (1.38, 0.13), (1.25, 0.16)], Milling, turn: (90, 0, 0), sides: 14)
            .Lathe([(1.25, 0.16), (1.1, 0.27), (0.92, 0.27), (0.86, 0.15)], Gold, turn: (90, 0, 0), sides: 14)
            .Decal(Outline.Ellipse(0.9, 0.9, 14), DeepGold, at: (0, 0, 0.16))
            .Mirror(half => half.Decal(Outline.Ellipse(0.36, 0.46, 10), Gold.Lighter(0.45), at: (0.17, -0.1, 0.2)))
            .Decal(Outline.Leaf(0.26, 0.46), Gold.Lighter(0.45), at: (0, 0.32, 0.2), turn: (0, 0, -30))), at: (0, 1.85, 0))
        .Build();

    /// <summary>
    /// Two leaning drops, one the mirror image of the other, overlap to form the lobes and the
    /// point. The outer scale flattens them in depth: the widest radius of 0.8 becomes 0.8 × 0.75 =
    /// 0.6. The glint is repeated on the back, so it shows from both sides.
    /// </summary>
    private static Model Heart()
    {
        var rose = Paint.Glow(0xFF5F7E, 0.35f);
        return new ModelBuilder()
            .Group(heart => heart
                .Mirror(half => half.Lathe(
                    [(0, -1.3), (0.3, -1.1), (0.68, -0.35), (0.8, 0.25), (0.68, 0.72), (0.36, 1), (0, 1.08)],
                    rose, at: (0.5, 0.1, 0), turn: (0, 0, -25), sides: 10))
                .MirrorZ(side => side.Sphere((0.2, 0.26, 0.12), Glint, at: (-0.75, 0.62, 0.64), sides: 6)),
                at: (0, 1.6, 0), scale: (1, 1, 0.75))
            .Build();
    }

    /// <summary>
    /// The index runs from 0 to 2: the middle plate is glazed, and the tilt of 5 * (i - 1) gives
    /// -5, 0 and 5 degrees, so the stack looks uneven. Only the top plate gets a star, 0.03 above
    /// its floor at 0.24 so that the two surfaces don't coincide.
    /// </summary>
    private static Model Plates() => new ModelBuilder()
        .Row(3, step: (0.12, 0.42, 0), (stack, i) => stack.Group(plate => plate
            .Lathe([(0.6, 0), (1.4, 0.36), (1.4, 0.46), (1.15, 0.44), (0, 0.1)], i == 1 ? Glaze : China, sides: 12)
            .If(i == 2, top => top
                .Lathe([(1.15, 0.44), (0.95, 0.36)], Glaze, sides: 12)
                .Lathe([(0.95, 0.36), (0.7, 0.24), (0, 0.24)], China, sides: 12)
                .Flat(Outline.Star(0.45), Gold, at: (0, 0.27, 0))), turn: (0, 0, 5 * (i - 1))), at: (0, 0.55, 0))
        .Build();

    /// <summary>
    /// Two six-sided prisms meet at height 1.9 with equal radii of 1.15, so no step shows at the
    /// girdle. The lower one is turned over and narrows to nothing, which puts its point at 1.9 -
    /// 1.5 = 0.4 above the floor.
    /// </summary>
    private static Model Gem() => new ModelBuilder()
        .Prism(6, 1.15, 1.5, Paint.Glow(Paint.Gradient(0x45B6F0, 0x2A86D0), 0.4f), at: (0, 1.9, 0), turn: (180, 0, 0), top: 0)
        .Prism(6, 1.15, 0.65, Paint.Glow(Paint.Gradient(0x58C8F5, 0xBDF0FF), 0.3f), at: (0, 1.9, 0), top: 0.62)
        .Build();

    /// <summary>
    /// Built upright around its own centre, then tipped by 80 degrees as one group. The lift of
    /// 0.78 equals the radius of the red ends, so the fallen core lies about on the floor; change
    /// the two together.
    /// </summary>
    private static Model AppleCore() => new ModelBuilder()
        .Group(core => core
            .Lathe([(0.72, -0.6), (0.36, -0.3), (0.32, 0.2), (0.72, 0.6)], 0xF6E6B4, sides: 8)
            .Dome((0.78, 0.5, 0.78), 0xD8483A, at: (0, 0.6, 0), sides: 8)
            .Dome((0.78, 0.45, 0.78), 0xD8483A, at: (0, -0.6, 0), turn: (180, 0, 0), sides: 8)
            .Ring(3, 0.33, pip => pip.Sphere((0.09, 0.16, 0.07), Palette.Brown, sides: 4))
            .Rod((0, 1, 0), (0.15, 1.6, 0), 0.08, Palette.Brown, sides: 4)
            .Extrude(Outline.Leaf(0.45, 0.8), 0.06, Palette.Leaf, at: (0.1, 1.3, 0), turn: (0, 0, -55)),
            at: (0, 0.78, 0), turn: (0, 45, 80))
        .Build();

    /// <summary>
    /// One peel is repeated four times around the centre, thinning from 0.36 to 0.1 as it droops
    /// and lifting a little at the tip. The stub ends at 0.7 + 0.8 = 1.5 and the stalk starts at
    /// 1.45, so they overlap and leave no gap.
    /// </summary>
    private static Model BananaSkin() => new ModelBuilder()
        .Ring(4, 0, peel => peel.Tube(
            [(0, 1, 0.1), (0, 0.4, 0.5), (0, 0.22, 1.1), (0.2, 0.3, 1.7)], 0.36, 0xF3D040, endRadius: 0.1, sides: 5),
            turn: (0, 20, 0))
        .Cylinder(0.42, 0.8, 0xF3D040, at: (0, 0.7, 0), top: 0.16, sides: 6)
        .Rod((0, 1.45, 0), (0.15, 1.85, 0), 0.15, Palette.Brown, sides: 5)
        .Build();

    /// <summary>
    /// The puddle stays outside the cup's group, so the 84 degree turn that lays the cup down does
    /// not tip it. The cup's profile runs up the outside and back down the inside to 0.2, which
    /// makes it hollow with a thick bottom.
    /// </summary>
    private static Model SpiltCup() => new ModelBuilder()
        .Flat(Outline.Ellipse(1.05, 0.8), 0x9A5F2C, at: (0.9, 0.08, -0.6))
        .Disc(0.3, 0x9A5F2C, at: (2, 0.08, 0.2), sides: 8)
        .Group(cup => cup
            .Lathe([(0, 0), (0.45, 0), (0.68, 1.6), (0.6, 1.6), (0.4, 0.2), (0, 0.2)], Palette.Cream, sides: 10)
            .Lathe([(0.55, 0.5), (0.64, 1.1)], Palette.Rose, sides: 10)
            .Rod((0, 0.4, 0), (0.35, 2.3, 0), 0.08, Palette.Teal, sides: 4), at: (-1, 0.55, 0.6), turn: (84, 135, 0))
        .Build();

    /// <summary>
    /// The ribs come in mirrored pairs that lengthen toward the head: 0.45, 0.58 and 0.71 to the
    /// side. The pupil lies 0.02 above the white of the eye, enough to be drawn over it.
    /// </summary>
    private static Model FishBones() => new ModelBuilder()
        .Group(fish => fish
            .Rod((0, 0, -1.2), (0, 0, 0.8), 0.11, Palette.Cream, sides: 5)
            .Row(3, step: (0, 0, 0.48), (ribs, i) => ribs.Mirror(rib =>
                rib.Rod((0, 0, 0), (0.45 + 0.13 * i, 0, -0.25), 0.1, Palette.Cream, sides: 4)), at: (0, 0, -0.1))
            .Slab([(-0.7, 0.7), (0.7, 0.7), (0.5, 1.35), (0, 1.8), (-0.5, 1.35)], 0.3, 0x6F9DB8, at: (0, -0.15, 0))
            .Slab([(0, -1), (-0.65, -1.8), (0, -1.55), (0.65, -1.8)], 0.2, 0x6F9DB8, at: (0, -0.1, 0))
            .Disc(0.2, Color.White, at: (0.15, 0.17, 1.12), sides: 8)
            .Disc(0.1, Palette.Brown, at: (0.15, 0.19, 1.12), sides: 6), at: (0, 0.25, 0), turn: (0, 120, 0))
        .Build();
}
