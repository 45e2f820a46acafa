/*
 * Works on two layers. The design tables are read first, for model names and unbroken numbering,
 * and then the assets built from them, for texts, lake benefits and the pray settings. Findings on
 * a row or an asset carry its own place; the last three name only the table's file.
 */
using Pomvale.Content.Economy.Statues;
using Pomvale.DesignData;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>Every statue has a model, texts and levels without gaps; the lake's pools and benefits are sound.</summary>
public sealed class StatuesRule : IContentRule
{
    public void Check(Inspection content)
    {
        DB_StatueInfo.ForEachEntity(row =>
        {
            content.Require(StatueModels.Has(row.f_name), row.Place, $"no statue model is named {row.f_name}");
            content.CountsFromOne(DB_StatueAbilityValue.FindEntities(level => level.f_ID == row.f_ID), "Level");
        });
        // Groups are sorted by ID before they are counted, so their order in the table is free.
        // The levels above are counted in the order in which the table yields them.
        content.CountsFromOne(DB_StatueGroup.FindEntities(_ => true).OrderBy(row => row.f_ID), "ID");

        var (statues, lake) = (content.Assets.Statues.Catalogue, content.Assets.Lake);
        foreach (var statue in statues.Statues)
        {
            // The ability's text is taken at level 1 only.
            string[] terms = [statue.Name!, statue.Description!, statue.AbilityValue.GetInformation(1)!.Text];
            foreach (var term in terms) content.Term(content.PlaceOf(statue), term);
        }

        foreach (var benefit in lake.Benefits.ListBenefit)
        {
            content.Require(benefit.Level <= lake.Levels.MaxLevel, content.PlaceOf(benefit), "the lake never reaches this level");
        }

        var hasFirst = statues.GetStatueInfo(StatueTutorial.ScriptedStatue) is not null;
        content.Require(hasFirst, new(DB_StatueInfo.MetaDefault.Schema.File), "the tutorial's statue is missing");

        var config = DB_PrayLakeConfig.MetaDefault.Schema.File;
        // The list pattern needs at least one item and looks only at the first, so an empty pool
        // fails as well as one that starts with another type.
        var fallsBackOnMoney = lake.Data.FreePrayRewardConfig.PoolItem is [{ ItemWithQuantity.ItemType: ItemType.Money }, ..];
        content.Require(fallsBackOnMoney, new(config), "the first reward must be Money: it stands in for locked flowers");
        content.Require(lake.Mode(default).Value.CoolDownTime < 3600, new(config), "the cool-down must stay under an hour");
    }
}
