using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>The terms and the models that templates name exist, also those that are shown only late in a game.</summary>
public sealed class TemplateReferencesRule : IContentRule
{
    public void Check(Inspection content)
    {
        foreach (var (place, text) in content.All<Localize>())
        {
            if (text.Term != "") content.Term(place, text.Term);
        }

        foreach (var (place, replacement) in content.All<ObjectReplacement>())
        {
            foreach (var variant in replacement.ObjectReplacementInfo.ObjectInfos)
            {
                content.Address<Template>(place, variant.PathModel ?? "");
            }
        }
    }
}
