/*
 * Copies each language's key and its own name from the design data into the language assets,
 * checking the key against the texts' columns first.
 */
using Pomvale.Content.Import;
using Pomvale.DesignData;

namespace Pomvale.Content.Core.Language;

/// <summary>Reads what each language calls itself.</summary>
internal static class LanguageImport
{
    public static void Import(Importer import) => DB_LanguageMapping.ForEachEntity(row =>
    {
        if (!Localization.Languages.Contains(row.f_Key)) import.Fault(row, "Key", $"the texts have no column {row.f_Key}");
        import.Assets.Language.Mappings.LanguageMappings.Add(new(row.f_Key, row.f_Map));
    });
}
