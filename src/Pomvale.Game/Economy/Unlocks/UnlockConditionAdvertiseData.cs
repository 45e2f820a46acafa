/*
 * Holds a condition that is met once the advertising save reports AdvertiseId as unlocked. The
 * same id picks the name shown in the player's line, which also carries the current met state.
 */
using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Unlocks;

/// <summary>Asks for a level of advertising.</summary>
public sealed class UnlockConditionAdvertiseData : UnlockConditionBaseData
{
    public required int AdvertiseId { get; init; }

    public required AdvertiseDataSaveData AdvertiseDataSaveData { get; init; }

    public required CustomerAdvertiseData CustomerAdvertiseData { get; init; }

    public required SpriteSO Sprite { get; init; }

    public override bool IsMeetUnlockRequirement() => AdvertiseDataSaveData.IsAdvertiseUnlock(AdvertiseId);

    /// <summary>
    /// The level's name is translated before it goes in as the parameter; an id without an entry
    /// leaves it empty.
    /// </summary>
    public override InformationTextData GetInformation() => Line(
        Sprite,
        "Unlock_Requirement/Unlock_Requirement_Advertise",
        "ADVERTISE_TYPE",
        CustomerAdvertiseData.GetAdvertiseInfo(AdvertiseId) is { } level ? App.Localization.Translate(level.Name) : "");
}
