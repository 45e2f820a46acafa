/*
 * Gates the meal's sequence on the state of the table's order: a delivered order lets it run, a
 * cancelled one marks it complete, and in any other state the base check sees the flags unchanged.
 */
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>Waits for the dishes, and then runs the steps of the meal. A refused order skips them.</summary>
public sealed class GroupEatRunTask : SequenceTask
{
    private const int DiningArea = 0;

    public required GroupActor GroupActor { get; init; }

    public required LifeCycleInfo LifeCycleInfo { get; init; }

    public string IdGroupAngry { get; init; } = TaskId.GroupAngry;

    public override bool CheckConditionRun()
    {
        switch (GroupActor.DinnerTable?.Order.OrderState)
        {
            case OrderState.CompleteOrder:
                // The task under IdGroupAngry is completed too, because a delivered order leaves
                // it no refusal to react to.
                IsRunnable = OwnActor.TaskManager.RequireTask<BehaviourTask>(IdGroupAngry).IsComplete = true;
                break;
            case OrderState.CancelOrder:
                IsComplete = true;
                break;
        }

        return base.CheckConditionRun();
    }

    public override void Begin()
    {
        base.Begin();
        LifeCycleInfo.AddAreaUse(DiningArea);
    }
}
