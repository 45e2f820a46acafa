using Pomvale.Game.Core.Collections;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Economy.Facilities;

/// <summary>Which variant a group shows, with the records of its variants.</summary>
public sealed class FacilityGroupUnlockData : IDataSave<int>
{
    /// <summary>The choice of a group where nothing stands yet.</summary>
    public const int Nothing = -1;

    private int areaId;

    public required int Id { get; init; }

    public required IReadOnlyList<FacilityUnlockData> FacilityUnlockDataList { get; init; }

    public int InitSelectingFacilityId { get; init; } = Nothing;

    public int SelectingFacilityId
    {
        get => DataSave;
        set => DataSave = value;
    }

    public override int DataSave { get; set; } = Nothing;

    public override string Key => $"{DataSaveKey.GroupSelecting}_{areaId}_{Id}";

    private IdIndex<FacilityUnlockData> Index => field ??= new(FacilityUnlockDataList, facility => facility.Id, "Facility");

    public override void InitData() => SelectingFacilityId = InitSelectingFacilityId;

    public void LoadData(int areaId)
    {
        this.areaId = areaId;
        ReadData();
    }

    public FacilityUnlockData? GetFacilityUnlockData(int facilityId) => Index.Find(facilityId);

    /// <summary>Nothing, or one of the group's own variants.</summary>
    protected override bool IsSound(int value) => value == Nothing || Index.TryFind(value) is not null;

    public bool IsSelectingFacility(int facilityId) => facilityId == SelectingFacilityId;

    /// <summary>A variant that is not owned cannot be chosen.</summary>
    public void SetSelectingFacility(int facilityId)
    {
        if (GetFacilityUnlockData(facilityId) is not { IsUnlock: true }) return;

        SelectingFacilityId = facilityId;
        SaveData();
    }

    public void UnLockAll()
    {
        foreach (var facility in FacilityUnlockDataList) facility.Unlock();
    }
}
