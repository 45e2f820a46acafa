/*
 * Raises the limit of a tip through a shared IntegerSO. A purchase first raises an event and then
 * adds the amount, while later starts only add it.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Abilities;

/// <summary>Lets a tip hold more.</summary>
public sealed class AbilityPermanentTipMaxData : AbilityPermanentBaseData
{
    public required int TipMaxAmount { get; init; }

    public required IntegerSO TipMax { get; init; }

    public required GameEvent OnTipMaxFacilityUnlocked { get; init; }

    public required SpriteSO Sprite { get; init; }

    /// <summary>
    /// Runs before ApplyEffect, so TipMax does not yet include this bonus when the event is raised.
    /// </summary>
    public override void UnlockEffect() => OnTipMaxFacilityUnlocked.Raise();

    public override void ApplyEffect() => Add(TipMaxAmount, TipMax, "tip max");

    public override InformationTextData GetInformation() =>
        AbilityLine.OfMoney(Sprite, "Ability/Ability_Tip_Max", TipMaxAmount);
}
