namespace Pomvale.Game.World.ObjectMoving;

/// <summary>Something that can be sent to a place and piled up there. Local places are in its parent's space.</summary>
public interface IObjectMoving
{
    Node ObjectTransform { get; }

    /// <summary>Keeps the world placement.</summary>
    void SetNewParent(Node newParent);

    void MoveToTarget(Node targetTransform, Action? onComplete = null);

    void MoveToTarget(Vector3 targetPosition, Action? onComplete = null);

    void MoveToTargetLocal(Node targetTransform, Action? onComplete = null);

    void MoveToTargetLocal(Vector3 targetPosition, Action? onComplete = null);

    /// <summary>Turns to Euler degrees in the parent's space.</summary>
    void RotateToTarget(Vector3 targetRotation, Action? onComplete = null);
}
