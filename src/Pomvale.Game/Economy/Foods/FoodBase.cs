using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Game.Economy.Foods;

/// <summary>A dish on the map: on a stove, a tray or a table.</summary>
public abstract class FoodBase : Component, IObjectMoving
{
    public abstract int Id { get; }

    public abstract bool IsUnlocked { get; }

    /// <summary>Before bonuses.</summary>
    public abstract int RootSellPrice { get; }

    /// <summary>Seconds on a stove, before bonuses.</summary>
    public abstract float CookingTime { get; }

    public abstract Sprite Icon { get; }

    /// <summary>0 for a drink; anything else is eaten.</summary>
    public abstract int ConsumeType { get; }

    public Node ObjectTransform => Node;

    public abstract int GetSellPrice();

    public void SetNewParent(Node newParent) => Node.SetParent(newParent);

    public abstract void MoveToTarget(Node targetTransform, Action? onComplete = null);

    public abstract void MoveToTarget(Vector3 targetPosition, Action? onComplete = null);

    public abstract void MoveToTargetLocal(Node targetTransform, Action? onComplete = null);

    public abstract void MoveToTargetLocal(Vector3 targetPosition, Action? onComplete = null);

    public abstract void RotateToTarget(Vector3 targetRotation, Action? onComplete = null);
}
