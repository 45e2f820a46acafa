using Pomvale.Game.Agents.Orders;

namespace Pomvale.Game.Economy.Unlocks;

/// <summary>Asks for a number of served orders, and keeps that to itself.</summary>
public sealed class UnlockConditionOrderNumberData : UnlockConditionBaseData
{
    public required int OrderNumber { get; init; }

    public required OrderData OrderData { get; init; }

    public override bool IsMeetUnlockRequirement() => OrderData.NumOrder >= OrderNumber;
}
