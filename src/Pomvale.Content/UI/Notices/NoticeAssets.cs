using Pomvale.Game.UI.Notices;

namespace Pomvale.Content.UI.Notices;

/// <summary>Toasts and red dots. The two popups are windows: see <see cref="NoticeRequests"/>.</summary>
public sealed class NoticeAssets
{
    /// <summary>Shows a text, already translated, as a toast; while a window is open, once it has closed.</summary>
    public GameEvent<string> ShowToast { get; } = new();

    /// <summary>Shows a window's answer to a tap in it, already translated, as a toast over it at once.</summary>
    public GameEvent<string> ShowAnswer { get; } = new();

    /// <summary>A red dot has come on or gone off.</summary>
    public NotificationIDGameEvent RedDotChanged { get; } = new();
}
