namespace Pomvale.Game.UI.Windows;

/// <summary>A popup that holds exactly one lock on the world camera while it is showing.</summary>
public class UIBaseLockCamera : UIBase
{
    public override TypeUI TypeUI { get; init; } = TypeUI.Popup;

    public required GameEvent<bool> OnLockCamera { get; init; }

    private protected sealed override void SetShowing(bool showing)
    {
        base.SetShowing(showing);
        OnLockCamera.Raise(showing);
    }
}
