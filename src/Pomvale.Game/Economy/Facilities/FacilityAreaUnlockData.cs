/*
 * Finds the record of a facility group by its id within one area, and takes whether the area is
 * open from the area's own record.
 */
using Pomvale.Game.Core.Collections;
using Pomvale.Game.World.Areas;

namespace Pomvale.Game.Economy.Facilities;

/// <summary>The records of one area's facility groups.</summary>
public sealed class FacilityAreaUnlockData : DataAsset
{
    public required int Id { get; init; }

    public required AreaUnlockData AreaUnlockData { get; init; }

    public required IReadOnlyList<FacilityGroupUnlockData> GroupUnlockDataList { get; init; }

    /// <summary>
    /// Built on the first lookup and then reused for later ones.
    /// </summary>
    private IdIndex<FacilityGroupUnlockData> Index =>
        field ??= new(GroupUnlockDataList, group => group.Id, "Group", "Group Id is duplicated");

    public bool IsUnlock() => AreaUnlockData.IsUnlock;

    public FacilityGroupUnlockData? GetGroupUnlockData(int groupId) => Index.Find(groupId);
}
