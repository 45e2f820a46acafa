namespace Pomvale.Desktop.Windowing;

/// <summary>Keeps the window's size and place in the preferences as the player changes them, and opens it there again.</summary>
internal sealed class WindowMemory
{
    public static readonly StoreKey<WindowPlacement?> Key = new("Window", null);

    private readonly IWindowFrame window;
    private readonly KeyValueStore preferences;
    private WindowPlacement? kept;

    /// <summary>Where the window was before it was placed: where it goes when no placement is kept.</summary>
    private WindowPlacement? opened;

    public WindowMemory(IWindowFrame window, KeyValueStore preferences)
    {
        (this.window, this.preferences) = (window, preferences);
        kept = preferences.Get(Key);
        preferences.Reverted += key =>
        {
            if (key == Key.Name) Return();
        };
    }

    /// <summary>Before the window is shown: where it was left, on the screens that are there now.</summary>
    public void Restore()
    {
        var bounds = window.Bounds;
        opened = new() { X = bounds.X, Y = bounds.Y, Width = bounds.Width, Height = bounds.Height };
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

    /// <summary>
    /// The kept placement came from a file that proved damaged, and gave way to the backup's or to none: the window goes
    /// there, or where it first opened.
    /// </summary>
    private void Return()
    {
        kept = preferences.Get(Key);
        if (opened is null) return;
        window.Place((kept is { Width: > 0, Height: > 0 } ? kept : opened).FitTo(window.Screens, window.LeastSize));
    }
}
