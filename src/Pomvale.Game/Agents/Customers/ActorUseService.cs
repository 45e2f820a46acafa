/*
 * Brings a guest to a slot of its service place and holds it there for the service time. Begin
 * pops the slot, Run walks and then counts timeLeft down, and End settles with the place. The flag
 * isUsingService tells the walk from the service, and later tells End whether to report a
 * completed service or a cancelled one. If no slot is free, Begin completes the task with the flag
 * still false, so End takes the cancelling path.
 */
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Agents.Customers;

/// <summary>Walks to a slot of the guest's service place, and is served there for a while.</summary>
public sealed class ActorUseService : SlotWalkTask
{
    private bool isUsingService;
    private float timeLeft;

    public required AnimCustomerCache AnimCustomerCache { get; init; }

    private IActorServicePlace Place => OwnActor.ActorServicePlace!;

    public override bool CheckConditionRun() => IsRunnable = OwnActor.ActorServicePlace is not null;

    public override void Begin()
    {
        base.Begin();
        isUsingService = false;
        OwnActor.Animation(MoveAnimID).Begin();
        if (Place.ListSlot.PopSlot() is { } slot) WalkTo(slot);
        else IsComplete = true;
    }

    public override void Run()
    {
        if (!IsRunnable || IsComplete) return;
        // The run in which the guest arrives only starts the clock; the countdown begins with the
        // next one.
        if (isUsingService) IsComplete = (timeLeft -= Time.Delta) <= 0;
        else if (StepToSlot()) BeginService();
    }

    /// <summary>A guest who found every slot taken pays nothing.</summary>
    public override void End()
    {
        if (isUsingService) Place.ServiceComplete(OwnActor);
        else Place.CancelUseService(OwnActor);
        // Comes last, since it clears the flag that the choice above reads.
        EndService();
    }

    public override void Cancel()
    {
        base.Cancel();
        // Reads the property itself and not Place, so that a guest without a service place can be
        // cancelled too.
        OwnActor.ActorServicePlace?.CancelUseService(OwnActor);
        EndService();
    }

    private void BeginService()
    {
        isUsingService = true;
        timeLeft = AnimCustomerCache.GetAnimByIDService(Place.ActorPlaceInfo.IdPlace).TimeUseService;
        OwnActor.Animation(AnimatorRunnableID.Idle).Begin();
        Place.OrderService(OwnActor);
        OwnActor.Animation(AnimatorRunnableID.UseService).Begin();
    }

    private void EndService()
    {
        isUsingService = false;
        OwnActor.Animation(AnimatorRunnableID.UseService).End();
    }
}
