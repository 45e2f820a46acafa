/*
 * Crosses each facility key in the valley's plan with each style, and shows the models from one
 * common viewpoint.
 */
using Pomvale.Content;
using Pomvale.Content.Economy.Facilities.Models;

namespace Pomvale.Playtest.Sheets;

/// <summary>Every family of furniture in its five styles.</summary>
public sealed class FacilitySheets : ISheets
{
    /// <summary>
    /// Where two styles yield an equal model, only the first is drawn, under its own label.
    /// </summary>
    public static ContactSheet Styles { get; } = new("styles", assets => Everything(assets).DistinctBy(exhibit => exhibit.Model));

    public IEnumerable<ContactSheet> Sheets => [Styles];

    private static IEnumerable<Exhibit> Everything(GameAssets assets) =>
        from key in assets.Valley.Plan.Facilities.Keys
        from style in Enum.GetValues<StyleId>()
        select new Exhibit($"{key} {style}", FacilityModels.Model(key, (int)style), new(35, 32));
}
