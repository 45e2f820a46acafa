using System.Text.RegularExpressions;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>A translation has the same placeholders as its English text.</summary>
public sealed partial class TranslationsRule : IContentRule
{
    public void Check(Inspection content)
    {
        var files = content.Assets.Files;
        foreach (var row in files.List("text", "*.csv").SelectMany(file => files.Csv(file).Rows))
        {
            foreach (var language in Localization.Languages.Where(language => row[language] != ""))
            {
                var same = NamesIn(row[language]).SetEquals(NamesIn(row[Localization.English]));
                content.Require(same, row.Place.At(language), "its placeholders differ from the English ones");
            }
        }
    }

    private static HashSet<string> NamesIn(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();
}
