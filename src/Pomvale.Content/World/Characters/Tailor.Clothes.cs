/*
 * Dresses the torso in cloth that follows one profile of radius by height. The build picks the
 * profile, RadiusAt reads it, and Cloth, OnChest and the surfaces take their distance from it, so
 * most clothes fit each build without cases of their own. Clothes draws the body, the top, the
 * apron, the neckwear and the luggage; Skirts draws separately what hangs from the waist. All of
 * it goes to the shared builder m, and what is worn outside gets a larger layer or lift, so that
 * it is not swallowed by what lies beneath.
 */
using Pomvale.Engine.Models;

namespace Pomvale.Content.World.Characters;

// What is worn on the torso, which is drawn 2 high from the origin and a little under 1 in radius.
internal sealed partial class Tailor
{
    /// <summary>
    /// Height where the trousers end and the top begins. Both bands use it, so they meet without a
    /// gap.
    /// </summary>
    private const double Belt = 0.5;

    /// <summary>
    /// Points run upward from 0 to 2, and no two may share a height, because RadiusAt divides by
    /// the difference. Average and Slim both take the last profile.
    /// </summary>
    private readonly (double Radius, double Y)[] trunk = look.Build switch
    {
        Build.Stout => [(0.45, 0), (0.8, 0.25), (0.92, 0.8), (0.76, 1.5), (0.34, 2)],
        Build.Broad => [(0.45, 0), (0.68, 0.2), (0.76, 0.8), (0.86, 1.55), (0.4, 2)],
        _ => [(0.5, 0), (0.8, 0.2), (0.84, 0.8), (0.73, 1.58), (0.34, 2)],
    };

    /// <summary>
    /// Interpolates between the two points around y. For the average build, 0.5 lies halfway
    /// between heights 0.2 and 0.8, so the radius is halfway from 0.8 to 0.84, which is 0.82.
    /// </summary>
    private double RadiusAt(double y)
    {
        // At y = 0 the search finds point 0, which has none below it, so the first segment is
        // used. Heights have to stay within 0 to 2.
        var next = Math.Max(1, Array.FindIndex(trunk, point => point.Y >= y));
        var (below, above) = (trunk[next - 1], trunk[next]);
        return double.Lerp(below.Radius, above.Radius, (y - below.Y) / (above.Y - below.Y));
    }

    /// <summary>Cloth round the torso between two heights, in layers from 0; with an arc, only across the front.</summary>
    private ModelBuilder Cloth(double from, double to, Paint paint, double layer = 0, double arc = 360, double yaw = 0)
    {
        // The profile's own points are added so the cloth bends where the body does. The strict
        // comparisons keep out doubles: from 0.8 to 1.95 the average build gives 0.8, 1.58 and
        // 1.95.
        double[] heights = [from, .. trunk.Select(point => point.Y).Where(y => y > from && y < to), to];
        return m.Lathe([.. heights.Select(y => (RadiusAt(y) + 0.035 * layer, y))], paint, turn: (0, yaw, 0), sides: Steps(12),
            arc: arc);
    }

    /// <summary>
    /// Solves the circle of the torso at height y for its front: at x = 0 and y = 0.8 the average
    /// build gives 0.84 plus the lift. The root needs x to be no larger than the radius there.
    /// </summary>
    private Xyz OnChest(double y, double x = 0, double lift = 0.06) => (x, y, Math.Sqrt(Math.Pow(RadiusAt(y), 2) - x * x) + lift);

    private ModelBuilder Buttons(Paint paint, double x = 0, double from = 0.75, int count = 3) =>
        m.Row(count, 0, (_, i) => m.Decal(Oval(0.07, 0.07, 6), paint, OnChest(from + i * 0.28, x), (-6, x * 60, 0)));

    private ModelBuilder Collar(Paint paint) => m.Lathe([(0.68, 1.7), (0.4, 2.02)], paint);

