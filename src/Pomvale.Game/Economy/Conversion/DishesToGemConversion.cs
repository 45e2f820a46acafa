namespace Pomvale.Game.Economy.Conversion;

/// <summary>Gems for missing dishes, offered unless only a few are missing.</summary>
public sealed class DishesToGemConversion : BaseGemConversion
{
    private const long LeastLack = 10;

    /// <summary>Gems for each missing dish.</summary>
    public double DishesToGemRatio { get; set; }

    public override bool IsEnoughConvert(long currentCurrency, long necessaryCurrency) => true;

    public override long Convert(long amount) => WholeGems(DishesToGemRatio * amount);

    public override bool CheckConditions(long currentCurrency, long necessaryCurrency, long currentGem)
    {
        var lack = necessaryCurrency - currentCurrency;
        return lack >= LeastLack && Convert(lack) < currentGem;
    }
}
