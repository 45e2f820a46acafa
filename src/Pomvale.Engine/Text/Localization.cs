using System.Globalization;
using System.Text.RegularExpressions;

namespace Pomvale.Engine.Text;

/// <summary>Every text of the game by its term, in the language that the player chose.</summary>
public sealed partial class Localization(Application app)
{
    public const string English = "English";

    /// <summary>The language that the player chose; until then, the system's.</summary>
    public static readonly StoreKey<string> LanguageKey = new("Language", English);

    private readonly Dictionary<string, string[]> texts = [];
    private int column = ColumnOf(app.Preferences.Get(LanguageKey, app.Options.SystemLanguage));

    /// <summary>In the order of the text files' columns. The first stands in wherever another has no text yet.</summary>
    public static IReadOnlyList<string> Languages { get; } = [English, "Spanish", "German"];

    /// <summary>
    /// How each language writes numbers, in the order of <see cref="Languages"/>: 1,250.5 or 1.250,5, and 15% or 15 %
    /// (<see cref="NumberFormatInfo.PercentPositivePattern"/> 1 or 0).
    /// </summary>
    private static readonly NumberFormatInfo[] NumberForms = [FormOf(",", ".", 1), FormOf(".", ",", 0), FormOf(".", ",", 0)];

    /// <summary>The term's form for a sentence, under its name and this: "the Sweethearts" for "The Sweethearts".</summary>
    public const string InSentence = "_InSentence";

    private const int Spanish = 1;

    private const int German = 2;

    /// <summary>The German words for the counts from two to twelve, which are written out before "-mal" and "-fach".</summary>
    private static readonly string[] GermanCounts =
        ["zwei", "drei", "vier", "fünf", "sechs", "sieben", "acht", "neun", "zehn", "elf", "zwölf"];

    /// <summary>
    /// How each language writes a day and its time, in the order of <see cref="Languages"/>, read by the "g" form:
    /// "2 Mar 2026 09:00", "2 mar 2026, 9:00", "02.03.2026 09:00". The "g" form puts a space between the two, so a
    /// language that parts them with a comma ends its day with it.
    /// </summary>
    private static readonly DateTimeFormatInfo[] DateForms =
    [
        DatesOf("d MMM yyyy", "HH:mm", []),
        DatesOf("d MMM yyyy','", "H:mm", ["ene", "feb", "mar", "abr", "may", "jun", "jul", "ago", "sept", "oct", "nov", "dic"]),
        DatesOf("dd.MM.yyyy", "HH:mm", []),
    ];

    public GameEvent<string> LanguageChanged => field ??= new();

    /// <summary>How the chosen language writes numbers. Whatever is stored or sent keeps the invariant form instead.</summary>
    public NumberFormatInfo Numbers => NumberForms[column];

    /// <summary>How the chosen language writes a day and its time, with <c>ToString("g", Dates)</c>.</summary>
    public DateTimeFormatInfo Dates => DateForms[column];

    /// <summary>
    /// One of <see cref="Languages"/>; any other name is taken as English. A change is remembered, and until the first
    /// the system's language holds.
    /// </summary>
    public string Language
    {
        get => Languages[column];
        set
        {
            var chosen = ColumnOf(value);
            if (chosen == column) return;

            column = chosen;
            app.Preferences.Set(LanguageKey, Language);
            LanguageChanged.Raise(Language);
        }
    }

    public IEnumerable<string> Terms => texts.Keys;

    /// <summary>Adds a term with its texts in the order of <see cref="Languages"/>; false when it is taken.</summary>
    public bool Add(string term, params string[] translations) => texts.TryAdd(term, translations);

    public bool Has(string term) => texts.ContainsKey(term);

    /// <summary>The text with its parameters unfilled, or null for an unknown term.</summary>
    public string? Find(string term)
    {
        if (!texts.TryGetValue(term, out var translations)) return null;
        return column < translations.Length && translations[column].Length > 0 ? translations[column] : translations[0];
    }

    /// <summary>The text with its parameters unfilled. An unknown term is an error and comes back as it is.</summary>
    public string Translate(string term)
    {
        if (string.IsNullOrEmpty(term)) return "";
        if (Find(term) is { } text) return Finish(text);

        app.Log.Error($"There is no text for the term '{term}'.");
        return term;
    }

    /// <summary>
    /// Of two parameters with one name the later holds; a name without a parameter stays in the text. A term may have a
    /// form for one number, under its name, "_" and that number, which is taken when a parameter that its text shows is
    /// that number: "Serve 1 order" beside "Serve 15 orders", or "twice as much" beside "3 times as much". A parameter
    /// that is a term is translated with the other parameters, in its form for a sentence (<see cref="InSentence"/>)
    /// where it has one and the text holds more than it: "Serve the Sweethearts", "Atiende al granjero Blas".
    /// </summary>
    public string Translate(string term, params IReadOnlyList<TextParameter> parameters) =>
        Finish(Fill(term, parameters));

