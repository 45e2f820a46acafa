/*
 * Builds the hat of a look onto the shared builder m, in the head's own space where the skull has
 * radius 1. Head calls Headwear last, inside a group tilted 17 degrees back about the centre of
 * the ball, so heights measured from Seat still fit the skull. Headwear chooses one recipe and
 * composes it from small helpers for caps, bands, brims, flowers and ribbons, plus loose shapes.
 * Closed hoods go through Scalp, the same shell that makes hair. A new hat that leaves the crown
 * free must also be listed in IsCrownCovered, or piled hair disappears under it.
 */
using Pomvale.Engine.Models;

namespace Pomvale.Content.World.Characters;

// Hats, on a ball of radius 1 about the origin with hair a tenth thick.
internal sealed partial class Tailor
{
    /// <summary>The height at which a hat sits.</summary>
    private const double Seat = 0.48;

    /// <summary>
    /// Read by Scalp like a hairline, but for a shell with an opening for the face. It starts 50
    /// degrees down at the brow, drops to 138 at 67.5 degrees round, and reaches 165 from 112.5
    /// degrees on to the back, which leaves only the last 15 degrees open underneath.
    /// </summary>
    private static readonly float[] FaceHole = [50, 54, 66, 138, 160, 165, 165, 165, 165, 165, 165, 165, 160, 138, 66, 54];

