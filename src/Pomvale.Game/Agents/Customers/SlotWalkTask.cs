using Pomvale.Engine.Navigation;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;
using Pomvale.Game.World.Tasks;
using Pomvale.Game.World.Walking;

namespace Pomvale.Game.Agents.Customers;

/// <summary>A guest's task that walks to a slot which it has taken already.</summary>
public abstract class SlotWalkTask : BehaviourTask
{
    private IMovement movement = null!;
    private IPosition slotEnd = null!;
    private Action<NavPath>? onPathFound;
    private bool isUnderWay;

    public required SOMapObject SoMapObject { get; init; }

    public AnimatorRunnableID MoveAnimID { get; init; } = AnimatorRunnableID.Move;

    protected bool IsFinding { get; private set; }

    public override void Init(Actor actor)
    {
        base.Init(actor);
        (movement, IsFinding, isUnderWay) = (actor.Movement, false, false);
    }

    /// <param name="checkNotPool">Whether a guest who has strayed from its slot gets a fresh path.</param>
    protected void WalkTo(IPosition slot, bool checkNotPool = true)
    {
        (IsFinding, isUnderWay, slotEnd) = (true, false, slot);
        SoMapObject.FindPathSystem.FindPath(OwnActor.Position, slot, onPathFound ??= SetOff, OwnActor.Seeker, checkNotPool);
    }

    /// <summary>One step of the walk. True once the guest stands on the slot.</summary>
    protected bool StepToSlot()
    {
        if (!isUnderWay) return false;
        if (movement.CheckMoveComplete()) return true;

        movement.Move();
        return false;
    }

    // The old slot is left and the new one recorded in the same breath, so that a fright on the way frees each only once.
    private void SetOff(NavPath path)
    {
        OwnActor.Position.CurCapacity--;
        movement.Follow(new(OwnActor.Position, slotEnd, path));
        (OwnActor.Position, IsFinding, isUnderWay) = (slotEnd, false, true);
        OwnActor.Animation(MoveAnimID).Begin();
    }
}
