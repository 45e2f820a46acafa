using Pomvale.Game.Economy.Piles;

namespace Pomvale.Game.Economy.PaidServices;

/// <summary>Lays out again the likes that were left at the flower stand when the game was last closed.</summary>
public sealed class FlowerServiceManager : Component
{
    public required CurrencyCollectSaveInfo CurrencyCollectData { get; init; }

    public required MoneyCollectableSpawnGameEvent EvMoneySpawn { get; init; }

    public required IReadOnlyList<Node> PositionMoney { get; init; }

    protected override void Start() => new SpawnCurrencyByData(CurrencyCollectData, EvMoneySpawn)
        .SpawnCurrency("CustomerService", "ServiceItem_FlowerService", MaxVisualValue.MoneyService, PositionMoney);
}