    private void Clothes()
    {
        Paint top = look.TopColor;
        Cloth(0, Belt, look.BottomColor);
        Cloth(Belt, Figure.TorsoDrawnHeight, Paint.Gradient(top.Darker(0.05), top.Lighter(0.05)));
        // The arms run for what they add to m, and the result is dropped. Coat shares the front of
        // Jacket; its tails come from Skirts.
        _ = look.Top switch
        {
            Top.Shirt => Collar(Linen).Group(_ => Buttons(Linen)),
            Top.Sweater => Cloth(0.4, 0.62, top.Darker(0.15), 1.5).Group(_ => Cloth(1.05, 1.32, accent, 1))
                .Group(_ => Collar(top.Darker(0.15))),
            Top.Stripes => m.Row(3, 0, (_, i) => Cloth(0.66 + i * 0.36, 0.84 + i * 0.36, Linen, 0.6)),
            Top.Vest => ShirtFront().Group(_ => Buttons(Gold, from: 0.62, count: 2)),
            Top.Jacket or Top.Coat => ShirtFront().Group(_ => Cloth(0.25, 0.6, top.Darker(0.05), 1))
                .Group(_ => Buttons(Ink, from: 0.55, count: 2)),
            Top.Dungarees => Cloth(Belt, 0.8, look.BottomColor, 1).Group(_ => Cloth(0.8, 1.35, look.BottomColor, 1, arc: 90))
                .Mirror(_ => m.MirrorZ(_ => Cloth(0.8, 1.95, look.BottomColor, 1.2, arc: 15, yaw: 32))
                    .Decal(Oval(0.08, 0.08, 6), Gold, OnChest(1.25, 0.4, 0.09), (0, 30, 0))),
            Top.Uniform => Cloth(0.42, 0.6, Ink, 1).Mirror(_ => Buttons(Gold, 0.26, 0.8)).Group(_ => Collar(accent)),
            Top.Hoodie => m.Sphere((0.72, 0.4, 0.5), top.Darker(0.1), (0, 1.72, -0.55))
                .Group(_ => Cloth(0.62, 1, top.Darker(0.12), 1, arc: 90))
                .Mirror(_ => Cloth(1.25, 1.85, Linen, 1.5, arc: 5, yaw: 14)),
            Top.Sash => Strap(accent, 0.2),
            _ => m,
        };

        if (look.Apron != Apron.None) ApronTop(look.ApronColor);
        AtTheNeck();
        Luggage();
    }

    /// <summary>
    /// Layers from 2.5 up lie over the tops, whose cloth goes no higher than 1.5. The part below
    /// the waist is drawn by Skirts.
    /// </summary>
    private void ApronTop(Paint cloth) => Cloth(0.62, 0.8, cloth, 2.5)
        .Group(_ => Ribbon(cloth), (0, 0.72, -RadiusAt(0.72) - 0.1), scale: 0.7)
        .If(look.Apron == Apron.Bib, _ => Cloth(0.8, 1.55, cloth, 2.6, arc: 84)
            .Mirror(_ => Cloth(1.55, 1.98, cloth, 2.6, arc: 12, yaw: 34)));

    /// <summary>
    /// The angle grows with v, so the shirt starts as a point at height 1.05 and opens to 0.75
    /// radians on either side at 1.97: the V between two lapels.
    /// </summary>
    private ModelBuilder ShirtFront() => m.Surface(2, Steps(4), (u, v) =>
    {
        var y = 1.05 + 0.92 * v;
        var (sin, cos) = Math.SinCos((u - 0.5) * 1.5 * v);
        return (Xyz)(sin * (RadiusAt(y) + 0.075), y, cos * (RadiusAt(y) + 0.075));
    }, Linen);

    /// <summary>A band from one shoulder to the other hip.</summary>
    private ModelBuilder Strap(Paint paint, double halfWidth) => m.Surface(Steps(12), 1, (u, v) =>
    {
        var (sin, cos) = Math.SinCos(Math.Tau * u);
        // One turn of u takes the middle of the band from 1.75 on the +X side down to 0.55 on the
        // other, where the satchel hangs.
        var y = 1.15 + 0.6 * sin + (2 * v - 1) * halfWidth;
        return (Xyz)(sin * (RadiusAt(y) + 0.07), y, cos * (RadiusAt(y) + 0.07));
    }, paint);

