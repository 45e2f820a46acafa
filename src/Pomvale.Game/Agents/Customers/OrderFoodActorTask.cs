using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Customers;

/// <summary>Reads the menu for a while.</summary>
public sealed class OrderFoodActorTask : BehaviourTask
{
    private Routine? reading;

    /// <summary>Seconds.</summary>
    public float TimeOrder { get; init; } = 4;

    public override void Init(Actor actor)
    {
        base.Init(actor);
        (IsRunnable, reading) = (true, null);
    }

    public override void Begin()
    {
        base.Begin();
        OwnActor.ActorAnimator?.SetAnimState(ActorAnimStateID.IdEat);
        OwnActor.Animation(AnimatorRunnableID.Order).Begin();
        reading = After(TimeOrder, () =>
        {
            PutMenuDown();
            IsComplete = true;
        });
    }

    public override void Cancel()
    {
        if (IsComplete) return;

        // Putting the menu down means sitting, which a guest who is still in the queue must not do.
        if (reading is not null) PutMenuDown();
        reading?.Stop();
        base.Cancel();
    }

    private void PutMenuDown() => OwnActor.Animation(AnimatorRunnableID.Order).End();
}
