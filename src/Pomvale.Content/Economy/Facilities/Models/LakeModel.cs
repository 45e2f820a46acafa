/*
 * Builds the pond in layers, from a pale basin through two water discs to lily pads, a frog and a
 * centrepiece that depends on the style. What floats goes into a separate turning group, so it
 * circles while the pads and the frog stay put. Build is the entry point and hands the same Style
 * to the helpers for water colour, bank and frog. Effects are attached last, to the finished
 * furnishing, and only the royal and lantern ponds get one.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>The round wishing pond, with its lily pads and its frog.</summary>
public static class LakeModel
{
    /// <summary>
    /// Pads, frog, centrepiece and floating things are placed from this height and move with it.
    /// The banks and both effects use fixed heights, and the seaside bank crests at only 0.65, so a
    /// much higher level would flood it.
    /// </summary>
    public const float WaterHeight = 0.4f;

    /// <summary>
    /// The basin and the two discs lie at 0.36, 0.38 and 0.4, since surfaces at one height would
    /// flicker. Each pad swaps the first point of its ellipse for the centre, which cuts the notch.
    /// The frog sits on pad 0, the one without a blossom: a radius of 5.9 turned 20 degrees gives x
    /// = 2.0 and z = 5.5, and 0.08 is the pad's thickness. Change the ring and the frog must move
    /// too.
    /// </summary>
    internal static Furnishing Build(Style s) => new Furnishing(b => b
        .Lathe([(8.2, 0), (8.2, WaterHeight - 0.04), (0, WaterHeight - 0.04)], Pond(s).Lighter(0.25), sides: 24)
        .Disc(6.6, Pond(s), (0, WaterHeight - 0.02, 0), sides: 24).Disc(4, Pond(s).Darker(0.08), (0, WaterHeight, 0), sides: 24)
        .Group(b => Bank(b, s))
        .Ring(3, 5.9, (b, i) => b.Slab([(0, 0), .. Outline.Ellipse(1, 1, 10)[1..]], 0.08, Green)
            .If(i > 0, b => b.Blossom((0, 0.14, 0), 1.1)), (0, WaterHeight, 0), (0, 20, 0))
        .Group(b => Frog(b, s), (2, WaterHeight + 0.08, 5.5))
        .ByStyle(s, at: (0, WaterHeight, 0),
            rustic: b => b.Scatter(7, 1.1, (b, i) => b.Group(b => b.Cylinder(0.07, 2 + i % 3 * 0.4, Green, sides: 3)
                .Capsule(0.18, 0.9, Bark, (0, 1.7 + i % 3 * 0.4, 0), sides: 5), turn: (8, 0, 0)), (-4, 0, -5))
                .Log(3.5, (3, -0.2, -3), 50),
            orchard: b => b.Dome((2, 0.8, 2), Green).Tube([0, (0.3, 2, 0), (0, 4, 0)], 0.5, Bark, endRadius: 0.3)
                .Sphere(1.9, Paint.Gradient(0xF58FAE, 0xFFD6E2), (0, 5.2, 0), sides: 10)
                .Ring(4, 1.5, b => b.Sphere(1.3, Paint.Gradient(0xF58FAE, 0xFFD6E2), (0, 4.3, 0), sides: 8)),
            seaside: b => b.Dome((2.4, 0.8, 2.4), s.Stone)
                .Group(b => b.Hoops(1.1, 0.7, 4, 5, China, Red).Cylinder(1.05, 0.15, Navy, (0, 4, 0))
                .Cylinder(0.55, 0.9, Lamplight, (0, 4.1, 0)).Cone(0.95, 0.8, Red, (0, 5, 0)), (0, 0.5, 0)),
            lantern: b => b.Prism(6, 1.8, 0.6, s.Stone).Row(3, (0, 1.7, 0), (b, i) => b.Prism(6, 1.1 - i * 0.25, 1.3, Lamplight)
                .Prism(6, 1.9 - i * 0.35, 0.7, s.Body, (0, 1.1, 0), top: 0.6 - i * 0.28), (0, 2.3, 0)),
            royal: b => b.Tub(s, 2.2, 2, Water).Tub(s, 1.2, 1.8, Water, (0, 1.9, 0)).Crown((0, 3.7, 0), 1.7)))
        .Turning((0, WaterHeight, 0), 50, b => b.ByStyle(s,
            rustic: b => b.Ring(2, 3, b => b.Sphere((0.6, 0.1, 0.25), 0xF28C28)
                .Flat(Outline.Star(0.35, 3), 0xF28C28, (-0.65, 0.05, 0))),
            orchard: b => b.Ring(7, 3.4, (b, i) => b.Blossom((0, 0.04, i % 2), 0.9)),
            seaside: b => b.Ring(2, 3.8, (b, i) => b
                .Extrude([(-1, 0.55), (-0.6, 0), (0.6, 0), (1.1, 0.55)], 0.7, i == 0 ? Red : Navy)
                .Extrude([(-0.8, 0.7), (0.8, 0.7), (0.2, 2.3)], 0.08, China)),
            lantern: b => b.Ring(6, 3.4, (b, i) => b.Box((1, 0.12, 1), s.Frame, (0, 0, i % 2 * 0.8))
                .PaperLamp((0, 0.1, i % 2 * 0.8), 1.1)),
            royal: b => b.Ring(2, 3.8, Swan)))
        .If(s.IsRoyal, lake => lake.Giving(FacilityFx.Spray, (0, 5.2, 0)))
        .If(s.IsLantern, lake => lake.Giving(FacilityFx.Fireflies with { Area = (5, 1, 5) }, (0, 2.5, 0)));

    /// <summary>
    /// Tone picks by position, in the order rustic, orchard, seaside, lantern, royal. The basin
    /// lightens this paint and the inner disc darkens it, so the middle looks deeper.
    /// </summary>
    private static Paint Pond(Style s) => s.Tone(0x5DB3B8, 0x62C4DE, 0x45B8E8, 0x4A58AE, 0x5CC8F2);

    /// <summary>
    /// Each bank straddles the basin's edge at radius 8.2 and hides it. The twelve lantern slabs
    /// are 4.5 wide where a side needs about 4.3, so they overlap, and heights alternating between
    /// 0.8 and 0.84 keep their tops from coinciding. Lamps stand where i % 3 is 1, on slabs 1, 4, 7
    /// and 10.
    /// </summary>
    private static void Bank(ModelBuilder b, Style s) => b.ByStyle(s,
        rustic: b => b.Ring(20, 8.1, (b, i) => b.Dome((1.4, 0.7 + i % 3 * 0.17, 0.85), s.Stone.Lighter(i % 3 * 0.08), sides: 7)),
        orchard: b => b.Torus(8.2, 0.7, Green, (0, 0.2, 0))
            .Ring(10, 8.2, (b, i) => b.Blossom((0, 0.93, 0), 1.1, petals: i % 2 == 0 ? China : Pink)),
        seaside: b => b.Lathe([(9, 0), (8.4, 0.65), (7.3, 0.35)], 0xF3DFA8)
            .Ring(8, 8.3, (b, i) => b.If(i % 2 == 0, b => b.Starfish((0, 0.62, 0), 1.4))
                .If(i % 2 == 1, b => b.Shell((0, 0.55, 0), 1.1))),
        lantern: b => b.Ring(12, 8.1, (b, i) => b.Box((4.5, 0.8 + i % 2 * 0.04, 0.9), s.Stone)
            .If(i % 3 == 1, b => b.Post(s, 2, radius: 0.3).PaperLamp((0, 2, 0), 1.4)), turn: (0, 15, 0)),
        royal: b => b.Lathe([(8.8, 0), (8.7, 0.9), (7.7, 0.9), (7.7, 0.3)], s.Stone).Lathe([(8.45, 0.92), (7.95, 0.93)], Gold)
            .Ring(4, 8.2, b => b.Post(s, 1.9, radius: 0.45).Sphere(0.5, Gold, (0, 2.3, 0)), turn: (0, 45, 0)));

    /// <summary>
    /// The origin is the pad's upper face. Mirror makes the second eye and foot from the one at
    /// positive x, so body, mouth and crown stay outside it.
    /// </summary>
    private static void Frog(ModelBuilder b, Style s) => b
        .Sphere((0.65, 0.5, 0.6), 0x9BDB4E, (0, 0.45, 0)).Box((0.5, 0.05, 0.1), Soot, (0, 0.52, 0.54))
        .Mirror(b => b.Sphere(0.22, China, (0.3, 0.95, 0.2)).Sphere(0.1, Soot, (0.3, 1, 0.37), sides: 4)
            .Dome(0.32, 0x7CBF3C, (0.58, 0, 0.1)))
        .If(s.IsRoyal, b => b.Crown((0, 0.95, -0.15), 0.5));

    /// <summary>
    /// The swan faces along x, with the beak tipped over by 100 degrees to point forwards and
    /// slightly down. Ring turns each copy outwards along z, so the bird lies along the circle it
    /// swims instead of across it.
    /// </summary>
    private static void Swan(ModelBuilder b) => b
        .Sphere((1.05, 0.6, 0.65), China, (0, 0.35, 0))
        .Tube([(0.6, 0.5, 0), (0.95, 1.1, 0), (0.7, 1.8, 0)], 0.2, China, smooth: 1)
        .Sphere(0.32, China, (0.8, 1.9, 0)).Cone(0.14, 0.5, 0xFF9A2E, (1.05, 1.88, 0), (0, 0, -100))
        .MirrorZ(b => b.Sphere((0.85, 0.4, 0.18), China, (-0.3, 0.8, 0.45), (0, 0, -25), sides: 6));
}
