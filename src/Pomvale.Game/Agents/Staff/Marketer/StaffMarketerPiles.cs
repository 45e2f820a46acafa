using Pomvale.Game.Economy.Piles;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Game.Agents.Staff.Marketer;

/// <summary>Keeps what the marketer has dropped until it is picked up, also while he is away again.</summary>
public sealed class StaffMarketerPiles : Component
{
    public const string Money = "Money";
    public const string Like = "Like";
    public const string Source = "StaffSpawnCurrency";

    public required CurrencyCollectSaveInfo CurrencyCollectData { get; init; }

    public required IReadOnlyList<Node> Places { get; init; }

    public required MoneyCollectableSpawnGameEvent EvMoneySpawn { get; init; }

    protected override void Start() => new SpawnCurrencyByData(CurrencyCollectData, EvMoneySpawn)
        .SpawnCurrency(Source, ParameterCurrencyID.StaffMarketer, maxVisualValue: 0, Places);
}
