/*
 * Builds the hair of a look onto the shared builder m, around the same unit ball that Head draws
 * as the skull. Hairdo picks a scalp for the style, then adds what hangs beside or behind the
 * head, and last what stands on top, which is left out under a hat that covers the crown. Scalp
 * turns a hairline table into a curved shell, and the hats reuse it with a larger radius for hoods
 * and helmets. The colours and the choice of hat come from look, so hair and hat must be changed
 * with each other in mind.
 */
using Pomvale.Engine.Animation;
using Pomvale.Engine.Models;

namespace Pomvale.Content.World.Characters;

// Hair, round a ball of radius 1 about the origin.
internal sealed partial class Tailor
{
    // A hairline is the degrees down from the crown at even steps round the head, from the middle of the forehead on.
    private static readonly float[] Cropped = [56, 54, 62, 92, 88, 112, 124, 128, 130, 128, 124, 112, 88, 92, 62, 54];
    /// <summary>
    /// Uneven on purpose: the line is highest, at 47 degrees, one step of 22.5 degrees toward +X,
    /// and hangs to 76 on the other side of the brow.
    /// </summary>
    private static readonly float[] SideParting = [60, 47, 60, 94, 90, 112, 124, 128, 130, 128, 124, 112, 90, 96, 76, 69];
    private static readonly float[] Curtains = [44, 60, 73, 94, 94, 114, 124, 128, 130, 128, 124, 114, 94, 94, 73, 60];
    /// <summary>
    /// Jumps from 68 to 124 between 45 and 67.5 degrees round, which gives a level fringe with
    /// straight sides framing the face.
    /// </summary>
    private static readonly float[] Fringe = [66, 65, 68, 124, 130, 132, 132, 132, 132, 132, 132, 132, 130, 124, 68, 65];
    private static readonly float[] Flowing = [46, 62, 78, 128, 136, 138, 138, 138, 138, 138, 138, 138, 136, 128, 78, 62];

    /// <summary>Whether a hat leaves no room for hair that is piled up.</summary>
    private bool IsCrownCovered => look.Hat is not (Hat.None or Hat.Headband or Hat.Bow or Hat.Flowers or Hat.Headphones
        or Hat.Ears or Hat.Bunny or Hat.Blossom or Hat.Visor or Hat.Veil);

    private void Hairdo()
    {
        // The apple hood encloses the head by itself, so no hair is built beneath it.
        if (look.Hat == Hat.Apple) return;

        var hair = Paint.Gradient(look.HairColor.Darker(0.1f), look.HairColor.Lighter(0.08f));
        switch (look.Hair)
        {
            // No scalp here. The mohawk's cones come from PiledHair, so under a covering hat that
            // style shows no hair at all.
            case Hair.Bald or Hair.Mohawk:
                break;
            case Hair.Horseshoe:
                m.Tube([(-0.92, 0.2, 0.15), (-0.75, 0.08, -0.55), (0, 0, -0.92), (0.75, 0.08, -0.55), (0.92, 0.2, 0.15)], 0.24,
                    hair, smooth: Steps(1) - 1)
                    .Mirror(_ => m.Sphere(0.27, hair, (0.92, 0.22, 0.12)));
                break;
            case Hair.Bob:
                Scalp(Fringe, hair, flare: 0.2f);
                break;
            case Hair.Long:
                Scalp(Flowing, hair, flare: 0.2f);
                m.Sphere((0.95, 0.95, 0.42), hair.Darker(0.04), (0, -0.65, -0.62));
                break;
            case Hair.Parted or Hair.Ponytail:
                Scalp(SideParting, hair);
                break;
            case Hair.Pigtails or Hair.Braids or Hair.Bun or Hair.Buns or Hair.Beehive or Hair.Wig:
                Scalp(Curtains, hair);
                break;
            default:
                Scalp(Cropped, hair);
                break;
        }

        HangingHair(hair);
        // Hanging hair is drawn under hats too; only the pile would poke through them.
        if (!IsCrownCovered) PiledHair(hair);
    }

    /// <summary>
    /// The arms add to m as they are evaluated and the result is dropped; the last arm adds
    /// nothing. For curls, turns of 90 to 270 degrees in steps of 45 run from one side round the
    /// back to the other, leaving the face free.
    /// </summary>
    private void HangingHair(Paint hair) => _ = look.Hair switch
    {
        Hair.Ponytail => m.Sphere(0.2, accent, (0, 0.5, -1.02))
            .Lathe([(0, -1.25), (0.3, -0.85), (0.38, -0.45), (0.25, -0.08), (0, 0.05)], hair, (0, 0.55, -1.15), (20, 0, 0)),
        Hair.Pigtails => m.Mirror(_ => m.Sphere(0.17, accent, (1.05, 0.3, -0.2))
            .Lathe([(0, -1), (0.26, -0.68), (0.33, -0.35), (0.2, -0.05), (0, 0.03)], hair, (1.15, 0.36, -0.2), (0, 0, 28))),
        Hair.Braids => m.Mirror(_ => m
            .Row(3, (0, 0.3, -0.1), (_, i) => m.Sphere(0.18 + i * 0.025, hair), (0.92, -0.72, 0.25))
            .Cone(0.15, 0.26, accent, (0.92, -1.36, 0.38))),
        Hair.Wig => m
            .Mirror(_ => m.Row(3, (-0.04, 0.44, 0), _ => m.Capsule(0.27, 1.1, hair, (0, 0, -0.7), (90, 0, 0)), (1.08, -0.25, 0))),
        Hair.Curly or Hair.Afro => m.Row(5, 0, (_, i) => m.Group(_ => m
            .Sphere(0.36, hair, (0, IsCrownCovered ? -0.2 : 0.14, 0.88), sides: Steps(6)), turn: (0, 90 + i * 45, 0))),
        _ => m,
    };

