/*
 * Finds a member of staff by id through an index over the list, created on first use and rebuilt
 * by Initialize; a miss is logged as an error and gives null.
 */
using Pomvale.Game.Core.Collections;

namespace Pomvale.Game.Agents.Staff;

/// <summary>The catalogue of staff.</summary>
public sealed class StaffDataSystem : DataAsset
{
    public List<StaffData> StaffDataList { get; } = [];

    private IdIndex<StaffData> Index =>
        field ??= new(StaffDataList, staff => staff.Id, "Staff", "Staff data with id {0} already exist");

    public void Initialize() => Index.Rebuild();

    public StaffData? GetStaffData(int staffId)
    {
        var staff = Index.TryFind(staffId);
        if (staff is null) App.Log.Error($"Staff data with id {staffId} not found");
        return staff;
    }
}
