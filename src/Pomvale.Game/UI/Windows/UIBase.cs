namespace Pomvale.Game.UI.Windows;

/// <summary>
/// A window that opens and closes through the motion on its node. On its own, it is a window that does nothing else.
/// </summary>
public class UIBase : Component, IGameUI
{
    public virtual TypeUI TypeUI { get; init; }

    public virtual Node TransformUI => Node;

    public virtual bool IsShowing { get; protected set; }

    public UiOpenerMotionBase UiOpenerMotion =>
        field ??= Node.Get<UiOpenerMotionBase>() ?? throw new InvalidOperationException($"The window '{Node}' has no motion.");

    public bool IsMoving => UiOpenerMotion.IsMoving;

    public virtual void Initialized()
    {
    }

    /// <summary>Opens the window, cutting short a close that is under way. While it is showing, the call is dropped.</summary>
    public virtual void Show(Action? callBack = null)
    {
        if (!IsShowing) UiOpenerMotion.Finish();

        // Also when the callback of the close that was just finished has shown the window again.
        if (IsShowing) return;

        // Several popups share a canvas, and the one that the player was last given belongs in front.
        if (TypeUI != TypeUI.Normal) Node.SiblingIndex = int.MaxValue;
        SetShowing(true);
        UiOpenerMotion.Open(callBack);
    }

    /// <summary>Closes the window. While it is hidden or still opening, the call is dropped.</summary>
    public virtual void Hide(Action? callBack = null)
    {
        if (!IsShowing || IsMoving) return;

        SetShowing(false);
        UiOpenerMotion.Close(callBack);
    }

    /// <summary>Runs only for a show or hide that takes effect.</summary>
    private protected virtual void SetShowing(bool showing) => IsShowing = showing;
}
