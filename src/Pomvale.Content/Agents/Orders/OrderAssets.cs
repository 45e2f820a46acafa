using Pomvale.Game.Agents.Orders;

namespace Pomvale.Content.Agents.Orders;

/// <summary>What passes between the tables, the kitchen and the carriers.</summary>
public sealed class OrderAssets
{
    /// <summary>An order has been confirmed and goes to the kitchen.</summary>
    public OrderInfoGameEvent Submitted { get; } = new();

    /// <summary>Takes the place of <see cref="Submitted"/> while the tutorial asks for that.</summary>
    public OrderInfoGameEvent SubmittedInTutorial { get; } = new();

    /// <summary>Switches the tables to the tutorial's channel (true) or back.</summary>
    public GameEvent<bool> UseTutorialChannel { get; } = new();

    /// <summary>A group has given up an order that the kitchen had.</summary>
    public OrderInfoGameEvent Cancelled { get; } = new();

    /// <summary>The dishes of the order with this id are cooked.</summary>
    public GameEvent<int> Cooked { get; } = new();

    /// <summary>A carrier asks the kitchen for an order's dishes.</summary>
    public OrderResultCallbackGameEvent Collect { get; } = new();

    /// <summary>The number of served orders has grown.</summary>
    public GameEvent CountChanged { get; } = new();

    /// <summary>The group with this id has been served.</summary>
    public GameEvent<int> GroupServed { get; } = new();

    public OrderData Count => field ??= new();
}
