using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Economy.Piles;

/// <summary>Says that an object of the pile with this id was tapped, and where it lay.</summary>
public sealed record CurrencyCollectableClickedEventData(
    string Id, string Source, string SourceID, CurrencyType CurrencyType, Vector3 MainObjectPosition);

public sealed class MoneyCollectableClickedGameEvent : GameEvent<CurrencyCollectableClickedEventData>;
