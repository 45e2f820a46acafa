/*
 * Keeps the saved record of a trip and brings the marketer back when its time is up. Init reads
 * the records, and CheckBehaviour then works out from them and the clock whether he waits, is away
 * or is due back; it either sets a timer to look again or spawns him. The Working and Waitting
 * events write the record at the start and the end of a trip. Because the state is worked out from
 * saved values, a trip also runs out while the game is closed.
 */
using Pomvale.Game.Agents.Staff.Abilities;
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Game.Agents.Staff.Marketer;

/// <summary>Hires the marketer with the post-card board, and keeps his trips, which run on the device's clock.</summary>
public sealed class StaffMarketerManager : Component
{
    /// <summary>The most seconds between two looks at the clock, which goes on while the game is minimised or asleep.</summary>
    private const float LongestWait = 60;

    private Routine? returnTimer;
    /// <summary>
    /// True while the character is being loaded, so that a further look at the clock does not
    /// create a second one.
    /// </summary>
    private bool isSpawning;

    /// <summary>The start of the trip, in ticks of the device's clock.</summary>
    public required TimeSaveData LastTimeStartSaveData { get; init; }
    public required BoolISave IsWorkingBoolISave { get; init; }

    /// <summary>The length of the trip, in seconds.</summary>
    public required FloatISave TimeWorkingFloatISave { get; init; }

    /// <summary>The fee of the trip that is under way.</summary>
    public required FloatISave MarketingFeeFloatISave { get; init; }
    public required StaffReferenceCache StaffReferenceCache { get; init; }
    public required StaffLevelData StaffLevelData { get; init; }
    public required StaffMarketingValueConfig StaffMarketingValueConfig { get; init; }
    public required StaffAbilityStaffTimeWorkingData StaffAbilityStaffTimeWorkingData { get; init; }
    public required FacilityGroupUnlockData PostCardGroupUnlockData { get; init; }
    public required int AreaID { get; init; }
    public required int GroupID { get; init; }
    public required Variable<StaffStatus> StaffStatusVariable { get; init; }
    public required StaffStatusGameEvent StaffStatusGameEvent { get; init; }
    public required GameEvent<int> OnStaffUpgrade { get; init; }
    public required GameEvent<float> OnUpdateTimeEvent { get; init; }
    public required ObjectReplacementGameEvent ObjectUnlockGameEvent { get; init; }

