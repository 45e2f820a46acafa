/*
 * Hides the window on a tap of either the close button or the background button, both by the same
 * Hide call.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Menu;

/// <summary>The menu's window.</summary>
public sealed class MenuUiPanel : UIBaseLockCamera
{
    public required Button CloseButton { get; init; }

    public required Button BackgroundButton { get; init; }

    protected override void OnCreate()
    {
        Listen(CloseButton.Clicked, () => Hide());
        Listen(BackgroundButton.Clicked, () => Hide());
    }
}
