using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Foods;

/// <summary>What sets a dish apart besides its price and its time.</summary>
public abstract class FoodSpecialBaseData : DataAsset
{
    public virtual void ApplySpecial() { }

    public virtual InformationTextData? GetSpecialInformation() => null;
}

public sealed class FoodSpecialNoneData : FoodSpecialBaseData;

/// <summary>A dish that guests remember. It is only a line in the description.</summary>
public sealed class FoodSpecialRecallData(SpriteSO sprite) : FoodSpecialBaseData
{
    public override InformationTextData GetSpecialInformation() =>
        new() { Icon = sprite.Sprite, Text = "Food_Attribute/Food_Attribute_Recall" };
}
