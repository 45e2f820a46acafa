/*
 * Fetches the finished order by event: Arrive raises OnGetOrder with the order's id, and whoever
 * answers calls Receive. That stores the result, which ShipOrderFood later reads, and stacks the
 * dishes. The task completes in the callback given to AddItems, not on arrival.
 */
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.World.Stacking;

namespace Pomvale.Game.Agents.ViceCooks;

/// <summary>Walks to the serving table and takes the order's dishes on the tray.</summary>
public sealed class CollectFoodOrder : ViceCookTask
{
    public required StackingSystem StackingSystem { get; init; }

    public required OrderResultCallbackGameEvent OnGetOrder { get; init; }

    public override void Begin()
    {
        base.Begin();
        ShowTray(false);
        // Without a kitchen the target is null and no walk starts.
        WalkTo(SoMapObject.KitchenPlace?.ListSlot.GetSlot(0));
    }

    public override void Cancel()
    {
        StackingSystem.GetAllItems();
        base.Cancel();
    }

    protected override void Arrive()
    {
        OwnActor.ActorServicePlace = SoMapObject.KitchenPlace;
        OnGetOrder.Raise(new(OrderInfo.IdOrder, Receive));
    }

    private void Receive(OrderResult result)
    {
        OrderInfo.OrderResult = result;
        ShowTray(true);
        StackingSystem.AddItems(OrderInfo.IdOrder, result.GetFoods, () => IsComplete = true);
    }
}
