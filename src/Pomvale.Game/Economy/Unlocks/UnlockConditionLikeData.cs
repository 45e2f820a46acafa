/*
 * Holds a condition that compares the like balance with LikeRequire and shows that number in the
 * player's line.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Unlocks;

/// <summary>Asks for a number of likes. They are only counted, never spent.</summary>
public sealed class UnlockConditionLikeData : UnlockConditionBaseData
{
    /// <summary>
    /// LikesRequired reads this too, from the first like condition in a list, so a second one there
    /// would not be reported.
    /// </summary>
    public required int LikeRequire { get; init; }

    public required LikeData LikeData { get; init; }

    public required SpriteSO Sprite { get; init; }

    public override bool IsMeetUnlockRequirement() => LikeData.IsEnoughCurrency(LikeRequire);

    public override InformationTextData GetInformation() =>
        Line(Sprite, "Unlock_Requirement/Unlock_Requirement_Like", "LIKE_NUMBER", $"{LikeRequire}");
}
