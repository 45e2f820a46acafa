/*
 * Copies the facility design tables into FacilityAssets: the tuning, the catalogue, and unlock
 * records that mirror it. Import walks the areas, Group and Variant build the levels below, and
 * Details holds the rows that hang on a variant, grouped by its three ids. Once an area is in the
 * catalogue, Records derives its starting ownership from the finished data instead of reading the
 * tables again. The floor plan and the areas' own unlock records are read on the way, so both have
 * to be in place before Import runs.
 */
using Pomvale.Content.Economy.Abilities;
using Pomvale.Content.Economy.Facilities.Models;
using Pomvale.Content.Economy.Unlocks;
using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Game.Economy.Facilities;

namespace Pomvale.Content.Economy.Facilities;

/// <summary>Fills the facility catalogue, and makes the unlock records that mirror it.</summary>
internal static class FacilityImport
{
    public static void Import(Importer import)
    {
        var facilities = import.Assets.Facilities;
        // Has to be set before anyone reads FacilityAssets.IncomeDrops, which takes its starting
        // value from Tuning on first use and keeps it.
        facilities.Tuning = import.Yaml<FacilityTuning>("facilities.yaml")!;
        // FacilityTemplates.Install and GroupTemplate.Site index the plan by this same name with
        // no fallback, so a group without a place is reported here, by its row.
        foreach (var group in DB_FacilityGroup.FindEntities(row => !import.Assets.Valley.Plan.Facilities.ContainsKey(row.f_Name)))
        {
            import.Fault(group, "Name", "the floor plan has no place for this group");
        }

        // Made once, ahead of the walk, because its initialisers read three whole tables.
        var details = new Details();
        DB_FacilityArea.ForEachEntity(row =>
        {
            var area = import.From(row, new FacilityAreaData
            {
                Id = row.f_Id,
                AreaName = row.f_Name,
                Groups =
                [
                    .. DB_FacilityGroup.FindEntities(group => group.f_AreaId == row.f_Id)
                        .Select(group => Group(import, group, details)),
                ],
            });
            facilities.Catalogue.Areas.Add(area);
            facilities.Unlocks.AreaUnlockDataList.Add(new()
            {
                Id = area.Id,
                AreaUnlockData = import.Assets.Areas.Unlocks.GetAreaUnlockData(area.Id)!,
                GroupUnlockDataList = [.. area.Groups.Select(Records)],
            });
        });
    }

    /// <summary>
    /// Matches on area and group id together, so a group id need only be unique within its area.
    /// </summary>
    private static FacilityGroupData Group(Importer import, DB_FacilityGroup group, Details details) =>
        import.From(group, new FacilityGroupData
        {
            Id = group.f_Id,
            Key = group.f_Name,
            Facilities =
            [
                .. DB_Facility.FindEntities(row => row.f_AreaId == group.f_AreaId && row.f_GroupId == group.f_Id)
                    .Select(row => Variant(import, group.f_Name, row, details)),
            ],
        });

    private static FacilityData Variant(Importer import, string groupKey, DB_Facility variant, Details details)
    {
        // The order area, group, facility must match the keys in Details. A lookup yields an empty
        // sequence for an unknown key, so a variant without gifts or abilities needs no special
        // case.
        var id = (variant.f_AreaId, variant.f_GroupId, variant.f_FacilityId);
        return import.From(variant, new FacilityData
        {
            Id = variant.f_FacilityId,
            FacilityName = variant.f_Name,
            Description = variant.f_Description,
            Icon = FacilityModels.Icon(groupKey, variant.f_FacilityId),
            UnlockPrice = variant.f_UnlockPrice,
            UnlockConditions = import.Conditions(details.Unlocks[id]),
            AbilitiesOneTime = [.. AbilityImport.OneTime(import, details.Gifts[id])],
            AbilitiesPermanent = [.. AbilityImport.Permanent(import, groupKey, details.Abilities[id])],
        });
    }

    /// <summary>A variant that costs nothing is owned and placed from the start, or comes with its area.</summary>
    private static FacilityGroupUnlockData Records(FacilityGroupData group)
    {
        static bool IsGiven(FacilityData variant) => variant.UnlockPrice == 0;

        // With prices 0, 0 and 50, the first two variants start unlocked and the first of them is
        // selected. With no free variant the selection starts as Nothing.
        return new()
        {
            Id = group.Id,
            InitSelectingFacilityId = group.Facilities.FirstOrDefault(IsGiven)?.Id ?? FacilityGroupUnlockData.Nothing,
            FacilityUnlockDataList =
                [.. group.Facilities.Select(each => new FacilityUnlockData { Id = each.Id, InitIsUnlock = IsGiven(each) })],
        };
    }

    /// <summary>The rows that belong to each variant, gathered once instead of searched for two hundred times.</summary>
    private sealed class Details
    {
        public ILookup<(int, int, int), DB_FacilityUnlock> Unlocks { get; } =
            DB_FacilityUnlock.FindEntities(null).ToLookup(row => (row.f_AreaId, row.f_GroupId, row.f_FacilityId));

        public ILookup<(int, int, int), DB_FacilityAbilityOneTime> Gifts { get; } =
            DB_FacilityAbilityOneTime.FindEntities(null).ToLookup(row => (row.f_AreaId, row.f_GroupId, row.f_FacilityId));

        public ILookup<(int, int, int), DB_FacilityAbilityPermanent> Abilities { get; } =
            DB_FacilityAbilityPermanent.FindEntities(null).ToLookup(row => (row.f_AreaId, row.f_GroupId, row.f_FacilityId));
    }
}
