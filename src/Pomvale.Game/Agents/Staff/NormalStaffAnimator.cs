/*
 * Links the action IDs that tasks ask for to the animator's keys. Initialized stores the actor,
 * clears standing and walking, and registers the actions; a subclass calls it first and then adds
 * its own. Only Work is registered with an end action, so standing and walking are stopped here by
 * ResetStateAnim.
 */
using Pomvale.Engine.Animation;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.Staff;

/// <summary>The three actions that all staff have: standing, walking and working.</summary>
public class NormalStaffAnimator : ActorAnimator
{
    private static readonly int Idle = Animator.Key("Idle");
    private static readonly int Move = Animator.Key("Move");
    private static readonly int Work = Animator.Key("Work");

    public override void Initialized(Actor actor)
    {
        Actor = actor;
        ResetStateAnim();
        AddAction(AnimatorRunnableID.Idle, PlayAnimationIdle);
        AddAction(AnimatorRunnableID.Move, PlayAnimationMove);
        AddAction(AnimatorRunnableID.Work, WorkAnim, EndWorkAnim);
    }

    public override void Init() { }

    /// <summary>Work goes on until it is ended.</summary>
    public override void ResetStateAnim()
    {
        StopAnimationByKey(Idle);
        StopAnimationByKey(Move);
    }

    protected bool IsIdle => Animator.GetBool(Idle);

    protected virtual void PlayAnimationMove() => PlayAnimationByKey(Move);

    protected virtual void PlayAnimationIdle()
    {
        // Asking again while he already stands changes nothing, so tasks may repeat the request.
        if (!IsIdle) PlayAnimationByKey(Idle);
    }

    protected virtual void WorkAnim() => PlayAnimationByKey(Work);

    protected virtual void EndWorkAnim() => StopAnimationByKey(Work);
}
