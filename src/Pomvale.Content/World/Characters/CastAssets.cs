using Pomvale.Content.Import;

namespace Pomvale.Content.World.Characters;

/// <summary>What everyone in the valley looks like.</summary>
public sealed class CastAssets
{
    public const string File = "cast.yaml";

    /// <summary>By the key of a guest kind, a staff member or another part: one look for each of its members.</summary>
    public IReadOnlyDictionary<string, Look[]> Looks { get; private set; } = new Dictionary<string, Look[]>();

    public Look this[string key, int member = 0] => Looks[key][member];

    /// <summary>What else a single guest wears on some visits.</summary>
    public Look[] OutfitsOf(string key) => Looks.GetValueOrDefault($"{key}Outfits") ?? [];

    public static void Import(Importer importer) =>
        importer.Assets.Cast.Looks = importer.Yaml<Dictionary<string, Look[]>>(File) ?? [];
}
