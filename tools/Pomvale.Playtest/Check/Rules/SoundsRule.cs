using Pomvale.Game.Core.Sound;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>Every sound that the game has a name for has been authored.</summary>
public sealed class SoundsRule : IContentRule
{
    public void Check(Inspection content)
    {
        foreach (var name in typeof(AudioGroupConstrant).GetFields())
        {
            content.Sound(new(nameof(AudioGroupConstrant), Column: name.Name), (string)name.GetRawConstantValue()!);
        }
    }
}
