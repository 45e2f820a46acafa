using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.UI.Windows;

/// <summary>The channels through which every window is reached.</summary>
public sealed class WindowAssets
{
    /// <summary>Shows a window, making it first if need be.</summary>
    public UiLoaderGameEvent Show { get; } = new();

    /// <summary>Hands over a window without showing it, making it first if need be.</summary>
    public UiLoaderGameEvent Get { get; } = new();

    /// <summary>Hands over a window that exists, within the call; given a canvas key, it makes one that does not.</summary>
    public UiLoaderGameEvent Load { get; } = new();

    /// <summary>Hides a window that is showing; the callback runs when it has closed.</summary>
    public UiLoaderGameEvent Hide { get; } = new();

    /// <summary>A window that is part of the scene makes itself known.</summary>
    public GameUiGameEvent SubscribeUi { get; } = new();

    /// <summary>A canvas has come up.</summary>
    public GameCanvasGameEvent SubscribeCanvas { get; } = new();

    /// <summary>Blocks (true) or frees the player's taps. Locks are not counted.</summary>
    public GameEvent<bool> LockUI { get; } = new();

    /// <summary>Filled by <see cref="WindowList"/>.</summary>
    public UiDataSystem UiData { get; } = new();
}
