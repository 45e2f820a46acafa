using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Game.Agents.Buffet;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Content.Agents.Buffet;

/// <summary>The buffet's counter and what its guests drop.</summary>
public sealed class BuffetAssets
{
    public FoodItemData Drops => field ??= new();

    public static void Import(Importer import) => DB_BuffetFood.ForEachEntity(row => AddDrop(import, row));

    private static void AddDrop(Importer import, DB_BuffetFood row)
    {
        var drops = import.Assets.Buffet.Drops;
        var currency = import.Parse<CurrencyType>(row, "typeCurrency");
        var amount = currency switch
        {
            CurrencyType.Money => row.f_amountMoney,
            CurrencyType.Dishes => row.f_amountDishes,
            CurrencyType.Like => row.f_amountLike,
            _ => 0,
        };
        if (amount <= 0) import.Fault(row, "typeCurrency", $"the dish has no amount of {currency} to drop");
        drops.FoodItemInfos.Add(new(row.f_idFood, row.f_percentThrownItem, amount, currency));
        import.Assets.Foods.Catalogue.GetFoodData(row.f_idFood)?.FoodInformation = new FoodBuffetInformationText(drops);
    }
}
