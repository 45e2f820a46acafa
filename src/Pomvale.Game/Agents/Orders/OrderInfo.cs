namespace Pomvale.Game.Agents.Orders;

public enum OrderState
{
    None,

    /// <summary>The bubble shows, waiting for the player or a waiter.</summary>
    OrderWaitingConfirm,

    /// <summary>The kitchen has it.</summary>
    OrderWaiting,

    /// <summary>The dishes are on the table.</summary>
    CompleteOrder,

    /// <summary>Refused, because a dish has not been learned.</summary>
    CancelOrder,
}

/// <summary>One line of an order: who asks for which dish.</summary>
public sealed record OrderByActor(int IdActor, int Food);

/// <summary>What a seated group asks of the kitchen. A table keeps one for life, under its own place id.</summary>
public sealed class OrderInfo(int idOrder)
{
    public int IdOrder => idOrder;

    public List<OrderByActor> Orders { get; } = [];

    public OrderState OrderState { get; set; }

    public OrderResult OrderResult { get; set; } = new();

    /// <summary>What the cooked dishes sell for now.</summary>
    public int Price() => OrderResult.GetFoods.Sum(food => food.GetSellPrice());
}

public sealed class OrderInfoGameEvent : GameEvent<OrderInfo>;
