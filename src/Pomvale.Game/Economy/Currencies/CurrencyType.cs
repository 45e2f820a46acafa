namespace Pomvale.Game.Economy.Currencies;

/// <summary>The four currencies. The numbers are stored in saves and design tables.</summary>
public enum CurrencyType { None = 0, Money = 1, Like = 2, Dishes = 3, Gem = 4 }

/// <summary>The names under which the currencies are reported.</summary>
public static class EnumFunction
{
    public static string ConvertCurrency(CurrencyType type) => type.ToString();
}
