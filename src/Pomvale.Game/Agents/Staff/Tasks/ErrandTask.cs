/*
 * Gives a job its walking part. A subclass calls WalkTo, Run then advances the mover on each tick,
 * and the mover calls Stop on arrival, which hands over to the subclass through Arrive. IsWalking
 * tells the two stages apart.
 */
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;
using Pomvale.Game.World.Tasks;
using Pomvale.Game.World.Walking;

namespace Pomvale.Game.Agents.Staff.Tasks;

/// <summary>A job that begins with a walk to where it is to be done.</summary>
public abstract class ErrandTask : BehaviourTask
{
    private MoveToPoint moveToPoint = null!;

    public required SOMapObject SoMapObject { get; init; }

    protected bool IsWalking { get; private set; }

    public override void Init(Actor actor)
    {
        base.Init(actor);
        (moveToPoint, IsWalking) = (new(actor, Stop), false);
    }

    public override void Run()
    {
        if (IsWalking && !IsComplete) moveToPoint.Moving();
    }

    public override void ResetTask()
    {
        base.ResetTask();
        IsWalking = false;
    }

    protected abstract void Arrive();

    /// <param name="takeItsFacing">Whether to face the way that the position does on arrival.</param>
    protected void WalkTo(IPosition target, bool takeItsFacing)
    {
        // Set before the move begins, so that an arrival reported from within BeginMove is not
        // overwritten.
        IsWalking = true;
        moveToPoint.Init();
        moveToPoint.BeginMove(target, SoMapObject.FindPathSystem, takeItsFacing, checkPool: true);
        OwnActor.Animation(AnimatorRunnableID.Move).Begin();
    }

    protected void Face(Vector3 point) => OwnActor.Node.Yaw = Turn.YawOf(point - OwnActor.Node.Position);

    private void Stop()
    {
        // Cleared before Arrive, so that Arrive may start another walk.
        IsWalking = false;
        Arrive();
    }
}
