using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Packs;
using Pomvale.Game.Economy.Profits;

namespace Pomvale.Game.Agents.Visitors.AdOffer;

/// <summary>The base offer while fewer than so many items are unlocked.</summary>
public readonly record struct ValueBonus(int Value, int NumItem);

/// <summary>What the visitor with the ad offers, and how often he comes.</summary>
public sealed class HumanAdsValueConfig : SpecialValueConfig
{
    private bool isProfitReady;

    public required ProfitBaseData ProfitData { get; init; }

    /// <summary>In ascending order. The last row holds beyond its threshold too.</summary>
    public required IReadOnlyList<ValueBonus> ValueBonus { get; init; }

    /// <summary>Money for each unlocked item.</summary>
    public int MoneyBonus2 { get; init; }

    public int MoneyBonusMax { get; init; }

    /// <summary>Paid offers a day.</summary>
    public int CountShowLimit { get; init; }

    public required IAPSaveData NoAdsSave { get; init; }

    public required IAPSaveData ManagerPackSave { get; init; }

    public required IntegerSO DefaultTimeDelay { get; init; }

    /// <summary>The pause for an owner of either pack.</summary>
    public required IntegerSO CustomTimeDelay { get; init; }

    public override void Init()
    {
        // Each initialisation of the factor would add the saved bonus again.
        if (!isProfitReady) ProfitData.Init();
        isProfitReady = true;
        TimeShowAgain = (NoAdsSave.IsPurchased || ManagerPackSave.IsPurchased ? CustomTimeDelay : DefaultTimeDelay).Value;
    }

    public int GetMoneyReward(int numItemUnlock) =>
        Math.Min(MoneyBonusMax, GetValueByItemUnlock(numItemUnlock) + MoneyBonus2 * numItemUnlock);

    public int GetValueByItemUnlock(int numItemUnlock) =>
        ValueBonus.FirstOrDefault(row => row.NumItem > numItemUnlock, ValueBonus[^1]).Value;

    protected override void OnReload() => isProfitReady = false;
}
