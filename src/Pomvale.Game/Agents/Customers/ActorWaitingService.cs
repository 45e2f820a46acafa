using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Customers;

/// <summary>Keeps a guest busy with another task until its service place has a free slot.</summary>
public sealed class ActorWaitingService : BehaviourTask
{
    private BehaviourTask taskWaiting = null!;

    public string IdTaskWaiting { get; init; } = TaskId.ActorMoveFree;

    /// <summary>The chance of dawdling although a slot is free.</summary>
    public int PercentRunTask { get; init; }

    private bool HasFreeSlot => OwnActor.ActorServicePlace!.ListSlot.IsHaveSlot();

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        IsComplete = HasFreeSlot && RandomFunction.RandomPercent() > PercentRunTask;
        if (!IsComplete) BeginWaiting();
    }

    public override void Run()
    {
        if (IsComplete) return;
        if (taskWaiting.IsComplete)
        {
            if (HasFreeSlot) IsComplete = true;
            else BeginWaiting();
        }

        taskWaiting.Run();
    }

    private void BeginWaiting()
    {
        taskWaiting = OwnActor.TaskManager.RequireTask<BehaviourTask>(IdTaskWaiting);
        (taskWaiting.IsComplete, taskWaiting.IsRunnable) = (false, true);
        taskWaiting.Begin();
    }
}
