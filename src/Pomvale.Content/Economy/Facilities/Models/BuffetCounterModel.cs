/*
 * Builds the oval buffet counter, from the panelled body up through the belt to the centrepiece.
 * The belt's height, radius and reach are public constants, and Build derives the belt surface and
 * the island inside it from them, so the drawn belt follows when they change. Oval supplies the
 * outline for each layer, from the base to the island. The lantern style adds a turning canopy as
 * a separate part.
 */
using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>The oval counter round which the buffet's dishes circle.</summary>
public static class BuffetCounterModel
{
    /// <summary>
    /// The base and the worktop end at 2.65 + 0.33 = 2.98, just below this, so the belt surface
    /// laid at 3 is not hidden by them.
    /// </summary>
    public const float TopHeight = 3;

    /// <summary>The belt's middle runs in two half circles of this radius, joined by straights along X.</summary>
    public const float BeltRadius = 3.5f;

    /// <summary>From the centre to where each straight ends.</summary>
    public const float BeltReach = 5;

    /// <summary>
    /// The straights are 10 long, twice BeltReach, and so are their panels; a new reach needs new
    /// panel widths. Each end takes half of a ring of twelve: i &lt; 6 keeps six panels at 30
    /// degree steps, and the 15 degree turn centres them on the half circle. The belt shows between
    /// radius 2.4, where the island starts, and 4.5. Its cross strips, 1.9 wide about radius 3.5,
    /// fit inside that, raised 0.02 to stay clear of the surface.
    /// </summary>
    internal static Furnishing Build(Style s) => new Furnishing(b => b
        .Slab(Oval(4.5), 2.65, s.Body).Slab(Oval(4.62), 0.3, s.Frame)
        .MirrorZ(b => b.Panelling(s, 10, 2.6, (0, 0, 4.52)).Trim(s, 10, (0, 2.7, 4.86)))
        .Mirror(b => b.Ring(12, 0, (b, i) => b
            .If(i < 6, b => b.Panelling(s, 2.1, 2.6, (0, 0, 4.39))), (BeltReach, 0, 0), (0, 15, 0)))
        .Slab(Oval(4.9), 0.33, s.Tone(s.Top, s.Frame, s.Frame, s.Metal, Gold), (0, 2.65, 0))
        .Flat(Oval(BeltRadius + 1), s.Tone(0xEADBB8, 0xFFF1CF, Water, s.Frame, s.Cloth), (0, TopHeight, 0))
        .MirrorZ(b => b.Row(6, (1.8, 0, 0), b => b.Tile(0.12, 1.9, s.Top.Darker(0.1)), (0, TopHeight + 0.02, BeltRadius)))
        .Slab(Oval(BeltRadius - 1.1), 0.5, s.Tone(s.Body, s.Body, s.Stone, s.Body, China), (0, TopHeight, 0))
        .ByStyle(s, at: (0, TopHeight + 0.5, 0),
            rustic: b => b.Tub(s, 1.3, 1.6, Bark).Scatter(5, 0.85, (b, _) => b.Apple((0, 1.4, 0), 0.85))
                .Mirror(b => b.RoundedBox((2.4, 1.2, 1.5), Straw, (4.4, 0, 0), (0, 10, 0)).Candle((4.4, 1.2, 0), 1.2)),
            orchard: b => b.Cylinder(0.35, 2, Bark).Sphere((1.9, 1.5, 1.7), Green, (0, 3, 0), sides: 10)
                .Ring(5, 1.55, b => b.Apple(size: 0.6), (0, 3.3, 0))
                .Mirror(b => b.Ring(5, 0.45, b => b.Sphere((0.7, 0.75, 0.7), 0xF28C28, sides: 6), (4.6, 0.7, 0))
                    .Cone(0.2, 0.6, Green, (4.6, 1.3, 0))),
            seaside: b => b.Hoops(1.2, 0.75, 3.4, 5, Red, China).Cylinder(1.1, 0.15, Navy, (0, 3.4, 0))
                .Cylinder(0.6, 0.9, Lamplight, (0, 3.5, 0)).Cone(1, 0.8, Red, (0, 4.4, 0))
                .Mirror(b => b.Shell((5, 0, 0), 1.8).Starfish((2.8, 0, 0.6), 1.5)).Finial(s, (-3, 0, -1), 1.4),
            lantern: b => b.Post(s, 4.2, radius: 0.3).Mirror(b => b.PaperLamp((5, 0, 0), 2)),
            royal: b => b.Tub(s, 1.6, 1.8, s.Cloth).Crown((0, 1.7, 0), 2.6).Mirror(b => b.Post(s, 1.6, (5, 0, 0), 0.25)
                .Box((2.2, 0.16, 0.3), Gold, (5, 1.6, 0)).Row(3, (0.9, 0, 0), b => b.Candle(), (5, 1.75, 0)))))
        .If(s.IsLantern, counter => counter.Turning((0, TopHeight + 4.4, 0), 16, b => b
            .Prism(8, 2.3, 1.1, s.Body, top: 0.1).Sphere(0.3, Gold, (0, 1.2, 0)).Ring(6, 1.9, b => b.PaperLamp((0, -1.05, 0)))));

    /// <summary>
    /// Rounding the corners by almost half the depth turns the short sides into half circles:
    /// radius 4.5 gives 19 by 9 with corners of 4.499. The missing 0.001 keeps neighbouring corner
    /// arcs from ending on the same point.
    /// </summary>
    private static (double X, double Y)[] Oval(double radius) =>
        Outline.RoundedRectangle(2 * (BeltReach + radius), 2 * radius, radius - 0.001);
}
