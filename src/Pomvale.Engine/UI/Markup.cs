/*
 * Turns a text into a list of letters, each with its glyph, width and colour, or with a sprite in
 * a letter's place. Read goes through the text once, and at each '<' lets the Tag pattern and then
 * Apply decide whether a tag starts there. Apply pushes and pops a stack of colours, whose top
 * colours the characters that follow, and adds sprites to the list itself.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pomvale.Engine.UI;

/// <summary>A character or an inline picture. Its width is in sizes; without a colour it has the label's.</summary>
internal readonly record struct Letter(Rune Character, ushort Glyph, float Width, Color? Color, Sprite? Sprite = null)
{
    public bool IsSpace => Character.Value == ' ';

    public bool IsBreak => Character.Value == '\n';
}

/// <summary>Reads the sprite and colour tags of a text. An unknown tag stays in the text, where it is noticed.</summary>
internal static partial class Markup
{
    /// <summary>In sizes.</summary>
    public const float SpriteWidth = 1.2f;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex(0xD9453B),
        ["orange"] = Color.Hex(0xE8862A),
        ["yellow"] = Color.Hex(0xF2C230),
        ["green"] = Color.Hex(0x4C9A3C),
        ["blue"] = Color.Hex(0x3A86C8),
    };

    /// <summary>
    /// \G holds a match to the index passed in, so a tag further on is not taken early. Four digits
    /// at most keep int.Parse in Apply from overflowing.
    /// </summary>
    [GeneratedRegex(
        """\G<(?:sprite name="?(?<name>[^"/>]+)"? ?/?|sprite=(?<index>[0-9]{1,4}) ?/?|color="?(?<color>#?\w+)"?|/color)>""")]
    private static partial Regex Tag { get; }

    /// <summary>Fills <paramref name="letters"/>. Without <paramref name="sprites"/>, tags are ordinary text.</summary>
    public static void Read(string text, Font font, OrderedDictionary<string, Sprite>? sprites, List<Letter> letters)
    {
        Stack<Color>? colors = null;
        letters.Clear();
        for (var i = 0; i < text.Length;)
        {
            // When Apply refuses a tag, nothing has been skipped, and its '<' goes on below as an
            // ordinary character.
            if (sprites is not null && text[i] == '<' && Tag.Match(text, i) is { Success: true } tag
                && Apply(tag, sprites, colors ??= [], letters))
            {
                i += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(i), out var character, out var length);
            i += length;
            if (character.Value == '\t') character = new(' ');
            // Drops the carriage return of a Windows line end, so that \r\n makes one break.
            if (Rune.IsControl(character) && character.Value != '\n') continue;

            var (glyph, width) = character.Value == '\n' ? default : font.Glyph(character.Value);
            letters.Add(new(character, glyph, width, colors is { Count: > 0 } ? colors.Peek() : null));
        }
    }

    private static bool Apply(Match tag, OrderedDictionary<string, Sprite> sprites, Stack<Color> colors, List<Letter> letters)
    {
        // Without an open colour the pop fails, and the closing tag is shown as text.
        if (tag.Value == "</color>") return colors.TryPop(out _);

        if (tag.Groups["color"] is { Success: true, Value: var code })
        {
            if (NamedColors.TryGetValue(code, out var color)) colors.Push(color);
            else if (ParseHex(code.TrimStart('#')) is { } parsed) colors.Push(parsed);
            else return false;
            return true;
        }

        // A number is a position in the dictionary; a name that is not in it gives -1, which the
        // check below refuses.
        var index = tag.Groups["name"] is { Success: true } name
            ? sprites.IndexOf(name.Value)
            : int.Parse(tag.Groups["index"].Value);
        if (index < 0 || index >= sprites.Count) return false;

        letters.Add(new(Rune.ReplacementChar, 0, SpriteWidth, null, sprites.GetAt(index).Value));
        return true;
    }

    // A text gives the alpha last, and Skia wants it first.
    private static Color? ParseHex(string hex) => SKColor.TryParse(hex.Length == 8 ? hex[6..] + hex[..6] : hex, out var color)
        ? Color.Hex((uint)color) with { A = color.Alpha / 255f }
        : null;
}
