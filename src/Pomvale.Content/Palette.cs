/*
 * Keeps the shared colours in one place, each written as red, green and blue in hexadecimal, so a
 * changed value shows wherever its name is used, as Leaf and Sky are in the farm's particles.
 */
namespace Pomvale.Content;

/// <summary>The colours that the valley and the interface have in common.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Brown = Color.Hex(0x5A3B2A);
    public static readonly Color Teal = Color.Hex(0x5FA8A0);
    public static readonly Color Amber = Color.Hex(0xF2A541);
    public static readonly Color Brick = Color.Hex(0xC9694B);
    public static readonly Color Leaf = Color.Hex(0x77BD62);
    public static readonly Color Rose = Color.Hex(0xF0697F);
    public static readonly Color Sky = Color.Hex(0x6CCBF0);
}
