using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Visitors;

/// <summary>A visitor who comes alone and not to dine. Its manager spawns it, ticks it and brings it back.</summary>
public abstract class SpecialCustomer : Component
{
    public required CustomerGroupInfo CustomerGroupInfo { get; init; }

    public required Actor Actor { get; init; }

    /// <summary>Seconds between the end of one visit and the next.</summary>
    public float TimeSpawnAgain { get; protected set; }

    public Action? EndAction { get; set; }

    public virtual void Init() { }

    public virtual void OnUpdate() { }

    public virtual void End() => EndAction?.Invoke();

    /// <summary>Readies the pooled character for a new visit.</summary>
    protected void InitActor(SpecialValueConfig config)
    {
        Actor.Init();
        Actor.ActorAnimator?.ResetStateAnim();
        Actor.TaskManager.ResetTaskState();
        Actor.Movement.MovementInfo.Speed = config.Speed;
        TimeSpawnAgain = config.TimeShowAgain;
    }

    /// <summary>Lets the tree move on from a task that would otherwise go on for ever.</summary>
    protected void CompleteTask(string idTask) => Actor.TaskManager.RequireTask<BehaviourTask>(idTask).IsComplete = true;
}