    /// <summary>
    /// Relies on the tilted group that Head opens around it. Shapes are added while the chosen arm
    /// is evaluated, so the order within a chain is the order in which they reach m.
    /// </summary>
    private void Headwear()
    {
        // Held as a Paint because the helpers take one, while trimmings use the look's accent
        // colour.
        Paint felt = look.HatColor;
        // The value is discarded, since the arms work by adding to m, and a hat without an arm
        // adds nothing. Helpers are methods of this class, not of the builder, so a chain calls
        // them inside Group, which also lets it place or turn them. Ears, Bunny and Apple turn 17
        // degrees forward to cancel Head's tilt and stand upright. BackwardCap turns its peak by
        // 125 degrees, so it points behind and to one side, not straight back.
        _ = look.Hat switch
        {
            Hat.Cap => Skullcap(felt).Group(_ => Peak(accent)).Sphere(0.11, accent, (0, 1.27, 0)),
            Hat.BackwardCap => Skullcap(felt).Group(_ => Peak(accent), turn: (0, 125, 0)).Sphere(0.11, accent, (0, 1.27, 0)),
            Hat.Visor => Band(felt, 1.04, 0.18).Group(_ => Peak(felt)),
            Hat.Blossom => m.Group(_ => Flower(felt), (0.72, 0.6, 0.68), (-25, 40, 0), 1.6),
            Hat.Bucket => Brimmed(felt, brim: 1.32, height: 0.75, top: 0.84, curl: -0.24),
            Hat.Boater => Brimmed(felt, brim: 1.5, height: 0.68, top: 0.98, curl: 0),
            Hat.Shako => Brimmed(felt, brim: 1.02, height: 1.25, top: 1.08, curl: 0).Group(_ => Peak(Ink), (0, 0, -0.2))
                .Sphere((0.2, 0.5, 0.2), Linen, (0, 1.95, 0.98)),
            Hat.Helmet => m.Dome((1.12, 0.82, 1.28), felt, (0, Seat, -0.1))
                .Mirror(_ => m.Dome((0.16, 0.82, 1.26), accent, (0.34, Seat + 0.02, -0.1), sides: Steps(10))),
            Hat.Aviator => Skullcap(felt).Mirror(_ => m.Sphere((0.2, 0.55, 0.42), felt, (1.06, 0.1, 0))
                .Group(_ => m.Cylinder(0.32, 0.2, Gold)
                    .Disc(0.23, Paint.Glow(Palette.Sky, 0.4f), (0, 0.21, 0)), (0.34, 0.74, 0.86), (62, 16, 0))),
            Hat.Plumed => Brimmed(felt, brim: 1.9, height: 0.75, top: 0.75, curl: 0.08)
                .Row(3, 0, (_, i) => m.Extrude(Outline.Leaf(0.55, 1.7), 0.08, accent.Lighter(i * 0.25f),
                    (0.75, 0.65, 0.5 - i * 0.1), (-12, 0, -4 - i * 26))),
            Hat.Veil => m
                .Lathe([(0.9, 0.6), (1.45, -1.7), (1.52, -1.7), (1.28, 0.3), (0.7, 1)], felt, turn: (12, 180, 0), arc: 170)
                .Row(5, 0, (_, i) => m
                    .Group(_ => m.Group(_ => Flower(felt), (0, 0.76, 0.86), (-45, 0, 0), 0.8), turn: (0, i * 30 - 60, 0))),
            Hat.SpaceHelmet => m.Group(_ => Scalp(FaceHole, felt, radius: 1.38f), turn: (10, 0, 0))
                .Mirror(_ => m.Cylinder(0.36, 0.22, accent, (1.3, 0, 0), (0, 0, -90)))
                .Rod((1.42, 0, 0), (1.55, 1.4, 0), 0.04, Ink),
            Hat.Tricorn => Skullcap(felt).Prism(3, 0.93, 0.12, felt, (0, Seat, 0), (0, 60, 0)).Ring(3, 1, _ => m
                .Extrude([(-1.62, 0), (1.62, 0), (0.9, 0.42), (0, 0.66), (-0.9, 0.42)], 0.12,
                    Paint.Gradient(felt, felt.Lighter(0.15)), (0, 0, -0.05), (10, 0, 0)), (0, Seat, 0), (0, 60, 0))
                .Sphere(0.17, accent, (0.9, 0.82, 0.6)),
            Hat.Jester => Skullcap(felt).Group(_ => Band(accent, 1.1, 0.2, -0.04)).Mirror(_ => m
                .Tube([(0.3, 0.85, 0), (0.95, 1.55, 0), (1.55, 1.5, 0), (1.8, 1, 0)], 0.52, felt, 0.06)
                .Sphere(0.19, Gold, (1.84, 0.88, 0))),
            Hat.FlatCap => m.Sphere((1.12, 0.42, 1.2), felt, (0, 0.8, 0.1), (12, 0, 0))
                .Sphere((0.72, 0.07, 0.5), felt.Darker(0.15), (0, Seat + 0.04, 0.95), (10, 0, 0)),
            Hat.Beanie => Skullcap(felt, 0.95).Group(_ => Band(felt.Darker(0.14), 1.12, 0.28, -0.08))
                .Sphere(0.28, accent, (0, 1.6, 0)),
            Hat.Beret => m.Sphere((1.16, 0.38, 1.12), felt, (0.16, 0.9, 0), (0, 0, -14)).Cone(0.08, 0.3, felt, (0.25, 1.22, 0)),
            Hat.Straw => Brimmed(felt, brim: 1.68, height: 0.8, top: 0.8, curl: -0.08),
            Hat.Sun => Brimmed(felt, brim: 1.85, height: 0.78, top: 0.7, curl: -0.2)
                .Group(_ => Flower(Linen), (0.72, 0.78, 0.72), (-20, 45, 0), 1.5),
            Hat.Bowler => Brim(felt, 1.3, 0.1).Dome((1, 0.98, 1), felt, (0, Seat, 0)).Group(_ => Band(accent, 1.02, 0.2)),
            Hat.TopHat => Brimmed(felt, brim: 1.36, height: 1.5, top: 1.04, curl: 0.1),
            Hat.Fedora => Brimmed(felt, brim: 1.45, height: 0.85, top: 0.78, curl: 0.06)
                .Extrude(Outline.Leaf(0.28, 0.95), 0.05, accent, (0.96, 0.6, 0), (-20, 70, -10)),
            Hat.Cowboy => m.Group(_ => Brimmed(felt, brim: 1.3, height: 1, top: 0.72, curl: 0))
                .Mirror(_ => m.Sphere((0.62, 0.08, 1.02), felt, (1.28, Seat + 0.17, 0), (0, 0, 26))),
            Hat.Chef => Band(felt, 1, 0.8).Ring(5, 0.58, _ => m.Sphere(0.62, felt, sides: Steps(7)), (0, 1.55, 0))
                .Dome(0.7, felt, (0, 1.62, 0)),
            Hat.Paper => m.Group(_ => Band(accent, 0.8, 0.16, 0.26)
                .Cylinder(0.78, 0.62, felt, (0, 0.74, 0), top: 0.62), scale: (0.9, 1, 1.22), turn: (0, 0, -8)),
            Hat.Sailor => m
                .Lathe([(0.9, 0), (1.14, 0.45), (0.98, 0.45), (0.85, 0.3), (0.55, 0.62), (0, 0.72)], felt, (0, Seat + 0.08, 0))
                .Sphere(0.18, accent, (0, 1.34, 0)),
            Hat.Captain => Band(Ink, 1.02, 0.26).Lathe([(1, 0.24), (1.25, 0.58), (1.1, 0.72), (0, 0.8)], felt, (0, Seat, 0))
                .Sphere((0.7, 0.06, 0.5), Ink, (0, Seat, 0.95), (14, 0, 0))
                .Extrude(Outline.Star(0.22), 0.08, Gold, (0, 0.86, 1.16), (20, 0, 0)),
            Hat.HardHat => Skullcap(felt, 0.88).Group(_ => Brim(felt, 1.22, -0.03), (0, 0, 0.1))
                .Sphere((0.18, 0.92, 1.08), felt.Darker(0.08), (0, Seat + 0.05, 0)),
            Hat.Explorer => Skullcap(felt, 0.92).Group(_ => Brim(felt, 1.48, -0.2)).Group(_ => Band(accent, 1.08, 0.16))
                .Sphere(0.12, felt, (0, 1.42, 0)),
            Hat.Wizard => Brim(felt, 1.65, -0.06).Group(_ => Band(accent, 1.02, 0.2))
                .Tube([(0, Seat, 0), (0, 1.2, 0), (0.05, 1.9, -0.1), (0.45, 2.45, -0.3)], 1.04, felt, 0.04)
                .Decal(Outline.Star(0.24), Paint.Glow(Gold), (0, 1.15, 0.78), (-24, 0, 0)),
            Hat.Pirate => Skullcap(felt)
                .Extrude([(-1.55, 0), (1.55, 0), (1.35, 0.42), (0.8, 0.58), (0.45, 1), (-0.45, 1), (-0.8, 0.58), (-1.35, 0.42)],
                    0.22, felt, (0, Seat, 0.9), (-10, 0, 0))
                .Decal(Oval(0.19, 0.19), Linen, (0, 1.08, 0.93), (-10, 0, 0))
                .Mirror(_ => m.Decal(Outline.Rectangle(0.62, 0.07), Linen, (0, 0.78, 0.985), (-10, 0, 20))),
            Hat.Viking => Skullcap(felt, 0.85).Group(_ => Band(accent, 1.1, 0.2, -0.04))
                .Mirror(_ => m.Tube([(0.8, 0.85, 0), (1.35, 1.05, 0), (1.45, 1.7, 0)], 0.26, Linen, 0.03, smooth: 1)),
            Hat.Crown => m.Cylinder(0.68, 0.42, Gold, (0, 0.82, 0), top: 0.76).Dome((0.6, 0.3, 0.6), accent, (0, 1.22, 0))
                .Ring(6, 0.63, _ => m.Prism(3, 0.13, 0.5, Gold, turn: (12, 0, 0), top: 0), (0, 1.2, 0))
                .Sphere(0.13, accent, (0, 1.04, 0.72)),
            Hat.Party => m.Group(_ => m.Cone(0.55, 1.25, Paint.Gradient(felt, felt.Lighter(0.4)), (0, 0.92, 0))
                .Sphere(0.18, accent, (0, 2.17, 0)), turn: (8, 0, -16)),
            Hat.Graduate => Band(felt, 1, 0.64).Box((2.1, 0.09, 2.1), felt, (0, 1.11, 0), (0, 45, 0))
                .Tube([(0, 1.22, 0), (1.35, 1.22, 0.15), (1.42, 0.55, 0.15)], 0.03, accent, 0.1),
            Hat.Headscarf => m.Dome((1.15, 0.88, 1.15), felt, (0, 0.34, 0), (-8, 0, 0))
                .Group(_ => Ribbon(felt), (0, 0.2, -1.15), scale: 0.9),
            Hat.Headband => m.Lathe([(1.1, -0.12), (1.08, 0), (0.98, 0.14)], felt, (0, Seat, 0)),
            Hat.Bow => m.Group(_ => Ribbon(felt), (0.45, 1.02, 0.45), (0, 10, -22), 1.15),
            Hat.Flowers => m
                .Ring(7, 1, (_, i) => m.Group(_ => Flower(i % 2 == 0 ? felt : accent), turn: (-40, 0, 0)), (0, 0.62, 0)),
            Hat.Headphones => m.Torus(1.16, 0.09, felt, turn: (-73, 0, 0), arc: 180)
                .Mirror(_ => m.Cylinder(0.38, 0.32, accent, (0.94, -0.05, 0), (0, 0, -90), bevel: 0.1)),
            Hat.Ears => m.Mirror(_ => m.Group(_ => m.Sphere((0.38, 0.38, 0.16), felt)
                .Decal(Oval(0.21, 0.21), accent, (0, 0.02, 0.16)), (0.74, 1.02, 0.2), (17, 0, 0))),
            Hat.Bunny => m.Mirror(_ => m.Group(_ => m.Sphere((0.27, 0.75, 0.14), felt)
                .Decal(Oval(0.13, 0.48), accent, (0, 0, 0.14)), (0.48, 1.55, 0.3), (17, 0, -12))),
            Hat.Apple => m.Group(_ => AppleHood(felt), turn: (17, 0, 0)),
            _ => m,
        };
    }

