/*
 * Feeds one guest from the passing plates, with the food field as its state: null while waiting,
 * set while eating. Run asks the table for food in reach until it gets some, Eat puts that in the
 * guest's hand and starts the clock, and when time is up the drop is drawn and PutDown ends the
 * meal. Cancel also goes through PutDown, so a meal cut short returns its food to the pool but
 * draws no drop.
 */
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Buffet;

/// <summary>Waits at the counter for a full plate to come by, and eats from it standing.</summary>
public sealed class WaitingFoodBuffet : BehaviourTask
{
    private FoodBase? food;
    private float timeLeft;

    public required ActorBuffetConfig ActorBuffetConfig { get; init; }

    public required SOBuffetMapObject SoBuffetMapObject { get; init; }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Run()
    {
        if (IsComplete || SoBuffetMapObject.BuffetTable is not { } table) return;

        if (food is null)
        {
            // Taking the food empties the plate at once, so a neighbour in reach cannot get the
            // same dish.
            if (table.GetDishesFood(OwnActor.Position) is { } taken) Eat(taken);
        }
        else if ((timeLeft -= Time.Delta) <= 0)
        {
            // Must come before PutDown, which clears the food whose id selects the drop.
            table.ThrownItemByActor(food.Id, OwnActor);
            PutDown();
            IsComplete = true;
        }
    }

    public override void Cancel()
    {
        base.Cancel();
        PutDown();
    }

    private IAnimatorRunnable Eating(FoodBase dish) => OwnActor.Animation(
        dish.ConsumeType == TypeEatCustomer.Drink ? AnimatorRunnableID.StandDrink : AnimatorRunnableID.StandEat);

    private void Eat(FoodBase dish)
    {
        (food, timeLeft) = (dish, ActorBuffetConfig.TimeEatBuffet);
        OwnActor.ActorAnimator!.AddObjectFollowBone(dish.Node, BoneID.BuffetHand);
        OwnActor.ActorAnimator.SetAnimState(ActorAnimStateID.IdUseBuffet);
        Eating(dish).Begin();
    }

    private void PutDown()
    {
        // Cancel can come while the guest is still waiting, with nothing in hand.
        if (food is null) return;

        Eating(food).End();
        App.Pool.Despawn(food.Node);
        food = null;
    }
}
