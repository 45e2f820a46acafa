using Pomvale.Game.Core.Collections;

namespace Pomvale.Game.Economy.Facilities;

/// <summary>The catalogue of facilities. At every level, an unknown id is logged and gives null.</summary>
public sealed class FacilitySystemData : DataAsset
{
    /// <summary>Filled before the first look-up.</summary>
    public List<FacilityAreaData> Areas { get; } = [];

    private IdIndex<FacilityAreaData> Index => field ??= new(Areas, area => area.Id, "Area");

    public FacilityAreaData? GetFacilityAreaData(int areaId) => Index.Find(areaId);

    public FacilityGroupData? GetGroupData(int areaId, int groupId) => GetFacilityAreaData(areaId)?.GetFacilityGroupData(groupId);

    public FacilityData? GetFacilityData(int areaId, int groupId, int facilityId) =>
        GetGroupData(areaId, groupId)?.GetFacilityData(facilityId);

    public FacilityData? GetFacilityData(FacilityIdData id) => GetFacilityData(id.AreaId, id.GroupId, id.FacilityId);
}

/// <summary>The facility groups of one area.</summary>
public sealed class FacilityAreaData : DataAsset
{
    public required int Id { get; init; }

    /// <summary>The term of its name; it is given without the prefix.</summary>
    public required string AreaName { get; init => field = "Area_Name/" + value; }

    public required IReadOnlyList<FacilityGroupData> Groups { get; init; }

    private IdIndex<FacilityGroupData> Index => field ??= new(Groups, group => group.Id, "Group");

    public FacilityGroupData? GetFacilityGroupData(int groupId) => Index.Find(groupId);
}

/// <summary>One place on the map, and the variants that can stand there.</summary>
public sealed class FacilityGroupData : DataAsset
{
    public required int Id { get; init; }

    /// <summary>What the content calls the group, such as "Table1".</summary>
    public required string Key { get; init; }

    public string GroupName => "Group_Name/" + Key;

    public required IReadOnlyList<FacilityData> Facilities { get; init; }

    private IdIndex<FacilityData> Index => field ??= new(Facilities, facility => facility.Id, "Facility");

    public FacilityData? GetFacilityData(int facilityId) => Index.Find(facilityId);
}
