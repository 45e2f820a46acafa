/*
 * Raises the flower value it is given by a fixed bonus and describes that bonus together with the
 * bed it belongs to.
 */
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Abilities;

/// <summary>Adds flowers to every harvest of a bed.</summary>
public sealed class AbilityPermanentFlowerBonus : AbilityPermanentBaseData
{
    public required int ValueBonus { get; init; }

    public required IntegerSO FlowerValue { get; init; }

    /// <summary>The term of the bed's name.</summary>
    public required string NameFacilityGroup { get; init; }

    public required SpriteSO Sprite { get; init; }

    /// <summary>
    /// The bonus is added to what is there, so several abilities on one FlowerValue add up: 2 and 3
    /// raise it by 5.
    /// </summary>
    public override void ApplyEffect() => FlowerValue.Value += ValueBonus;

    public override InformationTextData GetInformation() => AbilityLine.Of(
        Sprite,
        "Ability/Ability_FlowerBonus",
        AbilityLine.Number(TermKey.ParamValue, ValueBonus),
        new("VALUE_2", NameFacilityGroup));
}