    /// <summary>All that hangs from the waist, and has to make room when its wearer sits.</summary>
    private void Skirts()
    {
        // The floor is the waist's height taken downward and divided by the torso's scale, which
        // puts it in the units drawn in here. Hems given as a share of it follow the length of the
        // legs.
        var (waist, floor) = (RadiusAt(0.62) + 0.02, -figure.Waist / figure.Torso.Y);
        var cloth = Paint.Gradient(look.BottomColor.Darker(0.06f), look.BottomColor);
        var (flare, hem) = look.Bottom switch
        {
            Bottom.Skirt => (waist + 0.36, floor * 0.38),
            Bottom.Gown => (waist + 0.55, floor + 0.22),
            Bottom.Tutu => (waist + 0.75, 0.2),
            _ => (waist + 0.16, floor * 0.42),
        };

        // A length of 1 reaches the hem, and less stops short of it. The middle point has 60% of
        // the widening after only 42% of the drop, which rounds the cloth into a bell.
        ModelBuilder Bell(Paint paint, double length, double lift, double arc = 360, double yaw = 0) => m.Lathe(
            [
                (double.Lerp(waist, flare, length) + lift, double.Lerp(0.64, hem, length)),
                (double.Lerp(waist, flare, length * 0.6) + lift, double.Lerp(0.64, hem, length * 0.42)),
                (waist + lift * 0.7, 0.64),
            ],
            paint, turn: (0, yaw, 0), sides: Steps(12), arc: arc);

        // A skirt takes precedence over coat tails. The linen starts on the axis, so it closes the
        // skirt from below, and it shows as a trim 0.1 under the hem. Tails cover 335 degrees
        // about the back, leaving a slit in front.
        if (WearsSkirt) Bell(cloth, 1, 0).Lathe([(0, hem), (flare + 0.02, hem - 0.1), (flare, hem)], Linen, sides: Steps(12));
        else if (look.Top == Top.Coat) Bell(look.TopColor.Darker(0.05f), 1, 0.02, arc: 335, yaw: 180);
        // Comes on top of either, hence the lift of 0.12 against 0.02 for the coat.
        if (look.Apron != Apron.None) Bell(look.ApronColor, look.Bottom == Bottom.Gown ? 0.7 : 0.8, 0.12, arc: 120);
    }

    private void AtTheNeck() => _ = look.Neck switch
    {
        Neckwear.Scarf => m.Torus(0.56, 0.22, accent, (0, 1.8, 0.03))
            .RoundedBox((0.36, 0.85, 0.14), accent, OnChest(0.9, 0.3, 0.1), (-8, 18, 4)),
        Neckwear.Kerchief => Collar(accent)
            .Extrude([(-0.42, 0), (0, -0.5), (0.42, 0)], 0.08, accent, OnChest(1.72, lift: 0.1), (-20, 0, 0)),
        Neckwear.BowTie => m.Group(_ => Ribbon(accent), OnChest(1.62, lift: 0.13), (-20, 0, 0), 0.75),
        Neckwear.Tie => m.Extrude([(-0.08, 0), (-0.16, -0.62), (0, -0.8), (0.16, -0.62), (0.08, 0)], 0.06, accent,
            OnChest(1.68, lift: 0.14), (-9, 0, 0)),
        Neckwear.Pearls => m
            .Ring(10, 0.7, _ => m.Sphere(0.12, Paint.Glow(Color.White, 0.3f), sides: Steps(4)), (0, 1.68, 0.04), (14, 0, 0)),
        Neckwear.Medal => Lanyard(accent).Cylinder(0.22, 0.07, Gold, OnChest(1.08), (90, 0, 0)),
        Neckwear.Camera => Lanyard(Ink).Box((0.7, 0.44, 0.26), 0x4A4650, OnChest(0.82, lift: 0.14))
            .Cylinder(0.17, 0.2, 0xBFD9E6, OnChest(1.04, lift: 0.22), (90, 0, 0)),
        Neckwear.Shawl => m.Lathe([(1.12, 1.2), (1, 1.65), (0.4, 2.04)], accent).Sphere(0.13, Gold, (0, 1.45, 1.06)),
        Neckwear.Chain => Lanyard(Gold)
            .Extrude(Outline.Star(0.36, points: 8, waist: 0.75), 0.1, Gold, OnChest(1.05, lift: 0.1), (-10, 0, 0)),
        Neckwear.Ruff => m.Slab(Outline.Star(1, points: 9, waist: 0.78), 0.2, accent, (0, 1.72, 0)),
        _ => m,
    };

