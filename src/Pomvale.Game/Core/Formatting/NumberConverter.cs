using System.Globalization;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;

namespace Pomvale.Game.Core.Formatting;

/// <summary>
/// Amounts and remaining times as the screens show them, in the chosen language's form of numbers: "12,480" and
/// "1,342.5" in English, "12.480" and "1.342,5" in Spanish and German. The forms without a language are the current
/// one's, and fit texts that are gone before anybody could change it; a text that stays on the screen follows a change
/// through <see cref="Parameter(string, float)"/> or <see cref="LocalizedNumbersExtensions.ShowNumbers"/>.
/// </summary>
public static class NumberConverter
{
    private const string Hours = "Common/Hours";
    private const string Minutes = "Common/Minutes";
    private const string Seconds = "Common/Seconds";

    private static NumberFormatInfo Current => Application.Current.Localization.Numbers;

    /// <summary>An amount with its thousands set apart, and the decimals that it has, up to two: "12,480", "1,342.5".</summary>
    public static string Grouped(this float amount, NumberFormatInfo numbers) => ((double)amount).ToString("#,0.##", numbers);

    public static string Grouped(this float amount) => amount.Grouped(Current);

    public static string Grouped(this int amount, NumberFormatInfo numbers) => ConvertIntToNumberWithComma(amount, numbers);

    public static string Grouped(this int amount) => amount.Grouped(Current);

    public static string Grouped(this long amount, NumberFormatInfo numbers) => amount.ToString("N0", numbers);

    public static string Grouped(this long amount) => amount.Grouped(Current);

    public static string ConvertIntToNumberWithComma(int number, NumberFormatInfo numbers) => number.ToString("N0", numbers);

    public static string ConvertIntToNumberWithComma(int number) => ConvertIntToNumberWithComma(number, Current);

    /// <summary>Keeps seven significant digits, which is all that a float holds, and rounds halves away from zero.</summary>
    public static string ConvertIntToNumberWithComma(float number, NumberFormatInfo numbers)
    {
        if (!float.IsFinite(number) || MathF.Abs(number) >= (float)decimal.MaxValue)
        {
            return number.ToString("N0", numbers);
        }

        var exact = (decimal)(double)number;
        var wholeDigits = MathF.Abs(number) < 1 ? 0 : (int)Math.Log10(Math.Abs((double)number)) + 1;
        var lastDigit = (decimal)Math.Pow(10, wholeDigits - 7);
        var significant = Math.Round(exact / lastDigit, MidpointRounding.AwayFromZero) * lastDigit;
        return Math.Round(significant, MidpointRounding.AwayFromZero).ToString("N0", numbers);
    }

    public static string ConvertIntToNumberWithComma(float number) => ConvertIntToNumberWithComma(number, Current);

    /// <summary>The number of a price, always with its cents: "19.99", "1.250,00". The text around it names the currency.</summary>
    public static string Price(this float price, NumberFormatInfo numbers) => ((double)price).ToString("#,0.00", numbers);

    /// <summary>A text's parameter that shows an amount as <see cref="Grouped(float)"/> does, in whatever language.</summary>
    public static TextParameter Parameter(string key, float amount) => TextParameter.Of(key, numbers => amount.Grouped(numbers));

    /// <summary>A text's parameter that shows a whole amount, in whatever language.</summary>
    public static TextParameter Parameter(string key, int amount) => TextParameter.Of(key, numbers => amount.Grouped(numbers));

    public static TextParameter Parameter(string key, long amount) => TextParameter.Of(key, numbers => amount.Grouped(numbers));

    /// <summary>A text's parameter that shows an amount rounded to a whole one, as a float holds it.</summary>
    public static TextParameter Rounded(string key, float amount) =>
        TextParameter.Of(key, numbers => ConvertIntToNumberWithComma(amount, numbers));

    public static TextParameter Rounded(string key, int amount) =>
        TextParameter.Of(key, numbers => ConvertIntToNumberWithComma(amount, numbers));

    /// <summary>A text's parameter that shows a number as it is, without setting thousands apart: "4.8", "12".</summary>
    public static TextParameter Plain(string key, float number) => TextParameter.Of(key, numbers => number.ToString(numbers));

    /// <summary>
    /// A text's parameter that shows a day and its time as the chosen language writes them, and again in each language
    /// chosen later: "2 Mar 2026 09:00", "2 mar 2026 9:00", "02.03.2026 09:00".
    /// </summary>
    public static TextParameter Moment(string key, DateTime local) =>
        TextParameter.Of(key, _ => local.ToString("g", Application.Current.Localization.Dates));

    /// <summary>Shows an amount as <see cref="Grouped(float)"/> does, and again in each language chosen later.</summary>
    public static void ShowAmount(this Label label, float amount) => label.ShowNumbers(numbers => amount.Grouped(numbers));

    public static void ShowAmount(this Label label, int amount) => label.ShowNumbers(numbers => amount.Grouped(numbers));

    /// <summary>
    /// A countdown as the chosen language writes it, in its two largest units: "2 min 56 s" under an hour, "5 h 55 min"
    /// ("5 Std. 55 Min.") from then on, and "45 s" in its last minute. A second unit of none is left out ("3 min"), and
    /// hours go on past a day.
    /// </summary>
    public static string TimeLeft(int seconds)
    {
        seconds = Math.Max(seconds, 0);
        return seconds switch
        {
            >= 3600 => InUnits(Hours, seconds / 3600, Minutes, seconds / 60 % 60),
            >= 60 => InUnits(Minutes, seconds / 60, Seconds, seconds % 60),
            _ => Unit(Seconds, seconds),
        };

        static string InUnits(string large, int many, string small, int few) =>
            few == 0 ? Unit(large, many) : $"{Unit(large, many)} {Unit(small, few)}";

        static string Unit(string term, int count) => Application.Current.Localization.Translate(
            term, new TextParameter(TermKey.ParamValue, count.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>Shows <see cref="TimeLeft"/>, and again in each language chosen later.</summary>
    public static void ShowTimeLeft(this Label label, int seconds) => label.ShowNumbers(_ => TimeLeft(seconds));

    /// <summary>How many of a thing, as a picture's count, or how many times as much, as a button's: "×3", "×1.5".</summary>
    public static string Times(float count) => $"×{count.Grouped()}";

    /// <summary>"01m 15s" under an hour, "25h 01m" from then on.</summary>
    public static string ConvertIntToTimeFormat(int second) => second < 3600
        ? string.Create(CultureInfo.InvariantCulture, $"{second / 60 % 60:00}m {second % 60:00}s")
        : string.Create(CultureInfo.InvariantCulture, $"{second / 3600:00}h {second / 60 % 60:00}m");
}
