/*
 * Links the star's two tap animations to the animator: the noticed walk swaps the integer StateID
 * and puts the default back at its end, while the flourish plays and stops the separate key Click,
 * so a tap leaves the walk's state alone.
 */
using Pomvale.Engine.Animation;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.Visitors.Star;

/// <summary>The star's strut once he has been noticed, and his flourish at each tap.</summary>
public sealed class FakeStarAnimator : VisitorAnimator
{
    private static readonly int Click = Animator.Key("Click");
    private static readonly int StateID = Animator.Key("StateID");

    public override void Initialized(Actor actor)
    {
        base.Initialized(actor);
        AddAction(
            AnimatorRunnableID.MoveClick,
            () => SetAnimState(ActorAnimStateID.IdClick),
            () => SetAnimState(ActorAnimStateID.IdDefault));
        AddAction(AnimatorRunnableID.Clicked, () => PlayAnimationByKey(Click), () => StopAnimationByKey(Click));
    }

    public override void SetAnimState(int id) => Animator.SetInteger(StateID, id);
}