    private string Fill(string term, IReadOnlyList<TextParameter> parameters)
    {
        if (string.IsNullOrEmpty(term)) return "";
        var text = Find(FormFor(term, parameters));
        if (text is null)
        {
            app.Log.Error($"There is no text for the term '{term}'.");
            return term;
        }

        return Placeholder().Replace(text, match =>
        {
            var found = parameters.LastOrDefault(parameter => parameter.Key == match.Groups[1].Value);
            if (found.Key is null) return match.Value;
            if (found.Number is { } number) return number(Numbers);
            if (!Has(found.Value)) return found.Value;

            var inSentence = found.Value + InSentence;
            var named = text.Trim() != match.Value && Has(inSentence) ? inSentence : found.Value;
            return Fill(named, [.. parameters.Where(parameter => parameter.Key != found.Key)]);
        });
    }

    private string FormFor(string term, IReadOnlyList<TextParameter> parameters)
    {
        var text = Find(term) ?? "";
        return parameters
            .Where(parameter => parameter.Value.Length > 0 && parameter.Value.All(char.IsAsciiDigit))
            .Where(parameter => text.Contains($"{{{parameter.Key}}}", StringComparison.Ordinal))
            .Select(parameter => $"{term}_{parameter.Value}")
            .FirstOrDefault(Has) ?? term;
    }

    /// <summary>How a language writes numbers; any other name is taken as English.</summary>
    public static NumberFormatInfo NumbersOf(string language) => NumberForms[ColumnOf(language)];

    private static NumberFormatInfo FormOf(string group, string decimals, int percent) => NumberFormatInfo.ReadOnly(new()
    {
        PercentPositivePattern = percent,
        NumberGroupSeparator = group,
        NumberDecimalSeparator = decimals,
        PercentGroupSeparator = group,
        PercentDecimalSeparator = decimals,
        CurrencyGroupSeparator = group,
        CurrencyDecimalSeparator = decimals,
    });

    private static DateTimeFormatInfo DatesOf(string day, string time, string[] months)
    {
        var dates = (DateTimeFormatInfo)DateTimeFormatInfo.InvariantInfo.Clone();
        (dates.ShortDatePattern, dates.ShortTimePattern) = (day, time);
        // The invariant names are English; a language that writes its months needs its own, and the list ends empty.
        if (months.Length > 0) dates.AbbreviatedMonthNames = dates.AbbreviatedMonthGenitiveNames = [.. months, ""];
        return DateTimeFormatInfo.ReadOnly(dates);
    }

    private static int ColumnOf(string language) => Math.Max(Languages.ToList().IndexOf(language), 0);

    /// <summary>
    /// What holds for every text of a language, whether its words stood in the text or came as parameters: a number keeps
    /// to the word after it on one line ("+1 regalo", "15 orders"), an icon stands a space before its amount ("🪙 220"),
    /// a percent sign is set as the language sets it ("15%", "15 %"), Spanish joins "a el" and "de el" to "al" and
    /// "del", as a name's article meets the word before it, and German writes a small count before "-mal" and "-fach"
    /// as a word ("fünfmal", "dreifach", "das Dreifache") where a larger one keeps its digits ("25-mal").
    /// </summary>
    private string Finish(string text)
    {
        if (column == German) text = SmallCountTimes().Replace(text, match => CountInWords(text, match));
        text = NumberBeforeWord().Replace(text, "\u00A0");
        text = PictureBeforeNumber().Replace(text, " ");
        text = PercentAfterNumber().Replace(text, Numbers.PercentPositivePattern == 0 ? "\u00A0%" : "%");
        return column == Spanish ? ArticleAfterPreposition().Replace(text, "$1l") : text;
    }

    /// <summary>"fünfmal", "dreifach", and "Fünfmal" at the start of a sentence; the noun "das Dreifache" is written large.</summary>
    private static string CountInWords(string text, Match match)
    {
        var count = GermanCounts[int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) - 2];
        var ending = match.Groups[2].Value;
        var before = text[..match.Index].TrimEnd();
        var startsSentence = before.Length == 0 || before[^1] is '.' or '!' or '?';
        var word = count + ending.ToLowerInvariant();
        return ending == "Fache" || startsSentence ? char.ToUpperInvariant(word[0]) + word[1..] : word;
    }

    // One is left out: "1-fach" would read as "einfach", which means "simple".
    [GeneratedRegex(@"(?<![\d.,])([2-9]|1[0-2])-(mal|fach|Fache)\b")]
    private static partial Regex SmallCountTimes();

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder();

    // A closing colour tag may stand between the number and its space, as in a highlighted amount.
    [GeneratedRegex(@"(?<=\d(?:</color>)?) (?=\p{L})")]
    private static partial Regex NumberBeforeWord();

    [GeneratedRegex(@"(?<=<sprite[^>]*/>)(?=[\d+-])")]
    private static partial Regex PictureBeforeNumber();

    [GeneratedRegex(@"(?<=\d)[ \u00A0]?%")]
    private static partial Regex PercentAfterNumber();

    [GeneratedRegex(@"\b([Aa]|[Dd]e) el\b")]
    private static partial Regex ArticleAfterPreposition();
}
