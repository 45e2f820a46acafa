/*
 * Builds a dining set around the origin by stacking four things: a rug just above the floor, a
 * table, four copies of one seat, and a centrepiece standing at TopHeight. Rug, Table and Seat
 * each draw on the builder they are given, and choose their shapes through ByStyle. The public
 * constants say where the surfaces and seats are, so the shapes must keep to them in all five
 * styles.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A dining table on its rug, with a seat on each of its four sides.</summary>
public static class TableModel
{
    /// <summary>
    /// Each table ends at this height, but partly through literal numbers, which must be changed
    /// along with it. Rustic planks start at 2.55 and are 0.45 thick; the lantern top climbs 2.6 +
    /// 0.36, then two layers of 0.02, to reach 3.
    /// </summary>
    public const float TopHeight = 3;
    /// <summary>
    /// Each cushion or board ends here, whatever the style: orchard and lantern 1.25 + 0.45,
    /// seaside 1.3 + 0.4, royal 1.2 + 0.5. Only the rustic stool reads the constant, so the other
    /// styles need their own numbers changed with it.
    /// </summary>
    public const float SeatHeight = 1.7f;

    /// <summary>From the centre to the middle of each seat, along both axes.</summary>
    public const float SeatDistance = 4;

    /// <summary>From the centre to where each guest's dish stands.</summary>
    public const float DishDistance = 1.75f;

    /// <summary>
    /// Seat is drawn once with its back toward +Z, and Ring turns each of the four copies, so no
    /// seat needs a direction of its own. The centrepiece is measured from the table top, not from
    /// the floor.
    /// </summary>
    internal static Furnishing Build(Style s) => new(b => b
        .Group(b => Rug(b, s), (0, 0.04, 0))
        .Group(b => Table(b, s))
        .Ring(4, SeatDistance, b => Seat(b, s))
        .ByStyle(s, at: (0, TopHeight, 0),
            rustic: b => b.Candle(),
            orchard: b => b.Apple(size: 0.9),
            seaside: b => b.Extrude([(-0.6, 0.3), (-0.35, 0), (0.35, 0), (0.6, 0.3)], 0.4, Red)
                .Extrude([(-0.45, 0.38), (0.45, 0.38), (0.1, 1.3)], 0.08, China),
            lantern: b => b.Prism(8, 0.85, 0.06, s.Body).PaperLamp(size: 1.25),
            royal: b => b.Crown(size: 1.15)));

    /// <summary>
    /// Flat layers are raised by small steps, mostly 0.02, because surfaces at the same height
    /// would flicker through each other. A new layer needs a height of its own. The orchard edge
    /// comes from 14 discs of radius 1.05 at 4.7, which just touch; the 4.9 disc covers their inner
    /// part and leaves scallops out to 5.75. Seaside discs shrink from 5.6 to 3.4 as they rise, so
    /// each leaves a ring of the one below in view. A Ring of four with a turn of 45 puts its
    /// ornaments on the diagonals, between the seats.
    /// </summary>
    private static void Rug(ModelBuilder b, Style s) => b.ByStyle(s,
        rustic: b => b.Flat(Outline.RoundedRectangle(9.6, 9.6, 1, 1), 0x6F9470)
            .Flat(Outline.RoundedRectangle(8.8, 8.8, 0.8, 1), 0xA9C496, (0, 0.02, 0))
            .Row(5, (0, 0, 1.5), b => b.Tile(8.8, 0.45, 0xEFE6C8, (0, 0.03, 0)))
            .Tile(1.5, 1.2, Palette.Brick, (3.1, 0.04, 3.2), (0, 12, 0))
            .Tile(1.2, 1.2, Palette.Amber, (-3.2, 0.04, -3), (0, -15, 0)),
        orchard: b => b.Ring(14, 4.7, b => b.Disc(1.05, 0x6FB05A, sides: 10))
            .Disc(4.9, 0xB5DB8C, (0, 0.02, 0))
            .Ring(4, 4.1, b => b.Blossom((0, 0.05, 0), 1.2, petals: China), turn: (0, 45, 0)),
        seaside: b => b.Row(5, (0, 0.015, 0), (b, i) => b.Disc(5.6 - i * 0.55, i % 2 == 0 ? s.Frame : China), (0, 0.03, 0))
            .Starfish((3.1, 0.08, 3.1), 1.3).Starfish((-3.1, 0.08, -3.1)),
        lantern: b => b.Group(b => b.Disc(6, s.Body, sides: 8).Disc(5.5, s.Cloth, (0, 0.02, 0), sides: 8)
                .Disc(5.25, 0xA8589A, (0, 0.04, 0), sides: 8), turn: (0, 22.5, 0))
            .Ring(4, 4.1, b => b.Flat(Outline.Star(0.6, 4, 0.4), Lamplight, (0, 0.06, 0)), turn: (0, 45, 0)),
        royal: b => b.Flat(Outline.RoundedRectangle(11.2, 11.2, 1.6), Gold)
            .Flat(Outline.RoundedRectangle(10.4, 10.4, 1.3), s.Cloth, (0, 0.02, 0))
            .Flat(Outline.Star(6.2, 4, 0.5), 0xD8465A, (0, 0.04, 0), (0, 45, 0))
            .Ring(4, 5.3, b => b.Flat(Outline.Star(0.6, 4), Gold, (0, 0.06, 0)), turn: (0, 45, 0)));

    /// <summary>
    /// Each style builds a foot up to about 2.6 and lays the top on it. The rustic planks are 1.24
    /// deep at steps of 1.28, which leaves gaps of 0.04; odd planks are darker and shifted to +0.1,
    /// even ones to -0.1. Thin inlays go at 2.98 or TopHeight, just clear of the slab below, so
    /// that they stay visible. The royal cloth is ten swags 1.7 wide at a distance of 2.76, which
    /// add up to 17 against a circumference of about 17.3, so their ends nearly meet.
    /// </summary>
    private static void Table(ModelBuilder b, Style s) => b.ByStyle(s,
        rustic: b => b.Corners(b => b.Post(s, 2.7, (1.8, 0, 1.8), 0.36))
            .Row(4, (0, 0, 1.28), (b, i) => b
                .RoundedBox((5.1, 0.45, 1.24), s.Top.Darker(i % 2 * 0.1), (i % 2 * 0.2 - 0.1, 2.55, 0))),
        orchard: b => b.Lathe([(1.3, 0), (0.4, 0.5), (0.65, 1.5), (0.4, 2.6)], s.Frame)
            .Cylinder(2.8, 0.38, s.Top, (0, 2.6, 0), bevel: 0.12).Checks(5, 5, 0.74, (0, TopHeight, 0), yaw: 45),
        seaside: b => b.Hoops(1.2, 0.8, 2.6, 4, s.Frame, China).Cylinder(2.65, 0.36, China, (0, 2.6, 0))
            .Torus(2.68, 0.2, Straw, (0, 2.8, 0), sides: 18).Disc(2.1, 0xA9DDF2, (0, 2.98, 0))
            .Flat(Outline.Star(2, 4, 0.25), Navy, (0, TopHeight, 0), (0, 45, 0)),
        lantern: b => b.Prism(8, 1.4, 0.4, s.Frame).Prism(8, 1, 2.2, Lamplight, (0, 0.4, 0))
            .Prism(8, 2.7, 0.36, s.Frame, (0, 2.6, 0)).Prism(8, 2.45, 0.02, s.Metal, (0, 2.96, 0))
            .Prism(8, 2.3, 0.02, 0xF6D9A8, (0, 2.98, 0))
            .Ring(8, 2.72, b => b.Trim(s, 2.2, (0, 2.7, 0))),
        royal: b => b.Lathe([(1.5, 0), (1.3, 0.3), (0.4, 0.7), (0.8, 1.5), (0.5, 2.6)], Gold)
            .Cylinder(2.85, 0.38, Gold, (0, 2.6, 0), bevel: 0.1, sides: 20).Disc(2.55, s.Top, (0, TopHeight, 0), sides: 20)
            .Ring(10, 2.76, b => b.Extrude([(-0.85, 0), (-0.55, -0.5), (0, -0.7), (0.55, -0.5), (0.85, 0)], 0.1, s.Cloth,
                (0, 2.62, 0))));

    /// <summary>Its back is toward +Z, and low enough to leave a guest's head in view.</summary>
    private static void Seat(ModelBuilder b, Style s) => b.ByStyle(s,
        rustic: b => b.Cylinder(1.1, SeatHeight - 0.02, Bark, top: 0.95, sides: 9)
            .Disc(0.82, Straw, (0, SeatHeight, 0), sides: 9).Disc(0.42, s.Top, (0, SeatHeight + 0.02, 0), sides: 7),
        orchard: b => b.Corners(b => b.Prism(4, 0.12, 1.3, s.Frame, (0.65, 0, 0.65), top: 0.18))
            .Cylinder(1.1, 0.45, 0xFFF1CF, (0, 1.25, 0), bevel: 0.2, sides: 10)
            .Mirror(b => b.Box((0.22, 1.2, 0.2), s.Frame, (0.4, 1.4, 1)))
            .Extrude(Outline.Heart(0.95), 0.3, Red, (0, 2.85, 1.05))
            .Extrude(Outline.Leaf(0.4, 0.7), 0.15, Green, (0, 3.3, 1.05), (0, 0, -25)),
        seaside: b => b.Corners(b => b.Prism(4, 0.15, 1.4, China, (0.75, 0, 0.75)))
            .Row(5, (0.4, 0, 0), (b, i) => b.Box((0.4, 0.4, 2), i % 2 == 0 ? Navy : China, (0, 1.3, 0)))
            .Emblem(s, (0, 2.6, 1.1), 1.8),
        lantern: b => b.Corners(b => b.Prism(4, 0.15, 1.1, s.Frame, (0.8, 0, 0.8))).Box((2.1, 0.25, 2.1), s.Frame, (0, 1.05, 0))
            .RoundedBox((1.9, 0.45, 1.9), s.Cloth, (0, 1.25, 0))
            .Mirror(b => b.Box((0.24, 2, 0.24), s.Frame, (0.9, 1.2, 1.05)))
            .Box((1.6, 1, 0.1), Lamplight, (0, 2.1, 1.05)).Box((0.1, 1, 0.16), s.Frame, (0, 2.1, 1.05))
            .Crest(s, 2.3, 0.35, (0, 3.1, 1.05)),
        royal: b => b.Corners(b => b.Prism(4, 0.1, 1, Gold, (0.8, 0, 0.8), top: 0.22)).Box((2.2, 0.3, 2.1), Gold, (0, 0.95, 0))
            .RoundedBox((2, 0.5, 1.9), s.Cloth, (0, 1.2, 0))
            .Extrude(Outline.Arch(2.2, 2.6), 0.26, Gold, (0, 1.2, 1.1))
            .Extrude(Outline.Arch(1.7, 1.9), 0.44, s.Cloth, (0, 1.65, 1.1))
            .Row(3, (0.55, 0, 0), (b, i) => b
                .Cone(0.22, 0.55, Gold, (0, i == 1 ? 3.75 : 3.55, 1.1), (0, 0, 22 - i * 22), sides: 4)));
}