    /// <summary>None while he is away.</summary>
    public StaffMarketer? Marketer
    {
        // A destroyed character reads as null, so nothing has to clear the property when the
        // leaving task destroys its node.
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public void Init()
    {
        ReadData();
        CheckToActiveStaffForOldUser();
        // The level is asked for again after the event, so a hire made by a listener during it
        // already counts. CheckBehaviour does not test the level itself.
        if (IsStaffUnlock()) CheckBehaviour();
    }

    public void OnUpdate() => Marketer?.OnUpdate();

    public void ReadData()
    {
        ISaveable[] records =
            [StaffLevelData, LastTimeStartSaveData, IsWorkingBoolISave, TimeWorkingFloatISave, MarketingFeeFloatISave];
        foreach (var record in records) record.ReadData();
    }

    /// <summary>Makes up for a hire that never came, as when the game was closed during the board's show.</summary>
    public void CheckToActiveStaffForOldUser()
    {
        var hasBoard = PostCardGroupUnlockData.SelectingFacilityId != FacilityGroupUnlockData.Nothing;
        if (hasBoard && !IsStaffUnlock()) OnStaffUpgrade.Raise(StaffLevelData.Id);
    }

    public bool IsStaffUnlock() => StaffLevelData.CurrentLevel > 0;

    /// <summary>
    /// Stays true after the time has run out, until the reward is collected, so a finished trip is
    /// still known when the game starts again.
    /// </summary>
    public bool IsWorking() => IsWorkingBoolISave.DataSave;

    /// <summary>Ticks since the start of the trip.</summary>
    public long CalculateTime() => TimeCalculator.CalculateTime(LastTimeStartSaveData.StartOfWait()).Ticks;

    /// <summary>
    /// Goes below zero once the trip is over: of 7200 seconds, 5400 are left after 1800, and -100
    /// after 7300.
    /// </summary>
    public float GetRemainingTime() => TimeWorkingFloatISave.DataSave - (float)new TimeSpan(CalculateTime()).TotalSeconds;

    public float GetWorkingTime() =>
        StaffAbilityStaffTimeWorkingData.GetWorkingTimeByLevel(StaffLevelData.CurrentLevel) * TimeSpan.SecondsPerHour;

    public MarketerBehaviour GetCurrentBehaviour()
    {
        // A start of 0 means that there is no trip. With a trip under way, exactly 0 seconds left
        // already counts as Returning.
        if (LastTimeStartSaveData.DataSave == 0 || !IsWorking()) return MarketerBehaviour.Waiting;
        return GetRemainingTime() > 0 ? MarketerBehaviour.Leaving : MarketerBehaviour.Returning;
    }

    /// <summary>Brings the marketer onto the map, or waits on for the end of his trip.</summary>
    public void CheckBehaviour()
    {
        // Several methods call this one, so the former timer is stopped; otherwise each call would
        // leave one more chain of timers running.
        returnTimer?.Stop();
        var behaviour = GetCurrentBehaviour();
        var remaining = behaviour == MarketerBehaviour.Leaving ? GetRemainingTime() : 0;
        OnUpdateTimeEvent.Raise(remaining);
        // With 150 seconds left it waits about 60, 60 and 30 seconds, and reads the clock anew
        // each time instead of counting down.
        if (remaining > 0) returnTimer = AfterUnscaled(MathF.Min(remaining, LongestWait), CheckBehaviour);
        else SpawnStaff(behaviour == MarketerBehaviour.Waiting ? StaffStatus.Waitting : StaffStatus.WorkingDone);
    }

    public void SpawnStaff(StaffStatus status)
    {
        // A character that already has this status is kept. One with another status, such as a
        // marketer still walking off when his trip ends, is replaced below.
        var isThere = Marketer is not null && StaffStatusVariable.Value == status;
        if (isThere || isSpawning || StaffReferenceCache.GetInfoByID(StaffLevelData.Id) is not { } info) return;

        isSpawning = true;
        Run(async () =>
        {
            var node = await App.Assets.InstantiateAsync(info.Path, Node);
            isSpawning = false;
            Marketer?.Node.Destroy();
            var marketer = Marketer = node.Get<StaffMarketer>()!;
            // Init takes the post before a task begins, since the task for the walk back then
            // moves him to its own start place. The behaviour is read after the load, which may
            // have taken a while.
            marketer.Init();
            marketer.BeginWork();
            marketer.UpdateTaskCondition(GetCurrentBehaviour());
            StaffStatusVariable.Value = status;
        });
    }

    public void OnChangeStatus(StaffStatus status)
    {
        if (status == StaffStatus.Working) OnStartWorking();
        else if (status == StaffStatus.Waitting) OnStartWaiting();
    }

    public void OnStartWorking()
    {
        // The fee is copied into the trip's record, because the reward is a multiple of it.
        // Reading MarketingFee draws a fee when none is stored, so the free trip of the tutorial
        // has one too.
        SaveTrip(Time.LocalNow.Ticks, GetWorkingTime(), StaffMarketingValueConfig.MarketingFee);
        StaffStatusVariable.Value = StaffStatus.Working;
        Marketer?.UpdateTaskCondition(MarketerBehaviour.Leaving);
        CheckBehaviour();
    }

    public void OnStartWaiting()
    {
        SaveTrip(start: 0, seconds: 0, fee: 0);
        StaffStatusVariable.Value = StaffStatus.Waitting;
        Marketer?.UpdateTaskCondition(MarketerBehaviour.Waiting);
    }

    /// <summary>Cuts the trip short, once he has left the map.</summary>
    public void OnStartReturning()
    {
        // While he is still on the map nothing is cut short. Otherwise a length of 0 leaves no
        // time remaining, so the next CheckBehaviour finds him Returning, provided that a start is
        // stored.
        if (Marketer is not null) return;

        IsWorkingBoolISave.UpgradeData(true);
        TimeWorkingFloatISave.UpgradeData(0);
        OnUpdateTimeEvent.Raise(0);
    }

    public void OnUnlockPostCard(ObjectReplacementEventData data)
    {
        if (data.AreaId != AreaID || data.GroupId != GroupID || IsStaffUnlock()) return;

        OnStaffUpgrade.Raise(StaffLevelData.Id);
        CheckBehaviour();
    }

    /// <summary>A developer's tool.</summary>
    public void MarketerReturnImmediately()
    {
        if (!IsStaffUnlock()) return;

        OnStartReturning();
        CheckBehaviour();
    }

    protected override void OnEnable()
    {
        Listen(StaffStatusGameEvent, OnChangeStatus);
        Listen(ObjectUnlockGameEvent, OnUnlockPostCard);
    }

    private void SaveTrip(long start, float seconds, float fee)
    {
        LastTimeStartSaveData.UpgradeData(start);
        // The flag follows from the start, so the two records cannot disagree: a start of 0 clears
        // it.
        IsWorkingBoolISave.UpgradeData(start != 0);
        TimeWorkingFloatISave.UpgradeData(seconds);
        MarketingFeeFloatISave.UpgradeData(fee);
    }
}
