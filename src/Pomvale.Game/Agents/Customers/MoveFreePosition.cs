/*
 * Begin takes a slot and sets off; Run steps the walk and, once the guest has arrived, counts down
 * the lingering time until the task is complete.
 */
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.Customers;

/// <summary>Strolls to a spot of a free place and lingers there.</summary>
public sealed class MoveFreePosition : SlotWalkTask
{
    private float timeCooldown;

    public int IdFreePlace { get; set; }

    public AnimatorRunnableID IdleAnimID { get; init; }

    /// <summary>Whether to begin <see cref="IdleAnimID"/> on arrival.</summary>
    public bool IsIdleEnd { get; init; } = true;

    /// <summary>Seconds to linger.</summary>
    public float TimeIdle { get; init; } = 1;

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        if (SoMapObject.GetFreePlace(IdFreePlace) is not { } place)
        {
            // With no such place the task is over at once, without walking or animating.
            IsComplete = true;
            return;
        }

        // While a path is still being sought, the slot taken for it stands and no second one is
        // popped.
        if (!IsFinding && place.ListSlot.PopSlot() is { } slot) WalkTo(slot);
        timeCooldown = TimeIdle;
        OwnActor.Animation(MoveAnimID).Begin();
    }

    public override void Run()
    {
        if (IsComplete || !StepToSlot()) return;

        if (IsIdleEnd) OwnActor.Animation(IdleAnimID).Begin();
        // Reached only on the slot, so walking costs no time. With TimeIdle 1 and ticks of 0.25,
        // the fourth tick there completes the task.
        timeCooldown -= Time.Delta;
        IsComplete = timeCooldown <= 0;
    }
}
