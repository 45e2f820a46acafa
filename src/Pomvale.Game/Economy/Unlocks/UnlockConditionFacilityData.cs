/*
 * Holds a condition over a list of facility ids, met when the unlock data confirms each of them.
 * The player's line joins the translated names of the whole list, owned ones included.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Unlocks;

/// <summary>Asks for every facility of a list to be owned.</summary>
public sealed class UnlockConditionFacilityData : UnlockConditionBaseData
{
    public required List<FacilityIdData> FacilityIdList { get; init; }

    public required FacilitySystemData FacilitySystemData { get; init; }

    public required FacilityUnlockDataSystem FacilityUnlockDataSystem { get; init; }

    public required SpriteSO Sprite { get; init; }

    public override bool IsMeetUnlockRequirement()
    {
        foreach (var id in FacilityIdList)
        {
            if (!FacilityUnlockDataSystem.IsFacilityUnlock(id)) return false;
        }

        // An empty list also ends here, so it counts as met.
        return true;
    }

    /// <summary>
    /// Ids without facility data give null, which ListOfNames drops, though the check above still
    /// asks for them.
    /// </summary>
    public override InformationTextData GetInformation() => Line(
        Sprite,
        "Unlock_Requirement/Unlock_Requirement_Facility",
        "FACILITY_LIST",
        ListOfNames(FacilityIdList.Select(id => FacilitySystemData.GetFacilityData(id)?.FacilityName)));
}
