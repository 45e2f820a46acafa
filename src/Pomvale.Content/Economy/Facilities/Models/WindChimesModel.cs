/*
 * Builds a fixed arch and then hangs five chimes from it, each as a rocking part with its own
 * pivot on the beam. Arch supplies the first Furnishing, and Build passes it through one Rocking
 * call per chime. Chime draws downward from its pivot.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>An arch hung with chimes that stir in the breeze.</summary>
internal static class WindChimesModel
{
    private const double Beam = 6.4;
    /// <summary>
    /// The 1.7 in Build is half of the four gaps of 0.85, so a new count needs a new offset to stay
    /// centred.
    /// </summary>
    private const int Chimes = 5;

    /// <summary>
    /// The drop works from left to right, i * 2 % 3 being 0, 2, 1, 0, 2, so the chimes hang 1.2,
    /// 2.6, 1.9, 1.2 and 2.6 down.
    /// </summary>
    public static Furnishing Build(Style s) => Enumerable.Range(0, Chimes).Aggregate(Arch(s), (arch, i) =>
        arch.Rocking((i * 0.85 - 1.7, Beam, 0), Vector3.UnitX, 8, 2.1f + i * 0.23f, b => Chime(b, s, 1.2 + i * 2 % 3 * 0.7)));

    /// <summary>
    /// The posts stand at 2.35 on either side, clear of the outermost chimes at 1.7.
    /// </summary>
    private static Furnishing Arch(Style s) => new(b => b
        .Mirror(b => b.Tub(s, 0.65, 1, Green, (2.3, 0, 0)).Post(s, Beam, (2.35, 0, 0), 0.22))
        .Rod((-2.8, Beam, 0), (2.8, Beam, 0), 0.22, s.Frame)
        .If(!s.IsRustic, b => b.Crest(s, 5.2, 0.7, (0, Beam + 0.1, 0)).Finial(s, (0, Beam + 1.3, 0), 1.1)));

    /// <summary>
    /// Ornaments that stand on their base are lowered by about their own height, so their tops meet
    /// the string: an apple of 0.85 goes down 0.75. Drops over 2 get the green apple.
    /// </summary>
    private static void Chime(ModelBuilder b, Style s, double drop) => b
        .Rod(0, (0, -drop, 0), 0.04, Straw, sides: 3)
        .ByStyle(s, at: (0, -drop, 0),
            rustic: b => b.Box((0.14, 0.9, 0.06), 0xC9D6DE, (0, -0.9, 0))
                .Sphere((0.27, 0.38, 0.08), 0xC9D6DE, (0, -1.15, 0), sides: 7),
            orchard: b => b.Apple((0, -0.75, 0), 0.85, drop > 2 ? 0xA8D654 : Red),
            seaside: b => b.Group(b => b.Shell(size: 0.75), turn: (0, 0, 180)).Sphere(0.16, Water, (0, 0.4, 0), sides: 5),
            lantern: b => b.PaperLamp((0, -0.8, 0), 0.8).Extrude(Outline.Star(0.3), 0.08, Lamplight, (0, -1.15, 0)),
            royal: b => b.Bell(Gold, (0, -0.8, 0), 0.9).Sphere(0.16, s.Cloth, (0, -0.9, 0), sides: 5)
                .Sphere(0.14, China, (0, 0.4, 0), sides: 5));
}
