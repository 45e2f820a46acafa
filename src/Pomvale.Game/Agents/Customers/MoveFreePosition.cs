using Pomvale.Engine.Navigation;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;
using Pomvale.Game.World.Tasks;
using Pomvale.Game.World.Walking;

namespace Pomvale.Game.Agents.Customers;

/// <summary>Strolls to a spot of a free place and lingers there.</summary>
public sealed class MoveFreePosition : BehaviourTask
{
    private IMovement movement = null!;
    private IPosition slotEnd = null!;
    private Action<NavPath>? onPathFound;
    private bool isFinding;
    private float timeCooldown;

    public required SOMapObject SoMapObject { get; init; }

    public int IdFreePlace { get; set; }

    public AnimatorRunnableID MoveAnimID { get; init; } = AnimatorRunnableID.Move;

    public AnimatorRunnableID IdleAnimID { get; init; }

    /// <summary>Whether to begin <see cref="IdleAnimID"/> on arrival.</summary>
    public bool IsIdleEnd { get; init; } = true;

    /// <summary>Seconds to linger.</summary>
    public float TimeIdle { get; init; } = 1;

    public override void Init(Actor actor)
    {
        base.Init(actor);
        (movement, isFinding) = (actor.Movement, false);
    }

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        if (SoMapObject.GetFreePlace(IdFreePlace) is not { } place)
        {
            IsComplete = true;
            return;
        }

        movement.Begin();
        if (!isFinding && place.ListSlot.PopSlot() is { } slot) WalkTo(slot);
        timeCooldown = TimeIdle;
        OwnActor.Animation(MoveAnimID).Begin();
    }

    public override void Run()
    {
        if (IsComplete || !movement.ReadyToMove) return;
        if (!movement.CheckMoveComplete())
        {
            movement.Move();
            return;
        }

        if (IsIdleEnd) OwnActor.Animation(IdleAnimID).Begin();
        timeCooldown -= Time.Delta;
        IsComplete = timeCooldown <= 0;
    }

    private void WalkTo(IPosition slot)
    {
        (movement.ReadyToMove, isFinding, slotEnd) = (false, true, slot);
        SoMapObject.FindPathSystem.FindPath(OwnActor.Position, slot, onPathFound ??= SetOff, OwnActor.Seeker, checkNotPool: true);
    }

    private void SetOff(NavPath path)
    {
        OwnActor.Position.CurCapacity--;
        movement.Follow(new(OwnActor.Position, slotEnd, path));
        (OwnActor.Position, isFinding) = (slotEnd, false);
    }
}
