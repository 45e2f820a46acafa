using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Agents.Customers;

/// <summary>Walks to an exit.</summary>
public sealed class MoveToDestroyPoint : SlotWalkTask
{
    /// <summary>Whether the task's end takes the character back to the pool. A group does that for its members itself.</summary>
    public bool DeSpawnInEnd { get; init; }

    /// <summary>Left unset, an exit of the dining room.</summary>
    public EndPosition? PositionEnd { get; set; }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        PositionEnd ??= SoMapObject.GetEndPositionByArea(0);
        if (!IsFinding && PositionEnd?.ListSlot.PopSlot() is { } slot) WalkTo(slot);
        OwnActor.Animation(MoveAnimID).Begin();
    }

    public override void Run()
    {
        if (!IsComplete) IsComplete = StepToSlot();
    }

    public override void End()
    {
        if (DeSpawnInEnd) App.Pool.Despawn(OwnActor.Node);
    }
}
