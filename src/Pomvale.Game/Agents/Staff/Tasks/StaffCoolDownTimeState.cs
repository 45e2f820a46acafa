/*
 * Times one phase at a time for the work and rest tasks. A task attaches to the matching event,
 * calls BeginState and then CoolDown on each tick; when the time is up the event fires and the
 * status falls to None. Status and elapsed time live in StaffWorkingData.
 */
namespace Pomvale.Game.Agents.Staff.Tasks;

/// <summary>The clock of a work phase or a rest. It runs on game time, and only while the phase's task ticks it.</summary>
public sealed class StaffCoolDownTimeState : Component
{
    public required StaffLevelData StaffLevelData { get; init; }
    public required StaffWorkingData StaffWorkingData { get; init; }
    public required GameEvent<int> OnStaffStartWorking { get; init; }
    public required GameEvent<int> OnStaffStartResting { get; init; }

    /// <summary>A work phase has run out.</summary>
    public event Action? ActionWorkingCoolDown;

    /// <summary>A rest has run out.</summary>
    public event Action? ActionHaftCoolDown;

    private StaffWorkingStatus Status => StaffWorkingData.CurrentWorkingStatus;

    /// <summary>
    /// Level 1 is row 0, hence the minus one. The length is worked out anew at each use, so an
    /// upgrade or a changed bonus affects the running phase: a rest of 60 seconds with a bonus of
    /// 0.25 lasts 45.
    /// </summary>
    private float PhaseLength => Status == StaffWorkingStatus.Resting
        ? StaffWorkingData.RestingTime(StaffLevelData.CurrentLevel - 1)
        : StaffWorkingData.GetWorkingInfo(StaffLevelData.CurrentLevel - 1).WorkingTime;

    public void BeginState(StaffWorkingStatus status)
    {
        StaffWorkingData.ResetTime();
        StaffWorkingData.CurrentWorkingStatus = status;
        Log.Info($"[Staff] {Node.Name} --- start: {status} in {PhaseLength}");
        if (status == StaffWorkingStatus.Working) OnStaffStartWorking.Raise(StaffLevelData.Id);
        else if (status == StaffWorkingStatus.Resting) OnStaffStartResting.Raise(StaffLevelData.Id);
    }

    public void CoolDown()
    {
        var status = Status;
        if (status == StaffWorkingStatus.None) return;

        StaffWorkingData.CountUp(Time.Delta);
        if (StaffWorkingData.CurrentTime < PhaseLength) return;

        (status == StaffWorkingStatus.Resting ? ActionHaftCoolDown : ActionWorkingCoolDown)?.Invoke();
        // Written after the handlers return, so a handler must not begin the next phase itself:
        // its status would be lost.
        StaffWorkingData.CurrentWorkingStatus = StaffWorkingStatus.None;
        Log.Info($"[Staff] {Node.Name} --- end: {status}");
    }
}
