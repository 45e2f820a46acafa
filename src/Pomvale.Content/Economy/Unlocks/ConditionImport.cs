/*
 * Turns checked clauses from the tables into the condition objects that the game evaluates.
 * Conditions reads the clauses of some rows and passes each to Condition, which picks the class by
 * the clause's kind and fills it with the clause's values and the assets it is measured against.
 * Clause.Read has already compared the count and type of the values with the kind's declaration,
 * so nothing is checked again here. A new kind needs both that declaration and an arm in the
 * switch.
 */
using Pomvale.Content.Import;
using Pomvale.Engine.Tables;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.Economy.Unlocks;

namespace Pomvale.Content.Economy.Unlocks;

/// <summary>Turns the tables' conditions into assets, for every catalogue that has any.</summary>
public static class ConditionImport
{
    /// <summary>
    /// The list keeps the order in which the clauses were read.
    /// </summary>
    public static List<UnlockConditionBaseData> Conditions(this Importer import, params IEnumerable<Row> rows) =>
        import.Clauses<ConditionKind>(rows).ConvertAll(import.Condition);

    /// <summary>
    /// The way an arm reads its values must match what the kind declares: Int() takes the first
    /// value alone, while Ints and Facilities take them all, as for a requirement of several
    /// dishes.
    /// </summary>
    public static UnlockConditionBaseData Condition(this Importer import, Clause<ConditionKind> clause)
    {
        var assets = import.Assets;
        // Conditions hold the asset objects themselves, so later progress in them is visible. The
        // properties are read at this moment, though: an asset assigned to its property afterwards
        // would not reach a condition already built. A kind without an arm throws, which stops it
        // from passing as no condition at all.
        return clause.Kind switch
        {
            ConditionKind.None => new UnlockConditionNoneData(),
            ConditionKind.Block => new BlockUnlockCondition(),
            ConditionKind.Like => new UnlockConditionLikeData
            {
                LikeRequire = clause.Int(),
                LikeData = assets.Currencies.Likes.Data,
                Sprite = import.Icon("like"),
            },
            ConditionKind.OrderNumber => new UnlockConditionOrderNumberData
            {
                OrderNumber = clause.Int(),
                OrderData = assets.Orders.Count,
            },
            ConditionKind.Area => new UnlockConditionArea
            {
                IdAreaUnlock = clause.Int(),
                AreaUnlockSystemData = assets.Areas.Unlocks,
                AreaDataSystem = assets.Areas.Catalogue,
                Sprite = import.Icon("valley"),
            },
            ConditionKind.Advertise => new UnlockConditionAdvertiseData
            {
                AdvertiseId = clause.Int(),
                AdvertiseDataSaveData = assets.Advertising.Level,
                CustomerAdvertiseData = assets.Advertising.Catalogue,
                Sprite = import.Icon("megaphone"),
            },
            ConditionKind.Facility => new UnlockConditionFacilityData
            {
                FacilityIdList = clause.Facilities.ConvertAll(id => new FacilityIdData(id.Area, id.Group, id.Variant)),
                FacilitySystemData = assets.Facilities.Catalogue,
                FacilityUnlockDataSystem = assets.Facilities.Unlocks,
                Sprite = import.Icon("facility"),
            },
            ConditionKind.Food => new UnlockConditionFoodData
            {
                FoodIdList = clause.Ints,
                FoodSystemData = assets.Foods.Catalogue,
                FoodLevelData = assets.Foods.Levels,
                EvShowFoodRequirement = assets.Unlocks.ShowFoodRequirement,
                Sprite = import.Icon("dish"),
            },
            _ => throw new NotSupportedException($"No asset stands for the condition {clause.Kind}."),
        };
    }

    /// <summary>The icon of a requirement's or an ability's line.</summary>
    public static SpriteSO Icon(this Importer import, string picture) => new(import.App.Assets.Picture(picture));
}
