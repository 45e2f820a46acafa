using Pomvale.Game.Core.Formatting;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Foods;

/// <summary>Writes the lines that describe one dish, and keeps them until another level is asked for.</summary>
public abstract class FoodInformation : DataAsset
{
    private int level;
    private List<InformationTextData>? informationTextDatas;

    public List<InformationTextData> InformationTextDatas(FoodData foodData, int currentLevel, FoodSpecialBaseData foodSpecial)
    {
        if (currentLevel == level && informationTextDatas is not null) return informationTextDatas;

        (level, informationTextDatas) = (currentLevel, OwnLines(foodData, currentLevel));
        if (foodSpecial.GetSpecialInformation() is { } special) informationTextDatas.Add(special);
        return informationTextDatas;
    }

    /// <summary>The lines that come before the special's.</summary>
    protected abstract List<InformationTextData> OwnLines(FoodData foodData, int currentLevel);
}

/// <summary>A cooked dish's time and price, both before bonuses.</summary>
public sealed class FoodInformationTextInfo : FoodInformation
{
    protected override List<InformationTextData> OwnLines(FoodData foodData, int currentLevel) =>
    [
        new()
        {
            Icon = foodData.InformationIcon?.Sprite,
            Text = "Food_Attribute/Food_Attribute_CookingTime",
            Parameters = [NumberConverter.Plain("COOKING_TIME", foodData.CookingTime)],
        },
        foodData.SellingPriceLine(currentLevel, foodData.InformationIcon),
    ];
}
