using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Tasks;

/// <summary>A task that decides which of its children run. Cancelling it does not touch them.</summary>
public abstract class TaskRunner : BehaviourTask
{
    public BehaviourTask[] ChildTasks { get; set; } = [];

    protected bool AreChildrenComplete => FirstIncompleteChild is null;

    protected BehaviourTask? FirstIncompleteChild => Array.Find(ChildTasks, child => !child.IsComplete);

    public override void Init(Actor actor)
    {
        base.Init(actor);
        foreach (var child in ChildTasks) child.Init(actor);
    }

    public override void ResetTask()
    {
        base.ResetTask();
        foreach (var child in ChildTasks) child.ResetTask();
    }

    public virtual void OnUpdate() { }
}
