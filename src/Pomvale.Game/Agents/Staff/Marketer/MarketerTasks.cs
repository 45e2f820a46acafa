/*
 * Runs the marketer's three tasks: standing at the post, walking off the map and walking back. A
 * walk task's Begin puts him on the start place, and MoveToTarget takes a free slot at the end
 * place and asks for a path to it. Once he is ready to move, Run takes him along that path and
 * calls End itself when he arrives. End reports through MoveCompleteAction, and StaffMarketer
 * decides which task is current.
 */
using Pomvale.Engine.Navigation;
using Pomvale.Engine.Picking;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Staff.Marketer;

/// <summary>Stands at the post, where alone the marketer can be tapped.</summary>
public sealed class StaffMarketerWaittingTask : BehaviourTask
{
    public required Collider Collider { get; init; }

    public override void Begin()
    {
        base.Begin();
        Collider.Enabled = true;
        OwnActor.Animation(AnimatorRunnableID.Idle).Begin();
    }

    /// <summary>
    /// Has to be called when he leaves the post, as otherwise the collider would stay on during the
    /// walk.
    /// </summary>
    public override void End()
    {
        Collider.Enabled = false;
        OwnActor.Animation(AnimatorRunnableID.Idle).End();
    }
}

/// <summary>Puts the marketer on one free place and walks him to another.</summary>
public abstract class StaffMarketerWalkTask : BehaviourTask
{
    private bool isFinding;

    public required SOMapObject SoMapObject { get; init; }
    public required int IdStartPlace { get; init; }
    public required int IdEndPlace { get; init; }
    public required float Speed { get; init; }
    public Action? MoveCompleteAction { get; set; }

    public override void Init(Actor actor)
    {
        base.Init(actor);
        (IsRunnable, isFinding) = (true, false);
    }

    public override void Begin()
    {
        base.Begin();
        // Begin then leaves ReadyToMove false, which makes Run return at once, so he keeps still
        // while the path is looked for.
        new StaffPost(SoMapObject, IdStartPlace).Take(OwnActor, Speed);
        (OwnActor.Movement.ReadyToMove, OwnActor.Movement.RotationInTarget) = (false, true);
    }

    public override void Run()
    {
        if (IsComplete || !OwnActor.Movement.ReadyToMove) return;

        // The flag is set before End is called, so a later Run returns early and the arrival is
        // not reported twice.
        IsComplete = OwnActor.Movement.CheckMoveComplete();
        if (IsComplete) End();
        else OwnActor.Movement.Move();
    }

    public override void End() => MoveCompleteAction?.Invoke();

    protected abstract void FindPath(IPosition slotEnd, Action<NavPath> onFound);

    protected void MoveToTarget()
    {
        // The test of isFinding comes first, so that no second slot is popped while a search is
        // open. Without a free place or slot no walk starts.
        if (isFinding || SoMapObject.GetFreePlace(IdEndPlace)?.ListSlot.PopSlot() is not { } slotEnd) return;

        isFinding = true;
        FindPath(slotEnd, path =>
        {
            // The count waits for the path, so the position he stands on keeps it for as long as
            // the search is open.
            OwnActor.Position.CurCapacity--;
            OwnActor.Movement.Follow(new(OwnActor.Position, slotEnd, path));
            OwnActor.Animation(AnimatorRunnableID.Move).Begin();
            isFinding = false;
        });
    }
}

/// <summary>Takes leave, and walks off the map.</summary>
public sealed class StaffMarketerMovingTask : StaffMarketerWalkTask
{
    private const float FarewellSeconds = 1;

    /// <summary>What he does before he sets off.</summary>
    public AnimatorRunnableID MoveAnimID { get; init; } = AnimatorRunnableID.Move;
    public bool DeSpawnInEnd { get; init; }

    public override void Begin()
    {
        base.Begin();
        OwnActor.Animation(MoveAnimID).Begin();
        AfterUnscaled(FarewellSeconds, () =>
        {
            OwnActor.Animation(MoveAnimID).End();
            MoveToTarget();
        });
    }

    public override void End()
    {
        // The completion is reported while the node still exists. Destroying the node is what
        // makes StaffMarketerManager.Marketer read as null.
        base.End();
        if (DeSpawnInEnd) Node.Destroy();
    }

    protected override void FindPath(IPosition slotEnd, Action<NavPath> onFound) =>
        SoMapObject.FindPathSystem.FindPathNoPool(OwnActor.Position, slotEnd, onFound, OwnActor.Seeker);
}

/// <summary>Walks back to the post.</summary>
public sealed class StaffMarketerReturnTask : StaffMarketerWalkTask
{
    public override void Begin()
    {
        Node.Active = true;
        base.Begin();
        (OwnActor.ActorAnimator as StaffMarketerAnimator)?.PlayIdleAnim();
        MoveToTarget();
    }

    protected override void FindPath(IPosition slotEnd, Action<NavPath> onFound) =>
        SoMapObject.FindPathSystem.FindPath(OwnActor.Position, slotEnd, onFound, OwnActor.Seeker, checkNotPool: true);
}
