/*
 * Order events fill holdingOrder, which keeps a dish count per order id, and a queue with one job
 * per dish. Each Update moves jobs from the queue to free cooking places and then runs one cooking
 * step, whose reports come back through ProcessFinishedCook. That method counts the finished dish,
 * puts it on the table and announces the order once its count is full. The order stays held until
 * GetOrder hands its dishes to the caller or CancelOrder withdraws it. A kitchen table must have
 * announced itself before dishes can be laid down or fetched.
 */
using Pomvale.Game.Agents.Orders;
using Pomvale.Game.Economy.Foods;

namespace Pomvale.Game.Economy.Kitchen;

/// <summary>Splits orders into one job a dish, cooks the jobs in turn, and holds each order until it is fetched.</summary>
public sealed class KitchenManager : Component
{
    /// <summary>
    /// An entry lives from registration until the order is fetched or cancelled, and its id can't
    /// be registered again in between.
    /// </summary>
    private readonly Dictionary<int, OrderStatusInfo> holdingOrder = [];
    /// <summary>
    /// Not readonly, because CancelOrder replaces the whole queue with a filtered copy.
    /// </summary>
    private Queue<FoodOrderInfo> waitingFoodOrderInfo = [];
    private KitchenTableBase? kitchenTable;
    private CookingReport? onCooking;

    public required FoodSystemData FoodSystemData { get; init; }

    public required CookingSystemBase CookingSystem { get; init; }

    public required OrderInfoGameEvent OnRegisOrder { get; init; }

    public required OrderInfoGameEvent OnOrderCancel { get; init; }

    public required OrderResultCallbackGameEvent OnGetOrder { get; init; }

    public required GameEvent<Node> OnKitchenTableSpawn { get; init; }

    public required GameEvent<int> OnOrderFinished { get; init; }

    public void RegisterOrder(OrderInfo orderInfo)
    {
        // An empty order is turned away because a total of 0 would count as finished at once (0 >=
        // 0), with no dish to report it.
        if (orderInfo.Orders is []) Log.Error("Order is empty.");
        else if (orderInfo.Orders is [var only]) RegisterOrder(orderInfo.IdOrder, only.Food);
        else RegisterOrder(orderInfo.IdOrder, orderInfo.Orders.ConvertAll(line => line.Food));
    }

    public void RegisterOrder(int orderId, int foodId)
    {
        if (!TryHold(orderId, [foodId])) Log.Error($"Order is duplicated {orderId}");
    }

    public void RegisterOrder(int orderId, IReadOnlyList<int> foodIdList)
    {
        if (!TryHold(orderId, foodIdList)) Log.Error("Order is duplicated");
    }

    public bool IsOrderFinished(int orderId) => FindOrder(orderId)?.IsOrderFinished == true;

    /// <summary>Takes a finished order's dishes off the table and forgets the order.</summary>
    public List<FoodBase>? GetFinishedFoods(int orderId)
    {
        if (!IsOrderFinished(orderId))
        {
            Log.Warning("Order is not finished yet.");
            return null;
        }

        // The table is looked up before the order is forgotten, so that a missing table leaves the
        // order held and it can be asked for again.
        if (FindTable() is not { } table) return null;

        holdingOrder.Remove(orderId);
        if (table.GetFoods(orderId) is [_, ..] foods) return foods;

        Log.Error("Foods is null or empty");
        return null;
    }

    public void GetOrder(OrderResultCallbackEventData request)
    {
        // The callback runs only when there are dishes to hand over; otherwise the request gets no
        // answer beyond the log.
        if (GetFinishedFoods(request.IdOrder) is { } foods) request.OnGetOrderResult(new OrderFoodResult(request.IdOrder, foods));
    }

