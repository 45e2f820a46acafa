/*
 * Flips the node and runs the completion before returning, so IsMoving is false again when the
 * caller's callback runs and the inherited Finish has no motion to end.
 */
namespace Pomvale.Game.UI.Windows;

/// <summary>Switches a window on and off within the call.</summary>
public sealed class UiOpenerMotionTurnOnImmediately : UiOpenerMotionBase
{
    public required Node Ui { get; init; }

    public override float DurationMotionOpen => 0;

    public override float DurationMotionClose => 0;

    protected override void OnOpen(Action onComplete)
    {
        Ui.Active = true;
        onComplete();
    }

    protected override void OnClose(Action onComplete)
    {
        Ui.Active = false;
        onComplete();
    }
}
