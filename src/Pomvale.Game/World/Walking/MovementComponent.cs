namespace Pomvale.Game.World.Walking;

/// <summary>The state that every mover on a character has.</summary>
public class MovementComponent : Component, IMovement
{
    public bool ReadyToMove { get; set; }

    public bool IsMoveComplete { get; set; }

    public bool RotationInTarget { get; set; } = true;

    public MovementInfo MovementInfo { get; set; } = new();

    public Action? ActionComplete { get; set; }

    public virtual PathInfo PathInfo { get; set; }

    protected bool IsPause { get; private set; }

    /// <summary>Leaves the speed at 0 for the owner to set. A pause from a pooled character's last life ends here.</summary>
    public virtual void Init() => (MovementInfo, IsPause) = (new(), false);

    public virtual void Begin() => IsMoveComplete = false;

    public virtual void Move() { }

    public virtual bool CheckMoveComplete() => IsMoveComplete;

    public virtual void MoveComplete() { }

    public void SetPauseMove(bool isPause) => IsPause = isPause;
}
