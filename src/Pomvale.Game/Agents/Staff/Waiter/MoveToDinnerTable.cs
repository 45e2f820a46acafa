/*
 * Walks the waiter to the nearest staff slot of DinnerTable and submits the order after
 * TimeOrderDelay. FindOrderTask has to set the table first, since Begin reads it at once. Begin
 * starts the walk, Arrive checks the order and may start the delay, and both outcomes end in
 * Finish, which completes the task.
 */
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.Agents.Staff.Tasks;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Agents.Staff.Waiter;

/// <summary>Walks to a table and, after a moment, confirms its order if it still waits.</summary>
public sealed class MoveToDinnerTable : ErrandTask
{
    public DinnerTable DinnerTable { get; set; } = null!;

    /// <summary>Real seconds.</summary>
    public required float TimeOrderDelay { get; init; }

    private bool IsOrderWaiting => DinnerTable.Order.OrderState == OrderState.OrderWaitingConfirm;

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        var here = OwnActor.Node.Position;
        var nearest = DinnerTable.SlotForStaff!.GetAllSlot().MinBy(slot => Vector3.Distance(here, slot.Position))!;
        WalkTo(nearest, takeItsFacing: true);
    }

    protected override void Arrive()
    {
        OwnActor.Animation(AnimatorRunnableID.Work).Begin();
        if (IsOrderWaiting) AfterUnscaled(TimeOrderDelay, AutoOrder);
        else Finish();
    }

    private void AutoOrder()
    {
        // The player may confirm the order during the delay, so its state is read again before
        // submitting.
        if (IsOrderWaiting) DinnerTable.OrderSubmit();
        Finish();
    }

    private void Finish()
    {
        IsComplete = true;
        OwnActor.Animation(AnimatorRunnableID.Work).End();
    }
}
