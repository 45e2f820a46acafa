namespace Pomvale.Game.UI.Windows;

/// <summary>A window that its opener asks for once and then keeps.</summary>
public sealed class KeptWindow<TWindow>(string uiKey, string canvasKey) where TWindow : UIBase
{
    public string Key => uiKey;

    /// <summary>None until it has been loaded.</summary>
    public TWindow? Window { get; private set; }

    public bool IsShowing => Window is { IsShowing: true };

    /// <summary>The window while it is on the screen, which includes its closing.</summary>
    public TWindow? Active => Window is { Node.IsActive: true } ? Window : null;

    /// <summary>Shows it and has it filled. One that is showing already is left as it is.</summary>
    public void Open(UiLoaderGameEvent showUi, Action<TWindow> fill)
    {
        if (!IsShowing) showUi.Raise(UiLoader.For<TWindow>(uiKey, canvasKey, window => fill(Window = window)));
    }
}
