using Pomvale.Game.Agents.Orders;
using Pomvale.Game.Core.Sound;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.World.Places;

/// <summary>A table for one group, with its one order and the bubble that shows it.</summary>
public sealed class DinnerTable : ActorPlace
{
    private bool isReady;
    private bool isTutorial;

    public required SOMapObject SoMapObject { get; init; }

    public required FoodLevelSystemData FoodLevelSystemData { get; init; }

    public required FoodSystemData FoodSystemData { get; init; }

    public required OrderData OrderNumber { get; init; }

    public required OrderVisual OrderVisual { get; init; }

    /// <summary>The seats.</summary>
    public required IReadOnlyList<Node> PositionSlots { get; init; }

    /// <summary>The end position of each seat.</summary>
    public required IReadOnlyList<Node> PositionSlotsEnd { get; init; }

    /// <summary>Where each seat's dish is put down.</summary>
    public required IReadOnlyList<Node> PositionSlotsEat { get; init; }

    public required IReadOnlyList<Node> PositionSlotsForStaff { get; init; }

    public required IReadOnlyList<Node> PositionSlotsForGarbage { get; init; }

    public required OrderInfoGameEvent EvOrderInfoGameEventNormal { get; init; }

    public required OrderInfoGameEvent EvOrderInfoGameEventTut { get; init; }

    public required OrderInfoGameEvent EvOrderCancel { get; init; }

    public required GameEvent<bool> EvEnableTutOrder { get; init; }

    public required GameEvent<int> OnOrderFinished { get; init; }

    public required GameEvent EvUpdateOrder { get; init; }

    public required GameEvent<int> CustomerOrder { get; init; }

    public required GameEvent<string> EvShowNotification { get; init; }

    public required GameEvent<string> PlaySound { get; init; }

    public ListSlot ListSlotGarbage { get; private set; } = null!;

    /// <summary>The <see cref="ActorPlace.OrderInfo"/>, which every table in the registry has.</summary>
    public OrderInfo Order => OrderInfo ?? throw new InvalidOperationException($"'{Node}' has not been set up yet.");

    /// <summary>Seating a group takes the table off offer. The last group stays here until the next is seated.</summary>
    public override GroupActor? GroupActor
    {
        get;
        set => (field, isReady) = (value, false);
    }

    /// <summary>A table whose last guests are still getting up is not ready.</summary>
    public override bool IsReady() => isReady && ListSlot.IsEmpty();

    /// <summary>Shows the order, whose lines the group has filled in, above the group's first member.</summary>
    public override void OrderService(Actor actor)
    {
        Log.Info("Order Service");
        OrderVisual.SetIconOrder(FoodSystemData.GetFoodData(Order.Orders[0].Food)?.Icon, Order.Orders.Count);
        OrderVisual.Node.Position = GroupActor!.Actors[0].Node.Position with { Y = OrderVisual.Node.Position.Y };
        OrderVisual.Show();
        Order.OrderState = OrderState.OrderWaitingConfirm;
    }

    /// <summary>The player or a waiter confirms the order.</summary>
    public void OrderSubmit()
    {
        PlaySound.Raise(AudioGroupConstrant.ButtonClick);
        OrderVisual.Hide();
        if (Order.Orders.Exists(line => !FoodLevelSystemData.IsFoodUnlocked(line.Food)))
        {
            Order.OrderState = OrderState.CancelOrder;
            EvShowNotification.Raise(NotificationContent.GetNotificationForTerm(NotificationContent.NotifyOrderUnlockFood));
            return;
        }

        Order.OrderState = OrderState.OrderWaiting;
        (isTutorial ? EvOrderInfoGameEventTut : EvOrderInfoGameEventNormal).Raise(Order);
    }

    /// <summary>It is left to the group to offer the table again.</summary>
    public override void ServiceComplete(Actor actor)
    {
        ClearTable();

        // Saved at once like the money that it earns, or a crash would keep the one and lose the other.
        OrderNumber.UpgradeData(OrderNumber.NumOrder + 1);
        EvUpdateOrder.Raise();
        CustomerOrder.Raise(actor.ActorID.IdGroup);
    }

    public override void CancelUseService(Actor actor)
    {
        if (Order.OrderState == OrderState.OrderWaiting) EvOrderCancel.Raise(Order);
        ClearTable();
        OrderVisual.Hide();
        SoMapObject.AddEmptyDinnerTable(this);
    }

    public Vector3 GetOrderVisualPosition() => OrderVisual.Node.Position;

    protected override void OnEnable()
    {
        Listen(OnOrderFinished, OrderComplete);
        Listen(EvEnableTutOrder, EnableTut);
    }

    // Whoever spawns the table has until the end of the frame to put it in its place.
    protected override void Start() => Run(async () =>
    {
        await Wait.EndOfFrame;
        SetUp();
    });

    private void SetUp()
    {
        ActorPlaceInfo = new(IdTargetPoint.FindIdInteger());
        OrderInfo = new(ActorPlaceInfo.IdPlace);
        ListSlot = new DinnerTableSlot(PositionSlots, PositionSlotsEnd);
        SlotForStaff = new ListSlotFree(PositionSlotsForStaff);
        ListSlotGarbage = new ListSlotRandom(PositionSlotsForGarbage);
        OrderVisual.ClickOrder += OrderSubmit;
        isReady = true;

        SoMapObject.DinnerTables.Add(this);
        SoMapObject.AddEmptyDinnerTable(this);
    }

    private void ClearTable()
    {
        Order.OrderState = OrderState.None;
        Order.Orders.Clear();
        Actors.Clear();
        isReady = true;
    }

    private void OrderComplete(int idOrder)
    {
        if (OrderInfo?.IdOrder == idOrder) SoMapObject.OrderCookComplete.Add(OrderInfo);
    }

    private void EnableTut(bool isTut) => isTutorial = isTut;
}
