using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Abilities;

/// <summary>Makes a tip grow faster, after letting it reckon the time so far at the old rate.</summary>
public sealed class AbilityPermanentTipBonusData : AbilityPermanentBaseData
{
    public required int TipBonusAmount { get; init; }

    public required TipCurrencyBonus TipCurrencyBonus { get; init; }

    public required SpriteSO Sprite { get; init; }

    public override void UnlockEffect() => TipCurrencyBonus.EvTipBonusUnlock.Raise();

    public override void ApplyEffect() => Add(TipBonusAmount, TipCurrencyBonus, "tip bonus");

    public override InformationTextData GetInformation() => AbilityLine.OfMoney(
        Sprite,
        TipCurrencyBonus.Id == TipIds.Buffet ? "Ability/Ability_Tip_Bonus_Hour" : "Ability/Ability_Tip_Bonus",
        TipBonusAmount);
}