    /// <summary>
    /// At Seat, hair of radius 1.1 is about 0.99 wide, so 1.07 clears it. The default height puts
    /// the top at 0.48 + 0.8 = 1.28, which is why the buttons on caps sit at 1.27; change them
    /// together.
    /// </summary>
    private ModelBuilder Skullcap(Paint paint, double height = 0.8) => m.Dome((1.07, height, 1.07), paint, (0, Seat, 0));

    /// <summary>
    /// A flattened ball whose rear half is buried in the head. It runs from z = 0.22 to 1.62, so
    /// only the front shows as a peak.
    /// </summary>
    private ModelBuilder Peak(Paint paint) => m.Sphere((0.72, 0.07, 0.7), paint, (0, Seat + 0.05, 0.92), sides: Steps(8));

    /// <summary>
    /// An upright wall whose top edge turns inward by 0.2 to hide its thickness. A lift of -0.04
    /// starts it just under the rim of a skullcap, and a radius of 1.1 keeps it outside the cap's
    /// 1.07.
    /// </summary>
    private ModelBuilder Band(Paint paint, double radius, double height, double lift = 0) =>
        m.Lathe([(radius, 0), (radius, height), (radius - 0.2, height)], paint, (0, Seat + lift, 0));

    /// <summary>
    /// The profile goes out along the underside, up the edge and back along the top. Its inner edge
    /// of 0.8 lies inside the skull, which is about 0.88 wide at Seat, so the gap there stays
    /// hidden. The curl is the height of the outer edge against Seat: above zero it turns up, below
    /// zero it droops.
    /// </summary>
    private ModelBuilder Brim(Paint paint, double radius, double curl) =>
        m.Lathe([(0.8, -0.04), (radius, curl - 0.02), (radius - 0.05, curl + 0.06), (0.8, 0.07)], paint, (0, Seat, 0));

