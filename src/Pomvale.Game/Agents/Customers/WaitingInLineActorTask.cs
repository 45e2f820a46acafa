/*
 * Moves an actor up a queue one slot at a time. Begin joins the line and asks for a slot; each Run
 * walks to the held slot and, once StepToSlot reports true, asks for the next, until index 0
 * completes the task. The group must set LineWaiting before Begin, or the task is complete at
 * once.
 */
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Agents.Customers;

/// <summary>Queues, and moves up as far as there is room. It is complete at the head of the line.</summary>
public sealed class WaitingInLineActorTask : SlotWalkTask
{
    private IPosition target = null!;

    /// <summary>Set by the group.</summary>
    public LineCustomerWaiting? LineWaiting { get; set; }

    private ListSlotByLine Slots => LineWaiting!.ListSlot;

    public override void Begin()
    {
        IsComplete = LineWaiting is null;
        if (LineWaiting is null) return;

        // An index one past the last slot means no place yet: with 8 slots it is 8, so Run skips
        // the walk and asks again.
        target = new MapSlotInfo(index: Slots.Count);
        LineWaiting.CurCapacity++;
        LookAhead();
    }

    public override void Run()
    {
        var isInLine = !IsComplete && target.Index < Slots.Count;
        if (!IsRunnable || IsComplete || (isInLine && !StepToSlot())) return;
        if (target.Index > 0)
        {
            LookAhead();
            return;
        }

        IsComplete = true;
        End();
    }

    public override void End() => OwnActor.Animation(AnimatorRunnableID.Idle).Begin();

    private void LookAhead()
    {
        if (Slots.GetSlot(target) is not { } slot)
        {
            OwnActor.Animation(AnimatorRunnableID.Idle).Begin();
            return;
        }

        (target = slot).CurCapacity++;
        WalkTo(slot, checkNotPool: false);
    }
}
