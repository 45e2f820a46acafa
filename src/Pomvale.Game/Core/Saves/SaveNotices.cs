using Pomvale.Game.Core.StartUp;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Core.Saves;

/// <summary>
/// Tells the player when the save was found damaged, and when it cannot be written, in the game's own notice. What
/// happens while the map is not there waits for it: a box of the system's own would hold the game still, quitting too,
/// until someone closed it.
/// </summary>
public sealed class SaveNotices : Component
{
    private readonly Queue<(string Term, TextParameter Detail)> waiting = [];
    private string? toldPath;
    private StoreRecovery toldRecovery;

    /// <summary>The window manager that was asked for a notice that has not come yet.</summary>
    private UIManager? askedOf;

    public required UiLoaderGameEvent OnShowUi { get; init; }

    protected override void OnCreate()
    {
        App.Storage.WriteFailed += OnWriteFailed;
        App.Storage.Save.Recovered += OnRecovered;
    }

    protected override void OnDestroy()
    {
        App.Storage.WriteFailed -= OnWriteFailed;
        App.Storage.Save.Recovered -= OnRecovered;
    }

    protected override void Start() => TellRecovery();

    /// <summary>A save and its backup may both prove damaged in one read: the player hears of the end.</summary>
    private void OnRecovered() => Run(async () =>
    {
        await Wait.NextFrame;
        TellRecovery();
    });

    /// <summary>At launch for a file that cannot be parsed, and later for one whose values proved damaged when read.</summary>
    private void TellRecovery()
    {
        var save = App.Storage.Save;
        if (save.SetAsidePath is { } path && (path, save.Recovery) != (toldPath, toldRecovery))
        {
            (toldPath, toldRecovery) = (path, save.Recovery);
            Tell(save.Recovery == StoreRecovery.RestoredBackup ? "Save/RestoredBackup" : "Save/StartedEmpty", new("PATH", path));
        }

        // Awake only while a notice waits, since a look in every step would cost every step.
        Enabled = waiting.Count > 0;
    }

    protected override void Update()
    {
        if (waiting.Count == 0)
        {
            Enabled = false;
            return;
        }

        if (askedOf is { IsDestroyed: false }) return;

        // Once the map is up, and one at a time: the notice window holds one text.
        if (LoadingSceneManager.Instance is not { IsLoadingScreenUp: false } || App.Scenes.Find<UIManager>() is not { } windows)
            return;
        if (App.Scenes.Find<NotificationUi>() is { IsShowing: true }) return;

        var (term, detail) = waiting.Dequeue();
        askedOf = windows;
        OnShowUi.Raise(UiLoader.For<NotificationUi>(UIKey.Notification, CanvasKey.Notification, notice =>
        {
            notice.SetNotification(term, [detail]);
            askedOf = null;
        }));
    }

    private void OnWriteFailed(Exception error) => Tell("Save/WriteFailed", new("REASON", error.Message));

    private void Tell(string term, TextParameter detail)
    {
        waiting.Enqueue((term, detail));
        Enabled = true;
    }
}
