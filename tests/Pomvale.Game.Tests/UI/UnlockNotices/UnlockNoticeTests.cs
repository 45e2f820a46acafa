/*
 * Checks the queue of unlock notices: their order, how a pause holds them back, and which ones are
 * dropped. Tests raise notices through Announce, then alternate between reading Shown and calling
 * Dismiss, which taps the popup and returns the name that follows. Each notice's callback writes
 * to dismissed, so the list tells which notices were closed and in what order.
 */
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.UI.UnlockNotices;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Tests.UI.UnlockNotices;

public sealed class UnlockNoticeTests : IDisposable
{
    private readonly Player player = Player.AfterTutorial();
    private readonly List<string> dismissed = [];

    /// <summary>
    /// Null stands both for a window that was not found and for one that is found but not showing.
    /// </summary>
    private string? Shown =>
        player.App.Scenes.Find<UnlockNotificationUi>() is { IsShowing: true } ui ? ui.UnlockNameText.Label.Text : null;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Notices_come_one_after_another_and_the_last_tap_closes_the_window()
    {
        Announce("Yes", "No", "Free");

        // The array's elements are evaluated from left to right, so Shown is read before the first
        // tap, and each Dismiss yields the notice after the one it closes. The final null means
        // the window closed.
        Assert.Equal(["Yes", "No", "Free", null], [Shown, Dismiss(), Dismiss(), Dismiss()]);
        Assert.Equal(["Yes", "No", "Free"], dismissed);
        Assert.Equal(0, player.Find<CameraMain>().LockCameraCount);
    }

    [Fact]
    public void A_pause_holds_back_what_is_not_on_the_screen_yet()
    {
        var pause = player.Assets.Unlocks.PauseAnnouncements;
        Announce("Yes", "No", "Free");

        // A pause that is lifted while "Yes" is still up has no lasting effect: the next tap
        // brings "No" as usual.
        pause.Raise(true);
        pause.Raise(false);
        Assert.Equal(["Yes", "No"], [Shown, Dismiss()]);

        // This pause begins with "No" on the screen, so "No" can still be dismissed but "Free"
        // must wait. "Notice" then joins the queue behind it, and both appear in that order once
        // the pause is lifted.
        pause.Raise(true);
        Assert.Null(Dismiss());
        Announce("Notice");
        Assert.Null(Shown);

        pause.Raise(false);
        player.Wait(1);
        Assert.Equal(["Free", "Notice", null], [Shown, Dismiss(), Dismiss()]);
    }

    [Fact]
    public void A_piece_is_numbered_until_the_next_name_is_set_and_closes_by_itself()
    {
        Announce("Yes");
        var (ui, icon) = (player.Find<UnlockNotificationUi>(), player.App.Assets.Picture("puzzle"));

        ui.SetUnlockPostCardPieceInformation("Common/Notice", icon, "Common/Yes", 2, "Common/No");
        // This second call replaces the piece number and the callback while the popup is open, so
        // the tap records only "piece" and not the "Yes" of the announced notice.
        ui.SetUnlockPostCardPieceInformation("Common/Notice", icon, "Common/Yes", 3, "Common/No", () => dismissed.Add("piece"));

        Assert.Equal(["Yes, piece 3", null], [Shown, Dismiss()]);
        Assert.Equal(["piece"], dismissed);
    }

    [Fact]
    public void What_is_gained_during_the_first_tutorial_is_never_announced()
    {
        var windows = player.Assets.Windows;
        var tutorial = new TutorialStatusDataSystem { TutorialStepStatusList = [new() { Id = 99 }] };
        // This manager gets register and pause events of its own, so the test feeds it by calling
        // OnRegisterUnlockNotification directly.
        var queue = player.App.Scenes.Active.Root.Add(new UnlockNotificationManager
        {
            TutorialStatusDataSystem = tutorial,
            TutorialCache = new(),
            OnRegisterUnlockNotificationEvent = new(),
            OnPauseNotificationEvent = new(),
            OnShowUi = windows.Show,
            OnLoadUi = windows.Load,
            OnHideUi = windows.Hide,
        });

        // Registered before SkipTut, "No" is discarded and not merely delayed: only "Yes" ever
        // appears afterwards.
        queue.OnRegisterUnlockNotification(Notice("No"));
        tutorial.SkipTut();
        queue.OnRegisterUnlockNotification(Notice("Yes"));
        player.Wait(1);

        Assert.Equal(["Yes", null], [Shown, Dismiss()]);
    }

    private UnlockNotificationEventData Notice(string name) => new(
        UnlockNotificationEventData.Food, player.App.Assets.Picture("dish"), $"Common/{name}", "Common/Question",
        () => dismissed.Add(name));

    private void Announce(params string[] names)
    {
        foreach (var name in names) player.Assets.Unlocks.Announce.Raise(Notice(name));
        player.Wait(1);
    }

    /// <summary>Taps the middle of the popup, and gives the name that is shown then.</summary>
    private string? Dismiss()
    {
        player.TapAt(player.App.Input.ScreenSize / 2).Wait(1);
        return Shown;
    }
}
