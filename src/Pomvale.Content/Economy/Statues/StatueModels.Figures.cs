/*
 * Shapes the statues' figures from simple solids. Each figure method takes a builder, chains its
 * parts onto it and returns it, so a caller can go on adding; they share nothing but the colours
 * and that builder. Y points up and the faces look along positive z. Parts inside Head are placed
 * from the head's centre and in units of its size, and Mirror repeats its parts on the other side
 * of x. All but Snail, Bee and GoldenApple start from the common Sitting body.
 */
using Pomvale.Content.Economy.Facilities.Models;
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Statues;

public static partial class StatueModels
{
    private const uint Skin = 0xFFD2AE;
    /// <summary>
    /// Duck, Owl, Penguin and Dragon share this tone, so a change recolours all four.
    /// </summary>
    private const uint Orange = 0xFF9A2E;
    /// <summary>
    /// Hedgehog, Snail, Owl, Fox and Dragon share this tone.
    /// </summary>
    private const uint Cream = 0xFFEFD0;

    /// <summary>
    /// The hat is one tube that narrows from 1.05 to 0.06 while its path bends to the side and
    /// back, which gives the drooping tip.
    /// </summary>
    private static ModelBuilder Gnome(ModelBuilder m) => m
        .Sitting(Navy, Navy, Bark).Paws(Skin).Apple((0, 0.55, 1.15), 0.9)
        .Head(Skin, (0, 2.5, 0.05), 1, b => b
            .Sphere(0.22, 0xFFA98F, (0, -0.1, 1.02)).Sphere((0.8, 0.6, 0.5), China, (0, -0.78, 0.52))
            .Mirror(b => b.Sphere((0.32, 0.14, 0.16), China, (0.27, -0.34, 0.95), (0, 0, -15)).Sphere(0.22, Skin, (1.08, 0, 0)))
            .Tube([(0, 0.4, 0), (0, 1.2, -0.1), (0.45, 1.9, -0.2)], 1.05, Red, endRadius: 0.06, smooth: 2));

    /// <summary>
    /// The spines are three rings of 13 with radii 1.3, 1.05 and 0.8, tilted by 90, 62 and 34
    /// degrees so that they close into a dome. The first ring leaves out numbers 5 to 8, which
    /// makes 9 + 13 + 13 = 35 spines. Spines in a ring stand about 27.7 degrees apart, so turning
    /// each ring by 14 more puts it over the gaps of the last. The group's turn of -90 degrees lays
    /// the dome against the back.
    /// </summary>
    private static ModelBuilder Hedgehog(ModelBuilder m) => m
        .Sphere((1.35, 1.5, 1.1), Bark, (0, 1.7, -0.45))
        .Group(b => b.Row(3, (0, 0.45, 0), (b, row) => b.Ring(13,
            1.3 - row * 0.25, (b, i) => b.If(i is < 5 or > 8 || row > 0, b => b
            .Cone(0.36, 0.95, Bark.Lighter(i % 2 * 0.14), 0, (90 - row * 28, 0, 0), sides: 5)), turn: (0, row * 14, 0))),
            (0, 1.9, -0.65), (-90, 0, 0))
        .Sitting(0xE9BE8C, Cream).Paws(0xE9BE8C).Cylinder(0.5, 0.16, Gold, (0, 1.2, 1.1), (90, 0, 0))
        .Head(0xF5D7AC, (0, 2.35, 0.3), 0.95, b => b
            .Cone(0.36, 0.55, 0xF5D7AC, (0, -0.2, 0.82), (88, 0, 0)).Sphere(0.14, Soot, (0, -0.17, 1.36))
            .Mirror(b => b.Sphere((0.25, 0.25, 0.12), 0xE9BE8C, (0.75, 0.72, 0.2))))
        .Apple((0.2, 3.4, -0.1));

