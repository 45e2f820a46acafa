namespace Pomvale.Game.UI.Windows;

/// <summary>A request to show, get, load or hide a window.</summary>
/// <param name="UiKey">One of <see cref="UIKey"/>.</param>
/// <param name="ParentKey">One of <see cref="CanvasKey"/>: where the window goes if it has to be made.</param>
/// <param name="OnLoadCompleted">Run with the window when the request has been served.</param>
public sealed record UiLoader(string UiKey, string? ParentKey = null, Action<IGameUI>? OnLoadCompleted = null)
{
    /// <summary>A request whose callback takes the window as the class that it is.</summary>
    public static UiLoader For<TWindow>(string uiKey, string? parentKey, Action<TWindow> then) where TWindow : IGameUI =>
        new(uiKey, parentKey, window => then((TWindow)window));
}

public sealed class UiLoaderGameEvent : GameEvent<UiLoader>;
