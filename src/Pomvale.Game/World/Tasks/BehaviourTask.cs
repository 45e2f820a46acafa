using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Tasks;

/// <summary>The base of every task; <see cref="ITask"/> says what runners expect of one.</summary>
public abstract class BehaviourTask : Component, ITask
{
    public string Id { get; set; } = TaskId.Null;

    public virtual bool IsComplete { get; set; }

    public virtual bool IsRunnable { get; set; }

    /// <summary>A sequence pauses itself when it starts a child, so that its parent looks at it again.</summary>
    public virtual bool IsPause { get; set; }

    public bool IsCanceled { get; private set; }

    public Actor OwnActor { get; set; } = null!;

    public virtual void Init(Actor actor)
    {
        OwnActor = actor;
        ClearFlags();
    }

    public virtual void Begin() => IsComplete = false;

    public virtual void End() { }

    public virtual void Run() { }

    public virtual bool CheckConditionComplete() => IsComplete;

    public virtual bool CheckConditionRun() => IsRunnable;

    public virtual void Cancel()
    {
        if (!IsComplete && !IsCanceled) IsCanceled = IsComplete = true;
    }

    public virtual void ResetTask() => ClearFlags();

    private void ClearFlags() => IsComplete = IsPause = IsRunnable = IsCanceled = false;
}
