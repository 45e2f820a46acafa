namespace Pomvale.Game.Core.Language;

/// <summary>A language by the name that the localisation knows, and by the name that the player is shown.</summary>
public readonly record struct LanguageMapping(string Original, string Mapping);

/// <summary>The languages on offer, in the order of their buttons.</summary>
public sealed class LanguageMappingData : DataAsset
{
    public List<LanguageMapping> LanguageMappings { get; init; } = [];
}
