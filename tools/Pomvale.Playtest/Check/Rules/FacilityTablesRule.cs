/*
 * Goes through the facility groups, their variants and the permanent abilities, and reports gaps
 * in the numbering and abilities that contradict their row. Cooking bonuses are gathered along the
 * way, joined by those of the statues, and judged once at the end as a single total.
 */
using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Engine.Tables;
using Pomvale.Game.Economy.Statues.Abilities;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>Groups and variants are numbered without gaps, and their abilities make sense together.</summary>
public sealed class FacilityTablesRule : IContentRule
{
    public void Check(Inspection content)
    {
        var variants = DB_Facility.FindEntities(null).ToLookup(row => (row.f_AreaId, row.f_GroupId));
        foreach (var area in DB_FacilityGroup.FindEntities(null).GroupBy(row => row.f_AreaId))
        {
            content.CountsFromOne(area, "Id");
            foreach (var group in area)
            {
                content.Require(variants.Contains((area.Key, group.f_Id)), group.Place, "the group has no variants");
                // The lookup gives an empty sequence for an unknown key, so a group without
                // variants gets the fault above and none from here.
                content.CountsFromOne(variants[(area.Key, group.f_Id)], "FacilityId");
            }
        }

        var cookingBonus = 0;
        foreach (var row in DB_FacilityAbilityPermanent.FindEntities(null))
        {
            var ability = content.Import.Clauses<PermanentAbilityKind>(row)[0];
            var isTip = ability.Kind
                is PermanentAbilityKind.TipBonus or PermanentAbilityKind.TipCurrency or PermanentAbilityKind.TipMax;
            // The equality works both ways: a tip ability with TipId 0 fails, and so does any
            // other ability with TipId 3.
            content.Require(isTip == (row.f_TipId != 0), row.Place.At("TipId"), "tip abilities, and only those, name a tip");
            content.Require(ability.Floats.Min() >= 0, ability.Place, "an ability cannot be negative");
            if (ability.Kind == PermanentAbilityKind.CookingBonus) cookingBonus += ability.Int();
        }

        // A statue stores fractions and counts with its highest one: 0.1 and 0.15 add 15 to the
        // table's whole percents.
        cookingBonus += content.Assets.Statues.Catalogue.Statues.Select(statue => statue.AbilityValue).OfType<AbilityTimeCook>()
            .Sum(ability => (int)MathF.Round(ability.AbilityValue.Max() * 100));

        var table = new ContentPlace(DB_FacilityAbilityPermanent.MetaDefault.Schema.File);
        content.Require(cookingBonus <= 100, table, $"with the statues, the cooking bonuses add up to {cookingBonus} percent");
    }
}
