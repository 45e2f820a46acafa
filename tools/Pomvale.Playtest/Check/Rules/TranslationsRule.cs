/*
 * Goes through every row of every CSV file of texts and compares each language's cell with the
 * English cell of the same row.
 */
using System.Text.RegularExpressions;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>Every text is there in every language, with the placeholders and pictures of the English one.</summary>
public sealed partial class TranslationsRule : IContentRule
{
    public void Check(Inspection content)
    {
        var files = content.Assets.Files;
        foreach (var row in files.List("text", "*.csv").SelectMany(file => files.Csv(file).Rows))
        {
            foreach (var language in Localization.Languages)
            {
                var (text, place) = (row[language], row.Place.At(language));
                // Sets are compared, so order and repetition are free: a text with {count} twice
                // matches one that has it once.
                var same = NamesIn(text).SetEquals(NamesIn(row[Localization.English]));
                content.Require(text != "", place, "the translation is missing");
                // An empty text passes here, as it has been reported as missing already.
                content.Require(text == "" || same, place, "its placeholders or pictures differ from the English ones");
            }
        }
    }

    private static HashSet<string> NamesIn(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// A sprite tag is matched up to its first slash or closing bracket.
    /// </summary>
    [GeneratedRegex(@"\{\w+\}|<sprite[^/>]*")]
    private static partial Regex Placeholder();
}
