using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Notices;

/// <summary>The message popup: one text and no buttons. A tap on the background closes it.</summary>
public sealed class NotificationUi : UIBaseLockCamera
{
    public required NotificationNoButton NotificationNoButton { get; init; }

    public required Button BackgroundButton { get; init; }

    public required UiLoaderGameEvent OnHideUi { get; init; }

    /// <summary>Real time before which no tap closes it.</summary>
    private float closableAt;

    public void SetNotification(string term, IReadOnlyList<TextParameter>? parameters = null)
    {
        closableAt = 0;
        NotificationNoButton.SetNotificationText(term, parameters);
    }

    /// <summary>
    /// Takes no closing tap for so many real seconds from now, for a text that the player must read: a tap meant for
    /// the game would close it unread.
    /// </summary>
    public void HoldOpen(float seconds) => closableAt = App.Time.RealSinceLaunch + seconds;

    protected override void OnCreate() => Listen(BackgroundButton.Clicked, OnClose);

    private void OnClose()
    {
        if (App.Time.RealSinceLaunch < closableAt) return;
        OnHideUi.Raise(new(UIKey.Notification));
    }
}

/// <summary>A message without an answer.</summary>
public sealed class NotificationNoButton : Component
{
    public required LocalizeCustomization NotificationText { get; init; }

    public void SetNotificationText(string term, IReadOnlyList<TextParameter>? parameters) =>
        NotificationText.Set(term, parameters);
}
