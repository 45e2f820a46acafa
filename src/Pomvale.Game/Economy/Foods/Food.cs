/*
 * Serves as one dish's object on the map by combining the catalogue entry with the dish's saved
 * level. Prices and the unlocked state are worked out from that level at each call, so an upgrade
 * also changes servings already out. Movement and rotation are handed to the two helpers, together
 * with the caller's completion callback.
 */
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Game.Economy.Foods;

/// <summary>A pooled serving. It keeps nothing of its own: its price is that of the dish's level now.</summary>
public sealed class Food : FoodBase
{
    public required FoodData FoodData { get; init; }

    public required FoodLevelData FoodUnlockData { get; init; }

    public required ObjectMovingBase ObjectMoving { get; init; }

    public required ObjectRotatingBase ObjectRotating { get; init; }

    public override int Id => FoodData.Id;

    public override bool IsUnlocked => FoodUnlockData.CurrentLevel > 0;

    /// <summary>
    /// Level 0 gives the price of level 1, because the catalogue clamps the index; the dish needs
    /// at least one level entry.
    /// </summary>
    public override int RootSellPrice => FoodData.GetRootSellPrice(FoodUnlockData.CurrentLevel);

    public override float CookingTime => FoodData.CookingTime;

    public override Sprite Icon => FoodData.Icon;

    public override int ConsumeType => FoodData.ConsumeType;

    /// <summary>
    /// Adds the summed bonus shares, rounding halves to even: a root of 50 with a share of 0.25
    /// adds 12, giving 62.
    /// </summary>
    public override int GetSellPrice() => FoodData.GetSellPrice(FoodUnlockData.CurrentLevel);

    public override void MoveToTarget(Node targetTransform, Action? onComplete = null) =>
        ObjectMoving.MoveToTarget(targetTransform, onComplete);

    public override void MoveToTarget(Vector3 targetPosition, Action? onComplete = null) =>
        ObjectMoving.MoveToTarget(targetPosition, onComplete);

    public override void MoveToTargetLocal(Node targetTransform, Action? onComplete = null) =>
        ObjectMoving.MoveToTargetLocal(targetTransform, onComplete);

    public override void MoveToTargetLocal(Vector3 targetPosition, Action? onComplete = null) =>
        ObjectMoving.MoveToTargetLocal(targetPosition, onComplete);

    public override void RotateToTarget(Vector3 targetRotation, Action? onComplete = null) =>
        ObjectRotating.RotateToTarget(targetRotation, onComplete);
}
