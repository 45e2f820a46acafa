/*
 * Holds the saved level records and answers who is hired, which here means a level above 0. At
 * start-up StaffDataManager calls LoadData, which reads each record and then rebuilds the id index
 * used by the single lookups; the list and the count go through the records directly.
 */
using Pomvale.Game.Core.Collections;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Agents.Staff;

/// <summary>The levels of all staff. An unknown member is logged and counts as not hired.</summary>
public sealed class StaffLevelDataSystem : DataAsset
{
    public List<StaffLevelData> StaffLevelDataList { get; } = [];

    private IdIndex<StaffLevelData> Index => field ??= new(StaffLevelDataList, level => level.Id, "Staff");

    public void Initialize() => Index.Rebuild();

    public void LoadData()
    {
        StaffLevelDataList.ForEach(level => level.LoadData());
        Initialize();
    }

    public StaffLevelData? GetStaffLevelData(int staffId) => Index.Find(staffId);

    public List<StaffLevelData> ListStaffUnlock() => StaffLevelDataList.FindAll(level => level.CurrentLevel > 0);

    /// <summary>
    /// For an unknown id the null level makes the comparison false.
    /// </summary>
    public bool IsStaffUnlock(int staffId) => GetStaffLevelData(staffId)?.CurrentLevel > 0;

    public int GetNumberStaffUnlock() => StaffLevelDataList.Count(level => level.CurrentLevel > 0);
}

/// <summary>Reads the staff's levels and clocks at start-up.</summary>
public sealed class StaffDataManager : UnitDataLoader
{
    public required StaffLevelDataSystem StaffLevelDataSystem { get; init; }

    public override void LoadData() => StaffLevelDataSystem.LoadData();
}
