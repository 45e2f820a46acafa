/*
 * Adds its percents to a shared IntegerSO through the base class's Add, and shows the same number
 * in its description.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Abilities;

/// <summary>Takes whole percents off the cooking time.</summary>
public sealed class AbilityPermanentCookingBonusData : AbilityPermanentBaseData
{
    public required int CookingBonusAmount { get; init; }

    public required IntegerSO CookingBonus { get; init; }

    public required SpriteSO Sprite { get; init; }

    /// <summary>
    /// Bonuses on the same value add up: 5 and 10 raise it by 15. A negative amount is logged and
    /// changes nothing.
    /// </summary>
    public override void ApplyEffect() => Add(CookingBonusAmount, CookingBonus, "cooking bonus");

    public override InformationTextData GetInformation() =>
        AbilityLine.Of(Sprite, "Ability/Ability_Cooking_Bonus", new TextParameter("COOKING_TIME", $"{CookingBonusAmount}"));
}
