using System.Buffers;
using System.Globalization;
using System.Text;

namespace Pomvale.LocalServer;

/// <summary>
/// A caller's text as the log writes it: with its control characters escaped, so that it cannot steer the terminal of
/// whoever reads the log or forge a line of its own, and cut, so that it cannot fill a line.
/// </summary>
internal static class LoggedText
{
    /// <summary>Letters of a caller's text that a line holds; an account's id has 32.</summary>
    public const int Longest = 64;

    public static string Of(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "-";

        var kept = text.Length <= Longest ? text : text[..(char.IsHighSurrogate(text[Longest - 1]) ? Longest - 1 : Longest)];
        var written = new StringBuilder(kept.Length);
        for (var at = 0; at < kept.Length;)
        {
            var status = Rune.DecodeFromUtf16(kept.AsSpan(at), out var rune, out var length);
            if (status != OperationStatus.Done || IsHidden(rune))
            {
                foreach (var unit in kept.AsSpan(at, length)) written.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:X4}");
            }
            else if (rune.Value == '\\') written.Append(@"\\");
            else written.Append(kept, at, length);

            at += length;
        }

        if (kept.Length < text.Length) written.Append(CultureInfo.InvariantCulture, $"...({text.Length} letters)");
        return written.ToString();
    }

    /// <summary>What a terminal acts on or hides, or reads as another line.</summary>
    private static bool IsHidden(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
