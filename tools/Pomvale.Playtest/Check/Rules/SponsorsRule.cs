using Pomvale.Engine.Tables;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>There is a sponsor to show, and each has its picture and its texts.</summary>
public sealed class SponsorsRule : IContentRule
{
    public void Check(Inspection content)
    {
        var place = new ContentPlace("sponsors.yaml");
        content.Require(content.Assets.Ads.Sponsors.Count > 0, place, "There is no sponsor.");
        foreach (var sponsor in content.Assets.Ads.Sponsors)
        {
            content.Picture(place, sponsor.Picture);
            content.Term(place, sponsor.NameTerm);
            content.Term(place, sponsor.LineTerm);
            content.Term(place, sponsor.SmallPrintTerm);
        }
    }
}
