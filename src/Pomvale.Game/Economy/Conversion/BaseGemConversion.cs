namespace Pomvale.Game.Economy.Conversion;

/// <summary>Decides whether gems may make up for what is missing of a price, and how many that takes.</summary>
public abstract class BaseGemConversion : DataAsset
{
    /// <summary>Whether such a shortfall can be paid in gems at all.</summary>
    public abstract bool IsEnoughConvert(long currentCurrency, long necessaryCurrency);

    /// <summary>The gems that so many missing units cost.</summary>
    public abstract long Convert(long amount);

    /// <summary>Whether to make the offer. The player must have more gems than it costs.</summary>
    public abstract bool CheckConditions(long currentCurrency, long necessaryCurrency, long currentGem);

    // 0.07 * 100 comes out a hair above 7, which must not cost an eighth gem.
    protected static long WholeGems(double gems) => (long)Math.Ceiling(Math.Round(gems, 9));
}
