/*
 * Chases a node by steering the actor's Pursuer. Begin switches the pursuer on and Run renews the
 * destination, so a moving target is followed; on arrival, End switches it off and stops the
 * animation. Target and Speed have to be set before Begin.
 */
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;
using Pomvale.Game.World.Walking;

namespace Pomvale.Game.Agents.Staff.Guard;

/// <summary>Runs after someone until it has caught up.</summary>
public sealed class FollowTargetTask : BehaviourTask
{
    private Pursuer ai = null!;

    public Node? Target { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; }

    public AnimatorRunnableID AnimatorRunnableID { get; init; } = AnimatorRunnableID.MoveAttack;

    public override void Init(Actor actor)
    {
        base.Init(actor);
        ai = actor.Node.Get<Pursuer>() ?? throw new InvalidOperationException($"'{actor.Node}' has no {nameof(Pursuer)}.");
    }

    public override bool CheckConditionRun() => IsRunnable = Target is not null;

    /// <summary>
    /// Speed is copied to the pursuer here, so a change during a chase takes hold at the next
    /// Begin.
    /// </summary>
    public override void Begin()
    {
        (ai.MaxSpeed, ai.Enabled) = (Speed, true);
        IsComplete = Aim();
        if (!IsComplete) OwnActor.Animation(AnimatorRunnableID).Begin();
    }

    public override void Run()
    {
        if (IsComplete || !Aim()) return;

        IsComplete = true;
        End();
    }

    public override void End()
    {
        ai.Enabled = false;
        OwnActor.Animation(AnimatorRunnableID).End();
    }

    public override void Cancel()
    {
        // A cancelled chase must also release the pursuer, or it would keep steering the actor.
        End();
        base.Cancel();
    }

    /// <summary>True when there is no farther to go.</summary>
    private bool Aim()
    {
        // If the target is cleared during a chase, the actor's own position becomes the
        // destination, so it has nowhere left to run.
        ai.Destination = (Target ?? OwnActor.Node).Position;
        return ai.HasReachedDestination;
    }
}
