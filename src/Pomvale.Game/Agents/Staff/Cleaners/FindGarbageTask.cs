using Pomvale.Game.Agents.Staff.Tasks;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Agents.Staff.Cleaners;

/// <summary>Walks to the oldest piece of litter and sweeps it up, if it is still there.</summary>
public sealed class FindGarbageTask : ErrandTask
{
    /// <summary>Where the chosen litter lies. Its object is pooled, and may be lying somewhere else by the end.</summary>
    private IPosition? spot;

    /// <summary>How near counts as within reach.</summary>
    public float DisCollect { get; init; } = 2;

    /// <summary>Real seconds of sweeping.</summary>
    public float TimeDelay { get; init; } = 0.5f;

    public override bool CheckConditionRun() => IsRunnable = spot is not null || SoMapObject.GarbageInMap.Count > 0;

    public override void Begin()
    {
        base.Begin();
        spot = SoMapObject.GarbageInMap.FirstOrDefault()?.PosInfo;
        if (spot is null) IsComplete = true;
        else if (Vector3.Distance(OwnActor.Node.Position, spot.Position) <= DisCollect) Arrive();
        else WalkTo(spot, takeItsFacing: false);
    }

    public override void End()
    {
        StopRoutines();
        spot = null;
        OwnActor.Animation(AnimatorRunnableID.Work).End();
    }

    // A sequence does not end the child that it cancels, and she would go on sweeping all through her rest.
    public override void Cancel()
    {
        base.Cancel();
        End();
    }

    protected override void Arrive()
    {
        Face(spot!.Position);
        OwnActor.Animation(AnimatorRunnableID.Work).Begin();
        if (SoMapObject.GarbageInMap.Count == 0) IsComplete = true;
        else AfterUnscaled(TimeDelay, PickUp);
    }

    private void PickUp()
    {
        SoMapObject.GarbageInMap.Find(litter => litter.PosInfo == spot)?.OnClick();
        IsComplete = true;
    }
}