    private void PiledHair(Paint hair) => _ = look.Hair switch
    {
        Hair.Short => m.Row(3, (0.3, 0.02, 0), (_, i) => m
            .Sphere((0.27, 0.2, 0.3), hair, (0, 0, i == 1 ? 0.06 : 0), (35, 0, 20)), (0, 0.72, 0.68)),
        Hair.Quiff => m.Sphere((0.82, 0.36, 0.62), hair, (0.04, 0.84, 0.56), (-8, 0, 10))
            .Cone(0.3, 0.62, hair, (0.55, 0.98, 0.72), (15, 0, -58)),
        Hair.Spiky => m.Ring(7, 0, _ => m.Cone(0.34, 0.7, hair, (0, 0.68, 0.5), (42, 0, 0), sides: 5))
            .Cone(0.36, 0.65, hair, (0, 0.92, 0), sides: 5),
        Hair.Wild => m.Row(7, 0, (_, i) => m
            .Group(_ => m.Sphere((0.34, 0.6, 0.5), hair, (0, 1.12, -0.2), sides: Steps(6)), turn: (0, 0, i * 33 - 99))),
        Hair.Mohawk => m.Row(5, 0, (_, i) => m.Group(_ => m.Cone(0.27, 0.8, hair, (0, 0.88, 0)), turn: (38 - i * 29, 0, 0))),
        Hair.Curly => m.Ring(6, 0.6, _ => m.Sphere(0.39, hair, sides: Steps(6)), (0, 0.74, 0), (-8, 0, 0))
            .Sphere(0.44, hair, (0, 0.95, -0.1)),
        Hair.Afro => m.Sphere((1.36, 1.08, 1.12), hair, (0, 0.62, -0.32)),
        Hair.Bun => m.Sphere(0.46, hair, (0, 1.26, -0.35)).Cylinder(0.38, 0.14, accent, (0, 0.98, -0.27), (-16, 0, 0)),
        Hair.Buns => m.Mirror(_ => m.Sphere(0.42, hair, (0.8, 0.98, -0.1))),
        Hair.Beehive => m.Sphere((0.8, 0.92, 0.8), hair, (0, 1.15, -0.22), (-12, 0, 0)).Sphere(0.17, accent, (0.55, 1, 0.42)),
        _ => m,
    };

    /// <summary>A cap of hair down to a hairline, where it tucks into the head.</summary>
    /// <param name="flare">How far it stands off below the ears.</param>
    private void Scalp(float[] hairline, Paint paint, float flare = 0, float radius = 1.1f)
    {
        var rows = Steps(5);
        // Columns are a multiple of the table's length, so that its values can fall on columns and
        // corners in the hairline stay sharp.
        m.Surface(hairline.Length * Steps(1), rows, PointAt, paint);

        Vector3 PointAt(float u, float v)
        {
            var step = u * hairline.Length;
            // Both indices wrap, so the last value blends into the first, and u = 1 lands on the
            // same point as u = 0 and closes the seam.
            var edge = Motion.Keys(step % 1, (0, hairline[(int)step % hairline.Length]),
                (1, hairline[((int)step + 1) % hairline.Length]));
            // Goes from 1 at the hairline (v = 0) to 0 at v = 0.2, and marks the strip that bends
            // into the head.
            var tuck = Math.Max(0, 1 - v * 5);
            // The strip takes the first 5 degrees and the rest runs evenly to the crown. With an
            // edge of 90, v = 0 gives 90, v = 0.2 gives 85 from either branch, and v = 1 gives 0.
            var down = v < 0.2f ? edge - 5 * (1 - tuck) : (edge - 5) * (1 - v) / 0.8f;
            var (spread, rise) = float.SinCosPi(down / 180);
            var (sin, cos) = float.SinCosPi(2 * u);
            // Flare starts where rise falls below 0.4, about 66 degrees down. At 133 degrees with
            // a flare of 0.2 the hair stands some 22 percent wider.
            var outward = spread * (1 + flare * Math.Max(0, 0.4f - rise) * (1 - tuck));
            // The rim ends at 0.94, inside the head of radius 1, so the shell shows no open edge.
            return new Vector3(sin * outward, rise, cos * outward) * float.Lerp(radius, 0.94f, tuck * tuck);
        }
    }
}
