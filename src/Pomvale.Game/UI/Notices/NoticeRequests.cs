/*
 * Wraps each notice's window, canvas and setup callback in a UiLoader and raises it on the given
 * channel, so callers supply only the term, its parameters and any actions.
 */
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Notices;

/// <summary>The two notices, asked for in one call on the channel that shows windows.</summary>
public static class NoticeRequests
{
    public static void ShowNotice(this UiLoaderGameEvent showUi, string term, params IReadOnlyList<TextParameter> parameters) =>
        showUi.Raise(UiLoader.For<NotificationUi>(
            UIKey.Notification, CanvasKey.Notification, notice => notice.SetNotification(term, parameters)));

    /// <summary>
    /// The yes action comes first here, but SetNotificationButton takes the no action first, so the
    /// two change places in the call.
    /// </summary>
    public static void AskYesNo(
        this UiLoaderGameEvent showUi,
        string term,
        Action? onYes,
        Action? onNo = null,
        params IReadOnlyList<TextParameter> parameters) =>
        showUi.Raise(UiLoader.For<NotificationNavigationUi>(
            UIKey.NotificationNavigation,
            CanvasKey.NotificationNavigate,
            question => question.SetNotificationButton(term, onNo, onYes, parameters)));
}
