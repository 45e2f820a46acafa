/*
 * A click runs OnUiClicked first, then raises a request that carries the window's key and its
 * canvas's key.
 */
using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Windows;

/// <summary>Makes the button on its node open a window.</summary>
public class ButtonShowUI : Component
{
    public required string UiKey { get; init; }

    public required string CanvasKey { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public Action? OnUiClicked { get; set; }

    public Action? OnShowUiComplete { get; set; }

    public virtual void OnButtonClicked()
    {
        OnUiClicked?.Invoke();
        // OnShowUiComplete is read when the request is answered, so a handler set after the click
        // still runs.
        OnShowUi.Raise(new(UiKey, CanvasKey, _ => OnShowUiComplete?.Invoke()));
    }

    protected override void OnCreate()
    {
        if (Node.Get<Button>() is { } button) Listen(button.Clicked, OnButtonClicked);
    }
}
