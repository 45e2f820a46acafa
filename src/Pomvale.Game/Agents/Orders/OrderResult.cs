using Pomvale.Game.Economy.Foods;

namespace Pomvale.Game.Agents.Orders;

/// <summary>The dishes cooked for an order; none until a carrier has collected them.</summary>
public class OrderResult
{
    public int IdOrder { get; protected init; }

    public List<FoodBase> GetFoods { get; set; } = [];

    /// <summary>Returns the dishes to the pool and forgets them, since another order may be using them soon.</summary>
    public void DespawnFoods()
    {
        foreach (var food in GetFoods) food.App.Pool.Despawn(food.Node);
        GetFoods.Clear();
    }
}

/// <summary>The kitchen's answer to a carrier.</summary>
public sealed class OrderFoodResult : OrderResult
{
    public OrderFoodResult(int id, List<FoodBase> foodBases) => (IdOrder, GetFoods) = (id, foodBases);
}

/// <summary>Asks the kitchen for an order's dishes. It does not call back when it has none.</summary>
public sealed record OrderResultCallbackEventData(int IdOrder, Action<OrderResult> OnGetOrderResult);

public sealed class OrderResultCallbackGameEvent : GameEvent<OrderResultCallbackEventData>;

public sealed class OrderResultGameEvent : GameEvent<OrderResult>;
