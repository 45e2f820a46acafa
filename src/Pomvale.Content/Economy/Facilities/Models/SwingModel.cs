/*
 * Builds a swing in two parts: a still frame, measured from the ground, and a hanging part,
 * measured from the pivot that Rocking sets on the beam. The public Seat point ties them together,
 * since ropes and seat are placed at Seat.Y - Beam below the pivot. ByStyle picks the decoration
 * once for the frame and again for the seat.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>A seat that sways under a frame.</summary>
public static class SwingModel
{
    /// <summary>The middle of the seat's top, at rest.</summary>
    public static readonly Vector3 Seat = new(0, 1.7f, 0);

    /// <summary>
    /// Height of the top rod and also the rocking pivot, so 1.7 - 7.6 puts the seat 5.9 below it.
    /// </summary>
    private const float Beam = 7.6f;

    /// <summary>
    /// The legs lean 14 degrees so that they meet at the beam: a 7.8 post rises 7.8 * cos 14 = 7.57
    /// from 0.05, and comes in 7.8 * sin 14 = 1.89 from z = 1.9. Change length, lean or depth
    /// together with Beam. In each style the middle of the seat must end near 0 in the hanging
    /// part, or Seat no longer matches: rustic starts at -0.3 and is 0.3 thick.
    /// </summary>
    internal static Furnishing Build(Style s) => new Furnishing(b => b
        .Corners(b => b.Group(b => b.Post(s, 7.8, radius: 0.3), (3.8, 0.05, 1.9), (-14, 0, 0)))
        .Rod((-4.3, Beam, 0), (4.3, Beam, 0), 0.32, s.Frame)
        .ByStyle(s, at: (0, Beam, 0),
            rustic: b => b.Mirror(b => b.Row(2, (0.2, 0, 0), b => b.Torus(0.36, 0.1, Straw, turn: (0, 0, 90)), (2, 0, 0)))
                .Bird(s.Top, Bark, (0.6, 0.3, 0), 1.2),
            orchard: b => b.Row(5, (1.7, 0, 0), (b, i) => b.Sphere((1.1, 0.8 + i % 2 * 0.2, 1), Green, (0, 0.4, 0), sides: 8)
                .Apple((0.3, -0.4, 0.95), 0.6)),
            seaside: b => b.Trim(s, 7.2, (0, -0.2, 0.35)).Finial(s, (3.2, 0.3, 0), 1.4).Crest(s, 4.4, 0.4, (0, 0.2, 0)),
            lantern: b => b.Awning(s, 8, 1.4, (0, 0.2, 0)),
            royal: b => b.Awning(s, 8, 1.4, (0, 0.2, 0))))
        .Rocking((0, Beam, 0), Vector3.UnitX, 5, 3.4f, b => b
            .Mirror(b => b.Rod((2, 0, 0), (2, Seat.Y - Beam, 0), 0.08, s.Rank < 4 ? Straw : s.Metal))
            .ByStyle(s, at: (0, Seat.Y - Beam, 0),
                rustic: b => b.RoundedBox((4.6, 0.3, 1.5), s.Top, (0, -0.3, 0)),
                orchard: b => b.RoundedBox((4.5, 0.35, 1.9), s.Frame, (0, -0.37, 0)).Checks(6, 2, 0.65, default)
                    .Row(3, (1.3, 0, 0), b => b.Extrude(Outline.Heart(0.7), 0.25, s.Body), (0, 0.6, -0.85))
                    .Mirror(b => b.Row(3, (0, 1.2, 0), b => b.Blossom(default, 0.7, pitch: 80), (2, 2.6, 0.12))),
                seaside: b => b.Extrude([(-3, 0.8), (-2.4, -0.4), (-1.5, -0.8), (1.5, -0.8), (2.4, -0.4), (3, 0.8), (1.9, 0),
                    (-1.9, 0)], 1.9, Red)
                    .Box((3.8, 0.06, 1.7), China).Emblem(s, (0, 0.9, -0.9), 1.7),
                lantern: b => b.RoundedBox((4.4, 0.5, 1.9), s.Body, (0, -0.5, 0)).Trim(s, 4.2, (0, -0.4, 0.95))
                    .Extrude([(-2.3, 1.6), (-2, 0.3), (-1, -0.3), (0.8, -0.3), (2, 0.6), (2.4, 2), (1.9, 3.4), (0.8, 4),
                        (1.4, 2.9), (1.4, 1.8), (0.6, 1), (-0.8, 0.8)],
                        0.3, Lamplight, (0, 0, -0.95))
                    .Extrude(Outline.Star(0.55), 0.2, Lamplight, (-0.6, 2.6, -0.95))
                    .Rod((-0.6, 3, -0.95), (-0.6, 5.8, -0.1), 0.03, s.Metal),
                royal: b => b.Box((4.4, 0.3, 2), Gold, (0, -0.65, 0)).RoundedBox((4, 0.45, 1.9), s.Cloth, (0, -0.45, 0))
                    .Extrude(Outline.Arch(3.6, 3.4), 0.25, Gold, (0, -0.4, -1))
                    .Extrude(Outline.Arch(3, 2.8), 0.45, s.Cloth, (0, -0.1, -1))
                    .Mirror(b => b.RoundedBox((0.4, 1.1, 1.8), Gold, (2, -0.4, 0))).Crown((0, 2.9, -1))));
}