    /// <summary>
    /// The face is a flattened sphere and not a Head, so eyes, cheeks, smile and crown are placed
    /// in the figure's own coordinates. Moving the face means moving each of them.
    /// </summary>
    private static ModelBuilder Frog(ModelBuilder m) => m
        .Cylinder(1.7, 0.1, Green).Sitting(0x8FD14F, 0xF2F7C0).Paws(0x8FD14F)
        .Mirror(b => b.Sphere((0.5, 0.55, 0.7), 0x7CBF3C, (1.05, 0.55, 0)))
        .Sphere((1.4, 0.9, 1.05), 0x8FD14F, (0, 2.45, 0.1)).Smile((0, 2.3, 1.1), 0.55)
        .Mirror(b => b.Sphere(0.48, 0x8FD14F, (0.72, 3.2, 0.35)).Sphere(0.34, China, (0.72, 3.24, 0.6))
            .Eye((0.7, 3.25, 0.88), 1.3)
            .Sphere((0.22, 0.14, 0.08), Pink, (0.92, 2.4, 0.88), (0, 35, 0)))
        .Crown((0, 3.3, -0.1), 1.1).Extrude(Outline.Star(0.6), 0.22, Gold, (0, 1.25, 1.2));

    /// <summary>
    /// The shell is a sphere flattened to 0.75 along z, and MirrorZ draws the spiral on both of its
    /// sides. Whorl repeats the shell's radii of 1.2 and 0.75, so the two must change together.
    /// </summary>
    private static ModelBuilder Snail(ModelBuilder m) => m
        .Tube([(-0.7, 0.4, 0.5), (0.5, 0.4, 0), (1.7, 0.15, -0.3)], 0.6, 0xF7DE8E, endRadius: 0.14)
        .Capsule(0.6, 2.2, 0xF7DE8E, (-0.75, 0, 0.5))
        .Group(b => b.Sphere((1.2, 1.2, 0.75), 0xF0697F).MirrorZ(b => b.Tube(
            [.. Enumerable.Range(0, 22).Select(Whorl)], 0.1, Cream)), (0.6, 1.6, -0.15))
        .Head(0xF7DE8E, (-0.75, 2.3, 0.6), 0.85, b => b.Smile((0, -0.25, 0.98))
            .Mirror(b => b.Rod((0.3, 0.7, 0), (0.6, 1.6, 0), 0.09, 0xF7DE8E).Sphere(0.23, 0xF0697F, (0.6, 1.6, 0))));

    /// <summary>
    /// Gives one point of the spiral on the shell, counted from its centre. Snail asks for steps 0
    /// to 21.
    /// </summary>
    private static Xyz Whorl(int step)
    {
        // The radius grows evenly, so the turns keep an equal distance. Step 21 is at 1.05 and
        // 13.65 radians, a little over two turns.
        var radius = 0.05 * step;
        // The depth puts the point on the shell's surface; 1.44 is the square of its radius 1.2.
        // Step 0 gives 0.75, the front, and step 21 about 0.36. From step 25 the radius exceeds
        // the shell, and the root of a negative number gives NaN.
        return (radius * Math.Cos(step * 0.65), radius * Math.Sin(step * 0.65), 0.75 * Math.Sqrt(1 - radius * radius / 1.44));
    }

    /// <summary>
    /// The cap's band, its flared top and the ball are stacked upright in a group of their own, so
    /// one tilt of -12 degrees moves them together.
    /// </summary>
    private static ModelBuilder Duck(ModelBuilder m) => m
        .Sitting(0xFFDD55, 0xFFEE9C, Orange).Wings(0xFFCE33).Cone(0.5, 0.9, 0xFFDD55, (0, 0.8, -0.7), (-55, 0, 0))
        .Torus(0.68, 0.16, Navy, (0, 1.9, 0.05))
        .Head(0xFFDD55, (0, 2.7, 0.1), 1.05, b => b.Sphere((0.48, 0.17, 0.42), Orange, (0, -0.22, 1))
            .Group(b => b.Cylinder(0.62, 0.25, Navy).Cylinder(0.66, 0.32, China, (0, 0.25, 0), top: 0.82)
                .Sphere(0.2, Red, (0, 0.68, 0)), (0.15, 0.75, 0), (0, 0, -12)));

    /// <summary>
    /// The blossom sits at the upper end of the rod, so the two points must move together. Inside
    /// the ears the pink reaches z 0.23, just past the outer 0.2; set any deeper, it would vanish.
    /// </summary>
    private static ModelBuilder Bunny(ModelBuilder m) => m
        .Sitting(0xF4EDE6, 0xFFDCE4).Paws(0xF4EDE6).Sphere(0.45, China, (0, 0.5, -1))
        .Rod((0, 0.5, 1.15), (0, 1.4, 1.25), 0.06, Green).Blossom((0, 1.4, 1.3), 1.1, 90, 0xFFB13D)
        .Head(0xF4EDE6, (0, 2.5, 0.05), 1, b => b.Muzzle(China, 0xF0697F).Box((0.2, 0.2, 0.06), China, (0, -0.66, 0.98))
            .Mirror(b => b.Group(b => b.Sphere((0.32, 0.85, 0.2), 0xF4EDE6).Sphere((0.18, 0.62, 0.1), Pink, (0, 0, 0.13)),
                (0.55, 1.45, 0), (0, 0, -12))));

