using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Economy.Foods;

/// <summary>One dish of the catalogue.</summary>
public sealed class FoodData : DataAsset
{
    public required int Id { get; init; }

    /// <summary>The term of its name; it is given without the prefix.</summary>
    public required string FoodName { get; init => field = "Food_Name/" + value; }

    /// <summary>The term of its description; it is given without the prefix.</summary>
    public required string Description { get; init => field = "Food_Description/" + value; }

    public required Sprite Icon { get; init; }

    /// <summary>Seconds on a stove, before bonuses.</summary>
    public float CookingTime { get; init; }

    /// <summary>What learning it costs.</summary>
    public int UnlockPrice { get; init; }

    public CurrencyType TypeCurrencyUnlock { get; init; }

    /// <summary>0 for a drink; anything else is eaten.</summary>
    public int ConsumeType { get; init; }
}
