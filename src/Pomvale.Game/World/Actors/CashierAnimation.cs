/*
 * Maps one action to one animator flag, set on begin and cleared on end; Initialized must run
 * before a task looks the action up.
 */
using Pomvale.Engine.Animation;

namespace Pomvale.Game.World.Actors;

/// <summary>The cashier's one action: ringing up a bill.</summary>
public sealed class CashierAnimation : ActorAnimator
{
    private static readonly int Cashier = Animator.Key("Cashier");

    public override void Initialized(Actor actor)
    {
        Actor = actor;
        AddAction(AnimatorRunnableID.Cashier, () => PlayAnimationByKey(Cashier), () => StopAnimationByKey(Cashier));
    }

    public override void Init() { }

    /// <summary>
    /// PlayAnimationByKey calls this first, but a single flag has no rival to clear.
    /// </summary>
    public override void ResetStateAnim() { }
}
