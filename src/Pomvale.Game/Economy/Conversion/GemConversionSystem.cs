namespace Pomvale.Game.Economy.Conversion;

/// <summary>One converter for each thing that gems can stand in for.</summary>
public sealed class GemConversionSystem : DataAsset
{
    public MoneyToGemConversion MoneyToGemConversion { get; } = new();

    public DishesToGemConversion DishesToGemConversion { get; } = new();
}
