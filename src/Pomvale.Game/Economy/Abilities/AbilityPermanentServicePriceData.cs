/*
 * Adds its amount to a shared IntegerSO through the base class's Add, and describes it as a sum of
 * money.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Abilities;

/// <summary>Raises what a guest pays for a service.</summary>
public sealed class AbilityPermanentServicePriceData : AbilityPermanentBaseData
{
    public required int ServicePriceAmount { get; init; }

    public required IntegerSO ServicePrice { get; init; }

    public required SpriteSO Sprite { get; init; }

    /// <summary>
    /// Abilities that share one ServicePrice add up: 5 and 10 raise it by 15. A negative amount is
    /// only logged.
    /// </summary>
    public override void ApplyEffect() => Add(ServicePriceAmount, ServicePrice, "service price");

    public override InformationTextData GetInformation() =>
        AbilityLine.OfMoney(Sprite, "Ability/Ability_Using_Service", ServicePriceAmount);
}
