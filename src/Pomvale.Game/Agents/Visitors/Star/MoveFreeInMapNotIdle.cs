using Pomvale.Game.Agents.Customers;

namespace Pomvale.Game.Agents.Visitors.Star;

/// <summary>Walks to any one of the map's free places. In a loop, its character never stands still.</summary>
public sealed class MoveFreeInMapNotIdle : SlotWalkTask
{
    /// <summary>Seconds to linger. It is never wound up again, so only the first arrival waits.</summary>
    public float TimeCooldown { get; set; }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        MoveFree();
        OwnActor.Animation(MoveAnimID).Begin();
    }

    public override void Run()
    {
        if (IsComplete || !StepToSlot()) return;

        TimeCooldown -= Time.Delta;
        IsComplete = TimeCooldown <= 0;
    }

    private void MoveFree()
    {
        if (!IsFinding && Random.Pick(SoMapObject.FreePlaces).ListSlot.PopSlot() is { } slot) WalkTo(slot);
    }
}
