using Pomvale.Game.Core.Collections;

namespace Pomvale.Game.Economy.Facilities;

/// <summary>Which template each facility group is built from, and where it stands.</summary>
public sealed class FacilityPrefabSystemData : DataAsset
{
    /// <summary>Filled before the first look-up.</summary>
    public List<FacilityPrefabAreaData> AreaPrefabList { get; } = [];

    private IdIndex<FacilityPrefabAreaData> Index => field ??= new(AreaPrefabList, area => area.AreaId, "Area");

    public FacilityPrefabGroupData? GetGroupPrefabData(int areaId, int groupId) =>
        Index.Find(areaId)?.GetGroupPrefabData(groupId);
}

/// <summary>The placements of one area's groups.</summary>
public sealed record FacilityPrefabAreaData(int AreaId, IReadOnlyList<FacilityPrefabGroupData> GroupPrefabList)
{
    private readonly IdIndex<FacilityPrefabGroupData> index =
        new(GroupPrefabList, group => group.GroupId, "Group", "Group Id {0} is duplicated");

    public FacilityPrefabGroupData? GetGroupPrefabData(int groupId) => index.Find(groupId);
}

/// <param name="Prefab">The address of the group's template.</param>
/// <param name="Rotation">Euler angles in degrees.</param>
public sealed record FacilityPrefabGroupData(int GroupId, string Prefab, Vector3 Position, Vector3 Rotation);
