/*
 * Stores the actor and registers the actions that visitors share, so overrides of Initialized call
 * it before adding their own. Ending Idle or Move leaves its key alone here; ResetStateAnim stops
 * both.
 */
using Pomvale.Engine.Animation;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.Visitors;

/// <summary>The standing and walking that every special visitor does.</summary>
public abstract class VisitorAnimator : ActorAnimator
{
    private static readonly int Idle = Animator.Key("Idle");
    private static readonly int Move = Animator.Key("Move");

    public override void Initialized(Actor actor)
    {
        Actor = actor;
        AddAction(AnimatorRunnableID.Idle, () => PlayAnimationByKey(Idle), EndIdle);
        AddAction(AnimatorRunnableID.Move, () => PlayAnimationByKey(Move));
    }

    public override void Init() { }

    public override void ResetStateAnim()
    {
        StopAnimationByKey(Idle);
        StopAnimationByKey(Move);
    }

    protected virtual void EndIdle() { }
}
