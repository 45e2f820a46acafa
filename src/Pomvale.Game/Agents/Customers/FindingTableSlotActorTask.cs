using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Agents.Customers;

/// <summary>Walks to a seat of the table that the guest's group has reserved, and sits down.</summary>
public sealed class FindingTableSlotActorTask : SlotWalkTask
{
    private DinnerTable? table;
    private bool isSeated;

    public override void Init(Actor actor)
    {
        base.Init(actor);
        (table, isSeated) = (null, false);
    }

    public override void Begin()
    {
        base.Begin();
        table = SoMapObject.GetDinnerTableAvailable(OwnActor.ActorID.IdGroup);
        if (table?.ListSlot.PopSlot() is { } seat) WalkTo(seat);
        OwnActor.Animation(MoveAnimID).Begin();
    }

    public override void Run()
    {
        if (IsComplete || !StepToSlot()) return;

        OwnActor.Animation(AnimatorRunnableID.Idle).Begin();
        (OwnActor.ActorServicePlace, IsComplete) = (table, true);
    }

    /// <summary>The group ends it on every tick until the last member has arrived.</summary>
    public override void End()
    {
        if (isSeated || table is null) return;

        isSeated = true;
        OwnActor.Animation(AnimatorRunnableID.IdleSit).Begin();
        OwnActor.SetTransformPosition(table.ListSlot.GetPositionEnd(OwnActor.Position));
        OwnActor.ActorAnimator?.SetAnimState(ActorAnimStateID.IdEat);
    }
}
