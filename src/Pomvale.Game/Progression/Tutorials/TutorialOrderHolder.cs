/*
 * Catches an order from the delayed event and passes it to the regular one when the tutorial asks.
 * Holding it also raises the kitchen table event with false and then the two iris events, clicked
 * before complete.
 */
using Pomvale.Game.Agents.Orders;

namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Keeps the first order from the kitchen until the tutorial has said its piece.</summary>
public sealed class TutorialOrderHolder : Component
{
    private OrderInfo? orderInfo;

    public required OrderInfoGameEvent OnRegisOrderDelayed { get; init; }

    public required OrderInfoGameEvent OnRegisOrder { get; init; }

    public required GameEvent OnRegisOrderByTut { get; init; }

    public required GameEvent<bool> OnEnableKitchenTableTut { get; init; }

    public required GameEvent OnIrisShotClicked { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    protected override void OnCreate()
    {
        Listen(OnRegisOrderDelayed, Hold);
        Listen(OnRegisOrderByTut, Release);
    }

    private void Hold(OrderInfo order)
    {
        // Stored before the events go out, so a listener that asks for the release at once already
        // finds the order.
        orderInfo = order;
        OnEnableKitchenTableTut.Raise(false);
        OnIrisShotClicked.Raise();
        OnIrisShotComplete.Raise();
    }

    private void Release()
    {
        // A release before any order was held raises nothing.
        if (orderInfo is not null) OnRegisOrder.Raise(orderInfo);
    }
}
