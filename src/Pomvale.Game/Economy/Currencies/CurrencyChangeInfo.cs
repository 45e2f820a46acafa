using Pomvale.Game.Services.Analytics;

namespace Pomvale.Game.Economy.Currencies;

/// <summary>How a change reaches analytics: not at all, as an event of its own, or merged into a batch.</summary>
public enum TypeTrackingCurrency { None = 0, Immediately = 1, ByRule = 2 }

/// <summary>One gain (a value of 0 or more) or spend (a negative value), with its cause.</summary>
public readonly record struct CurrencyChangeInfo(
    CurrencyType TypeCurrency, float Value, string Source, string SourceID, TypeTrackingCurrency TypeTrackingCurrency)
{
    /// <summary>The source of a change that is never reported.</summary>
    public const string UnknownSource = "Unknown";

    public ResourceInformation GetResourceInformation(CurrencyDataSystem currencies)
    {
        var name = EnumFunction.ConvertCurrency(TypeCurrency);
        var balance = currencies.GetCurrencyData(TypeCurrency)?.CurrencyValue ?? 0;
        return new("money", name, name, Source, SourceID, MathF.Abs(Value), balance);
    }
}

public sealed class CurrencyChangeEvent : GameEvent<CurrencyChangeInfo>;
