/*
 * Starts the spotlight and ends it on two events: OnIrisShotClicked hides the window, while
 * OnIrisShotComplete runs the caller's stored action and stops the hand.
 */
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Tutorials;

/// <summary>The window of the spotlight. Whatever the player is led to tap ends it, through two channels.</summary>
public sealed class TutorialUi : UIBase
{
    private Action? irisShotCompleteCallback;

    public required IrisShotUi IrisShotUi { get; init; }

    public required GameEvent OnIrisShotClicked { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    public void StartIrisShot(UIAreaData hole, Action? onAnimationComplete, Action? onIrisShotComplete)
    {
        IrisShotUi.Node.Active = true;
        IrisShotUi.StartIrisShot(hole, onAnimationComplete);
        irisShotCompleteCallback = onIrisShotComplete;
    }

    protected override void OnCreate()
    {
        Listen(OnIrisShotClicked, () => Hide());
        Listen(OnIrisShotComplete, Complete);
    }

    /// <summary>
    /// The action is taken out before it runs, so a second event does not repeat it, and a new one
    /// stored by the action itself is not wiped.
    /// </summary>
    private void Complete()
    {
        (var callback, irisShotCompleteCallback) = (irisShotCompleteCallback, null);
        callback?.Invoke();
        IrisShotUi.StopIrisShot();
    }
}
