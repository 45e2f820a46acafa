using Pomvale.Engine.Tables;

namespace Pomvale.Engine.Text;

/// <summary>Reads the files of <c>content/text</c>: a column of terms and one for each language. "\n" breaks a line.</summary>
public static class TextFiles
{
    private const string Term = "Term";

    public static void ReadTexts(this ContentFiles files, Localization into)
    {
        string[] columns = [Term, .. Localization.Languages];
        foreach (var row in files.List("text", "*.csv").SelectMany(file => files.Csv(file, columns).Rows))
        {
            string[] texts = [.. Localization.Languages.Select(language => row[language].Replace(@"\n", "\n"))];
            if (row[Term] == "") files.Fault(row.Place.At(Term), "the term is missing");
            else if (texts[0] == "") files.Fault(row.Place.At(Localization.English), "the text is missing");
            else if (!into.Add(row[Term], texts)) files.Fault(row.Place.At(Term), $"'{row[Term]}' has a text already");
        }
    }
}
