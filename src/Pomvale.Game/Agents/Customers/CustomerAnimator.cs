/*
 * Links each action id to a begin and, where needed, an end that set animator parameters and show
 * or hide props. Initialized stores the actor, brings everything to a neutral state through Init
 * and then registers the actions, which tasks begin and end through the actor. Props spawned for a
 * service stay in objectFollowBone until EndService gives them back to the pool, so that list must
 * match what the guest carries.
 */
using Pomvale.Engine.Animation;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.Customers;

/// <summary>A guest's actions, with the menu, the cutlery and whatever a service puts in its hands.</summary>
public sealed class CustomerAnimator : ActorAnimator
{
    private static readonly int Idle = Animator.Key("Idle");
    private static readonly int Move = Animator.Key("Move");
    private static readonly int Eat = Animator.Key("Eat");
    private static readonly int IdleSit = Animator.Key("IdleSit");
    private static readonly int Order = Animator.Key("Order");
    private static readonly int Angry = Animator.Key("Angry");
    private static readonly int AngryMove = Animator.Key("AngryMove");
    private static readonly int StateID = Animator.Key("StateID");
    private static readonly int ServiceID = Animator.Key("ServiceID");
    private static readonly int EatType = Animator.Key("EatType");
    /// <summary>
    /// The flags that ResetStateAnim clears. Angry and AngryMove are not among them, which is why
    /// Init stops those two by themselves.
    /// </summary>
    private static readonly int[] StateFlags = [Idle, Move, Eat, IdleSit, Order];

    private readonly List<Node> objectFollowBone = [];

    public required Node MenuOrder { get; init; }

    public required Node EatObjectLeft { get; init; }

    public required Node EatObjectRight { get; init; }

    public required AnimCustomerCache AnimCustomerCache { get; init; }

    public override void Initialized(Actor actor)
    {
        Actor = actor;
        Init();
        AddAction(AnimatorRunnableID.Idle, BeginIdle);
        AddAction(AnimatorRunnableID.Move, () => PlayAnimationByKey(Move));
        AddAction(AnimatorRunnableID.IdleSit, BeginIdleSit);
        AddAction(AnimatorRunnableID.Order, BeginOrder, EndOrder);
        AddAction(AnimatorRunnableID.Angry, () => PlayAnimationByKey(Angry), () => StopAnimationByKey(Angry));
        AddAction(AnimatorRunnableID.AngryMove, () => PlayAnimationByKey(AngryMove), () => StopAnimationByKey(AngryMove));
        AddAction(AnimatorRunnableID.UseService, BeginService, EndService);
        // Cutlery is for this action alone: drinking and both standing variants leave the two
        // hands' objects hidden.
        AddAction(AnimatorRunnableID.Eat, () => BeginEat(TypeEatCustomer.Eat, withCutlery: true), EndEat);
        AddAction(AnimatorRunnableID.Drink, () => BeginEat(TypeEatCustomer.Drink), EndEat);
        AddAction(AnimatorRunnableID.StandEat, () => BeginEat(TypeEatCustomer.Eat), EndEat);
        AddAction(AnimatorRunnableID.StandDrink, () => BeginEat(TypeEatCustomer.Drink), EndEat);
    }

    public override void Init()
    {
        // A service that was broken off may have left props on the guest; they go back to the pool
        // here. With none left, this merely resets StateID.
        EndService();
        ResetStateAnim();
        StopAnimationByKey(Angry);
        StopAnimationByKey(AngryMove);
        MenuOrder.Active = EatObjectLeft.Active = EatObjectRight.Active = false;
    }

    public override void ResetStateAnim()
    {
        foreach (var flag in StateFlags) Animator.SetBool(flag, false);
    }

    public override void SetAnimState(int id) => Animator.SetInteger(StateID, id);

    private void BeginIdle()
    {
        // A task may begin Idle while it is already on, as MoveFreePosition can on each tick of
        // its lingering; the check turns such a repeat into nothing.
        if (!Animator.GetBool(Idle)) PlayAnimationByKey(Idle);
    }

    private void BeginIdleSit()
    {
        Animator.SetBool(Eat, false);
        Animator.SetBool(IdleSit, true);
    }

    private void BeginOrder()
    {
        MenuOrder.Active = true;
        Animator.SetBool(Order, true);
    }

    private void EndOrder()
    {
        MenuOrder.Active = false;
        Animator.SetBool(Order, false);
        // Ending the order seats the guest, whatever it did before, so this must not run for one
        // who stands.
        Animator.SetBool(IdleSit, true);
    }

    private void BeginEat(int eatType, bool withCutlery = false)
    {
        Animator.SetFloat(EatType, eatType);
        // Set in both directions, so a drink also hides cutlery that an earlier meal left showing.
        EatObjectLeft.Active = EatObjectRight.Active = withCutlery;
        PlayAnimationByKey(Eat);
    }

    private void EndEat()
    {
        EatObjectLeft.Active = EatObjectRight.Active = false;
        StopAnimationByKey(Eat);
        // Undoes the IdEat state that was set when the guest sat down or took up the menu.
        SetAnimState(ActorAnimStateID.IdDefault);
    }

    private void BeginService()
    {
        // Without a service place there is nothing to look up: no animation starts, no prop is
        // spawned, and EndService later finds an empty list.
        if (Actor.ActorServicePlace is not { } place) return;

        var use = AnimCustomerCache.GetAnimByIDService(place.ActorPlaceInfo.IdPlace);
        Animator.SetFloat(ServiceID, use.IdAnimation);
        SetAnimState(ActorAnimStateID.IdUseService);
        foreach (var (bone, template) in use.ObjectFollowBones)
        {
            var prop = App.Pool.Spawn(template);
            AddObjectFollowBone(prop, bone);
            objectFollowBone.Add(prop);
        }
    }

    private void EndService()
    {
        foreach (var prop in objectFollowBone) App.Pool.Despawn(prop);
        // Emptied only after the despawns, which need the nodes, and emptied at all because Init
        // and the action's end both come here: a second call must not despawn the same props
        // again.
        objectFollowBone.Clear();
        SetAnimState(ActorAnimStateID.IdDefault);
    }
}
