using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Agents.Buffet;

/// <summary>A buffet dish is neither cooked nor sold, so its line says what its eaters drop.</summary>
public sealed class FoodBuffetInformationText(FoodItemData foodItemData) : FoodInformation
{
    protected override List<InformationTextData> OwnLines(FoodData foodData, int currentLevel)
    {
        var drop = foodItemData.GetFoodItemInfo(foodData.Id);
        return
        [
            new()
            {
                Icon = foodData.InformationIcon?.Sprite,
                Text = "Food_Attribute/Food_Buffet_Attribute_ItemThrown",
                Parameters = [new("NAME_ITEM", drop is null ? "" : CurrencyKeyInfo.GetSpriteMoney(drop.CurrencyType))],
            },
        ];
    }
}
