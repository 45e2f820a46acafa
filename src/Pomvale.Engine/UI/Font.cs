using System.Collections.Concurrent;
using SkiaSharp;

namespace Pomvale.Engine.UI;

/// <summary>One weight of the game's typeface. It never changes, so all applications share it.</summary>
public sealed class Font
{
    /// <summary>The height of a capital, in sizes.</summary>
    public const float CapHeight = 0.714f;

    private const float MeasuringSize = 128;

    private static readonly Lazy<Font>[] Weights = [.. Enum.GetValues<FontWeight>().Select(w => new Lazy<Font>(() => new(w)))];

    private readonly SKTypeface typeface;
    private readonly ConcurrentDictionary<int, (ushort Id, float Width)> glyphs = [];

    private Font(FontWeight weight)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(file);
        typeface = SKTypeface.FromData(data);
    }

    public static Font Of(FontWeight weight) => Weights[(int)weight].Value;

    /// <summary>A character's glyph, 0 when there is none, and its width in sizes.</summary>
    public (ushort Id, float Width) Glyph(int character) =>
        glyphs.GetOrAdd(character, static (key, font) => font.Measure(key), this);

    public SKFont AtSize(float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    private (ushort, float) Measure(int character)
    {
        using var font = AtSize(MeasuringSize);
        var id = font.GetGlyph(character);
        return (id, font.MeasureText([id]) / MeasuringSize);
    }
}
