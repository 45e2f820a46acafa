/*
 * Adds its amount to a shared IntegerSO and describes it as money. UnlockEffect is not overridden,
 * so a purchase does no more than a start does: both just run ApplyEffect.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Abilities;

/// <summary>Makes a tip grow faster, without telling it.</summary>
public sealed class AbilityPermanentTipCurrencyData : AbilityPermanentBaseData
{
    public required int TipBonusAmount { get; init; }

    public required IntegerSO TipBonus { get; init; }

    public required SpriteSO Sprite { get; init; }

    public override void ApplyEffect() => Add(TipBonusAmount, TipBonus, "tip bonus");

    public override InformationTextData GetInformation() =>
        AbilityLine.OfMoney(Sprite, "Ability/Ability_Tip_Bonus", TipBonusAmount);
}
