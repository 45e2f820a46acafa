using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Groups;

/// <summary>A step in which every member runs the same task of its own, from the start, until all are done.</summary>
public abstract class GroupTogetherTask : GroupActorTask
{
    private bool isRunning;

    public override void Init(Actor actor)
    {
        base.Init(actor);
        isRunning = false;
    }

    public override void Run()
    {
        if (!IsComplete) IsComplete = RunMembers();
    }

    public override void End()
    {
        if (Stop()) EndMembers();
    }

    public override void Cancel()
    {
        base.Cancel();
        if (!Stop()) return;

        foreach (var member in GroupActor.Actors) member.TaskManager.CurrentTask?.Cancel();
    }

    protected void BeginTogether(string idTask)
    {
        (IsComplete, isRunning) = (false, true);
        foreach (var member in GroupActor.Actors) member.TaskManager.GetTask(idTask)?.ResetTask();
        BeginMembers(idTask);
    }

    /// <summary>Once for each <see cref="BeginTogether"/>, whether the step ends or is cancelled.</summary>
    protected virtual void OnStopped()
    {
    }

    private bool Stop()
    {
        if (!isRunning) return false;

        isRunning = false;
        OnStopped();
        return true;
    }
}
