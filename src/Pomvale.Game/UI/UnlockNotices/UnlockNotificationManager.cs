using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.UnlockNotices;

/// <summary>Announces new dishes, guests and staff one after another, and not while a show or a tutorial plays.</summary>
public sealed class UnlockNotificationManager : Component
{
    /// <summary>Its head is on the screen, or is the next to come.</summary>
    private readonly Queue<UnlockNotificationEventData> unlockNotificationQueue = [];

    private bool isPausedNotification;

    public required TutorialStatusDataSystem TutorialStatusDataSystem { get; init; }

    public required TutorialCache TutorialCache { get; init; }

    public required UnlockNotificationGameEvent OnRegisterUnlockNotificationEvent { get; init; }

    public required GameEvent<bool> OnPauseNotificationEvent { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public required UiLoaderGameEvent OnLoadUi { get; init; }

    public required UiLoaderGameEvent OnHideUi { get; init; }

    private bool MayShow => !isPausedNotification && !TutorialCache.IsAnyPlaying;

    public void OnRegisterUnlockNotification(UnlockNotificationEventData? entry)
    {
        if (entry is null)
        {
            Log.Error("UnlockNotificationManager: OnRegisterUnlockNotification: unlockNotificationEventData is null");
            return;
        }

        if (!TutorialStatusDataSystem.IsCompleteAllTutorial()) return;

        unlockNotificationQueue.Enqueue(entry);
        if (unlockNotificationQueue.Count == 1 && MayShow) ShowUnlockNotificationUi(entry);
    }

    public void OnPauseNotification(bool isPause)
    {
        isPausedNotification = isPause;
        ShowHead();
    }

    public void ShowUnlockNotificationUi(UnlockNotificationEventData entry) => OnShowUi.Raise(Request(entry));

    /// <summary>Drops the entry that was dismissed, and shows the next or takes the window down.</summary>
    public void LoadNextUnlockNotification()
    {
        unlockNotificationQueue.TryDequeue(out _);
        if (MayShow && unlockNotificationQueue.TryPeek(out var next)) OnLoadUi.Raise(Request(next));
        else OnHideUi.Raise(new(UIKey.UnlockNotification, CanvasKey.Notification));
    }

    protected override void OnCreate()
    {
        Listen(OnRegisterUnlockNotificationEvent, OnRegisterUnlockNotification);
        Listen(OnPauseNotificationEvent, OnPauseNotification);
        Listen(TutorialCache.PlayingChanged, OnTutorial);
    }

    private void ShowHead()
    {
        if (MayShow && unlockNotificationQueue.TryPeek(out var head)) ShowUnlockNotificationUi(head);
    }

    // A notice would cover what the tutorial points at. One that is up stays at the head, and comes back afterwards.
    private void OnTutorial(bool isPlaying)
    {
        if (!isPlaying) ShowHead();
        else if (unlockNotificationQueue.Count > 0) OnLoadUi.Raise(ForWindow(TakeDown));

        static void TakeDown(UnlockNotificationUi window)
        {
            window.UiOpenerMotion.Finish();
            window.Hide();
        }
    }

    private static UiLoader ForWindow(Action<UnlockNotificationUi> use) =>
        UiLoader.For(UIKey.UnlockNotification, CanvasKey.Notification, use);

    private UiLoader Request(UnlockNotificationEventData entry) =>
        ForWindow(window =>
            window.SetUnlockInformation(entry.UnlockType, entry.UnlockIcon, entry.UnlockName, entry.UnlockDescription, () =>
            {
                // The window has let go of this action, so it would stay up for good if the callback threw.
                if (entry.CallBack is { } callBack) Log.Guard(callBack);
                LoadNextUnlockNotification();
            }));
}
