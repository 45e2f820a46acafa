using Pomvale.Engine.Animation;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.Staff.Guard;

/// <summary>The guard also runs at someone and strikes.</summary>
public sealed class Staff_AttackAnimator : NormalStaffAnimator
{
    private static readonly int Attack = Animator.Key("Attack");
    private static readonly int MoveAttack = Animator.Key("MoveAttack");

    public override void Initialized(Actor actor)
    {
        base.Initialized(actor);
        AddAction(AnimatorRunnableID.Attack, AttackAnim, EndAttackAnim);
        AddAction(AnimatorRunnableID.MoveAttack, MoveAttackAnim, EndMoveAttack);
    }

    // Tasks ask for the pose on every tick of a pause, and it must not flicker between its variants.
    protected override void PlayAnimationIdle()
    {
        if (!IsIdle) Animator.SetFloat("IdleRandom", Random.Range(0f, 2f));
        base.PlayAnimationIdle();
    }

    private void AttackAnim() => PlayAnimationByKey(Attack);

    private void EndAttackAnim() => StopAnimationByKey(Attack);

    private void MoveAttackAnim() => PlayAnimationByKey(MoveAttack);

    private void EndMoveAttack() => StopAnimationByKey(MoveAttack);
}
