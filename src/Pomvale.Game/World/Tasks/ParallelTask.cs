/*
 * Each tick first runs the children already begun, then drops those that are complete or no longer
 * runnable and begins others whose condition holds. A child begun in one tick therefore gets its
 * first Run in the next. Once the completion check passes, the runner calls its own End.
 */
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Tasks;

/// <summary>
/// Runs side by side every child whose run condition holds, and begins a finished one again while it still does.
/// Children are never ended.
/// </summary>
public class ParallelTask : TaskRunner
{
    private readonly List<BehaviourTask> listTaskRunning = [];

    public override void Init(Actor actor)
    {
        base.Init(actor);
        listTaskRunning.Clear();
    }

    public override bool CheckConditionRun()
    {
        // Only raises the flag: when no child qualifies, an earlier true stands.
        if (Array.Exists(ChildTasks, child => !child.IsComplete && child.CheckConditionRun())) IsRunnable = true;
        return IsRunnable;
    }

    public override bool CheckConditionComplete() => IsComplete = AreChildrenComplete;

    public override void Run() => OnUpdate();

    public override void OnUpdate()
    {
        for (var i = 0; i < listTaskRunning.Count; i++)
        {
            if (listTaskRunning[i] is { IsComplete: false, IsRunnable: true } task) task.Run();
        }

        CheckTaskRunning();
        if (CheckConditionComplete()) End();
    }

    private void CheckTaskRunning()
    {
        foreach (var child in ChildTasks)
        {
            if (listTaskRunning.Contains(child))
            {
                // Dropping takes up this tick, so a finished child begins again on the next at the
                // earliest.
                if (child.IsComplete || !child.IsRunnable) listTaskRunning.Remove(child);
            }
            else if (child.CheckConditionRun())
            {
                child.Begin();
                listTaskRunning.Add(child);
            }
        }
    }
}