    /// <summary>Withdraws the order from the queue, the table and the stoves.</summary>
    public void CancelOrder(OrderInfo? orderInfo)
    {
        if (orderInfo is not { IdOrder: var orderId })
        {
            Log.Error("Cancel null order");
            return;
        }

        holdingOrder.Remove(orderId);
        // The other jobs keep their turn: with jobs for orders 1, 2, 1 and 3, cancelling order 1
        // leaves 2 and 3.
        waitingFoodOrderInfo = new(waitingFoodOrderInfo.Where(job => job.OrderId != orderId));
        FindTable()?.RemoveFood(orderId);
        CancelCook(orderId);
    }

    /// <summary>
    /// Frees the stoves only. The order stays held and its queued jobs stay queued, so a full
    /// withdrawal goes through CancelOrder.
    /// </summary>
    public void CancelCook(int orderId) => CookingSystem.CancelCook(orderId);

    public void TestRegisterOrder(int orderId, int foodId) => RegisterOrder(orderId, foodId);

    public void TestRegisterOrders(int orderId, IReadOnlyList<int> foodIdList) => RegisterOrder(orderId, foodIdList);

    public void TestGetFinishedFoods(int orderId) => GetFinishedFoods(orderId)?.ForEach(food => food.Node.Active = false);

    protected override void OnCreate()
    {
        Listen(OnRegisOrder, RegisterOrder);
        Listen(OnKitchenTableSpawn, AssignKitchenTable);
        Listen(OnGetOrder, GetOrder);
        Listen(OnOrderCancel, CancelOrder);
    }

    protected override void Update() => ProcessOrder();

    private void ProcessOrder()
    {
        // The free place is tested first, since a job dequeued without one would be lost:
        // StartCook does nothing then. With two free stoves and three jobs, two start and the
        // third waits.
        while (CookingSystem.IsCookingPlacesAvailable && waitingFoodOrderInfo.TryDequeue(out var job))
        {
            if (FoodSystemData.GetFoodData(job.FoodId) is not { } food)
            {
                Log.Error($"Food {job.FoodId} doesn't exist.");
                return;
            }

            CookingSystem.StartCook(job.OrderId, food);
        }

        // Runs after the hand-out, so a dish started in this step is also cooked and reported in
        // it.
        CookingSystem.Cook(onCooking ??= ProcessFinishedCook);
    }

    private void ProcessFinishedCook(int orderId, FoodData foodData, float remainingTime)
    {
        // Reports come for every dish on every step, so unfinished ones leave before the order is
        // looked up.
        if (remainingTime > 0 || FindOrder(orderId) is not { } order) return;

        order.IncreaseFinishItem();
        FindTable()?.AddFood(orderId, foodData);
        // Raised last, when the dish is already counted and handed to the table, so a listener may
        // fetch the order at once. An order of three dishes raises it on the third.
        if (order.IsOrderFinished) OnOrderFinished.Raise(orderId);
    }

    private bool TryHold(int orderId, IReadOnlyList<int> foodIds)
    {
        // A duplicate id returns before anything is queued, leaving the earlier order untouched.
        // Foods 4, 4 and 9 make a total of 3 and three jobs, as repeats count separately.
        if (!holdingOrder.TryAdd(orderId, new(foodIds.Count))) return false;

        foreach (var foodId in foodIds) waitingFoodOrderInfo.Enqueue(new(orderId, foodId));
        return true;
    }

    private void AssignKitchenTable(Node node)
    {
        kitchenTable = node.Get<KitchenTableBase>();
        if (kitchenTable is null) Log.Error($"'{node}' is not a kitchen table");
    }

    private OrderStatusInfo? FindOrder(int orderId)
    {
        if (!holdingOrder.TryGetValue(orderId, out var order)) Log.Error($"Order {orderId} is not exist.");
        return order;
    }

    private KitchenTableBase? FindTable()
    {
        if (kitchenTable is null) Log.Error("Kitchen table is null");
        return kitchenTable;
    }

    private readonly record struct FoodOrderInfo(int OrderId, int FoodId);

    private sealed class OrderStatusInfo(int foodTotalNumber)
    {
        private int foodFinishedNumber;

        public bool IsOrderFinished => foodFinishedNumber >= foodTotalNumber;

        public void IncreaseFinishItem() => foodFinishedNumber++;
    }
}