    /// <summary>
    /// The mirrored cords meet in the middle at 1.2. A medal centred at 1.08 with radius 0.22
    /// covers the joint.
    /// </summary>
    private ModelBuilder Lanyard(Paint paint) => m
        .Mirror(_ => m.Tube([OnChest(1.2), OnChest(1.58, 0.22), OnChest(1.9, 0.3)], 0.05, paint, sides: 3));

    private void Luggage()
    {
        // Negative z of the back, about -0.8 for the average build, so luggage moves out with a
        // stouter wearer.
        var back = -RadiusAt(1.1);
        _ = look.Gear switch
        {
            Gear.Backpack => m.RoundedBox((1.3, 1.35, 0.8), accent, (0, 0.45, back - 0.32))
                .Box((0.8, 0.5, 0.16), accent.Darker(0.15f), (0, 0.65, back - 0.76))
                .Cylinder(0.26, 1.6, Linen, (0.8, 1.9, back - 0.5), (0, 0, 90)).Group(_ => ShoulderStraps()),
            Gear.Satchel => Strap(Palette.Brown, 0.07)
                .RoundedBox((0.4, 0.7, 0.95), accent, (-RadiusAt(0.5) - 0.14, -0.05, 0.1), (0, 0, -6)),
            Gear.Basket => m.Cylinder(0.5, 1.3, 0xD9A75C, (0, 0.45, back - 0.55), top: 0.72).Group(_ => ShoulderStraps())
                .Ring(3, 0.34, _ => m.Sphere(0.3, 0xE04B3C), (0, 1.85, back - 0.6)),
            Gear.Cape => m.Lathe([(0.6, 1.8), (1.3, -0.65), (1.38, -0.7), (1, 1.45), (0.45, 2)], accent, turn: (0, 180, 0),
                arc: 170).Group(_ => Collar(accent)),
            Gear.Wings => m.Mirror(_ => m.Group(
                _ => m.Extrude(Outline.Leaf(1, 1.9), 0.06, accent.Lighter(0.45f), turn: (0, 0, -58))
                    .Extrude(Outline.Leaf(0.7, 1.3), 0.06, accent, turn: (0, 0, -118)),
                (0.1, 1.2, back - 0.05), (0, 22, 0))),
            Gear.Guitar => Strap(Palette.Brown, 0.07).Group(
                _ => m.Sphere((0.68, 0.62, 0.22), accent).Sphere((0.5, 0.45, 0.2), accent, (0, 0.6, 0))
                    .Box((0.2, 1.7, 0.12), Palette.Brown, (0, 0.8, 0)).Box((0.34, 0.42, 0.14), Linen, (0, 2.45, 0)),
                (-0.3, 0.5, back - 0.22), (0, 0, -42)),
            Gear.SandwichBoard => m.MirrorZ(_ => m.Group(
                _ => m.RoundedBox((1.7, 2.1, 0.14), Linen)
                    .Decal(Outline.Star(0.66), accent, (0, 1.05, 0.08)), (0, -0.45, 0.4 - back), (-10, 0, 0))),
            Gear.Tail => m.Tube([(0, 0.3, -0.6), (0, 0.2, -1.3), (0, 0.8, -1.75), (0, 1.4, -1.6)], 0.16, accent, 0.26, smooth: 1),
            Gear.SwimRing => m.Torus(RadiusAt(0.5) + 0.25, 0.3, accent, (0, 0.45, 0)).Sphere(0.3, Gold, (0, 0.95, 1.25))
                .Cone(0.12, 0.28, Palette.Brick, (0, 0.92, 1.48), (90, 0, 0)),
            _ => m,
        };
    }

    /// <summary>
    /// Layer 2 lies over the tops and under an apron's bib at 2.6.
    /// </summary>
    private void ShoulderStraps() => m.Mirror(_ => Cloth(0.8, 1.95, Palette.Brown, 2, arc: 13, yaw: 38));
}
