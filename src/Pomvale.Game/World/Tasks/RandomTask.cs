/*
 * Chooses a child in CheckConditionRun and hands it Begin, Run and End; this task is complete once
 * that child is.
 */
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Tasks;

/// <summary>Runs the first child whose run condition holds; the chance lies in those conditions.</summary>
public class RandomTask : TaskRunner
{
    private BehaviourTask? curTask;

    public override void Init(Actor actor)
    {
        curTask = null;
        base.Init(actor);
    }

    public override bool CheckConditionRun()
    {
        // The condition comes before IsComplete because a RandomPercentTaskRun draws in it and may
        // complete itself. Later children are not asked, so they make no draw.
        if (Array.Find(ChildTasks, child => child.CheckConditionRun() && !child.IsComplete) is not { } chosen) return IsRunnable;

        curTask = chosen;
        return IsRunnable = true;
    }

    public override bool CheckConditionComplete() => IsComplete = curTask is { IsComplete: true };

    public override void Begin()
    {
        curTask?.Begin();
        base.Begin();
    }

    public override void Run()
    {
        curTask?.Run();
        CheckConditionComplete();
    }

    public override void End()
    {
        curTask?.End();
        curTask = null;
    }
}