    /// <summary>
    /// The hat's five puffs have radius 0.45 around y 1.5, so they start at 1.05 and sink into the
    /// band, which ends at 1.3. No gap shows between them.
    /// </summary>
    private static ModelBuilder Hen(ModelBuilder m) => m
        .Sitting(0xD8804A, 0xF2B37C, 0xFFC93C).Wings(0xB8622F).Torus(0.68, 0.15, Red, (0, 1.85, 0.05))
        .Rod((1.3, 0.4, 0.5), (1.55, 2.3, 0.5), 0.08, Straw).Sphere((0.28, 0.38, 0.12), Straw, (1.58, 2.55, 0.5))
        .Head(0xE8975C, (0, 2.55, 0.1), 0.95, b => b.Beak().Mirror(b => b.Sphere((0.11, 0.2, 0.1), Red, (0.08, -0.5, 0.92)))
            .Cylinder(0.62, 0.6, China, (0, 0.7, 0)).Ring(5, 0.45, b => b.Sphere(0.45, China), (0, 1.5, 0)));

    /// <summary>
    /// The snout ends at z 1.2 and the nostrils at 1.22, so they show as thin spots. The coins are
    /// two separate calls because the sides differ, which Mirror could not give.
    /// </summary>
    private static ModelBuilder Piglet(ModelBuilder m) => m
        .Sitting(0xFFB0BC, 0xFFD3D8, 0xE98A9C).Paws(0xFFB0BC).BowTie(0x55B5A9, (0, 1.62, 0.95))
        .Head(0xFFB9C4, (0, 2.6, 0.05), 1.1, b => b.Sphere((0.38, 0.28, 0.25), 0xF78CA2, (0, -0.22, 0.95))
            .Mirror(b => b.Sphere((0.06, 0.09, 0.04), 0xA8455C, (0.13, -0.2, 1.18))
                .Cone(0.36, 0.65, 0xF78CA2, (0.6, 0.62, 0.1), (20, 0, -35)))
            .Cylinder(0.45, 0.14, Gold, (0, 1.2, 0), (90, 0, 0)))
        .Coin((1.35, 0, 0.3), 6).Coin((-1.35, 0, 0.4), 4);

    /// <summary>
    /// The stripes are rings sized to stand out of the body's sphere. At y 1.05 the sphere is about
    /// 0.88 wide from its axis and the ring reaches 0.97; at 1.6 it is 0.93 against 0.99.
    /// </summary>
    private static ModelBuilder Bee(ModelBuilder m) => m
        .Cylinder(0.3, 0.5, Green).Blossom((0, 0.35, 0), 3.2)
        .Sphere(0.95, 0xFFCE33, (0, 1.4, 0)).Torus(0.8, 0.17, Soot, (0, 1.05, 0)).Torus(0.82, 0.17, Soot, (0, 1.6, 0))
        .Mirror(b => b.Sphere((0.9, 0.5, 0.1), 0xCDEFFF, (1.3, 2.35, -0.6), (0, 0, 35))
            .Sphere((0.6, 0.33, 0.1), 0xAEE2FA, (1.25, 1.5, -0.55), (0, 0, -12)))
        .Head(0xFFDD55, (0, 2.85, 0.1), 0.95, b => b.Smile((0, -0.25, 0.98))
            .Mirror(b => b.Tube([(0.3, 0.8, 0), (0.4, 1.3, 0), (0.7, 1.55, 0.1)], 0.06, Soot)
                .Sphere(0.19, Soot, (0.7, 1.55, 0.1))));

