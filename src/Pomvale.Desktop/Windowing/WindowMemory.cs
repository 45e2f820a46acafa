namespace Pomvale.Desktop.Windowing;

/// <summary>Keeps the window's size and place in the preferences as the player changes them, and opens it there again.</summary>
internal sealed class WindowMemory(IWindowFrame window, KeyValueStore preferences)
{
    public const string Key = "Window";

    private WindowPlacement? kept = preferences.Get<WindowPlacement?>(Key, null);

    /// <summary>Before the window is shown: where it was left, on the screens that are there now.</summary>
    public void Restore()
    {
        if (kept is { Width: > 0, Height: > 0 }) window.Place(kept.FitTo(window.Screens, window.LeastSize));
    }

    /// <summary>After the window was shown, moved, resized, maximised or restored.</summary>
    public void Note()
    {
        if (window.IsSetAside) return;

        // A maximised window shows the screen's size, not its own, which it takes again when it is restored.
        var bounds = window.Bounds;
        kept = window.IsMaximised && kept is not null
            ? kept with { IsMaximised = true }
            : new() { X = bounds.X, Y = bounds.Y, Width = bounds.Width, Height = bounds.Height, IsMaximised = window.IsMaximised };
        preferences.Set(Key, kept);
    }
}
