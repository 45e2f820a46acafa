namespace Pomvale.Game.Economy.Conversion;

/// <summary>A band of prices, both ends included, and the largest share of such a price that may be missing.</summary>
public sealed record MoneyConversionData(long MinAmount, long MaxAmount, double LackOfMoneyRatio);

/// <summary>Gems for missing money, offered when much is missing but not too much of the price.</summary>
public sealed class MoneyToGemConversion : BaseGemConversion
{
    private const long LeastLack = 2000;

    /// <summary>Gems for each missing coin.</summary>
    public double MoneyToGemRatio { get; set; }

    public List<MoneyConversionData> ListGemConversionData { get; } = [];

    public double GetRatioConvert(long amount) =>
        ListGemConversionData.Find(band => band.MinAmount <= amount && amount <= band.MaxAmount)?.LackOfMoneyRatio ?? 0;

    public override bool IsEnoughConvert(long currentCurrency, long necessaryCurrency)
    {
        var lack = necessaryCurrency - currentCurrency;
        return lack >= LeastLack && (double)lack / necessaryCurrency <= GetRatioConvert(necessaryCurrency);
    }

    public override long Convert(long amount) => WholeGems(MoneyToGemRatio * amount);

    public override bool CheckConditions(long currentCurrency, long necessaryCurrency, long currentGem) =>
        IsEnoughConvert(currentCurrency, necessaryCurrency) && Convert(necessaryCurrency - currentCurrency) < currentGem;
}
