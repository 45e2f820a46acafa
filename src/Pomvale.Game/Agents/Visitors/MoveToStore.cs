/*
 * Takes a free slot at the place IdFreePlace and walks the visitor there. Begin builds the walk,
 * Run steps it, and its end calls Complete, which finishes the task, may start the idle animation
 * and then tells MoveCompleteAction, through which the ad visitor announces himself.
 */
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;
using Pomvale.Game.World.Walking;

namespace Pomvale.Game.Agents.Visitors;

/// <summary>Walks a visitor from the street to its place.</summary>
public sealed class MoveToStore : BehaviourTask
{
    private MoveToPoint? moveToPoint;

    public required int IdFreePlace { get; init; }

    public required SOMapObject SoMapObject { get; init; }

    public bool IsIdleEnd { get; init; } = true;

    public AnimatorRunnableID IdleAnimID { get; init; } = AnimatorRunnableID.Idle;

    public Action? MoveCompleteAction { get; set; }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        // A missing place or slot throws, as the visit cannot go on without a target.
        var slot = SoMapObject.GetFreePlace(IdFreePlace)?.ListSlot.GetSlot()
            ?? throw new InvalidOperationException($"'{Node}' finds no free place {IdFreePlace}.");
        moveToPoint = new(OwnActor, Complete);
        moveToPoint.Init();
        moveToPoint.BeginMove(slot, SoMapObject.FindPathSystem, rotationInTarget: true, checkPool: true);
        OwnActor.Animation(AnimatorRunnableID.Move).Begin();
    }

    public override void Run()
    {
        if (!IsComplete) moveToPoint?.Moving();
    }

    private void Complete()
    {
        // Set before the callback, so a listener finds the task already complete.
        IsComplete = true;
        if (IsIdleEnd) OwnActor.Animation(IdleAnimID).Begin();
        MoveCompleteAction?.Invoke();
    }
}
