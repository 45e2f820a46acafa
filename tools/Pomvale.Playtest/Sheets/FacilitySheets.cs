using Pomvale.Content.Economy.Facilities.Models;

namespace Pomvale.Playtest.Sheets;

/// <summary>Every family of furniture in its five styles.</summary>
public sealed class FacilitySheets : ISheets
{
    public static ContactSheet Styles { get; } = new("styles", _ =>
        from family in FacilityModels.Samples
        from style in Enum.GetValues<StyleId>()
        select new Exhibit($"{family} {style}", FacilityModels.Model(family, (int)style), new(35, 32)));

    public IEnumerable<ContactSheet> Sheets => [Styles];
}
