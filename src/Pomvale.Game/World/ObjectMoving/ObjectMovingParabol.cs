/*
 * Supplies the hop tweens that ObjectMovingBase watches for their end; height, time and curve come
 * from one config.
 */
namespace Pomvale.Game.World.ObjectMoving;

/// <summary>Moves in one hop.</summary>
public sealed class ObjectMovingParabol : ObjectMovingBase
{
    public required ObjectJumpingConfig ObjectMovingConfig { get; init; }

    protected override Tween WorldMove(Vector3 to) =>
        Tween.Jump(Node, to, ObjectMovingConfig.JumpPower, ObjectMovingConfig.JumpTime).Eased(ObjectMovingConfig.JumpEase);

    /// <summary>
    /// Here the target is in the parent's space, so the hop stays right relative to a parent that
    /// moves meanwhile.
    /// </summary>
    protected override Tween LocalMove(Vector3 to) =>
        Tween.JumpLocal(Node, to, ObjectMovingConfig.JumpPower, ObjectMovingConfig.JumpTime).Eased(ObjectMovingConfig.JumpEase);
}

/// <param name="JumpPower">World units above the straight path.</param>
/// <param name="JumpTime">Seconds.</param>
public sealed record ObjectJumpingConfig(float JumpPower, float JumpTime, Ease JumpEase = Ease.Linear);
