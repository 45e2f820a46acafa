namespace Pomvale.Game.UI.Windows;

/// <summary>Popup and full windows are modal: no interstitial is shown over them.</summary>
public enum TypeUI { Normal = 0, Popup = 1, Full = 2 }

/// <summary>A window, as the window manager sees it.</summary>
public interface IGameUI
{
    TypeUI TypeUI { get; }

    Node TransformUI { get; }

    bool IsShowing { get; }

    /// <summary>
    /// Once, after the manager has made the window and before it is first shown. It has been created and switched off
    /// again.
    /// </summary>
    void Initialized();

    void Show(Action? callBack = null);

    void Hide(Action? callBack = null);
}
