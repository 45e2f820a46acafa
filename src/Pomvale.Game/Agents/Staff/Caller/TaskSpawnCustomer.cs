/*
 * Raises the spawn event at most once per Run, and only while fewer actors wait to eat than the
 * configured maximum. Begin restarts the count and puts the staff state into Working; Run then
 * counts groups until NumCustomerSpawn is reached.
 */
using Pomvale.Game.Agents.Arrivals;
using Pomvale.Game.Agents.Staff.Tasks;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Staff.Caller;

/// <summary>The caller's work phase: a number of groups, each as soon as the queue is short enough.</summary>
public sealed class TaskSpawnCustomer : BehaviourTask
{
    private int numCustomerSpawnDone;

    public required StaffCoolDownTimeState StaffCoolDownTimeState { get; init; }
    public required CustomerSpawnValueConfig CustomerConfig { get; init; }
    public required GameEvent EvSpawnCustomer { get; init; }
    public required SOMapObject SoMapObject { get; init; }

    public int NumCustomerSpawn { get; set; }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        numCustomerSpawnDone = 0;
        StaffCoolDownTimeState.BeginState(StaffWorkingStatus.Working);
    }

    public override void Run()
    {
        // A full queue also holds back completion, so after the last group the task stays open
        // until there is room.
        if (IsComplete || SoMapObject.ActorsWaitingEat.Count >= CustomerConfig.MaxCustomerWaiting) return;

        // Tested before raising: with 3 groups, three runs raise the event and a fourth completes
        // the task.
        IsComplete = numCustomerSpawnDone >= NumCustomerSpawn;
        if (IsComplete) return;

        EvSpawnCustomer.Raise();
        numCustomerSpawnDone++;
    }
}
