/*
 * Statue abilities for the restaurant, which pass a level's number on to shared values or to the
 * currency system. The adding ones put in the full level value at map start and the increase at an
 * upgrade, so applying a level twice counts it twice. The setting one overwrites, and the likes
 * ability acts at upgrades alone.
 */
using System.Globalization;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Game.Economy.Statues.Abilities;

/// <summary>Raises the chance that a dish is done at once.</summary>
public sealed class AbilityCookFoodImmediately : AddingAbility
{
    public required Variable<float> FloatVariable { get; init; }

    protected override void Add(float amount) => FloatVariable.Value += amount;
}

/// <summary>Shortens the cooking time.</summary>
public sealed class AbilityTimeCook : AddingAbility
{
    /// <summary>In whole percent.</summary>
    public required IReadOnlyList<IntegerSO> CookingBonus { get; init; }

    protected override void Add(float amount)
    {
        // Rounding must come before the cast, which truncates. Going from 0.15 to 0.2 in single
        // precision and multiplying by 100 gives about 4.9999995, which a bare cast would turn
        // into 4 instead of 5.
        foreach (var bonus in CookingBonus) bonus.Value += (int)MathF.Round(amount * 100);
    }
}

/// <summary>Raises the chance that a group pays double.</summary>
public sealed class AbilityPercentDoubleBill : AddingAbility
{
    public required Variable<float> PercentDoubleBill { get; init; }

    /// <summary>Only shown.</summary>
    public int ValuePurchase { get; init; } = 2;

    protected override string Subject => $"{ValuePurchase}";

    protected override void Add(float amount) => PercentDoubleBill.Value += amount;
}

/// <summary>Lets the tip jar hold more.</summary>
public sealed class AbilityTipMax : AddingAbility
{
    public required Variable<float> TipMaxBonus { get; init; }

    protected override void Add(float amount) => TipMaxBonus.Value += amount;
}

/// <summary>Shortens the staff's rests.</summary>
public sealed class AbilityReduceTimeStaffResting : SettingAbility
{
    public required Variable<float> PercentReduceStaffRestingTime { get; init; }

    protected override void Set(float value) => PercentReduceStaffRestingTime.Value = value;
}

/// <summary>Pays likes once for each level reached.</summary>
public sealed class AbilityLikeImmediately : AbilityFloatValue
{
    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required string IdSource { get; init; }

    /// <summary>
    /// Pays the level's whole value, not the increase: with 10 and 30 in the table, level 2 pays
    /// 30. ApplyAbilityData keeps the base version, which only logs, so loading a map pays nothing.
    /// </summary>
    public override void ApplyUpgrade(int level)
    {
        base.ApplyUpgrade(level);
        CurrencyDataSystem.CurrencyChangedEffect(
            new(CurrencyType.Like, GetValue(level), SourceResource.Statue, IdSource, TypeTrackingCurrency.Immediately));
    }

    protected override string Show(float value, NumberFormatInfo numbers) => Green(Number(value, numbers));
}
