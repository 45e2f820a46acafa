namespace Pomvale.Game.Agents.Customers;

/// <summary>When guests begin to ask for dishes that the kitchen has not learned.</summary>
public sealed class OrderFoodValueConfig : DataAsset
{
    /// <summary>Up to this many served orders they ask only for what is on the menu.</summary>
    public int NumOrderToOrderFoodUnlock { get; set; }

    /// <summary>The chance, after that, that a group insists on something new.</summary>
    public int PercentOrderFoodLock { get; set; }
}
