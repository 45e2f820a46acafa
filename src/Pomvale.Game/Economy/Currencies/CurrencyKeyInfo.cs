using System.Globalization;
using Pomvale.Game.Core.Formatting;

namespace Pomvale.Game.Economy.Currencies;

/// <summary>The tags that put a currency's icon into a text.</summary>
public static class CurrencyKeyInfo
{
    public const string Money = "<sprite name=\"Money\"/>";
    public const string Dishes = "<sprite name=\"Dishes\"/>";
    public const string Like = "<sprite name=\"Like\"/>";
    public const string Gem = "<sprite name=\"Gem\"/>";

    /// <summary>A currency's icon, a blank, and the amount with group separators.</summary>
    public static string Amount(CurrencyType type, int amount) => Amount(type, amount, Application.Current.Localization.Numbers);

    public static string Amount(CurrencyType type, int amount, NumberFormatInfo numbers) =>
        $"{(type == CurrencyType.Gem ? Gem : GetSpriteMoney(type))} {NumberConverter.ConvertIntToNumberWithComma(amount, numbers)}";

    /// <summary>The tag of a currency that the restaurant earns; empty for gems.</summary>
    public static string GetSpriteMoney(CurrencyType type) => type switch
    {
        CurrencyType.Money => Money,
        CurrencyType.Dishes => Dishes,
        CurrencyType.Like => Like,
        _ => "",
    };
}
