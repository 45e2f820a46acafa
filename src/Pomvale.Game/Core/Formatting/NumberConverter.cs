using System.Globalization;

namespace Pomvale.Game.Core.Formatting;

/// <summary>Amounts and remaining times as the screens show them.</summary>
public static class NumberConverter
{
    /// <summary>An amount with its thousands set apart, and the decimals that it has, up to two: "12,480", "1,342.5".</summary>
    public static string Grouped(this float amount) => ((double)amount).ToString("#,0.##", CultureInfo.InvariantCulture);

    public static string Grouped(this int amount) => ConvertIntToNumberWithComma(amount);

    public static string Grouped(this long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    public static string ConvertIntToNumberWithComma(int number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Keeps seven significant digits, which is all that a float holds, and rounds halves away from zero.</summary>
    public static string ConvertIntToNumberWithComma(float number)
    {
        if (!float.IsFinite(number) || MathF.Abs(number) >= (float)decimal.MaxValue)
        {
            return number.ToString("N0", CultureInfo.InvariantCulture);
        }

        var exact = (decimal)(double)number;
        var wholeDigits = MathF.Abs(number) < 1 ? 0 : (int)Math.Log10(Math.Abs((double)number)) + 1;
        var lastDigit = (decimal)Math.Pow(10, wholeDigits - 7);
        var significant = Math.Round(exact / lastDigit, MidpointRounding.AwayFromZero) * lastDigit;
        return Math.Round(significant, MidpointRounding.AwayFromZero).ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>"01m 15s" under an hour, "25h 01m" from then on.</summary>
    public static string ConvertIntToTimeFormat(int second) => second < 3600
        ? string.Create(CultureInfo.InvariantCulture, $"{second / 60 % 60:00}m {second % 60:00}s")
        : string.Create(CultureInfo.InvariantCulture, $"{second / 3600:00}h {second / 60 % 60:00}m");
}
