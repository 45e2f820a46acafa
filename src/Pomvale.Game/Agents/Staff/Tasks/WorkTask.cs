using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Staff.Tasks;

/// <summary>A work phase: it counts the working time, and leaves it to its children when it completes.</summary>
public class WorkTask : SequenceTask
{
    private bool isEndCoolDown;

    public required StaffCoolDownTimeState StaffCoolDownTimeState { get; init; }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();

        // A phase that ended before its time ran out is still attached.
        StaffCoolDownTimeState.ActionWorkingCoolDown -= EndWorkCoolDown;
        StaffCoolDownTimeState.ActionWorkingCoolDown += EndWorkCoolDown;
        StaffCoolDownTimeState.BeginState(StaffWorkingStatus.Working);
        isEndCoolDown = false;
    }

    public override void Run()
    {
        if (!isEndCoolDown) StaffCoolDownTimeState.CoolDown();
        base.Run();
    }

    /// <summary>The working time has run out.</summary>
    protected virtual void EndWorkCoolDown()
    {
        isEndCoolDown = true;
        StaffCoolDownTimeState.ActionWorkingCoolDown -= EndWorkCoolDown;
    }
}

/// <summary>Repeats its child sequences until the working time has run out, and then finishes the job in hand.</summary>
public class SequenceTask_CompleteAllChild : WorkTask
{
    public override void Begin()
    {
        base.Begin();
        SetLoop(true);
    }

    public void SetLoop(bool isLoop)
    {
        IsLoop = isLoop;
        foreach (var sequence in ChildTasks.OfType<SequenceTask>()) sequence.IsLoop = isLoop;
    }

    protected override void EndWorkCoolDown()
    {
        base.EndWorkCoolDown();
        SetLoop(false);
    }
}

/// <summary>The cleaner's work phase, which drops the job in hand when its time has run out.</summary>
public sealed class CleanGarbage_Work : SequenceTask_CompleteAllChild
{
    /// <summary>The search for litter.</summary>
    public required string IdTask { get; init; }

    protected override void EndWorkCoolDown()
    {
        base.EndWorkCoolDown();
        OwnActor.TaskManager.RequireTask<BehaviourTask>(IdTask).Cancel();
    }
}

/// <summary>Stands for work that needs no task.</summary>
public sealed class WorkTaskNormal;
