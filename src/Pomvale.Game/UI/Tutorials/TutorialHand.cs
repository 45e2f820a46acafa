/*
 * Shows a hand and loops it between an offset start and the point it indicates, until
 * StopHandTutorial kills the tween and hides it.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Geometry;
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Game.UI.Tutorials;

/// <summary>A hand that bobs toward a point.</summary>
public sealed class TutorialHand : Component
{
    private Tween? handMovingTween;

    /// <summary>Its pivot is the fingertip.</summary>
    public required RectNode HandTransform { get; init; }

    public required ObjectMovingConfig HandMovingConfig { get; init; }

    /// <summary>From the point to where a bob starts.</summary>
    public required Vector2 HandMovingOffset { get; init; }

    public void StartHandTutorial(AnchorMaxMin anchorMaxMin, Vector2 anchorPos)
    {
        // A restart during a bob would otherwise leave two tweens moving the same hand.
        handMovingTween?.Kill();
        HandTransform.Active = true;
        HandTransform.SetAnchorMaxMin(anchorMaxMin);
        // With anchorPos (10, 20) and an offset of (5, -5), the hand starts at (15, 15), moves to
        // (10, 20) and goes back again.
        HandTransform.AnchoredPosition = anchorPos + HandMovingOffset;
        handMovingTween = Tween.MoveAnchored(HandTransform, anchorPos, HandMovingConfig.MovingTime)
            .Eased(HandMovingConfig.MovingEase)
            .Looped(mode: LoopMode.BackAndForth);
    }

    public void StopHandTutorial()
    {
        handMovingTween?.Kill();
        HandTransform.Active = false;
    }
}
