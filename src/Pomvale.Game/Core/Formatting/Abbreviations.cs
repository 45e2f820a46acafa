using System.Globalization;

namespace Pomvale.Game.Core.Formatting;

/// <summary>
/// Short forms of big numbers (1.5K, 12.35B, 2ab) and of durations, in the chosen language's form (1,5K in German).
/// What they read back is the English form.
/// </summary>
public static class Abbreviations
{
    private const string Suffixes = "KMBT";

    /// <summary>The second letters of the suffixes beyond T: aa is 10^15, ab 10^18, and so on.</summary>
    private const string Letters = "abcdefghijklmnopqrst";

    /// <summary>Abbreviates a whole number, which may be abbreviated already.</summary>
    public static string ToKMBTA(string numstr) => ToKMBTA(numstr, Application.Current.Localization.Numbers);

    public static string ToKMBTA(string numstr, NumberFormatInfo numbers)
    {
        var digits = ClearDot(numstr);
        var thousands = (digits.Length - 1) / 3;
        var format = thousands switch
        {
            0 => "0",
            1 => "0,.#K",
            2 => "0,,.##M",
            3 => "0,,,.##B",
            4 => "0,,,,.###T",
            _ => $"#,##0{new string(',', thousands)}a{Letters[thousands - 5]}",
        };
        return BigInteger.Parse(digits, CultureInfo.InvariantCulture).ToString(format, numbers);
    }

    /// <summary>The plain digits of an abbreviated number. A text without a suffix only loses its dots.</summary>
    public static string ClearDot(string text)
    {
        text = StringUtils.ClearWhiteSpace(text);
        var (number, thousands) = text switch
        {
            [.. var start, 'a', var letter] => (start, 5 + Letters.IndexOf(letter)),
            [.. var start, var suffix] when Suffixes.Contains(suffix) => (start, 1 + Suffixes.IndexOf(suffix)),
            _ => (text, 0),
        };
        var decimals = thousands > 0 && number.Contains('.') ? number.Length - 1 - number.LastIndexOf('.') : 0;
        return (number + new string('0', 3 * thousands))[..^decimals].Replace(".", "");
    }

    /// <summary>The hours within a day, such as "1.5H" or ".25H".</summary>
    public static string ToTimeHour(int seconds) => ToTimeHour(seconds, Application.Current.Localization.Numbers);

    public static string ToTimeHour(int seconds, NumberFormatInfo numbers) =>
        (seconds / 3600 % 24 + seconds / 60 % 60 / 60f).ToString(".0#", numbers) + "H";
}
