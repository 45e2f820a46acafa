using Pomvale.Game.Economy.Piles;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>A group that has eaten may leave a piece of litter by its table.</summary>
public sealed class GroupThrownGarbage : GroupActorTask
{
    public required ObjectClickCache ObjectClickCache { get; init; }

    public required SOMapObject SoMapObject { get; init; }

    public float PercentRun { get; set; } = 5;

    /// <summary>What the litter is worth, as a share of the bill.</summary>
    public int PercentMoneyValue { get; set; } = 20;

    public override bool CheckConditionRun()
    {
        IsRunnable = OwnActor.Bill.Price > 0;
        IsComplete |= !IsRunnable;
        return IsRunnable;
    }

    public override void Begin()
    {
        IsComplete = true;
        if (GroupActor.DinnerTable is not { } table || SoMapObject.GarbageInMap.Count >= MaxVisualValue.GarbageInMap) return;
        if (RandomFunction.RandomPercent() > PercentRun) return;

        var spot = table.ListSlotGarbage.GetSlot()!;
        var litter = App.Pool.Spawn<ObjectClickable>(ObjectClickCache.RandomGarbage(), spot.Position, spot.Quaternion);
        litter.Price = MathF.Truncate((float)PercentMoneyValue * OwnActor.Bill.Price * 0.01f);
        litter.PosInfo = spot;
    }
}
