/*
 * Counts the lines and tiles that facilities, dishes and guest kinds bring to the menu and holds
 * them to the limits of its layout. Facilities go straight to Lines with their abilities, while
 * dishes and guests pass through Conditions, which counts their lines first and then the tiles of
 * each condition.
 */
using Pomvale.Content.UI.Information;
using Pomvale.Content.UI.Requirements;
using Pomvale.Game.Economy.Unlocks;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>What the menu's windows are given to show fits into them: they drop or squeeze the rest in silence.</summary>
public sealed class MenuRule : IContentRule
{
    public void Check(Inspection content)
    {
        var assets = content.Assets;
        var groups = assets.Facilities.Catalogue.Areas.SelectMany(area => area.Groups);
        foreach (var facility in groups.SelectMany(group => group.Facilities))
        {
            content.Term(content.PlaceOf(facility), $"UI_Menu/UI_Menu_Style_{facility.Id}");
            Lines(facility, facility.GetAbilitiesInformation().Count);
        }

        foreach (var food in assets.Foods.Catalogue.FoodList)
        {
            // One line goes to the next price.
            foreach (var level in food.FoodLevelInfo) Conditions(food, level.UnlockCondition, otherLines: 1);
        }

        foreach (var kind in assets.Guests.Catalogue.CustomerList) Conditions(kind, kind.UnlockCondition, otherLines: 0);

        void Lines(object asset, int count) => content.Require(
            count <= InformationWidgets.BlockLines, content.PlaceOf(asset), $"a block cannot show its {count} lines");

        void Conditions(object asset, IReadOnlyList<UnlockConditionBaseData?> conditions, int otherLines)
        {
            // A dish level with 3 conditions needs 3 + 1 = 4 lines, a guest kind with 3 conditions
            // just 3. A null entry takes up a line as well.
            Lines(asset, conditions.Count + otherLines);
            foreach (var condition in conditions)
            {
                // Food and facility conditions show a tile for each id they list; for another
                // kind, or null, both casts give null and the count is 0.
                var tiles = (condition as UnlockConditionFoodData)?.FoodIdList.Count
                    ?? (condition as UnlockConditionFacilityData)?.FacilityIdList.Count ?? 0;
                content.Require(
                    tiles <= RequirementsLayout.MostTiles,
                    content.PlaceOf(asset),
                    $"the requirements window cannot show {tiles} things");
            }
        }
    }
}
