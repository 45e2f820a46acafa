using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.Agents.ViceCooks;
using Pomvale.Game.Agents.Visitors;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Walking;

namespace Pomvale.Game.World.Places;

/// <summary>How many guests are in the buffet and in the garden.</summary>
public sealed class CustomerNumber(List<GroupActor> buffet, List<GroupActor> garden)
{
    public int NumCustomerBuffet => Members(buffet);

    public int NumCustomerGarden => Members(garden);

    // Counted anew each time, since a group may be listed before it has its members.
    private static int Members(List<GroupActor> groups)
    {
        var count = 0;
        foreach (var group in groups) count += group.Actors.Count;
        return count;
    }
}

/// <summary>
/// The registry of the map: places and characters add themselves as they come and remove themselves as they go.
/// </summary>
public sealed class SOMapObject : DataAsset
{
    private readonly Dictionary<int, List<EndPosition>> dictEndPosition = [];
    private readonly List<DinnerTable> emptyDinnerTables = [];
    private readonly List<GroupActor> actorBuffet = [];
    private readonly List<GroupActor> actorGarden = [];

    /// <summary>Set by the game's start-up before any character is spawned.</summary>
    public FindPathSystem FindPathSystem { get; set; } = null!;

    public KitchenPlace? KitchenPlace { get; set; }

    public CashierTable? CashierTable { get; set; }

    public List<LineCustomerWaiting> LineCustomerWaiting { get; } = [];

    public IEnumerable<EndPosition> EndPosition => dictEndPosition.Values.SelectMany(exits => exits);

    public List<FreePlace> FreePlaces { get; } = [];

    public List<DinnerTable> DinnerTables { get; } = [];

    public IReadOnlyList<DinnerTable> EmptyDinnerTables => emptyDinnerTables;

    /// <summary>Nodes that are turned to face the camera.</summary>
    public List<Node> RotationObject { get; } = [];

    /// <summary>Cooked orders that wait for a carrier.</summary>
    public List<OrderInfo> OrderCookComplete { get; } = [];

    public List<ViceCook> ViceCooks { get; } = [];

    public List<GarbageObject> GarbageInMap { get; } = [];

    public List<CustomerBehaviour> CustomerBehaviour { get; } = [];

    /// <summary>Oldest first.</summary>
    public List<GroupCustomer> GroupCustomer { get; } = [];

    /// <summary>The attackers that staff may drive off.</summary>
    public List<SpecialCustomer> SpecialCustomersAttack { get; } = [];

    /// <summary>The groups that are queueing.</summary>
    public List<GroupActor> ActorsWaitingEat { get; } = [];

    public IReadOnlyList<GroupActor> ActorBuffet => actorBuffet;

    public IReadOnlyList<GroupActor> ActorGarden => actorGarden;

    public CustomerNumber CustomerNumber => field ??= new(actorBuffet, actorGarden);

    /// <summary>When the map is created, before any place has started.</summary>
    public void OnAwake()
    {
        dictEndPosition.Clear();
        FreePlaces.Clear();
        DinnerTables.Clear();
        emptyDinnerTables.Clear();
        OrderCookComplete.Clear();
        ViceCooks.Clear();
        CustomerBehaviour.Clear();
        GroupCustomer.Clear();
        SpecialCustomersAttack.Clear();
        actorBuffet.Clear();
        actorGarden.Clear();
    }

    public void Init() => ActorsWaitingEat.Clear();

    /// <summary>The table that a group has reserved.</summary>
    public DinnerTable? GetDinnerTableAvailable(int idGroup) =>
        First(DinnerTables, idGroup, static (table, id) => table.ActorPlaceInfo.IdGroupActor == id);

    public DinnerTable? GetDinnerTable(int idTable) =>
        First(DinnerTables, idTable, static (table, id) => table.ActorPlaceInfo.IdPlace == id);

    public DinnerTable? GetEmptyDinnerTable() => emptyDinnerTables.Find(table => table.IsReady());

    public bool CheckDinnerTableReady() => GetEmptyDinnerTable() is not null;

    public void AddEmptyDinnerTable(DinnerTable table)
    {
        if (!emptyDinnerTables.Contains(table)) emptyDinnerTables.Add(table);
    }

    public void RemoveEmptyDinnerTable(DinnerTable table) => emptyDinnerTables.Remove(table);

    public DinnerTable? DinnerWaitConfirmOrder() =>
        DinnerTables.Find(table => table.Order.OrderState == OrderState.OrderWaitingConfirm);

    public FreePlace? GetFreePlace(int id) => First(FreePlaces, id, static (place, id) => place.ActorPlaceInfo.IdPlace == id);

    /// <summary>The line that the fewest guests have joined; of several, the one registered last.</summary>
    public LineCustomerWaiting? GetLineCustomerWaiting() =>
        LineCustomerWaiting.AsEnumerable().Reverse().MinBy(line => line.CurCapacity);

    public void AddEndPoint(EndPosition end)
    {
        if (!dictEndPosition.TryAdd(end.IdArea, [end])) dictEndPosition[end.IdArea].Add(end);
    }

    /// <summary>A random exit of the area, or the dining room's first when it has none.</summary>
    public EndPosition? GetEndPositionByArea(int idArea) =>
        dictEndPosition.TryGetValue(idArea, out var exits) ? App.Random.Pick(exits) : dictEndPosition.GetValueOrDefault(0)?[0];

    /// <summary>The buffet's spawner and a group's visit both add the group, so a listed one is not counted again.</summary>
    public void TryAddCustomerBuffet(GroupActor group)
    {
        if (!actorBuffet.Contains(group)) actorBuffet.Add(group);
    }

    public void TryRemoveCustomerBuffet(GroupActor group) => actorBuffet.Remove(group);

    public void TryAddCustomerGarden(GroupActor group) => actorGarden.Add(group);

    public void TryRemoveCustomerGarden(GroupActor group) => actorGarden.Remove(group);

    protected override void OnReload()
    {
        OnAwake();
        Init();
        (KitchenPlace, CashierTable) = (null, null);
    }

    // Tasks ask on every tick, so the id is passed along instead of being captured.
    private static T? First<T>(List<T> places, int id, Func<T, int, bool> match) where T : class
    {
        foreach (var place in places)
        {
            if (match(place, id)) return place;
        }

        return null;
    }
}
