/*
 * Plays one action at a time on an actor's animator from a table of flags and numbers. Initialized
 * registers a play and a stop callback for each row, bound to the row's index. Play clears the
 * running action through ResetStateAnim and then raises its own flag, and the index in playing
 * ties the three together.
 */
using Pomvale.Game.World.Actors;

namespace Pomvale.Content.World.Characters;

/// <summary>Every action, one at a time and without props, for a character that has no animator of its own trade.</summary>
public sealed class StandardAnimator : ActorAnimator
{
    /// <summary>
    /// Rows may share a flag: Idle and UseService both raise "Idle" and differ in State. An action
    /// is therefore known by its row and not by its flag.
    /// </summary>
    private static readonly (AnimatorRunnableID Id, string Flag, int State, int EatType)[] Actions =
    [
        Flagged(AnimatorRunnableID.Idle, "Idle"),
        Flagged(AnimatorRunnableID.Move, "Move"),
        Flagged(AnimatorRunnableID.IdleSit, "IdleSit"),
        Flagged(AnimatorRunnableID.Order, "Order"),
        Flagged(AnimatorRunnableID.Angry, "Angry"),
        Flagged(AnimatorRunnableID.AngryMove, "AngryMove"),
        Flagged(AnimatorRunnableID.Clicked, "Click"),
        Flagged(AnimatorRunnableID.Dance, "Dance"),
        Flagged(AnimatorRunnableID.Skill_Thug, "Attack"),
        Flagged(AnimatorRunnableID.MoveEscape, "Escape"),
        Flagged(AnimatorRunnableID.Cashier, "Cashier"),
        Flagged(AnimatorRunnableID.Work, "Work"),
        Flagged(AnimatorRunnableID.Attack, "Attack"),
        Flagged(AnimatorRunnableID.MoveAttack, "MoveAttack"),
        Flagged(AnimatorRunnableID.UseService, "Idle", ActorAnimStateID.IdUseService),
        Flagged(AnimatorRunnableID.MoveClick, "Move", ActorAnimStateID.IdClick),
        (AnimatorRunnableID.Eat, "Eat", ActorAnimStateID.IdEat, TypeEatCustomer.Eat),
        (AnimatorRunnableID.Drink, "Eat", ActorAnimStateID.IdEat, TypeEatCustomer.Drink),
        (AnimatorRunnableID.StandEat, "Eat", ActorAnimStateID.IdUseBuffet, TypeEatCustomer.Eat),
        (AnimatorRunnableID.StandDrink, "Eat", ActorAnimStateID.IdUseBuffet, TypeEatCustomer.Drink),
    ];

    /// <summary>
    /// Row of the running action, or -1 when there is none.
    /// </summary>
    private int playing = -1;

    public override void Initialized(Actor actor)
    {
        Actor = actor;
        foreach (var (index, action) in Actions.Index()) AddAction(action.Id, () => Play(index), () => Stop(index));
    }

    public override void Init() => ResetStateAnim();

    public override void SetAnimState(int id) => Animator.SetInteger("StateID", id);

    public override void ResetStateAnim()
    {
        // Must come before playing is cleared, since playing tells which flag to lower.
        if (playing >= 0) Animator.SetBool(Actions[playing].Flag, false);
        SetAnimState(ActorAnimStateID.IdDefault);
        playing = -1;
    }

    private static (AnimatorRunnableID, string, int, int) Flagged(AnimatorRunnableID id, string flag, int state = 0) =>
        (id, flag, state, 0);

    private void Play(int index)
    {
        // Asking again for the running action leaves it alone instead of starting it over.
        if (index == playing) return;

        ResetStateAnim();
        playing = index;
        Animator.SetBool(Actions[index].Flag, true);
        Animator.SetFloat("EatType", Actions[index].EatType);
        SetAnimState(Actions[index].State);
    }

    private void Stop(int index)
    {
        // A late stop is ignored: after Play(1) and Play(2), Stop(1) leaves row 2 running.
        if (index == playing) ResetStateAnim();
    }
}
