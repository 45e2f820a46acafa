using Pomvale.Game.Agents.Orders;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Stacking;

namespace Pomvale.Game.Agents.ViceCooks;

/// <summary>Walks to the order's table and sets a dish before each guest.</summary>
public sealed class ShipOrderFood : ViceCookTask
{
    /// <summary>Seconds from the tray to the table.</summary>
    private const float ThrowTime = 0.2f;

    private DinnerTable? dinnerTable;

    public required StackingSystem StackingSystem { get; init; }

    public override void Begin()
    {
        base.Begin();
        dinnerTable = SoMapObject.GetDinnerTable(OrderInfo.IdOrder);
        WalkTo(dinnerTable?.SlotForStaff?.GetSlot());
    }

    public override void End() => Staff.IsReadyToShip = true;

    public override void Cancel()
    {
        StackingSystem.GetAllItems();
        base.Cancel();
    }

    public void CheckCancel() => IsComplete |= IsCanceled;

    protected override void Arrive()
    {
        OwnActor.ActorServicePlace = dinnerTable;
        if (dinnerTable?.GroupActor is not { } group) return;

        StackingSystem.GetAllItems();
        foreach (var (index, (member, dish)) in group.Actors.Zip(OrderInfo.OrderResult.GetFoods).Index())
        {
            var spot = dinnerTable.PositionSlotsEat[member.Position.Index];
            dish.Node.SetParent(null);
            dish.Node.Rotation = spot.Rotation;

            // The flight is the dish's own, so a cancellation that pools the dish ends it and nothing is delivered.
            var flight = dish.Tween.Move(dish.Node, spot.Position, ThrowTime);
            if (index == 0) flight.OnComplete(Deliver);
        }

        ShowTray(false);
    }

    private void Deliver()
    {
        IsComplete = true;
        OrderInfo.OrderState = OrderState.CompleteOrder;
    }
}
