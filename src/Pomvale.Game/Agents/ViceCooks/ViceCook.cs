using Pomvale.Game.Agents.Orders;
using Pomvale.Game.Agents.Staff;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Positions;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.ViceCooks;

/// <summary>Carries cooked orders from the kitchen to the tables.</summary>
public sealed class ViceCook : Component
{
    public required Actor Actor { get; init; }

    public required StaffValueConfig StaffValueConfig { get; init; }

    /// <summary>The task that is cancelled with the order.</summary>
    public string ShipTaskId { get; init; } = TaskId.ShipperShipOrder;

    /// <summary>The spot where this cook waits.</summary>
    public IPosition RootPosition { get; private set; } = new NullMapSlot();

    public OrderInfo? OrderInfoShip { get; private set; }

    public bool IsReadyToShip { get; set; }

    /// <summary>Whether the task tree is ticked.</summary>
    public bool IsWorking { get; set; }

    public void Init()
    {
        Actor.Init();
        Actor.Movement.MovementInfo.Speed = StaffValueConfig.Speed;
        RootPosition = Actor.Position;
        IsReadyToShip = true;
    }

    public void StartOrderShip(OrderInfo order)
    {
        Actor.TaskManager.ResetTaskState();
        (OrderInfoShip, IsReadyToShip, IsWorking) = (order, false, true);
    }

    /// <summary>The cook stays working, to walk back.</summary>
    public void CancelShip()
    {
        Actor.TaskManager.RequireTask<BehaviourTask>(ShipTaskId).Cancel();
        IsReadyToShip = true;
        OrderInfoShip?.OrderResult.DespawnFoods();
    }
}
