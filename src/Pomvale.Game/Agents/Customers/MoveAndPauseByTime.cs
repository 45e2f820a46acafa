using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Agents.Customers;

/// <summary>Wanders about a free place for a while. Begun again, it first finishes the walk that it broke off.</summary>
public sealed class MoveAndPauseByTime : SlotWalkTask
{
    private IPosition? destination;
    private float timeMoveCooldown;
    private bool isStop;

    public required int IdFreePlace { get; init; }

    /// <summary>Seconds of walking.</summary>
    public float TimeMove { get; init; } = 1;

    public override void Init(Actor actor)
    {
        base.Init(actor);
        isStop = false;
    }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        timeMoveCooldown = TimeMove;

        // Another task may have sent the guest elsewhere in between.
        if (!isStop || OwnActor.Position != destination) WalkOn();
        isStop = false;
        OwnActor.Animation(MoveAnimID).Begin();
    }

    public override void Run()
    {
        if (IsComplete || IsFinding) return;

        var hasArrived = StepToSlot();
        timeMoveCooldown -= Time.Delta;
        if (timeMoveCooldown <= 0) (isStop, IsComplete) = (!hasArrived, true);
        else if (hasArrived) WalkOn();
    }

    public override void End() => OwnActor.Animation(MoveAnimID).End();

    private void WalkOn()
    {
        if (IsFinding) return;

        destination = SoMapObject.GetFreePlace(IdFreePlace)?.ListSlot.PopSlot();
        if (destination is null) IsComplete = true;
        else WalkTo(destination);
    }
}
