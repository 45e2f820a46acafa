/*
 * Makes the statue sheet from the prefab list. The last segment of an asset address picks the
 * model, and the catalogue's group for the id gives its rarity.
 */
using Pomvale.Content.Economy.Statues;

namespace Pomvale.Playtest.Sheets;

/// <summary>Every statue, as its icon shows it.</summary>
public sealed class StatueSheets : ISheets
{
    public IEnumerable<ContactSheet> Sheets =>
    [
        new("statues", assets =>
            from entry in assets.Statues.Templates.StatuePrefabsInfos
            let key = Path.GetFileName(entry.AssetAddress)
            let rarity = assets.Statues.Catalogue.GetStatueGroupID(entry.Id)
            select new Exhibit(key, StatueModels.CloseUp(key, rarity), StatueModels.IconView)),
    ];
}
