/*
 * Stacks a sweet machine from the floor up: a stem in the chosen style, a coin slot and tray,
 * layers of sweets, the glass round them and a lid. Stem and globe meet at Neck, and everything
 * above is measured from it.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A glass globe of sweets on a post.</summary>
internal static class SweetMachineModel
{
    /// <summary>
    /// The rustic and royal stems reach this height by fixed numbers, such as 2.1 + 1.3 = 3.4, and
    /// the slot and tray are fixed too. Raising it alone would lift the globe off them.
    /// </summary>
    private const double Neck = 3.4;

    /// <summary>
    /// Row centres the layers, so three lie 0.42, 0.9 and 1.38 above the neck. The middle one is at
    /// the globe's wide part and takes 7 sweets within 0.95; with their radius of 0.31 that makes
    /// 1.26, just inside the glass. Rustic has one layer, and as its index is 0 it gets the smaller
    /// spread that fits the narrow bottom. The lid starts 0.1 below the glass's mouth and so covers
    /// the opening.
    /// </summary>
    public static Furnishing Build(Style s) => new(b => b
        .ByStyle(s,
            rustic: b => b.Box((2.4, 0.3, 0.6), s.Body).Box((0.6, 0.32, 2.4), s.Body).Post(s, 2.2, radius: 0.4)
                .RoundedBox((1.7, 1.3, 1.7), 0xA9553F, (0, 2.1, 0)),
            orchard: b => b.Lathe([(1.3, 0), (0.55, 0.6), (0.45, 1.8), (0.9, 2.4), (0.9, Neck)], s.Frame)
                .Ring(6, 0.7, b => b.Slab(Outline.Leaf(0.8, 0.9), 0.1, Green, (0, Neck - 0.1, 0))),
            seaside: b => b.Cylinder(1.45, 0.3, s.Stone).Hoops(1.25, 0.85, Neck, 5, Red, China)
                .Cylinder(1.35, 0.15, Navy, (0, Neck - 0.1, 0))
                .Decal(Outline.Arch(0.6, 1), Navy, (0, 0.3, 1.25), (-6, 0, 0)),
            lantern: b => b.Cabinet(s, 2.3, Neck, 2.1),
            royal: b => b.Cylinder(1.4, 0.35, Gold).Post(s, 3, (0, 0.2, 0), 0.8).RoundedBox((2.3, 0.5, 2.3), s.Cloth, (0, 3, 0))
                .Corners(b => b.Cone(0.16, 0.55, Gold, (1.15, 2.6, 1.15))))
        .Cylinder(0.4, 0.25, s.Metal, (0, 2.7, 0.85), (90, 0, 0)).Box((0.6, 0.16, 0.2), China, (0, 2.62, 1.15), (0, 0, 20))
        .Box((0.8, 0.25, 0.6), s.Metal, (0, 1.85, 1)).Sphere(0.22, Tones.Fruit(0), (0, 2.2, 1.1))
        .Row(s.IsRustic ? 1 : 3, (0, 0.48, 0), (b, layer) => b.Scatter(layer == 1 ? 7 : 5, layer == 1 ? 0.95 : 0.75, (b, i) =>
            b.Sphere(0.31, Paint.Glow(Tones.Fruit(i + layer * 3), s.IsLantern ? 1 : 0.15f), sides: 6)),
                (0, Neck + (s.IsRustic ? 0.4 : 0.9), 0))
        .Lathe([(0.8, 0), (1.25, 0.6), (1.3, 1.3), (1, 2), (0.6, 2.25)], Glass, (0, Neck, 0))
        .ByStyle(s, at: (0, Neck + 2.15, 0),
            rustic: b => b.Cylinder(0.65, 0.35, s.Top, top: 0.75),
            orchard: b => b.Dome((0.9, 0.45, 0.9), Red).Rod(0, (0.1, 1.1, 0), 0.12, Bark)
                .Extrude(Outline.Leaf(0.7, 1.2), 0.1, Green, (0, 0.6, 0), (0, 0, -60)),
            seaside: b => b.Cone(1.15, 1, Red).Sphere(0.26, Lamplight, (0, 1.1, 0)),
            lantern: b => b.Prism(6, 1.4, 0.6, s.Body, top: 0.3).PaperLamp((0, 0.6, 0), 0.8)
                .Ring(6, 1.3, b => b.Cone(0.14, 0.5, Lamplight, (0, -0.5, 0), sides: 4)),
            royal: b => b.Crown(size: 1.8)));
}
