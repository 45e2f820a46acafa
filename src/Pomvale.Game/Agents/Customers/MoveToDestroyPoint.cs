using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Agents.Customers;

/// <summary>Walks to an exit.</summary>
public sealed class MoveToDestroyPoint : SlotWalkTask
{
    /// <summary>Not 0, which would flatten the placement of whatever the character carries.</summary>
    internal const float UnseenScale = 0.01f;

    private double setOffTime;
    private bool isVanishing;

    /// <summary>Whether the task's end takes the character back to the pool. A group does that for its members itself.</summary>
    public bool DeSpawnInEnd { get; init; }

    /// <summary>Seconds in which the character shrinks away at the exit; the pool gives it back its size.</summary>
    public float TimeVanish { get; init; }

    /// <summary>Seconds to let others go first.</summary>
    public float TimeDelay { get; set; }

    /// <summary>Left unset, an exit of the dining room.</summary>
    public EndPosition? PositionEnd { get; set; }

    public override void Init(Actor actor)
    {
        base.Init(actor);
        isVanishing = false;
    }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        setOffTime = Time.Scaled + TimeDelay;
        PositionEnd ??= SoMapObject.GetEndPositionByArea(0);
        if (!IsFinding && PositionEnd?.ListSlot.PopSlot() is { } slot) WalkTo(slot);
        OwnActor.Animation(MoveAnimID).Begin();
    }

    public override void Run()
    {
        if (IsComplete || isVanishing || Time.Scaled < setOffTime || !StepToSlot()) return;

        if (TimeVanish > 0) Vanish();
        else IsComplete = true;
    }

    public override void End()
    {
        if (DeSpawnInEnd) App.Pool.Despawn(OwnActor.Node);
    }

    private void Vanish()
    {
        isVanishing = true;
        Tween.Scale(OwnActor.Node, UnseenScale, TimeVanish).Eased(Ease.InBack)
            .OnComplete(() => (isVanishing, IsComplete) = (false, true));
    }
}
