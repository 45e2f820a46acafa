/*
 * Makes the cashier's desk the guest's service place, walks to a slot there and completes on
 * arrival.
 */
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.Customers;

/// <summary>Walks to the cashier's desk. The group does the paying.</summary>
public sealed class PurchaseActorTask : SlotWalkTask
{
    public override void Begin()
    {
        // Without a desk the task is complete at once, so the guest does not wait for a walk that
        // cannot start.
        var desk = SoMapObject.CashierTable;
        (OwnActor.ActorServicePlace, IsComplete) = (desk, desk is null);
        if (!IsFinding && desk?.ListSlot.PopSlot() is { } slot) WalkTo(slot);
    }

    public override void Run()
    {
        if (IsComplete || !StepToSlot()) return;

        OwnActor.Animation(AnimatorRunnableID.Idle).Begin();
        IsComplete = true;
    }
}
