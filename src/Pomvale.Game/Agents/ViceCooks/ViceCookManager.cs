using Pomvale.Game.Agents.Orders;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Agents.ViceCooks;

/// <summary>Places the vice cooks, and gives each cooked order to the first who is free.</summary>
public sealed class ViceCookManager : Component
{
    public required IReadOnlyList<Node> PositionCook { get; init; }

    /// <summary>One for each spot, with a <see cref="ViceCook"/> on its root.</summary>
    public required IReadOnlyList<Template> ViceCookStaffPrefabs { get; init; }

    public required SOMapObject SoMapObject { get; init; }

    public required OrderInfoGameEvent EvOrderCancel { get; init; }

    /// <summary>Told of each vice cook who sets off for an order.</summary>
    public event Action<Node>? OnStartCollectOrder;

    public void Init() => SpawnViceCookStaff();

    public void OnUpdate()
    {
        foreach (var cook in SoMapObject.ViceCooks)
        {
            if (cook.IsWorking) cook.Actor.TaskManager.OnUpdate();
        }

        if (SoMapObject.OrderCookComplete.Count > 0) CollectOrder();
    }

    public void CancelOrder(OrderInfo orderCancel)
    {
        SoMapObject.OrderCookComplete.Remove(orderCancel);

        // A table's orders all have one id, so a cook who is only walking back from the last one is not the carrier.
        SoMapObject.ViceCooks
            .Find(cook => !cook.IsReadyToShip && cook.OrderInfoShip?.IdOrder == orderCancel.IdOrder)?.CancelShip();
    }

    protected override void OnEnable() => Listen(EvOrderCancel, CancelOrder);

    private void SpawnViceCookStaff()
    {
        SoMapObject.ViceCooks.Clear();
        foreach (var (template, spot) in ViceCookStaffPrefabs.Zip(PositionCook))
        {
            var cook = Node.AddChild(template()).Get<ViceCook>()!;
            cook.Actor.Position = new MapSlotInfo(IdTargetPoint.FindPrimeNumberId(), spot.Position, spot.Rotation, 0, 0);
            cook.Actor.SetTransformPosition(cook.Actor.Position);
            cook.Init();
            SoMapObject.ViceCooks.Add(cook);
        }
    }

    private void CollectOrder()
    {
        if (SoMapObject.ViceCooks.Find(cook => cook.IsReadyToShip) is not { } carrier) return;
        if (SoMapObject.OrderCookComplete.Find(order => order.OrderState != OrderState.CancelOrder) is not { } next) return;

        SoMapObject.OrderCookComplete.Remove(next);
        carrier.StartOrderShip(next);
        OnStartCollectOrder?.Invoke(carrier.Node);
    }
}
