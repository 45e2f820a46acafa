/*
 * Builds the cashier's desk, its till and the ornament that goes with the style. The desk covers Z
 * from 0 to 2.8 and the rug lies behind it. Things on the desk are drawn as if its top were the
 * ground, then lifted together to TopHeight, so a change of height carries them along.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>The cashier's desk and till. They take the front half of the ground; the cashier stands behind.</summary>
public static class CashierModel
{
    public const float TopHeight = 2.8f;

    /// <summary>
    /// DiningFacilities.AddCashier takes the cashier's place from this X and Z, so moving it moves
    /// the person too. It must stay behind the desk, at negative Z, and on the rug, which runs from
    /// -2.9 to 0.3.
    /// </summary>
    public static readonly Vector3 Cashier = new(0, 0, -1.8f);

    internal static Furnishing Build(Style s) => new(b => b
        .Flat(Outline.RoundedRectangle(6, 3.2, 0.6), s.Cloth, (0, 0.04, -1.3))
        .If(s.IsRustic, b => b.Mirror(b => b.Tub(s, 1.15, 2.45, s.Body, (2.4, 0, 1.4))).Worktop(s, 7.6, 2.8, (0, TopHeight, 1.4)))
        .If(!s.IsRustic, b => b.Cabinet(s, 7.6, TopHeight, 2.8, (0, 0, 1.4)).Trim(s, 7.2, (0, TopHeight - 0.3, 2.78)))
        .Group(b => b
            .Group(b => Till(b, s), (2.2, 0, 0))
            .Coin((0.5, 0, 0.5), s.Rank).Coin((0, 0, 0.8))
            .ByStyle(s, at: (-2.6, 0, 0),
                rustic: b => b.Candle().Box((1.1, 0.2, 1.4), China, (1.2, 0, 0), (0, 15, 0)),
                orchard: b => b.Tub(s, 0.85, 0.7, Bark).Ring(3, 0.38, b => b.Apple((0, 0.55, 0), 0.7)),
                seaside: b => b.Post(s, 3, (-0.6, 0, 0), 0.18).Box((1.5, 0.2, 0.25), s.Frame, (0, 2.7, 0))
                    .Bell(Gold, (0.35, 1.5, 0), 1.3).Finial(s, (-0.4, 2.95, 0)),
                lantern: b => b.Tube([(-0.6, 0, 0), (-0.7, 2.6, 0), (-0.1, 3.5, 0), (0.5, 3.1, 0)], 0.12, s.Frame, smooth: 2)
                    .PaperLamp((0.5, 1.6, 0), 1.5),
                royal: b => b.RoundedBox((1.7, 0.5, 1.7), s.Cloth).Crown((0, 0.45, 0), 1.5)), (0, TopHeight, 1.4)));

    /// <summary>
    /// Draws from the desk top upward about its own origin; Build places it.
    /// </summary>
    private static void Till(ModelBuilder b, Style s)
    {
        if (s.IsRustic)
        {
            b.RoundedBox((1.6, 0.7, 1.1), 0x8FA3A8).Box((1.6, 1, 0.1), 0x8FA3A8, (0, 0.65, 0.5), (20, 0, 0)).Coin((0, 0.7, 0));
            return;
        }

        var paint = s.Tone(Iron, Red, Navy, Copper, Gold);
        // The side profile is extruded and turned 90 degrees, so its slope faces +Z. That slope
        // rises 0.8 over 0.95, about 40 degrees, which is why the keys tilt by 40 and their rows
        // step 0.3 up for 0.36 back. The sign stands on the body's top at 0.5 + 1.1 = 1.6, and its
        // gold mark sits 0.02 before the sign's face to stay visible.
        b.RoundedBox((2, 0.5, 1.7), paint.Darker(0.15))
            .Extrude([(-0.75, 0), (0.75, 0), (0.75, 1.1), (0.2, 1.1), (-0.75, 0.3)], 1.7, paint, (0, 0.5, 0), (0, 90, 0))
            .Row(2, (0, 0.3, -0.36), b => b
                .Row(3, (0.45, 0, 0), b => b.Prism(5, 0.12, 0.15, China, turn: (40, 0, 0))), (0, 1.17, 0.3))
            .Extrude(Outline.Arch(1.2, 0.8), 0.3, China, (0, 1.6, -0.5))
            .Decal(Outline.Ellipse(0.24, 0.24), Gold, (0, 1.98, -0.33));
    }
}
