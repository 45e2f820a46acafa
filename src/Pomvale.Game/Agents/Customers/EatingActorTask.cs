/*
 * Plays the eating or drinking action until a fixed time has passed. FoodBase must be set before
 * Begin, which reads its kind to choose the action. End and Cancel both stop the action, but only
 * End goes on to Idle.
 */
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Customers;

/// <summary>A seated guest eats or drinks the dish that the group has handed over.</summary>
public sealed class EatingActorTask : BehaviourTask
{
    private IAnimatorRunnable? action;
    private double endTime;

    public FoodBase FoodBase { get; set; } = null!;

    /// <summary>Seconds of game time.</summary>
    public float TimeEatDur { get; set; }

    public override void Begin()
    {
        base.Begin();
        // Fixed at the start: begun at 100 with a duration of 8, the meal is over from 108 on.
        endTime = Time.Scaled + TimeEatDur;

        var isDrink = FoodBase.ConsumeType == TypeEatCustomer.Drink;
        action = OwnActor.Animation(isDrink ? AnimatorRunnableID.Drink : AnimatorRunnableID.Eat);
        action.Begin();
        if (isDrink) OwnActor.ActorAnimator?.AddObjectFollowBone(FoodBase.Node, BoneID.RightHand);
    }

    public override void Run()
    {
        if (IsRunnable && Time.Scaled >= endTime) IsComplete = true;
    }

    public override void End()
    {
        GetUp();
        OwnActor.Animation(AnimatorRunnableID.Idle).Begin();
    }

    public override void Cancel() => GetUp();

    private void GetUp()
    {
        // Still null if the task is cancelled before it was ever begun.
        action?.End();
        // Sitting down moved the guest to the seat's end position; this puts it back on its slot.
        OwnActor.SetTransformPosition(OwnActor.Position);
    }
}
