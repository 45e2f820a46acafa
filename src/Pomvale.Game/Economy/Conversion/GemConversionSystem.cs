namespace Pomvale.Game.Economy.Conversion;

/// <summary>One converter for each thing that gems can stand in for.</summary>
public sealed class GemConversionSystem : DataAsset
{
    public MoneyToGemConversion MoneyToGemConversion { get; } = new();

    public DishesToGemConversion DishesToGemConversion { get; } = new();

    /// <summary>Set by the import, once the statues are known.</summary>
    public StatueToGemConversion StatueToGemConversion { get; set; } = null!;
}