    /// <summary>
    /// The body is raised by 0.4 to sit on the book, whose pages are moved 0.04 forward to show in
    /// front of the cover. The head is a plain Group, so its parts keep the figure's scale. The
    /// cap's board is 1.4 wide and turned by 45 degrees, which puts a corner at 0.7 × √2 ≈ 0.99;
    /// the tassel hangs there, at 0.98.
    /// </summary>
    private static ModelBuilder Owl(ModelBuilder m) => m
        .Box((2.4, 0.45, 1.8), Red).Box((2.2, 0.29, 1.8), Cream, (0, 0.08, 0.04))
        .Group(b => b.Sitting(0x9A6B48, Cream, Orange).Wings(Bark), (0, 0.4, 0), scale: 0.95)
        .Group(b => b.Sphere((1.2, 0.98, 1), 0xA87752).Beak()
            .Mirror(b => b.Sphere((0.46, 0.46, 0.2), China, (0.47, 0.12, 0.8), (0, 18, 0)).Eye((0.46, 0.12, 0.98), 1.5)
                .Torus(0.46, 0.05, Gold, (0.49, 0.12, 0.92), (90, 18, 0)).Cone(0.3, 0.7, Bark, (0.7, 0.6, 0), (0, 0, -35)))
            .Cylinder(0.5, 0.3, Navy, (0, 0.85, 0)).Box((1.4, 0.1, 1.4), Navy, (0, 1.15, 0), (6, 45, 0))
            .Sphere((0.09, 0.22, 0.09), Gold, (0.98, 0.98, 0.1)), (0, 2.85, 0.05));

    /// <summary>
    /// The wool is two rings of eight tufts with radii 0.85 and 0.75. Neighbours in the wider ring
    /// are about 0.65 apart and each is 1 across, so they merge into a fleece.
    /// </summary>
    private static ModelBuilder Sheep(ModelBuilder m) => m
        .Sitting(China, China, 0x8A7468)
            .Row(2, (0, 0.75, 0), (b, i) => b.Ring(8, 0.85 - i * 0.1, b => b.Sphere(0.5, China)), (0, 1.1, 0))
        .Extrude(Outline.Heart(0.62), 0.3, 0xF0697F, (0, 1.05, 1.35)).Mirror(b => b.Sphere(0.25, 0x8A7468, (0.65, 1.2, 1.25)))
        .Head(0xF3D5BE, (0, 2.65, 0.2), 0.98, b => b.Smile((0, -0.32, 0.95), 0.16)
            .Sphere((0.11, 0.07, 0.06), 0xF0697F, (0, -0.12, 1))
            .Ring(6, 0.52, b => b.Sphere(0.42, China), (0, 0.75, 0)).Sphere(0.48, China, (0, 1, 0))
            .Mirror(b => b.Sphere((0.45, 0.2, 0.14), 0xE8BCA0, (1.28, 0.1, 0), (0, 0, -20))));

    /// <summary>
    /// Two shapes make the head. The white one comes forward to z 1.08, past the dark one's 0.9,
    /// but is smaller to the sides and on top, so it shows only as a face.
    /// </summary>
    private static ModelBuilder Penguin(ModelBuilder m) => m
        .Sitting(0x3B4668, China, Orange).Wings(0x3B4668).BowTie(Red, (0, 1.62, 0.92))
        .Cylinder(0.6, 0.08, Gold, (1.5, 1.3, 0.55)).Dome(0.48, 0xDDE3EA, (1.5, 1.38, 0.55)).Sphere(0.1, Gold, (1.5, 1.92, 0.55))
        .Sphere((1.1, 1, 0.95), 0x3B4668, (0, 2.6, -0.05))
        .Head(China, (0, 2.52, 0.22), 0.86, b => b.Beak())
        .Group(b => b.Cylinder(0.8, 0.08, Soot).Cylinder(0.5, 0.9, Soot).Cylinder(0.52, 0.22, Red, (0, 0.08, 0)),
            (-0.2, 3.48, 0), (0, 0, 12));

