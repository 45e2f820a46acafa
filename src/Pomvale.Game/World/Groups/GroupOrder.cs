using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>The members read the menu, and then the table shows what they want.</summary>
public sealed class GroupOrder : GroupActorTask
{
    public required GroupFoodOrderRule RuleOrder { get; init; }

    public required GameEvent<int> EvShowCustomerNotify { get; init; }

    public string IdTaskOrder { get; init; } = TaskId.ActorOrder;

    public Action? BeginOrder { get; set; }

    public Action? EndOrder { get; set; }

    public override bool CheckConditionRun() => IsRunnable = GroupActor.DinnerTable is not null;

    public override void Begin()
    {
        base.Begin();
        BeginMembers(IdTaskOrder);
        BeginOrder?.Invoke();
        EvShowCustomerNotify.Raise(RuleOrder.GroupCustomer.CustomerGroupInfo.Id);
    }

    public override void Run()
    {
        if (!IsComplete && AreMembersDone) Order();
    }

    /// <summary>Comes in any phase of the visit, and gives up the table if the group holds one.</summary>
    public override void Cancel()
    {
        GroupActor.AbandonTable();
        if (!IsComplete) CancelMembers(IdTaskOrder);
        base.Cancel();
    }

    private void Order()
    {
        var (table, food) = (GroupActor.DinnerTable!, RuleOrder.IDFoodOrder());
        foreach (var member in GroupActor.Actors) table.Order.Orders.Add(new(member.ActorID.Id, food));
        table.OrderService(OwnActor);
        IsComplete = true;
        EndOrder?.Invoke();
    }
}
