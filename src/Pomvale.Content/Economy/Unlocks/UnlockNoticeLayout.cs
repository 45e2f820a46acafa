/*
 * Sets up the queue of unlock announcements and the window that shows them. The queue takes its
 * requests from the Announce channel, is held back through PauseAnnouncements, and has the window
 * channels for loading, showing and hiding. The window is only a layout whose parts are passed to
 * UnlockNotificationUi.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.UnlockNotices;

namespace Pomvale.Content.Economy.Unlocks;

/// <summary>The popup that announces something new, and the queue that feeds it.</summary>
public static class UnlockNoticeLayout
{
    /// <summary>
    /// Anything that announces or pauses must use these same channel objects from the unlock
    /// assets, or the queue will not hear it.
    /// </summary>
    public static void AddQueue(Node root, GameAssets assets) =>
        root.AddChild(nameof(UnlockNotificationManager)).Add(new UnlockNotificationManager
        {
            TutorialStatusDataSystem = assets.Tutorials.MainStatus,
            TutorialCache = assets.Tutorials.Cache,
            OnRegisterUnlockNotificationEvent = assets.Unlocks.Announce,
            OnPauseNotificationEvent = assets.Unlocks.PauseAnnouncements,
            OnShowUi = assets.Windows.Show,
            OnLoadUi = assets.Windows.Load,
            OnHideUi = assets.Windows.Hide,
        });

    public static Node Window(GameAssets assets)
    {
        // The title is left empty because it becomes UnlockTypeText, filled for each announcement.
        var frame = WindowFrame.Stage("UnlockNotice", "", Tone.Amber);
        // The backdrop is the window's close button, so the panel in front of it must not take the
        // taps.
        frame.Panel.IgnoresTaps = true;
        frame.Body.AddRect("Room").Sized(0, 40);
        var icon = frame.Body.AddShowpiece(size: 480).Pulsing();
        frame.Body.AddRect("Room").Sized(0, 20);

        var card = frame.Body.AddBox("Card", Theme.Plate).Fitted(Axes.Vertical).Column(Theme.Gap / 2, new(48, 36, 48, 52));
        var name = card.AddText("Name", style: Theme.Heading with { Size = 60 });
        var description = card.AddText("Description");
        frame.AddTapToClose();

        return frame.Run(new UnlockNotificationUi
        {
            UnlockTypeText = frame.Title,
            UnlockNameText = name,
            UnlockDescriptionText = description,
            UnlockIconImage = icon,
            BackgroundButton = frame.Backdrop,
            OnLockCamera = assets.Camera.Lock,
        });
    }
}
