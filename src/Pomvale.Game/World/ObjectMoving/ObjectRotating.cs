namespace Pomvale.Game.World.ObjectMoving;

/// <summary>Turns its own node to Euler degrees in the parent's space.</summary>
public abstract class ObjectRotatingBase : Component
{
    public abstract void RotateToTarget(Vector3 targetRotation, Action? onComplete = null);
}

/// <summary>Turns the shortest way.</summary>
public sealed class ObjectRotatingStraight : ObjectRotatingBase
{
    public required ObjectRotatingConfig ObjectRotatingConfig { get; init; }

    public override void RotateToTarget(Vector3 targetRotation, Action? onComplete = null) => Tween
        .RotateLocal(Node, Turn.Euler(targetRotation), ObjectRotatingConfig.RotatingTime)
        .Eased(ObjectRotatingConfig.RotatingEase)
        .OnComplete(onComplete);
}

/// <summary>The seconds and the curve of a turn.</summary>
public sealed record ObjectRotatingConfig(float RotatingTime, Ease RotatingEase = Ease.OutQuad);
