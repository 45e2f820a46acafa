namespace Pomvale.Game.World.Walking;

/// <summary>
/// A character's mover. For each move: <see cref="Follow"/> a path, then on each tick <see cref="Move"/> until
/// <see cref="CheckMoveComplete"/>.
/// </summary>
public interface IMovement
{
    bool ReadyToMove { get; set; }

    bool IsMoveComplete { get; set; }

    /// <summary>Whether to take the destination's rotation on arrival.</summary>
    bool RotationInTarget { get; set; }

    MovementInfo MovementInfo { get; set; }

    PathInfo PathInfo { get; set; }

    Action? ActionComplete { get; set; }

    void Init();

    void Begin();

    void Move();

    bool CheckMoveComplete();

    void MoveComplete();

    /// <summary>Freezes the walk without losing the path.</summary>
    void SetPauseMove(bool isPause);

    /// <summary>Takes a filled path and begins it.</summary>
    void Follow(PathInfo path)
    {
        (PathInfo, ReadyToMove) = (path, true);
        Begin();
    }
}
