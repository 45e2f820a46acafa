/*
 * Registers a chance and a number of likes with a shared LikeSpecialSO, and describes both in one
 * line.
 */
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.PaidServices;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Abilities;

/// <summary>Adds a chance that a sold flower brings a special number of likes.</summary>
public sealed class AbilityPermanentLikeSpecial : AbilityPermanentBaseData
{
    public required float PercentBonus { get; init; }

    public required float ValueBonus { get; init; }

    public required LikeSpecialSO LikeSpecialSo { get; init; }

    public required SpriteSO Sprite { get; init; }

    /// <summary>
    /// Chance and likes go in as one pair, chance first. Both are floats, so the compiler would not
    /// notice them swapped.
    /// </summary>
    public override void ApplyEffect() => LikeSpecialSo.AddLikeSpecial(new(PercentBonus, ValueBonus));

    /// <summary>
    /// The chance fills the general value parameter, and the likes fill the LIKE_NUMBER one.
    /// </summary>
    public override InformationTextData GetInformation() => AbilityLine.Of(
        Sprite,
        "Ability/Ability_LikeSpecial",
        AbilityLine.Number(TermKey.ParamValue, PercentBonus),
        AbilityLine.Number(AbilityLine.Likes, ValueBonus));
}
