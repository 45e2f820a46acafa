/*
 * Changes the shared prayer value and then announces the change. IsFree picks both the kind of
 * prayer that is raised and the term that describes it.
 */
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Progression.PrayerLake;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Abilities;

/// <summary>Adds free prayers, or prayers paid by an ad, to every day at the lake.</summary>
public sealed class AbilityPermanentPrayBonus : AbilityPermanentBaseData
{
    public required bool IsFree { get; init; }

    public required int NumberPray { get; init; }

    public required PrayValueVariable PrayValueVariable { get; init; }

    public GameEvent? UnlockEvent { get; init; }

    public required SpriteSO Sprite { get; init; }

    public override void ApplyEffect()
    {
        // The value is changed before either event is raised, so that listeners who read it find
        // the new numbers.
        PrayValueVariable.Value.ApplyModify(IsFree, NumberPray);
        PrayValueVariable.Raise();
        // Optional, and raised each time the effect is applied, so at every start as well as at
        // the purchase.
        UnlockEvent?.Raise();
    }

    public override InformationTextData GetInformation() => AbilityLine.Of(
        Sprite,
        IsFree ? "Ability/Ability_FreePrayBonus" : "Ability/Ability_AdsPrayBonus",
        AbilityLine.Number(TermKey.ParamValue, NumberPray));
}
