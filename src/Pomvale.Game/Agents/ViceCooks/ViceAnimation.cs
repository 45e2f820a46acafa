/*
 * Drives the vice cook's animator through two bool keys for standing and walking and one integer
 * for the tray state. Initialized registers the two play methods as the Idle and Move actions,
 * which the tasks begin through the actor, while ViceCookTask.ShowTray reaches SetAnimState.
 */
using Pomvale.Engine.Animation;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.ViceCooks;

/// <summary>A vice cook stands or walks, with the tray or without.</summary>
public sealed class ViceAnimation : ActorAnimator
{
    private static readonly int Idle = Animator.Key("Idle");
    private static readonly int Move = Animator.Key("Move");
    private static readonly int State = Animator.Key("State");

    /// <summary>The tray, shown in every state but the default one.</summary>
    public required Node Dish { get; init; }

    public override void Initialized(Actor actor)
    {
        Actor = actor;
        Dish.Active = false;
        AddAction(AnimatorRunnableID.Idle, PlayAnimationIdle);
        AddAction(AnimatorRunnableID.Move, PlayAnimationMove);
    }

    public override void Init() { }

    public override void ResetStateAnim()
    {
        // Clears the two movement flags only: the State integer and the tray stay as SetAnimState
        // left them.
        Animator.SetBool(Idle, false);
        Animator.SetBool(Move, false);
    }

    public override void SetAnimState(int id)
    {
        Animator.SetInteger(State, id);
        Dish.Active = id != ActorAnimStateID.IdDefault;
    }

    public void PlayAnimationIdle() => PlayAnimationByKey(Idle);

    public void PlayAnimationMove() => PlayAnimationByKey(Move);
}
