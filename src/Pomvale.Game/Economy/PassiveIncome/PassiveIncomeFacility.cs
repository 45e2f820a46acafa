using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.World.Countdowns;

namespace Pomvale.Game.Economy.PassiveIncome;

/// <summary>A facility that earns by itself, ticked by the <see cref="PassiveIncomeManager"/>.</summary>
public abstract class PassiveIncomeFacilityBase : Component
{
    public abstract void DoIncomeCountdown(float deltaTime);
}

/// <summary>Adds money to its pile every so often, up to a number of times, and anew once the pile is cashed in.</summary>
public sealed class PassiveIncomeFacility : PassiveIncomeFacilityBase
{
    private int spawnCount;
    private int nextPoint;

    /// <summary>The id of its pile.</summary>
    public required string UniqueId { get; init; }

    /// <summary>The money of one drop.</summary>
    public required IntegerSO PassiveIncomeData { get; init; }

    /// <summary>Where the drops land, in turn.</summary>
    public required IReadOnlyList<Node> SpawnPoints { get; init; }

    public required Variable<int> SpawnCountLimit { get; init; }

    /// <summary>Seconds of game time between two drops.</summary>
    public float CountdownTime { get; init; } = 30;

    public required GameEvent<Node> OnPassiveIncomeFacilitySpawn { get; init; }

    public required MoneyCollectableSpawnGameEvent OnMoneyCollectableSpawn { get; init; }

    public required MoneyCollectableClickedGameEvent OnMoneyClicked { get; init; }

    private Countdown Countdown => field ??= new(CountdownTime);

    public override void DoIncomeCountdown(float deltaTime)
    {
        if (spawnCount >= SpawnCountLimit.Value) return;

        Countdown.DoCountdown(deltaTime);
        if (Countdown.CurrentTime > 0) return;

        var target = SpawnPoints[nextPoint].Position;
        nextPoint = (nextPoint + 1) % SpawnPoints.Count;
        OnMoneyCollectableSpawn.Raise(new(
            UniqueId, "PassiveIncome", UniqueId, CurrencyType.Money, PassiveIncomeData.Value, Node.Position, target,
            MaxVisualValue.MoneyFacility));
        Countdown.ResetCountdown();
        spawnCount++;
    }

    public void ResetSpawnCount() => spawnCount = 0;

    protected override void OnEnable() => Listen(OnMoneyClicked, OnClaimMoney);

    protected override void Start() => OnPassiveIncomeFacilitySpawn.Raise(Node);

    private void OnClaimMoney(CurrencyCollectableClickedEventData pile)
    {
        if (pile.Id != UniqueId) return;

        ResetSpawnCount();
        Countdown.ResetCountdown();
    }
}
