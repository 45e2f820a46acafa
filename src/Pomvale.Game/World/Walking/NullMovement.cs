/*
 * Fills the place of an IMovement with properties that keep what they are given and methods that
 * do nothing.
 */
namespace Pomvale.Game.World.Walking;

/// <summary>The mover of a character that cannot walk: it never arrives.</summary>
public sealed class NullMovement : IMovement
{
    public bool ReadyToMove { get; set; }

    public bool IsMoveComplete { get; set; }

    public bool RotationInTarget { get; set; }

    public MovementInfo MovementInfo { get; set; } = new();

    public PathInfo PathInfo { get; set; }

    public Action? ActionComplete { get; set; }

    public void Init() { }

    public void Begin() { }

    public void Move() { }

    /// <summary>
    /// Ignores IsMoveComplete, so MoveToPoint.Moving never completes or calls its action with this
    /// mover.
    /// </summary>
    public bool CheckMoveComplete() => false;

    public void MoveComplete() { }

    public void SetPauseMove(bool isPause) { }
}
