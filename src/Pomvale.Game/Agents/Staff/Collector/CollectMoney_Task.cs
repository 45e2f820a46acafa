using Pomvale.Game.Economy.Piles;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Staff.Collector;

/// <summary>Picks up every pile within reach. It is over as soon as it has begun.</summary>
public sealed class CollectMoney_Task : BehaviourTask
{
    private readonly List<CurrencyCollectableObject> inReach = [];
    private float timeCount;

    public required SORuntimeMoneyInGame SoRuntimeMoneyInGame { get; init; }

    /// <summary>The reach, in world units.</summary>
    public required float DisCollect { get; init; }

    /// <summary>Seconds between two collections, of which each run of this task counts one step.</summary>
    public float TimeDelayLoop { get; init; }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        if (timeCount >= TimeDelayLoop)
        {
            timeCount = 0;
            Collect();
        }

        timeCount += Time.Delta;
        IsComplete = true;
    }

    // Found first and cashed in afterwards, since whoever hears of the income may drop a new pile.
    private void Collect()
    {
        foreach (var pile in SoRuntimeMoneyInGame.MoneyCollectableDict.Values)
        {
            if (pile.Count > 0 && pile.Find(IsInReach) is { } found) inReach.Add(found);
        }

        inReach.ForEach(found => found.OnClick());
        inReach.Clear();
    }

    private bool IsInReach(CurrencyCollectableObject shown) =>
        Vector3.Distance(OwnActor.Node.Position, shown.Node.Position) <= DisCollect;
}
