/*
 * Checks how amounts, abbreviations, durations and mark-up turn into the text that players read.
 * Most formatters take their number format as an argument, so those tests need no running game and
 * pass either the shared English format or the one looked up for a language. Countdowns take no
 * format and follow the language of the running app, which is why their test starts a player
 * first. Expected texts are written out in full, so separators, rounding and spacing are all fixed
 * by them.
 */
using System.Globalization;
using Pomvale.Game.Core.Formatting;

namespace Pomvale.Game.Tests.Core.Formatting;

public sealed class FormattingTests
{
    private static readonly NumberFormatInfo English = Localization.NumbersOf(Localization.English);

    /// <summary>
    /// Separators swap between languages while suffixes stay: 1342.5 is 1,342.5 in English and
    /// 1.342,5 in Spanish and German. The last column is alike in each row because the
    /// minutes-and-seconds form takes no number format.
    /// </summary>
    [Theory]
    [InlineData("English", "1,250", "2.5", "1,342.5", "12,345,680", "1.3K", "19.99", "1.5H", "04m 03s")]
    [InlineData("Spanish", "1.250", "2,5", "1.342,5", "12.345.680", "1,3K", "19,99", "1,5H", "04m 03s")]
    [InlineData("German", "1.250", "2,5", "1.342,5", "12.345.680", "1,3K", "19,99", "1,5H", "04m 03s")]
    public void Amounts_and_durations_take_the_form_of_the_language(
        string language, string thousand, string half, string both, string rounded, string abbreviated, string price,
        string hours, string remaining)
    {
        var numbers = Localization.NumbersOf(language);

        Assert.Equal(
            [thousand, half, both, rounded, abbreviated, price, hours, remaining],
            [
                1250.Grouped(numbers), 2.5f.Grouped(numbers), 1342.5f.Grouped(numbers),
                NumberConverter.ConvertIntToNumberWithComma(12345678f, numbers), Abbreviations.ToKMBTA("1250", numbers),
                19.99f.Price(numbers), Abbreviations.ToTimeHour(5400, numbers), NumberConverter.ConvertIntToTimeFormat(243),
            ]);
    }

    /// <summary>
    /// The amount is first cut to seven significant digits and then rounded to a whole number, so
    /// 1234.4999 becomes 1234.500 and then 1,235, while 12345678 ends as 12,345,680.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "1")]
    [InlineData(2.5f, "3")]
    [InlineData(-2.5f, "-3")]
    [InlineData(-0.4f, "0")]
    [InlineData(999.5f, "1,000")]
    [InlineData(1234.4f, "1,234")]
    [InlineData(1234.4999f, "1,235")]
    [InlineData(1234568.5f, "1,234,569")]
    [InlineData(12345678f, "12,345,680")]
    [InlineData(16777217f, "16,777,220")]
    public void Amounts_keep_seven_digits_and_round_halves_away_from_zero(float amount, string shown) =>
        Assert.Equal(shown, NumberConverter.ConvertIntToNumberWithComma(amount, English));

    /// <summary>
    /// Hours run on past a day, so 90061 seconds give 25h 01m and the odd second is dropped. A
    /// negative time carries its sign on both units.
    /// </summary>
    [Theory]
    [InlineData(0, "00m 00s")]
    [InlineData(3599, "59m 59s")]
    [InlineData(3600, "01h 00m")]
    [InlineData(90061, "25h 01m")]
    [InlineData(-90, "-01m -30s")]
    public void Remaining_times_show_their_two_largest_units(int seconds, string shown) =>
        Assert.Equal(shown, NumberConverter.ConvertIntToTimeFormat(seconds));

    /// <summary>
    /// A time below zero counts as 0, and a second unit of zero is left out: 180 gives 3 min, but
    /// 176 gives 2 min 56 s.
    /// </summary>
    [Theory]
    [InlineData("English", "0 s|45 s|3 min|2 min 56 s|1 h|5 h 55 min|25 h 1 min")]
    [InlineData("Spanish", "0 s|45 s|3 min|2 min 56 s|1 h|5 h 55 min|25 h 1 min")]
    [InlineData("German", "0 Sek.|45 Sek.|3 Min.|2 Min. 56 Sek.|1 Std.|5 Std. 55 Min.|25 Std. 1 Min.")]
    public void Countdowns_name_their_two_largest_units_in_the_chosen_language(string language, string shown)
    {
        using var player = Player.AfterTutorial();
        player.App.Localization.Language = language;

        Assert.Equal(
            shown.Split('|'),
            new[] { -3, 45, 180, 176, 3600, 21300, 90061 }.Select(seconds => NumberConverter.TimeLeft(seconds).Replace('\u00A0', ' ')));
        // A number keeps to its unit on one line.
        Assert.StartsWith("45\u00A0", NumberConverter.TimeLeft(45));
    }

    /// <summary>
    /// The suffix is chosen before rounding, so 999999 is 999.999K and shows as 1000K, not 1M.
    /// Decimals grow with the suffix: one for K and M, two for B, three for T, none from aa on.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1049", "1K")]
    [InlineData("1250", "1.3K")]
    [InlineData("999999", "1000K")]
    [InlineData("12345678901", "12.35B")]
    [InlineData("1234567890123", "1.235T")]
    [InlineData("1000000000000000", "1aa")]
    [InlineData("2000000000000000000", "2ab")]
    [InlineData("1.5 M", "1.5M")]
    [InlineData("1.5aa", "2aa")]
    [InlineData("1.5", "15")]
    public void Big_numbers_are_abbreviated_and_abbreviations_read_back(string number, string shown) =>
        Assert.Equal(shown, Abbreviations.ToKMBTA(number, English));

    /// <summary>
    /// 91800 seconds are 25.5 hours; the whole day goes and 1.5H is left.
    /// </summary>
    [Theory]
    [InlineData(3600, "1.0H")]
    [InlineData(600, ".17H")]
    [InlineData(91800, "1.5H")]
    public void Hours_leave_out_whole_days(int seconds, string shown) => Assert.Equal(shown, Abbreviations.ToTimeHour(seconds, English));

    [Fact]
    public void Mark_up_is_removed_also_when_nested_or_broken()
    {
        // Taking out the inner tag forms a new one from what surrounded it, so a single pass would
        // leave <b>x.
        Assert.Equal("x", StringUtils.RemoveRichTextTag("<<b>b>x</b>", "b", isStart: true));
        Assert.Equal("<b>x", StringUtils.RemoveRichTextTag("<b>x</b>", "b", isStart: false));
        Assert.Equal("x <color=", StringUtils.RemoveRichTextDynamicTag("<color=#FF0000>x</color> <color=", "color"));
        // The text found between the marks is replaced wherever it occurs, hence the second 1
        // changes too.
        Assert.Equal("[2] of 2", "[1] of 1".ReplaceStringBetween("[", "]", "2"));
    }
}
