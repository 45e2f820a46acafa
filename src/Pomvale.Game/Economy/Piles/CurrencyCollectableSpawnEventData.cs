using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Economy.Piles;

/// <summary>Asks for an amount to be added to the pile with this id, as an object thrown from one point to another.</summary>
/// <param name="MaxVisualMoney">The most objects that the pile shows; 0 or less for no limit.</param>
public sealed record CurrencyCollectableSpawnEventData(
    string Id, string Source, string IdSource, CurrencyType CurrencyType, float Money,
    Vector3 OriginalPosition, Vector3 TargetPosition, int MaxVisualMoney)
{
    public CurrencyCollectableSpawnEventData(
        string id, string source, string idSource, CurrencyType currencyType, float money, Vector3 position, int maxVisualMoney)
        : this(id, source, idSource, currencyType, money, position, position, maxVisualMoney)
    {
    }

    public float Money { get; } = MathF.Round(Money, CheckIntCurrencyMoney(CurrencyType) ? 0 : 2);

    /// <summary>Whether a currency is counted in whole numbers.</summary>
    public static bool CheckIntCurrencyMoney(CurrencyType type) => type is CurrencyType.Money or CurrencyType.Gem;
}

public sealed class MoneyCollectableSpawnGameEvent : GameEvent<CurrencyCollectableSpawnEventData>;
