using System.Globalization;
using System.Text;

namespace Pomvale.LocalServer;

/// <summary>
/// The rule of a name that others see on the board. It counts letters as a reader does, bounds what a letter may be made
/// of, and refuses what would let one name pass for another or show nothing at all.
/// </summary>
internal static class PlayerNames
{
    /// <summary>Letters as a reader counts them: an accented letter or an emoji sequence is one.</summary>
    public const int LongestName = 24;

    /// <summary>
    /// Code points in a whole name, and in one letter: enough for the longest emoji sequence (a couple with two skin tones
    /// is ten), too few for a letter buried under marks.
    /// </summary>
    public const int MostCodePoints = 64;

    public const int MostCodePointsInALetter = 10;

    private const int Joiner = 0x200D;
    private const int EmojiStyle = 0xFE0F;
    private const int BrailleBlank = 0x2800;
    private const int BlackFlag = 0x1F3F4;
    private const int FirstTag = 0xE0020;
    private const int LastTag = 0xE007E;
    private const int CancelTag = 0xE007F;

    /// <summary>
    /// The code points that Unicode marks as ignorable by default: a reader sees nothing of them, though they make another
    /// text. Among them are the joiners, the variation selectors, the tags and the Hangul fillers, which are letters.
    /// </summary>
    private static readonly (int First, int Last)[] Invisible =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x3164, 0x3164), (0xFE00, 0xFE0F), (0xFEFF, 0xFEFF),
        (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3), (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    public static string Rule => $"at most {LongestName} letters and {MostCodePoints} code points, with a letter to see, "
        + "without control or direction characters, unassigned ones, and invisible ones such as fillers, and with joiners "
        + "and variation selectors only inside emoji";

    /// <summary>The composed name (NFC), or null if it breaks the rule.</summary>
    public static string? Composed(string given)
    {
        var name = given.Normalize();
        var runes = name.EnumerateRunes().ToArray();
        if (runes.Length > MostCodePoints || !runes.Index().All(rune => IsAllowed(runes, rune.Index))) return null;

        var letters = StringInfo.GetTextElementEnumerator(name);
        var (count, shown) = (0, false);
        while (letters.MoveNext())
        {
            var letter = letters.GetTextElement();
            if (++count > LongestName || letter.EnumerateRunes().Count() > MostCodePointsInALetter) return null;
            shown |= Shows(Rune.GetRuneAt(letter, 0));
        }

        return shown ? name : null;
    }

    /// <summary>
    /// Whether a letter that begins with this shows anything of its own: a mark that begins one has nothing to sit on, as
    /// an accent alone or a filler that is a mark.
    /// </summary>
    private static bool Shows(Rune first) => !Rune.IsWhiteSpace(first) && first.Value != BrailleBlank && !IsInvisible(first)
        && Rune.GetUnicodeCategory(first) is not (
            UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark);

    private static bool IsAllowed(Rune[] runes, int at)
    {
        var rune = runes[at];
        if (rune == Rune.ReplacementChar) return false;

        // The emoji style after a symbol, and a joiner between emoji, are how "❤️" and a family of emoji are written.
        if (rune.Value == EmojiStyle) return at > 0 && IsEmojiBase(runes[at - 1]);
        if (rune.Value == Joiner) return at > 0 && at + 1 < runes.Length && IsEmojiEnd(runes[at - 1]) && IsEmojiBase(runes[at + 1]);

        // Tags after the black flag, ended by the cancel tag, are how the flag of England, Scotland or Wales is written.
        if (IsTag(rune)) return at > 0 && (runes[at - 1].Value == BlackFlag || IsTag(runes[at - 1])) && EndsTags(runes, at);
        if (rune.Value == CancelTag) return at > 0 && IsTag(runes[at - 1]);

        return !IsInvisible(rune) && Rune.GetUnicodeCategory(rune) is not (
            UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
            or UnicodeCategory.Surrogate);
    }

    /// <summary>A symbol, or what a keycap is written on.</summary>
    private static bool IsEmojiBase(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.OtherSymbol
        or UnicodeCategory.MathSymbol or UnicodeCategory.ModifierSymbol || rune.Value is '#' or '*' or (>= '0' and <= '9');

    /// <summary>The end of an emoji: itself, its skin tone or its emoji style.</summary>
    private static bool IsEmojiEnd(Rune rune) => rune.Value == EmojiStyle || IsEmojiBase(rune);

    private static bool IsTag(Rune rune) => rune.Value is >= FirstTag and <= LastTag;

    /// <summary>Whether the tags from this one on end with the cancel tag.</summary>
    private static bool EndsTags(Rune[] runes, int at)
    {
        while (at < runes.Length && IsTag(runes[at])) at++;
        return at < runes.Length && runes[at].Value == CancelTag;
    }

    private static bool IsInvisible(Rune rune) => Invisible.Any(range => rune.Value >= range.First && rune.Value <= range.Last);
}
