/*
 * Gives the vice cook's tasks a shared walk. A subclass calls WalkTo from Begin, Run steps the
 * walk on each tick, and the walk's end calls Stop, which plays Idle and hands over to Arrive.
 * Arrive, or something it starts, then has to set IsComplete.
 */
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;
using Pomvale.Game.World.Tasks;
using Pomvale.Game.World.Walking;

namespace Pomvale.Game.Agents.ViceCooks;

/// <summary>One leg of a vice cook's round: a walk, and something to do at its end.</summary>
public abstract class ViceCookTask : BehaviourTask
{
    private MoveToPoint walk = null!;
    private bool isWalking;

    public required ViceCook Staff { get; init; }

    public required SOMapObject SoMapObject { get; init; }

    /// <summary>
    /// StartOrderShip sets the order and a delivery does not clear it, so this throws only before
    /// the cook's first order.
    /// </summary>
    protected OrderInfo OrderInfo => Staff.OrderInfoShip ?? throw new InvalidOperationException($"'{Node}' has no order.");

    public override void Init(Actor actor)
    {
        base.Init(actor);
        walk = new(actor, Stop);
    }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Run()
    {
        if (isWalking && !IsComplete) walk.Moving();
    }

    protected abstract void Arrive();

    /// <summary>With nowhere to go, the task waits until its order is cancelled.</summary>
    protected void WalkTo(IPosition? target)
    {
        isWalking = target is not null;
        if (target is null) return;

        walk.Init();
        walk.BeginMove(target, SoMapObject.FindPathSystem, rotationInTarget: true, checkPool: true);
        OwnActor.Animation(AnimatorRunnableID.Move).Begin();
    }

    protected void ShowTray(bool shown) =>
        OwnActor.ActorAnimator?.SetAnimState(shown ? ActorAnimStateID.IdStackAnim : ActorAnimStateID.IdDefault);

    private void Stop()
    {
        // Cleared before Arrive, which may leave the task incomplete while dishes are stacked or
        // in flight; Run must not step the finished walk meanwhile.
        isWalking = false;
        OwnActor.Animation(AnimatorRunnableID.Idle).Begin();
        Arrive();
    }
}
