/*
 * Gives a fixed number of likes once, at the purchase. ApplyEffect books them as a currency change
 * and adds the same number to the player's ActiveLikes, while GetInformation describes the gift
 * from the same field.
 */
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Analytics.Properties;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Abilities;

/// <summary>A gift of likes.</summary>
public sealed class AbilityOneTimeIncreaseLikeData : AbilityOneTimeBaseData
{
    public required float LikeIncreaseAmount { get; init; }

    /// <summary>The source id that analytics get.</summary>
    public string Source { get; init; } = "UnlockFacility";

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required UserInformationData UserInformationData { get; init; }

    public required SpriteSO Sprite { get; init; }

    public override void ApplyEffect()
    {
        // The amount is positive, so this is a gain; a spend would pass it negated. The reason is
        // fixed, and only Source varies by asset.
        CurrencyDataSystem.CurrencyChangedImmediately(
            new(CurrencyType.Like, LikeIncreaseAmount, "UnlockFacility", Source, TypeTrackingCurrency.Immediately));
        // ActiveLikes is raised here separately, by the same amount.
        UserInformationData.UserInfo.ActiveLikes += LikeIncreaseAmount;
    }

    public override InformationTextData GetInformation() =>
        AbilityLine.Of(Sprite, "Ability/Ability_Increase_Like", NumberConverter.Parameter(AbilityLine.Likes, LikeIncreaseAmount));
}
