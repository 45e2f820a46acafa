namespace Pomvale.Game.Economy.Currencies;

/// <summary>A whole amount of money, and where it came from.</summary>
public readonly record struct MoneyChangeInfo(int Value, string Source);

public sealed class MoneyChangeGameEvent : GameEvent<MoneyChangeInfo>;
