/*
 * Supplies the straight tweens, towards a world position or one in the parent's space, that
 * ObjectMovingBase watches for their end.
 */
namespace Pomvale.Game.World.ObjectMoving;

/// <summary>Moves in a straight line.</summary>
public sealed class ObjectMovingStraight : ObjectMovingBase
{
    public required ObjectMovingConfig ObjectMovingConfig { get; init; }

    protected override Tween WorldMove(Vector3 to) =>
        Tween.Move(Node, to, ObjectMovingConfig.MovingTime).Eased(ObjectMovingConfig.MovingEase);

    protected override Tween LocalMove(Vector3 to) =>
        Tween.MoveLocal(Node, to, ObjectMovingConfig.MovingTime).Eased(ObjectMovingConfig.MovingEase);
}
