namespace Pomvale.Game.World.ObjectMoving;

/// <summary>The seconds and the curve of a straight move: of an object, a window or the tutorial's hand.</summary>
public sealed record ObjectMovingConfig(float MovingTime, Ease MovingEase = Ease.OutQuad);
