/*
 * Pops a slot from the buffet's table and walks the guest to it, with the move animation running
 * until arrival and the idle one from then on.
 */
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Agents.Buffet;

/// <summary>Walks to a seat of the buffet's counter.</summary>
public sealed class MoveToBuffetTable : SlotWalkTask
{
    public required SOBuffetMapObject SoBuffetMapObject { get; init; }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        // By now the table must have set itself on the map object and have a slot left to pop.
        WalkTo(SoBuffetMapObject.BuffetTable!.ListSlot.PopSlot()!);
        OwnActor.Animation(MoveAnimID).Begin();
    }

    public override void Run()
    {
        if (IsComplete || !StepToSlot()) return;

        OwnActor.Animation(MoveAnimID).End();
        OwnActor.Animation(AnimatorRunnableID.Idle).Begin();
        IsComplete = true;
    }
}
