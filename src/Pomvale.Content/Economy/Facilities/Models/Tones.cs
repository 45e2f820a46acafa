/*
 * Holds the paints that the furniture models share through a static using, so a change here shows
 * in each model that names the paint.
 */
using Pomvale.Engine.Models;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>The paints that look the same in every style.</summary>
internal static class Tones
{
    public static readonly Paint Iron = 0x55545C;
    public static readonly Paint Soot = 0x33282A;
    public static readonly Paint Gold = Paint.Gradient(0xE8AC2E, 0xFFD957);
    public static readonly Paint Copper = Paint.Gradient(0xC46F3D, 0xEBA066);
    public static readonly Paint China = 0xFFFAF0;
    public static readonly Paint Red = 0xE0483E;
    public static readonly Paint Pink = 0xFFB5C8;
    public static readonly Paint Navy = 0x2F6FAE;
    public static readonly Paint Green = Paint.Gradient(0x4F9E4A, 0x8BD06B);
    public static readonly Paint Bark = 0x7A5234;
    public static readonly Paint Straw = 0xE6C47F;
    public static readonly Paint Water = 0x6CCBF0;
    public static readonly Paint Glass = Paint.Glass(0xDDF4FF, 0.3f);
    public static readonly Paint Lamplight = Paint.Glow(Paint.Gradient(0xFF9838, 0xFFE08A), 0.9f);

    /// <summary>
    /// Fruit wraps round this list, so index 9 gives 9 % 7 = 2, the third colour. The index must
    /// not be negative, because % keeps the sign. Adding or moving a colour changes what existing
    /// indexes give.
    /// </summary>
    private static readonly Paint[] Fruits = [0xE8484F, 0xFFA928, 0x9A5BC4, 0x8FD14F, 0xFF8FB1, 0xFFDD55, 0x4FB4EE];

    /// <summary>One of a round of bright colours, for sweets, jams and petals.</summary>
    public static Paint Fruit(int index) => Fruits[index % Fruits.Length];
}
