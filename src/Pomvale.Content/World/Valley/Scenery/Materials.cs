/*
 * Holds the colours and paints that the scenery's builders share through a static using, and two
 * helpers that give repeated parts small differences. A builder feeds the number of a part to
 * Chance and the result to Varied, which leaves a colour alone at 0.5, darkens it by up to `most`
 * at 0 and lightens it by up to one and a half times `most` at 1.
 */
using Pomvale.Engine.Models;

namespace Pomvale.Content.World.Valley.Scenery;

/// <summary>What the valley is made of.</summary>
internal static class Materials
{
    public static readonly Color Grass = Color.Hex(0x8CC56B);
    public static readonly Color Foliage = Color.Hex(0x4E9B52);
    public static readonly Color NewLeaf = Color.Hex(0x9AD66C);
    public static readonly Color Apple = Color.Hex(0xE2483C);
    public static readonly Color Plank = Color.Hex(0xE2B074);
    public static readonly Color Wood = Color.Hex(0xB98050);
    public static readonly Color Timber = Color.Hex(0x80533A);
    public static readonly Color Plaster = Color.Hex(0xFFF1D6);
    public static readonly Color Stone = Color.Hex(0xCFC3B2);
    public static readonly Color Gravel = Color.Hex(0xEBD7AC);
    public static readonly Color Soil = Color.Hex(0x94683F);
    public static readonly Color Straw = Color.Hex(0xF0CB62);
    public static readonly Color Iron = Color.Hex(0x464A58);
    public static readonly Color Water = Color.Hex(0x67C3E3);
    public static readonly Color BarnRed = Color.Hex(0xC8543F);

    /// <summary>
    /// Flower picks from these by remainder, so a change in their order or count recolours the
    /// flowers already planted.
    /// </summary>
    public static readonly Color[] Petals =
        [Palette.Rose, Color.White, Color.Hex(0xFFD447), Color.Hex(0xB48BE8), Color.Hex(0xFF9E5E)];

    public static readonly Paint Lamplight = Paint.Glow(0xFFE29A);
    public static readonly Paint Pane = Paint.Glow(Paint.Gradient(0xDDF5EE, 0x86D2F2), 0.7f);

    /// <summary>From 0 to 1 and always the same for the same numbers, so that scenery looks casual and never changes.</summary>
    public static float Chance(int a, int b = 0, int c = 0)
    {
        // The products are meant to wrap round, which they do from a = 6 on; checked arithmetic
        // would throw here.
        var hash = (uint)(a * 374761393 + b * 668265263 + c * 1274126177 + 97);
        hash = (hash ^ hash >> 13) * 1274126177;
        // The remainder runs from 0 to 999, so both 0 and 1 can come out.
        return (hash ^ hash >> 16) % 1000 / 999f;
    }

    /// <summary>A little lighter or darker, by a chance from 0 to 1.</summary>
    public static Color Varied(this Color color, float chance, float most = 0.06f) =>
        chance < 0.5f ? color.Darker((0.5f - chance) * 2 * most) : color.Lighter((chance - 0.5f) * 3 * most);
}