    /// <summary>
    /// Adds the brim, then a crown that starts at 0.99 to meet the hair and narrows or widens to
    /// top, then a ribbon in the accent colour. The ribbon follows the slope of the crown and
    /// stands about 0.04 off it, so the two surfaces don't flicker through each other. For a height
    /// of 1.5 and a top of 1.04, its upper edge is 0.99 + 0.05 * 0.2 + 0.04 = 1.04. Height must be
    /// above zero, since the slope divides by it.
    /// </summary>
    private ModelBuilder Brimmed(Paint paint, double brim, double height, double top, double curl) => Brim(paint, brim, curl)
        .Lathe([(0.99, 0), (top, height - 0.12), (top - 0.16, height), (0, height + 0.02)], paint, (0, Seat, 0), sides: Steps(12))
        .Lathe([(1.03, 0), (double.Lerp(0.99, top, 0.3 / height) + 0.04, 0.28)], accent, (0, Seat, 0), sides: Steps(12));

    /// <summary>
    /// Lies facing +Z, so callers turn it to look away from the head. Its centre is a decal just in
    /// front of the petals, which a model that only casts a shadow does without.
    /// </summary>
    private void Flower(Paint petals) => m
        .Extrude(Outline.Star(0.27, points: 5, waist: 0.72), 0.06, petals)
        .Decal(Oval(0.09, 0.09, 6), Gold, (0, 0, 0.045));

    /// <summary>
    /// The lathe makes a drop along Y, and the turn of -90 degrees lays it along +X with its point
    /// at the knot. Mirror adds the other loop, and the scale flattens both to 0.55 of their depth.
    /// </summary>
    private void Ribbon(Paint paint) => m
        .Sphere(0.14, paint.Darker(0.12))
        .Mirror(_ => m.Group(_ => m.Lathe([(0, 0), (0.27, 0.42), (0, 0.54)], paint, turn: (0, 0, -90)), scale: (1, 1, 0.55)));

    /// <summary>
    /// A shell of radius 1.3 leaves room round the face and is widened sideways to look plump. The
    /// stalk starts at 1.2, below the shell's top, so no gap shows where they meet.
    /// </summary>
    private void AppleHood(Paint peel) => m
        .Group(_ => Scalp(FaceHole, Paint.Gradient(peel.Darker(0.08), peel.Lighter(0.1)), radius: 1.3f), scale: (1.08, 1, 1))
        .Tube([(0, 1.2, 0), (0.03, 1.55, 0), (0.16, 1.85, 0)], 0.09, Palette.Brown, 0.13)
        .Extrude(Outline.Leaf(0.55, 1), 0.07, Palette.Leaf, (-0.02, 1.42, 0), (-20, 0, 62));
}
