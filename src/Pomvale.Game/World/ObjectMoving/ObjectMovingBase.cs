namespace Pomvale.Game.World.ObjectMoving;

/// <summary>Moves its own node with one tween. A target node is read once, at the call, and not followed.</summary>
public abstract class ObjectMovingBase : Component
{
    /// <summary>True from the start of a move until any move ends.</summary>
    public bool IsObjectMoving { get; private set; }

    public void MoveToTarget(Vector3 targetPosition, Action? onComplete = null) => Watch(WorldMove(targetPosition), onComplete);

    public void MoveToTarget(Node targetTransform, Action? onComplete = null) =>
        MoveToTarget(targetTransform.Position, onComplete);

    public void MoveToTargetLocal(Node targetTransform, Action? onComplete = null) =>
        MoveToTargetLocal(Node.Parent?.ToLocal(targetTransform.Position) ?? targetTransform.Position, onComplete);

    public void MoveToTargetLocal(Vector3 targetPosition, Action? onComplete = null) =>
        Watch(LocalMove(targetPosition), onComplete);

    protected abstract Tween WorldMove(Vector3 to);

    protected abstract Tween LocalMove(Vector3 to);

    // Going back to the pool in mid-flight ends the tween without its completion; the object must not come out "moving".
    protected override void OnDisable() => IsObjectMoving = false;

    private void Watch(Tween move, Action? onComplete)
    {
        IsObjectMoving = true;
        move.OnComplete(() => IsObjectMoving = false).OnComplete(onComplete);
    }
}
