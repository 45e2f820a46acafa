/*
 * Fades a black graphic in or out, with both directions sharing one tween field so that a new fade
 * replaces the running one. The graphic's node is active from the start of a fade-in until a
 * fade-out completes.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Game.UI.Tutorials;

/// <summary>The blackness between two scenes.</summary>
public sealed class TutorialBlackScreenUi : UIBase
{
    private Tween? fade;

    public required Graphic BlackScreen { get; init; }

    public required ObjectMovingConfig BlackScreenFadingConfig { get; init; }

    public void FadeInBlackScreen(Action? onFadeInComplete)
    {
        BlackScreen.Node.Active = true;
        FadeTo(1, onFadeInComplete);
    }

    public void FadeOutBlackScreen(Action? onFadeOutComplete) => FadeTo(0, () =>
    {
        BlackScreen.Node.Active = false;
        onFadeOutComplete?.Invoke();
    });

    private void FadeTo(float alpha, Action? onComplete)
    {
        // Two live tweens would pull the same alpha toward different ends.
        fade?.Kill();
        fade = Tween.Fade(BlackScreen, alpha, BlackScreenFadingConfig.MovingTime)
            .Eased(BlackScreenFadingConfig.MovingEase)
            .OnComplete(onComplete);
    }
}