    /// <summary>
    /// The muzzle's cone is turned to point forward and ends at 0.78 + 0.6 = 1.38, so the nose at
    /// 1.36 sits on its tip. Tail and tip share a group, so they lean as one.
    /// </summary>
    private static ModelBuilder Fox(ModelBuilder m) => m
        .Sitting(0xF28238, Cream, Bark).Paws(0xF28238).Extrude(Outline.Star(0.68), 0.22, Gold, (0, 1.15, 1.2))
        .Group(b => b.Sphere((0.55, 1.1, 0.55), 0xF28238)
            .Sphere((0.4, 0.55, 0.4), Cream, (0, 0.85, 0)), (1.35, 1.2, -0.4), (0, 0, -25))
        .Torus(0.7, 0.18, 0xA878DC, (0, 1.85, 0))
        .Head(0xF28238, (0, 2.7, 0.05), 1.08, b => b.Cone(0.38, 0.6, Cream, (0, -0.26, 0.78), (90, 0, 0))
            .Sphere(0.13, Soot, (0, -0.24, 1.36))
            .Mirror(b => b.Cone(0.38, 0.65, Cream, (0.7, -0.35, 0.2), (0, 0, -105))
                .Group(b => b.Cone(0.42, 0.95, 0xF28238).Cone(0.26, 0.7, Bark, (0, 0.05, 0.17)), (0.55, 0.62, 0), (0, 0, -18))));

    /// <summary>
    /// Only the body is in the group that is widened by 1.2 along x; a head put inside would be
    /// stretched too. The honey pot is a profile of radius and height turned round its axis. It
    /// ends at 0.2 + 1.1 = 1.3, and the honey starts at 1.28, just inside the rim.
    /// </summary>
    private static ModelBuilder Bear(ModelBuilder m) => m
        .Group(b => b.Sitting(0xB47A48, 0xE9BE8C).Paws(0xB47A48), scale: (1.2, 1, 1))
        .Lathe([(0, 0), (0.42, 0), (0.66, 0.5), (0.46, 1), (0.55, 1.1), (0, 1.1)], 0x55B5A9, (0, 0.2, 1.15))
        .Dome((0.52, 0.25, 0.52), Gold, (0, 1.28, 1.15)).Sphere((0.13, 0.32, 0.1), Gold, (0.15, 1.1, 1.68))
        .Head(0xB47A48, (0, 2.7, 0.05), 1.15, b => b.Muzzle(0xF3D7AE, Soot)
            .Mirror(b => b.Sphere((0.36, 0.36, 0.2), 0xB47A48, (0.78, 0.78, 0))
                .Sphere((0.2, 0.2, 0.1), 0xE9BE8C, (0.78, 0.78, 0.14))))
        .Bird(Water, Navy, (0, 3.75, 0.1), 0.9);

    /// <summary>
    /// The raised arm and the coin are on opposite sides and so stay outside Mirror. The paw's
    /// sphere lies over the end of the arm's rod and hides it, so both points must move together.
    /// </summary>
    private static ModelBuilder Cat(ModelBuilder m) => m
        .Sitting(0x9AA3B8, China, China).Torus(0.72, 0.13, Red, (0, 1.82, 0.05)).Bell(Gold, (0, 1.25, 0.98), 0.55)
        .Rod((0.8, 1.5, 0.2), (1.45, 2.3, 0.5), 0.27, 0x9AA3B8).Sphere(0.34, China, (1.45, 2.35, 0.5))
        .Sphere(0.3, China, (-0.8, 1.3, 0.8)).Cylinder(0.52, 0.16, Gold, (-0.7, 0.85, 1.05), (90, 0, 0))
        .Tube([(-0.5, 0.3, -0.7), (-1.5, 0.6, -0.5), (-1.5, 1.5, -0.4), (-1.75, 1.9, -0.4)], 0.2, 0x77809A, smooth: 2)
        .Head(0x9AA3B8, (0, 2.7, 0.05), 1.08, b => b.Muzzle(China, 0xF0697F)
            .Row(3, (0.24, 0, 0), b => b.Sphere((0.06, 0.2, 0.06), 0x5F6780, 0, (-40, 0, 0)), (0, 0.64, 0.71))
            .Mirror(b => b.Group(b => b.Cone(0.42, 0.75, 0x9AA3B8)
                .Cone(0.26, 0.55, Pink, (0, 0.05, 0.17)), (0.58, 0.62, 0), (0, 0, -22))
                .Rod((0.4, -0.28, 0.95), (1.2, -0.15, 0.85), 0.02, China)
                    .Rod((0.4, -0.34, 0.95), (1.15, -0.48, 0.85), 0.02, China)));

