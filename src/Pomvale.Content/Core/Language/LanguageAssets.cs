using Pomvale.Game.Core.Language;

namespace Pomvale.Content.Core.Language;

/// <summary>The languages that the player may choose from.</summary>
public sealed class LanguageAssets
{
    public LanguageMappingData Mappings => field ??= new();
}
