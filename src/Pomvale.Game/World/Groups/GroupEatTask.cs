/*
 * Runs the meal once the order is complete. Begin hands out the dishes, starts the members' eating
 * tasks and charges the lead actor's bill, Run drives those tasks, and End or Cancel lets go of
 * the table.
 */
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>The meal: a dish for each member, and their price on the group's bill.</summary>
public sealed class GroupEatTask : GroupActorTask
{
    private bool isEating;

    public string IdTaskEat { get; init; } = TaskId.ActorEat;

    public Action? OnStartEat { get; set; }

    public override void Init(Actor actor)
    {
        base.Init(actor);
        isEating = false;
    }

    public override bool CheckConditionRun()
    {
        IsComplete |= OrderState == OrderState.CancelOrder;
        return IsRunnable = OrderState == OrderState.CompleteOrder;
    }

    public override void Begin()
    {
        base.Begin();
        isEating = true;
        OnStartEat?.Invoke();

        var order = GroupActor.DinnerTable!.Order;
        foreach (var (i, member) in GroupActor.Actors.Index())
        {
            // Dishes go by position, member 0 getting dish 0, so the order must hold at least one
            // dish per member.
            member.TaskManager.RequireTask<EatingActorTask>(IdTaskEat).FoodBase = order.OrderResult.GetFoods[i];
        }

        BeginMembers(IdTaskEat);
        OwnActor.Bill.Price += order.Price();
    }

    public override void Run()
    {
        if (IsRunnable && !IsComplete) IsComplete = RunMembers();
    }

    public override void End()
    {
        isEating = false;
        EndMembers();
        GroupActor.FinishAtTable();
    }

    /// <summary>Comes in any phase of the visit, and perhaps more than once.</summary>
    public override void Cancel()
    {
        base.Cancel();
        // Members are cancelled only between Begin and End, so a repeated Cancel skips them, and
        // AbandonTable does nothing once the table is let go.
        if (isEating) CancelMembers(IdTaskEat);
        isEating = false;
        GroupActor.AbandonTable();
    }
}
