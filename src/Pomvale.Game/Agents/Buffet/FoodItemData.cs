using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Agents.Buffet;

/// <summary>What a guest may drop after eating one buffet dish. Chances run from 0 to 1.</summary>
public sealed class FoodItemInfo(int idFood, float percentThrownItem, float amountThrownItem, CurrencyType currencyType)
{
    public int IdFood => idFood;

    public float PercentThrownItem => percentThrownItem + PercentThrownBonus;

    public float AmountThrownItem => amountThrownItem;

    public CurrencyType CurrencyType => currencyType;

    /// <summary>What statues add.</summary>
    public float PercentThrownBonus { get; set; }
}

/// <summary>The drops of all buffet dishes. The statues' bonuses are not saved: each start adds them again.</summary>
public sealed class FoodItemData : DataAsset
{
    public List<FoodItemInfo> FoodItemInfos { get; } = [];

    public FoodItemInfo? GetFoodItemInfo(int idFood) => FoodItemInfos.Find(info => info.IdFood == idFood);

    /// <summary>Adds a chance, from 0 to 1, to every dish that drops this currency.</summary>
    public void ModifyPercentThrownItem(float percentThrown, CurrencyType currencyType)
    {
        foreach (var info in FoodItemInfos.Where(info => info.CurrencyType == currencyType))
        {
            info.PercentThrownBonus += percentThrown;
        }
    }

    protected override void OnReload() => FoodItemInfos.ForEach(info => info.PercentThrownBonus = 0);
}
