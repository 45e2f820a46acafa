/*
 * Adds the thug's burst and flight to the shared standing and walking. The burst pairs an animator
 * flag with particles. The flight has no end action: ResetStateAnim stops its key, and Init shows
 * ObjectMoveAnim again.
 */
using Pomvale.Engine.Animation;
using Pomvale.Engine.Particles;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.Visitors.Thug;

/// <summary>The thug's swagger, his burst and his flight.</summary>
public sealed class ThugAnimator : VisitorAnimator
{
    private static readonly int Attack = Animator.Key("Attack");
    private static readonly int Escape = Animator.Key("Escape");

    public required ParticleEmitter ParAttack { get; init; }

    /// <summary>Shown until he runs away.</summary>
    public required Node ObjectMoveAnim { get; init; }

    public override void Initialized(Actor actor)
    {
        base.Initialized(actor);
        AddAction(AnimatorRunnableID.Skill_Thug, BeginAttack, EndAttack);
        AddAction(AnimatorRunnableID.MoveEscape, BeginEscape);
    }

    public override void Init() => ObjectMoveAnim.Active = true;

    public override void ResetStateAnim()
    {
        base.ResetStateAnim();
        StopAnimationByKey(Escape);
    }

    private void BeginAttack()
    {
        Animator.SetBool(Attack, true);
        ParAttack.Play();
    }

    private void EndAttack()
    {
        StopAnimationByKey(Attack);
        ParAttack.Stop();
    }

    private void BeginEscape()
    {
        // He may be driven off in the middle of a burst, and its flag and particles would
        // otherwise carry on into the flight.
        EndAttack();
        ObjectMoveAnim.Active = false;
        PlayAnimationByKey(Escape);
    }
}