    /// <summary>
    /// One wing is drawn as a flat outline whose edge at x 0 meets the body, and Mirror makes the
    /// other. The fangs are cones turned by 180 degrees to point down. The tail lies on one side
    /// only.
    /// </summary>
    private static ModelBuilder Dragon(ModelBuilder m) => m
        .Sitting(0xE85A4F, 0xFFDD8A).Paws(0xE85A4F).Flame((0, 0.85, 1.3), 0.9)
        .Tube([(0, 0.5, -0.6), (1.2, 0.3, -0.6), (1.7, 0.7, 0.2)], 0.45, 0xE85A4F, endRadius: 0.1, smooth: 2)
        .Mirror(b => b.Extrude([(0, 0), (0.7, -0.1), (0.9, 0.45), (1.4, 0.4), (1.4, 1), (1.9, 1.3), (0.9, 1.8), (0, 0.9)],
            0.12, Orange,
            (0.55, 1.2, -0.65)))
        .Head(0xE85A4F, (0, 2.7, 0.05), 1.08, b => b.Sphere((0.55, 0.34, 0.45), 0xF58A72, (0, -0.36, 0.8))
            .Mirror(b => b.Sphere(0.06, Soot, (0.18, -0.2, 1.16)).Cone(0.07, 0.18, China, (0.25, -0.55, 1.1), (180, 0, 0))
                .Tube([(0.5, 0.7, 0), (0.8, 1.15, 0), (0.7, 1.6, 0)], 0.22, Cream, endRadius: 0.03, smooth: 1))
            .Cone(0.22, 0.5, Gold, (0, 0.85, 0.25), (15, 0, 0)));

    /// <summary>
    /// Tail and mane take their colours from Fruit by index: 2 to 5 for the tail, 3 to 6 for the
    /// mane. Both are lightened by the same 0.25, so they match.
    /// </summary>
    private static ModelBuilder Unicorn(ModelBuilder m) => m
        .Sitting(China, 0xF6E6FF, Gold).Paws(China).Torus(0.7, 0.1, Gold, (0, 1.82, 0.05))
        .Row(4, (0.16, 0.33, 0), (b, i) => b.Sphere(0.42, Fruit(i + 2).Lighter(0.25)), (1.25, 0.85, -0.5))
        .Head(China, (0, 2.65, 0.05), 1.02, b => b.Sphere((0.55, 0.38, 0.48), 0xFFDCE4, (0, -0.42, 0.76))
            .Cone(0.22, 1.25, Gold, (0, 0.75, 0.45), (14, 0, 0))
            .Mirror(b => b.Sphere(0.055, 0xC9788F, (0.19, -0.32, 1.19))
                .Sphere((0.2, 0.4, 0.14), China, (0.72, 0.95, 0), (0, 0, -25)))
            .Sphere(0.38, 0xFF9FC4, (-0.35, 0.8, 0.4)).Sphere(0.45, 0xC9A0F2, (0.1, 0.92, -0.1))
            .Row(4, (-0.12, -0.42, -0.04), (b, i) => b.Sphere(0.42, Fruit(i + 3).Lighter(0.25)), (-0.98, -0.05, -0.25)));

    /// <summary>
    /// The apple itself is a Head of size 1.55 on a cushion. Two spheres side by side at the top
    /// form its lobes, with the dip for the stem between them. The crown is added outside Head and
    /// so uses the figure's coordinates. Each wing has three feathers that shorten from 0.7 to 0.57
    /// and 0.44 while their angle falls from 35 to 13 and -9 degrees, which spreads them like a
    /// fan.
    /// </summary>
    private static ModelBuilder GoldenApple(ModelBuilder m) => m
        .RoundedBox((2.6, 0.6, 2.5), 0xBE2440, round: 0.28).Corners(b => b.Sphere(0.18, Gold, (1.25, 0.3, 1.2)))
        .Head(Gold, (0, 2, 0), 1.55, b => b.Smile((0, -0.22, 0.98), 0.22)
            .Mirror(b => b.Sphere(0.62, 0xFFD957, (0.36, 0.42, -0.05)))
            .Rod((0, 0.85, 0), (0.1, 1.45, 0), 0.07, Bark)
                .Extrude(Outline.Leaf(0.5, 0.9), 0.07, Green, (0.1, 1.15, 0), (0, 0, -55)))
        .Crown((-0.75, 3.45, 0.1), 1.3)
        .Mirror(b => b.Row(3, (0.1, -0.35, 0), (b, i) => b.Sphere((0.7 - i * 0.13, 0.22, 0.1), China, 0, (0, 0, 35 - i * 22)),
            (1.85, 2.4, -0.4)));
}
