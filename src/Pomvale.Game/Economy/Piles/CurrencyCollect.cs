using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Economy.Piles;

/// <summary>What one pile is worth. As made, it stands for a pile that is not there.</summary>
public sealed class CurrencyCollect
{
    [Saved("type")]
    public CurrencyType Type { get; set; }

    [Saved("currencyValue")]
    public float CurrencyValue { get; set; }
}
