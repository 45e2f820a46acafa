using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Tasks;

/// <summary>
/// Runs its children one after another; one whose run condition fails holds up the rest. Beginning a child, ending it and
/// resuming a nested sequence each take a tick of their own.
/// </summary>
public class SequenceTask : TaskRunner
{
    /// <summary>The child that passed the parent's last run check, which is then begun without being asked again.</summary>
    private BehaviourTask? actorTaskRunable;

    /// <summary>The child that has been begun and not yet ended.</summary>
    private BehaviourTask? currentTask;

    /// <summary>Start over when every child is complete.</summary>
    public bool IsLoop { get; set; }

    public override void Init(Actor actor)
    {
        base.Init(actor);
        currentTask = actorTaskRunable = null;
    }

    public override bool CheckConditionRun()
    {
        if (FirstIncompleteChild is not { } next) return IsRunnable;

        actorTaskRunable = next;
        return IsRunnable = next.CheckConditionRun();
    }

    public override bool CheckConditionComplete()
    {
        var isDone = AreChildrenComplete;
        if (isDone && CheckConditionLoop()) ResetTask();
        else IsComplete = isDone;
        return IsComplete;
    }

    public virtual bool CheckConditionLoop() => IsLoop && !IsComplete;

    public override void Run()
    {
        if (IsComplete) return;

        if (currentTask is not { } task) OnUpdate();
        else if (task.IsComplete || task.IsPause) EndOrResume(task);
        else task.Run();
    }

    public override void OnUpdate()
    {
        if (actorTaskRunable is { IsComplete: false })
        {
            RunTask(actorTaskRunable);
        }
        else if (FirstIncompleteChild is { } next)
        {
            if (next.CheckConditionRun()) RunTask(next);
        }
        else if (CheckConditionComplete())
        {
            End();
        }
    }

    public override void ResetTask()
    {
        currentTask = actorTaskRunable = null;
        base.ResetTask();
    }

    /// <summary>Cancels the child that was begun, which is not ended.</summary>
    public override void Cancel()
    {
        if (IsComplete) return;

        currentTask?.Cancel();
        base.Cancel();
    }

    /// <summary>Has this child begun next, without being asked again.</summary>
    protected void Choose(BehaviourTask child) => actorTaskRunable = child;

    private void RunTask(BehaviourTask task)
    {
        SetCurrentTask(task);
        IsPause = true;
    }

    private void SetCurrentTask(BehaviourTask task)
    {
        currentTask = task;
        if (!task.IsPause) task.Begin();
        task.IsPause = false;
    }

    private void EndOrResume(BehaviourTask task)
    {
        if (task.IsComplete || task.CheckConditionComplete())
        {
            currentTask = null;
            task.End();
        }
        else if (task.CheckConditionRun())
        {
            SetCurrentTask(task);
        }
    }
}
