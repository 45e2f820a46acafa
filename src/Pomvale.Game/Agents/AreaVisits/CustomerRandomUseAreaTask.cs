using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.AreaVisits;

/// <summary>By chance, visits in random order those of its areas that would admit the group when it begins.</summary>
public sealed class CustomerRandomUseAreaTask : SequenceTask
{
    private BehaviourTask[]? taskInit;
    private float percentLeft;

    /// <summary>The chance of a visit's first draw.</summary>
    public float PercentContinue { get; init; } = 101;

    /// <summary>What each successful draw takes off the chance of the next.</summary>
    public float DelPercent { get; init; } = 50;

    public override void Init(Actor actor)
    {
        ChildTasks = taskInit ??= ChildTasks;
        percentLeft = PercentContinue;
        base.Init(actor);
    }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin() => CheckConditionUseAreaTask();

    public override bool CheckConditionComplete() => IsComplete || base.CheckConditionComplete();

    public override bool CheckConditionLoop()
    {
        CheckConditionUseAreaTask();
        return base.CheckConditionLoop();
    }

    public override void ResetTask()
    {
        if (IsComplete) return;

        ChildTasks = [.. ChildTasks.Skip(1)];
        base.ResetTask();
    }

    private void CheckConditionUseAreaTask()
    {
        List<BehaviourTask> available = RandomFunction.RandomPercent() > percentLeft
            ? []
            : [.. ChildTasks.Where(child => !child.IsComplete && child.CheckConditionRun())];
        IsRunnable = available.Count > 0;
        IsComplete = !IsRunnable;
        if (IsComplete) return;

        ChildTasks = new BehaviourTask[available.Count];
        for (var i = 0; i < ChildTasks.Length; i++) available.Remove(ChildTasks[i] = Random.Pick(available));
        Choose(ChildTasks[0]);
        percentLeft -= DelPercent;
        Log.Info("[CustomerRandomUseAreaTask] Check random task");
    }
}
