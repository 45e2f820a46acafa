using Pomvale.Game.Agents.Orders;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.World.Groups;

/// <summary>Guests who come and go together. One tick of the lead actor's task tree drives every member.</summary>
public class GroupActor : Component
{
    // Kept apart from Position, which spawners replace with a slot whose id is not the group's to give back.
    private int drawnPrime;
    private bool isInitComplete;

    // DinnerTable outlasts the meal, for the litter, and by then another group may be sitting there.
    private DinnerTable? heldTable;

    /// <summary>The unseen lead actor, which holds the task tree and the bill. It is none of the members.</summary>
    public required Actor Actor { get; init; }

    public int IdGroup { get; private set; }

    /// <summary>The members, in the order in which they were spawned.</summary>
    public List<Actor> Actors { get; private set; } = [];

    public IPosition Position { get; set; } = new NullMapSlot();

    public DinnerTable? DinnerTable { get; set; }

    public OrderInfo? OrderInfo { get; set; }

    /// <summary>The area being visited, which decides the exit; 0 is the dining room.</summary>
    public int AreaUsing { get; set; }

    /// <summary>Each time the group has been taken from the pool.</summary>
    public virtual void Init()
    {
        GiveBackPrime();
        drawnPrime = IdTargetPoint.FindPrimeNumberId();
        AreaUsing = 0;
        IdGroup = IdTargetPoint.FindIdInteger();
        Actors = [];
        Position = new MapSlotInfo(drawnPrime, Node.Position, Node.Rotation, curCapacity: 0, index: -1);
        (DinnerTable, heldTable, OrderInfo) = (null, null, null);
        Actor.Init();
        isInitComplete = true;
    }

    public void TakeTable(DinnerTable table)
    {
        Actor.ActorServicePlace = DinnerTable = heldTable = table;
        (table.ActorPlaceInfo.IdGroupActor, table.GroupActor) = (IdGroup, this);
    }

    /// <summary>Counts the order, eaten or refused, and offers the table again.</summary>
    public void FinishAtTable()
    {
        if (LetGoOfTable() is not { } table) return;

        table.ServiceComplete(Actor);
        table.SoMapObject.AddEmptyDinnerTable(table);
    }

    /// <summary>Gives up the table and its order, if the group holds one.</summary>
    public void AbandonTable() => LetGoOfTable()?.CancelUseService(Actor);

    protected override void OnEnable() => isInitComplete = false;

    protected override void Update()
    {
        if (isInitComplete) Actor.TaskManager.OnUpdate();
    }

    protected override void OnDisable()
    {
        GiveBackPrime();
        isInitComplete = false;
    }

    /// <summary>Until they are delivered, the dishes are the kitchen's or the carrier's to clear away.</summary>
    private DinnerTable? LetGoOfTable()
    {
        (var table, heldTable) = (heldTable, null);
        if (table?.Order is { OrderState: OrderState.CompleteOrder } order) order.OrderResult.DespawnFoods();
        return table;
    }

    private void GiveBackPrime()
    {
        IdTargetPoint.RecyclePrimeNumber(drawnPrime);
        drawnPrime = 0;
    }
}
