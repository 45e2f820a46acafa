using Pomvale.Game.Agents.Staff.Tasks;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Agents.Staff.Collector;

/// <summary>Walks to the pile that has lain longest.</summary>
public sealed class FindMoney_Task : ErrandTask
{
    private CurrencyCollectableObject sought = null!;
    private IPosition spot = null!;

    public required SORuntimeMoneyInGame SoRuntimeMoneyInGame { get; init; }

    /// <summary>How near counts as being there.</summary>
    public float DisCollect { get; init; } = 2;

    private bool IsThere => Vector3.Distance(OwnActor.Node.Position, spot.Position) <= DisCollect;

    public override bool CheckConditionRun() => IsRunnable = IsRunnable || SoRuntimeMoneyInGame.IsHaveMoney();

    public override void Begin()
    {
        base.Begin();
        if (Oldest() is not { } first)
        {
            IsComplete = true;
            return;
        }

        (sought, spot) = (first, first.PosInfo);
        if (IsThere) Arrive();
        else WalkTo(spot, takeItsFacing: false);
    }

    protected override void Arrive()
    {
        Face(spot.Position);

        // A pile that has landed behind furniture is fished out, or it would be the oldest for ever.
        if (!IsThere && sought.IsActiveAndEnabled && sought.PosInfo == spot) sought.OnClick();
        (IsComplete, IsRunnable) = (true, false);
    }

    // Not the first in the registry: those refill faster than she can walk between them, and the rest would never be reached.
    private CurrencyCollectableObject? Oldest() => SoRuntimeMoneyInGame.MoneyCollectableDict.Values
        .Where(pile => pile.Count > 0)
        .MinBy(pile => pile[0].PosInfo.Index)?[0];
}
