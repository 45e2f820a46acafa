using Pomvale.Engine.Models;
using static Pomvale.Content.Economy.Facilities.Models.Tones;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>The five styles, numbered as the variants of every facility group are.</summary>
public enum StyleId { Rustic = 1, Orchard, Seaside, Lantern, Royal }

/// <summary>What the furniture of one style is made of. Its shapes are in <see cref="Joinery"/>.</summary>
internal sealed record Style(StyleId Id, Paint Body, Paint Frame, Paint Top, Paint Cloth, Paint Metal, Paint Stone)
{
    private static readonly Style[] All =
    [
        new(StyleId.Rustic, Body: 0xA66F42, Frame: 0x7F5533, Top: 0xBC7C48, Cloth: 0xD5C298, Metal: Iron, Stone: 0x9D978E),
        new(StyleId.Orchard, Body: 0x8CC46E, Frame: 0xE2B678, Top: 0xF5D9A4, Cloth: Red, Metal: Copper, Stone: 0xD07A58),
        new(StyleId.Seaside, Body: 0xF7F7F0, Frame: 0x4A9AD4, Top: 0xDCCDB4, Cloth: Navy, Metal: 0xDDB45C, Stone: 0xEBDDBA),
        new(StyleId.Lantern, Body: 0x7A3A6E, Frame: 0x3F2A3D, Top: 0x5C3550, Cloth: 0xF2A541, Metal: 0xE59A3C, Stone: 0x655A78),
        new(StyleId.Royal, Body: 0xFBF6EE, Frame: Gold, Top: 0xFFFDF8, Cloth: 0xBE2440, Metal: Gold, Stone: 0xF0EAE4),
    ];

    public bool IsRustic => Id == StyleId.Rustic;

    public bool IsOrchard => Id == StyleId.Orchard;

    public bool IsSeaside => Id == StyleId.Seaside;

    public bool IsLantern => Id == StyleId.Lantern;

    public bool IsRoyal => Id == StyleId.Royal;

    /// <summary>1 to 5: dearer styles hold more of whatever they show off.</summary>
    public int Rank => (int)Id;

    public static Style Of(int variantId) => All[variantId - 1];

    public T Pick<T>(T rustic, T orchard, T seaside, T lantern, T royal) => Id switch
    {
        StyleId.Rustic => rustic,
        StyleId.Orchard => orchard,
        StyleId.Seaside => seaside,
        StyleId.Lantern => lantern,
        _ => royal,
    };

    public Paint Tone(Paint rustic, Paint orchard, Paint seaside, Paint lantern, Paint royal) =>
        Pick(rustic, orchard, seaside, lantern, royal);
}
