using Pomvale.Game.Core.Collections;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Economy.Facilities;

/// <summary>What the player owns and has placed. Changes are saved at once; an unknown id is logged.</summary>
public sealed class FacilityUnlockDataSystem : DataAsset
{
    /// <summary>Filled before the save is read.</summary>
    public List<FacilityAreaUnlockData> AreaUnlockDataList { get; } = [];

    private IdIndex<FacilityAreaUnlockData> Index => field ??= new(AreaUnlockDataList, area => area.Id, "Area");

    public void LoadData()
    {
        Index.Rebuild();
        foreach (var area in AreaUnlockDataList.DistinctBy(area => area.Id))
        {
            foreach (var group in area.GroupUnlockDataList)
            {
                group.LoadData(area.Id);
                foreach (var facility in group.FacilityUnlockDataList) facility.LoadData(area.Id, group.Id);
            }
        }
    }

    public FacilityAreaUnlockData? GetAreaUnlockData(int areaId) => Index.Find(areaId);

    public FacilityGroupUnlockData? GetGroupUnlockData(int areaId, int groupId) => Area(areaId)?.GetGroupUnlockData(groupId);

    public FacilityUnlockData? GetFacility(int areaId, int groupId, int facilityId) =>
        GetGroupUnlockData(areaId, groupId)?.GetFacilityUnlockData(facilityId);

    /// <summary>Nothing counts as owned in an area that is not bought yet.</summary>
    public bool IsFacilityUnlock(int areaId, int groupId, int facilityId) =>
        Area(areaId)?.IsUnlock() == true && GetFacility(areaId, groupId, facilityId) is { IsUnlock: true };

    public bool IsFacilityUnlock(FacilityIdData id) => IsFacilityUnlock(id.AreaId, id.GroupId, id.FacilityId);

    public bool IsFacilitySelecting(int areaId, int groupId, int facilityId) =>
        (Index.Peek(areaId) ?? Missing(areaId))?.GetGroupUnlockData(groupId)?.IsSelectingFacility(facilityId) == true;

    /// <summary>Whether anything stands in any of these groups.</summary>
    public bool IsUnlockOneInCategoryUnlockData(int areaId, params int[] groupIds) =>
        Area(areaId) is { } area && area.IsUnlock()
        && groupIds.Any(id => area.GetGroupUnlockData(id) is { SelectingFacilityId: not FacilityGroupUnlockData.Nothing });

    /// <summary>Makes the variant owned and chosen. The price and the conditions are the caller's business.</summary>
    public void UnlockFacility(int areaId, int groupId, int facilityId)
    {
        if (GetFacility(areaId, groupId, facilityId) is not { } facility) return;

        facility.Unlock();
        SetSelectingFacility(areaId, groupId, facilityId);
    }

    public void SetSelectingFacility(int areaId, int groupId, int facilityId) =>
        GetGroupUnlockData(areaId, groupId)?.SetSelectingFacility(facilityId);

    private FacilityAreaUnlockData? Area(int areaId) => Index.TryFind(areaId) ?? Missing(areaId);

    private FacilityAreaUnlockData? Missing(int areaId)
    {
        App.Log.Error($"Area {areaId} is not exist");
        return null;
    }
}

/// <summary>Reads the facilities' records at start-up.</summary>
public sealed class FacilityDataManager : UnitDataLoader
{
    public required FacilityUnlockDataSystem FacilityUnlockDataSystem { get; init; }

    public override void LoadData() => FacilityUnlockDataSystem.LoadData();
}
