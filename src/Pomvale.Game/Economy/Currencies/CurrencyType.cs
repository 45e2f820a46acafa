namespace Pomvale.Game.Economy.Currencies;

/// <summary>The four currencies. The numbers are stored in saves and design tables.</summary>
public enum CurrencyType { None = 0, Money = 1, Like = 2, Dishes = 3, Gem = 4 }
