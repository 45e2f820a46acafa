/*
 * Builds a cooking range with or without a pot. WithPot and WithPan both go through Range, which
 * makes the body, oven fire, hob and style's back part, and calls the action it was given to draw
 * the cookware at Hob. Whatever stands on the hob therefore uses coordinates that start from the
 * hob's surface.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A cooking range with its flue, and a pot or a pan on the hob.</summary>
public static class StoveModel
{
    /// <summary>
    /// The rustic top doesn't follow this value: its slab ends at 2.65 + 0.35 = 3 by fixed numbers
    /// and must be changed by hand.
    /// </summary>
    public const float TopHeight = 3;

    /// <summary>The middle of the underside of the pot or pan.</summary>
    public static readonly Vector3 Hob = new(0, TopHeight + 0.1f, 0.5f);

    /// <summary>
    /// The profile climbs the outside, turns over the rim and goes a little way down inside. The
    /// soup disc, at radius 0.92, reaches into the wall, which leaves no gap at its edge and still
    /// doesn't show outside.
    /// </summary>
    internal static Furnishing WithPot(Style s) => Range(s, b => b
        .Lathe([(0.8, 0), (1.05, 0.4), (0.98, 1.1), (1.1, 1.25), (0.9, 1.25), (0.88, 1)], Cookware(s))
        .Disc(0.92, 0xF5A03A, (0, 1.08, 0)).Mirror(b => b.Box((0.4, 0.14, 0.6), Soot, (1.15, 0.9, 0))));

    /// <summary>The hob is left free for the pan, which belongs to the chef who tosses it.</summary>
    internal static Furnishing WithPan(Style s) => Range(s, _ => { });

    /// <summary>
    /// Colours the pot only; the order is that of Tone.
    /// </summary>
    private static Paint Cookware(Style s) => s.Tone(Iron, Red, 0xC9D6DE, Copper, Gold);

    /// <summary>
    /// The hob plate is 0.1 thick and starts at TopHeight, so its upper face is exactly at Hob,
    /// where the cookware is drawn. The flame is squeezed to 0.3 in depth to lie flat against the
    /// oven door. Back parts start at z = -1.3, behind the hob's rear edge at 0.5 - 1.15 = -0.65.
    /// The seaside funnel is one group so that hoops, cap and finial lean together.
    /// </summary>
    private static Furnishing Range(Style s, Action<ModelBuilder> cookware) => new(b => b
        .If(s.IsRustic, b => b.Corners(b => b.Post(s, 0.6, (2.2, 0, 1.2)))
            .RoundedBox((5.3, 2.2, 3.3), Iron, (0, 0.5, 0), round: 0.4)
            .RoundedBox((5.7, 0.35, 3.7), Iron.Lighter(0.12), (0, 2.65, 0))
            .Box((0.8, 0.7, 0.1), Copper, (1.8, 1.1, 1.65), (0, 0, 8)))
        .If(!s.IsRustic, b => b.Cabinet(s, 5.9, TopHeight, 3.8).Tile(3, 2.6, Iron, (0, TopHeight + 0.02, 0.4)))
        .Extrude(Outline.Arch(2.3, 1.95), 0.3, s.IsRustic ? Soot : s.Metal, (0, 0.55, 1.7))
        .Decal(Outline.Arch(1.8, 1.5), Paint.Glow(0x6B2418), (0, 0.75, 1.87))
        .Group(b => b.Flame(default, 1.15), (0, 0.75, 1.9), scale: (1, 1, 0.3))
        .Cylinder(1.15, 0.1, Soot, Hob with { Y = TopHeight }).Group(cookware, Hob)
        .ByStyle(s, at: (0, TopHeight, -1.3),
            rustic: b => b.Tube([(-1.8, 0, 0), (-1.8, 1.8, 0), (-1.2, 2.6, 0), (-1.2, 4.2, 0)], 0.45, Iron)
                .Cone(0.75, 0.6, Soot, (-1.2, 4.2, 0)).Log(1.2, (1.7, 0, 0.2), 80).Log(1.2, (1.8, 0.5, 0.2), 100),
            orchard: b => b.Extrude(Outline.Arch(4.2, 3), 0.7, s.Stone).Cylinder(0.55, 2, Copper, (0, 2.7, 0))
                .Box((4.6, 0.2, 1), s.Frame, (0, 1.7, 0.1)).Emblem(s, (0, 2.4, 0.37)).Apple((0, 4.7, 0), 1.3)
                .Apple((2.2, 0, 1), 0.8).Apple((-2.2, 0, 1.2), 0.8, 0xA8D654),
            seaside: b => b.Crest(s, 5.4, 0.5, default).Group(b => b.Hoops(0.8, 0.7, 3.6, 3, China, Red)
                    .Cylinder(0.76, 0.6, Navy, (0, 3.6, 0)).Finial(s, (0, 4.2, 0), 1.2), (0, 0, 0.1), (0, 0, -6))
                .Emblem(s, (2, 1.7, 0.3), 1.2),
            lantern: b => b.Carcass(s, 4.4, 3.2, 0.8).Crest(s, 5.2, 1.3, (0, 3.2, 0.1))
                .Mirror(b => b.PaperLamp((2.5, 2.1, 0.5))),
            royal: b => b.Box((5, 3, 0.5), s.Body, (0, 0, -0.2)).Mirror(b => b.Post(s, 3, (2.3, 0, 0.3), 0.3))
                .Emblem(s, (0, 1.9, 0.1), 1.2).Crest(s, 5.6, 1.2, (0, 3, 0.1)).Trim(s, 4.4, (0, 3, 0.7))
                .Crown((0, 4.3, 0.1), 1.3)));
}
