/*
 * Builds the long counter, on an open stand for rustic and a closed cabinet for the other styles,
 * then dresses its top by style. Standing ornaments keep to the ends or edges so that the middle
 * stays free for dishes.
 */
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>The long counter on which finished dishes wait. Only the two ends of its top are taken.</summary>
public static class ServingTableModel
{
    /// <summary>
    /// Stand, cabinet, bell and ornaments all take their height from here.
    /// </summary>
    public const float TopHeight = 3;

    /// <summary>The width and depth of the clear part of the top, about its centre.</summary>
    public static readonly Vector2 ClearTop = new(11.4f, 3.2f);

    /// <summary>
    /// ClearTop reaches 5.7 to each side, so upright things stand at x = 6.2 or beyond, and the
    /// seaside rails run at z = 1.65, just past its 1.6. Only flat cloths and tiles, at most 0.04
    /// high, cross the middle. The bell takes the right front corner in each style, which is why
    /// lamps and crowns stand at the back.
    /// </summary>
    internal static Furnishing Build(Style s) => new(b => b
        .If(s.IsRustic, b => b.Stand(s, 13.8, TopHeight, 3.8).Box((12.6, 0.2, 2.8), s.Body, (0, 0.6, 0))
            .Row(2, (1.7, 0, 0), b => b.Sphere((0.85, 0.65, 0.8), s.Cloth, (0, 1.35, 0.6)), (-3.5, 0, 0))
            .Tub(s, 0.8, 1.1, Red, (4, 0.8, 0.6)))
        .If(!s.IsRustic, b => b.Cabinet(s, 13.8, TopHeight, 3.8).MirrorZ(b => b.Trim(s, 13.4, (0, TopHeight - 0.3, 1.88))))
        .Bell(Gold, (6.2, TopHeight, 1.1), 0.9)
        .ByStyle(s, at: (0, TopHeight, 0),
            rustic: b => b.Candle((-6.2, 0, -1)),
            orchard: b => b.Checks(15, 3, 0.8, (0, 0.02, 0)).Apple((-6.3, 0, -1)).Apple((-6.3, 0, 0.2), 0.8, 0xA8D654),
            seaside: b => b.Corners(b => b.Cylinder(0.12, 0.6, s.Metal, (6.6, 0, 1.65)))
                .MirrorZ(b => b.Rod((-6.6, 0.5, 1.65), (6.6, 0.5, 1.65), 0.07, s.Metal)).Finial(s, (-6.2, 0, 0), 1.3),
            lantern: b => b.Tile(12, 2.2, s.Body, (0, 0.02, 0))
                .Mirror(b => b.Post(s, 1.6, (6.3, 0, -1.1), 0.18).PaperLamp((6.3, 1.6, -1.1), 1.4)),
            royal: b => b.Tile(13.2, 2.4, Gold, (0, 0.02, 0)).Tile(13.2, 2, s.Cloth, (0, 0.04, 0))
                .Mirror(b => b.Post(s, 1.2, (6.3, 0, -1.1)).Crown((6.3, 1.2, -1.1), 1.2))));
}
