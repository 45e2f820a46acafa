/*
 * Adds its amount to a shared IntegerSO through the base class's Add, and describes it as a sum of
 * money.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Abilities;

/// <summary>Raises the money that a facility drops by itself.</summary>
public sealed class AbilityPermanentPassiveIncomeData : AbilityPermanentBaseData
{
    public required int PassiveIncomeAmount { get; init; }

    public required IntegerSO PassiveIncomeBonus { get; init; }

    public required SpriteSO Sprite { get; init; }

    /// <summary>
    /// The amount comes on top of earlier bonuses, so 10 after 20 makes 30; a negative one is only
    /// logged.
    /// </summary>
    public override void ApplyEffect() => Add(PassiveIncomeAmount, PassiveIncomeBonus, "passive income");

    public override InformationTextData GetInformation() =>
        AbilityLine.OfMoney(Sprite, "Ability/Ability_Passive_Income", PassiveIncomeAmount);
}
