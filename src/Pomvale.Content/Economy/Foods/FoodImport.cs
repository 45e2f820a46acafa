/*
 * Turns the design tables into the dish data held by FoodAssets. Import makes one reader and runs
 * ReadMenus, which first lists a level entry for each dish and then walks the areas. For each dish
 * in an area, ReadDish builds the FoodData and also registers its serving template. Entries are
 * only ever added, so a second run on the same assets would list them twice.
 */
using Pomvale.Content.Economy.Foods.Models;
using Pomvale.Content.Economy.Unlocks;
using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Foods;

namespace Pomvale.Content.Economy.Foods;

/// <summary>Reads the menus, with each dish's levels, prices and conditions.</summary>
internal sealed class FoodImport(Importer import)
{
    private readonly FoodAssets foods = import.Assets.Foods;
    /// <summary>
    /// The icons are fetched once here and shared by the dishes.
    /// </summary>
    private readonly SpriteSO informationIcon = import.Icon("dish");
    private readonly SpriteSO upgradeIcon = import.Icon("upgrade");
    private readonly SpriteSO recallIcon = import.Icon("star");

    public static void Import(Importer import) => new FoodImport(import).ReadMenus();

    private void ReadMenus()
    {
        // The levels come first, since a dish may depend on one further down.
        DB_Food.ForEachEntity(row => foods.Levels.FoodLevelDataList.Add(new(row.f_Id, 0)
        {
            Largest = DB_FoodSellPrice.FindEntities(price => price.f_FoodId == row.f_Id).Count,
        }));
        // Only dishes whose area id matches a row here pass through ReadDish; others keep a level
        // entry but get no FoodData or template.
        DB_FoodArea.ForEachEntity(area => foods.Catalogue.FoodAreaInfos.Add(new()
        {
            Id = area.f_Id,
            NameArea = area.f_Name,
            FoodList = [.. DB_Food.FindEntities(row => row.f_AreaId == area.f_Id).Select(ReadDish)],
        }));
    }

    private FoodData ReadDish(DB_Food row)
    {
        // Three price rows give three FoodLevelInfo entries, the same count as Largest. They are
        // sorted by level further down, so the order of the rows does not matter.
        var prices = DB_FoodSellPrice.FindEntities(price => price.f_FoodId == row.f_Id);
        // The special applies only when the row has exactly one clause and it is Recall; none, or
        // several, gives FoodSpecialNoneData. Note that f_name is the key for models and icons,
        // while f_Name is the name shown.
        var food = import.From(row, new FoodData
        {
            Id = row.f_Id,
            FoodName = row.f_Name,
            Description = row.f_Description,
            Icon = DishModels.Icon(row.f_name),
            InformationIcon = informationIcon,
            UpgradeIcon = upgradeIcon,
            CookingTime = row.f_CookingTime,
            UnlockPrice = row.f_UnlockPrice,
            TypeCurrencyUnlock = import.Parse<CurrencyType>(row, "UnlockType"),
            ConsumeType = row.f_ComsumeType,
            CallConditions = [.. row.f_ConditionsUnlockToCall.Select(id => new ConditionUnlockToCall(LevelOf(int.Parse(id))))],
            ProfitBaseDatas = [import.Assets.Profits.Dishes],
            FoodSpecial = import.Clauses<FoodSpecialKind>(row) is [{ Kind: FoodSpecialKind.Recall }]
                ? new FoodSpecialRecallData(recallIcon)
                : new FoodSpecialNoneData(),
            FoodLevelInfo = [.. prices.OrderBy(price => price.f_Level).Select(ReadLevel)],
        });

        // Must wait until food is built, because the serving carries it.
        foods.Templates.FoodList.Add(new(food.Id, FoodNodes.Serving(row.f_name, food, LevelOf(food.Id))));
        return food;
    }

    private FoodLevelInfo ReadLevel(DB_FoodSellPrice price) => new(
        price.f_SellPrice,
        import.Conditions(DB_FoodUnlock.FindEntities(row => row.f_FoodId == price.f_FoodId && row.f_Level == price.f_Level)));

    /// <summary>
    /// Throws if no level has this id, so a condition that names an unknown dish stops the import.
    /// </summary>
    private FoodLevelData LevelOf(int id) => foods.Levels.FoodLevelDataList.First(level => level.Id == id);
}
