using Pomvale.Engine.Navigation;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.World.Walking;

/// <summary>Walks one character to one position. The character counts as its occupant as soon as the path is known.</summary>
public sealed class MoveToPoint(Actor actor, Action? moveCompleteAction = null)
{
    private IMovement movement = actor.Movement;
    private bool isFinding;
    private bool isReady;
    private bool rotationSetup;

    public bool IsComplete { get; private set; }

    /// <summary>Call before each move that <see cref="Moving"/> is to drive.</summary>
    public void Init() => (isFinding, IsComplete, movement) = (false, false, actor.Movement);

    /// <summary>
    /// Ignored while a path is being searched. With <paramref name="checkPool"/> a strayed walker gets a fresh path.
    /// </summary>
    public void BeginMove(IPosition newPos, FindPathSystem findPathSystem, bool rotationInTarget, bool checkPool)
    {
        if (isFinding) return;

        rotationSetup = movement.RotationInTarget;
        movement.RotationInTarget = rotationInTarget;
        AskForPath(newPos, findPathSystem, checkPool);
    }

    /// <summary>Begins a move without changing whether the mover turns on arrival.</summary>
    public void BeginMoveNotMove(IPosition newPos, FindPathSystem findPathSystem)
    {
        if (!isFinding) AskForPath(newPos, findPathSystem, checkPool: true);
    }

    /// <summary>One tick of the move.</summary>
    public void Moving()
    {
        if (!isReady || IsComplete || !movement.ReadyToMove) return;
        if (!movement.CheckMoveComplete())
        {
            movement.Move();
            return;
        }

        IsComplete = true;
        moveCompleteAction?.Invoke();
        movement.RotationInTarget = rotationSetup;
    }

    private void AskForPath(IPosition newPos, FindPathSystem findPathSystem, bool checkPool)
    {
        movement.ReadyToMove = false;
        isFinding = true;
        findPathSystem.FindPath(actor.Position, newPos, path => SetPathMove(newPos, path), actor.Seeker, checkPool);
    }

    private void SetPathMove(IPosition newPos, NavPath path)
    {
        actor.Position.CurCapacity--;
        movement.Follow(new(actor.Position, newPos, path));
        newPos.CurCapacity++;
        actor.Position = newPos;
        (isFinding, isReady) = (false, true);
    }
}
