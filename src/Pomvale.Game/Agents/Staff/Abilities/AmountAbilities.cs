using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Agents.Staff.Abilities;

/// <summary>What the tip maker gathers in one period.</summary>
public sealed class StaffAbilityAccumulationCurrency(CurrencyType currencyType, IReadOnlyList<int> currencyAmount)
    : StaffAbilityBaseData
{
    public CurrencyType CurrencyType => currencyType;

    public int GetCurrencyByLevel(int level) => currencyAmount.AtLevelOrLast(level);

    public override InformationTextData? GetInformation(int currentLevelIndex) =>
        Line("AccumulationDishes", "MONEY_NUMBER", currencyAmount, currentLevelIndex);
}

/// <summary>The money in each pile that the kitchen cleaner finds.</summary>
public sealed class StaffAbilitySpawnMoneyData(IReadOnlyList<int> moneyAmount) : StaffAbilityBaseData
{
    public int GetMoneyByLevel(int level) => moneyAmount.AtLevelOrLast(level);

    public override InformationTextData? GetInformation(int currentLevelIndex) =>
        Line("SpawnMoney", "MONEY_NUMBER", moneyAmount, currentLevelIndex);
}

/// <summary>How many percent faster a member of staff walks.</summary>
public sealed class StaffAbilityMovementSpeedData(IReadOnlyList<int> speedBonus) : StaffAbilityBaseData
{
    public float GetSpeed(int level) => speedBonus.AtLevel(level);

    /// <summary>A speed with the bonus of this level.</summary>
    public float Raise(float speed, int level) => speed + speed * GetSpeed(level) / 100;

    /// <summary>None at a level that walks no faster: "+0%" would promise a bonus that is not there.</summary>
    public override InformationTextData? GetInformation(int currentLevelIndex) =>
        speedBonus.Count > 0 && speedBonus.AtRow(currentLevelIndex) == 0
            ? null
            : Line("MovementSpeed", "SPEED_BONUS", speedBonus, currentLevelIndex);
}

/// <summary>How many taps one of the guard's blows is worth.</summary>
public sealed class StaffAbilityProtectData(IReadOnlyList<float> damage) : StaffAbilityBaseData
{
    public float GetDamByLevel(int level) => damage.AtLevel(level);

    public override InformationTextData? GetInformation(int currentLevelIndex) =>
        Line("Protect", "HIT_TIMES", damage, currentLevelIndex);
}
