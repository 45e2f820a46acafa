using Pomvale.Game.Core.StartUp;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Core.Saves;

/// <summary>
/// Tells the player when the save was found damaged, when a server's copy could not be used, and when the save cannot be
/// written, in the game's own notice. What happens while the map is not there waits for it: a box of the system's own
/// would hold the game still, quitting too, until someone closed it. A notice of a file kept aside waits in the
/// preferences, which stay with this computer when the save is replaced, so that a launch that ends first leaves it to
/// the next one. A damaged save that was kept aside is itself the record of it: the preferences, written after it, may
/// not have reached the disk when the process ended, so a launch tells of every such file newer than the last one the
/// player was told of.
/// </summary>
public sealed class SaveNotices : Component
{
    /// <summary>The notices of files kept aside that the player has not seen yet.</summary>
    public static StoreKey WaitingKey => Waiting;

    /// <summary>The highest number of a damaged save kept aside that the player was told of.</summary>
    public static readonly StoreKey<int> ToldKey = new("save_notices_told", 0);

    private static readonly StoreKey<Notice[]> Waiting = new("save_notices_waiting", []);

    /// <summary>Told again if it happens again, so never kept for a later launch. It guesses no cause: the reason says it.</summary>
    private const string WriteFailedTerm = "Save/WriteFailed";

    /// <summary>As <see cref="WriteFailedTerm"/>, when the system said that the disk is full.</summary>
    private const string DiskFullTerm = "Save/DiskFull";

    /// <summary>As <see cref="WriteFailedTerm"/>, when the reason is that the data folder has gone.</summary>
    private const string FolderGoneTerm = "Save/FolderGone";

    private static readonly string[] FailureTerms = [WriteFailedTerm, DiskFullTerm, FolderGoneTerm];

    /// <summary>Told when writing works again after a failure was told: what was played meanwhile is saved too.</summary>
    private const string ResumedTerm = "Save/Resumed";

    /// <summary>Asked when the player closes the window while the save cannot be written.</summary>
    private const string CloseUnsavedTerm = "Save/CloseUnsaved";

    /// <summary>Of a damaged save kept aside whose notice did not reach the disk: how the game went on is not known.</summary>
    private const string SetAsideTerm = "Save/SetAside";

    private static readonly string[] SetAsideTerms = ["Save/RestoredBackup", "Save/StartedEmpty", SetAsideTerm];

    private readonly Queue<Notice> waiting = [];
    private string? toldPath;
    private StoreRecovery toldRecovery;

    /// <summary>The window manager that was asked for a notice that has not come yet.</summary>
    private UIManager? askedOf;

    /// <summary>Real seconds on the screen after which a notice counts as seen, also when the player leaves it open.</summary>
    private const float SeenAfter = 2;

    /// <summary>
    /// Real seconds for which a notice takes no closing tap, so that a tap meant for the game does not close it unread.
    /// Closed before then by anything else, it has not been read, and comes again.
    /// </summary>
    private const float ReadableAfter = 1;

    /// <summary>Whether a notice of a failed write has been on the screen since writing last worked.</summary>
    private bool isFailureTold;

    /// <summary>The question asked of a close while the save cannot be written, once it is there.</summary>
    private NotificationNavigationUi? closeQuestion;

    /// <summary>
    /// The notice on the screen, the window that shows it, and since when. A kept notice waits on until it was seen: a
    /// launch that ends while it is coming, or before the player could read it, leaves it to the next.
    /// </summary>
    private (Notice Notice, NotificationUi Window, float Since, bool IsSeen)? showing;

    public required UiLoaderGameEvent OnShowUi { get; init; }

    /// <summary>
    /// Tells of a file that the game kept aside, once the map is up, and until then, over a restart too, keeps the
    /// notice with the preferences. A notice that already waits is not added again.
    /// </summary>
    public static void Tell(Application app, string term, TextParameter detail)
    {
        var notice = new Notice(term, detail.Key, detail.Value);
        var kept = Kept(app);
        if (!kept.Contains(notice)) app.Preferences.Set(Waiting, (Notice[])[.. kept, notice]);
        if (app.Scenes.Find<SaveNotices>() is { } notices) notices.Enabled = true;
    }

    protected override void OnCreate()
    {
        App.Storage.WriteFailed += OnWriteFailed;
        App.Storage.WriteResumed += OnWriteResumed;
        App.Storage.Save.Recovered += OnRecovered;
        App.HoldsClose = HoldClose;
    }

    protected override void OnDestroy()
    {
        App.Storage.WriteFailed -= OnWriteFailed;
        App.Storage.WriteResumed -= OnWriteResumed;
        App.Storage.Save.Recovered -= OnRecovered;
        if (App.HoldsClose == HoldClose) App.HoldsClose = null;
    }

    protected override void Start()
    {
        // Those that an earlier version kept aside it has told of. The record reaches the disk before this launch can
        // keep a file aside, so that a launch that ends between the two writes still leaves its file above the record:
        // a record above every file there, of files that the player removed, comes down to the highest that is left.
        var save = App.Storage.Save;
        var told = App.Preferences.Has(ToldKey) ? App.Preferences.Get(ToldKey) : int.MaxValue;
        if (told > save.HighestSetAsideAtLaunch) App.Storage.SetPreferenceAhead(ToldKey, save.HighestSetAsideAtLaunch);
        TellRecovery();
    }

    /// <summary>A save and its backup may both prove damaged in one read: the player hears of the end.</summary>
    private void OnRecovered() => Run(async () =>
    {
        await Wait.NextFrame;
        TellRecovery();
    });

    /// <summary>
    /// At launch for a file that cannot be parsed, and later for one whose values proved damaged when read: once the
    /// write that keeps it aside is done, since until then it is not so, and that write may fail.
    /// </summary>
    private void TellRecovery()
    {
        TellKeptAside();

        // Awake only while a notice waits, since a look in every step would cost every step.
        Enabled = waiting.Count > 0 || Kept(App).Length > 0 || Untold() is not null || IsKeptAsideComing();
    }

    private void TellKeptAside()
    {
        var save = App.Storage.Save;
        if (save.KeptAsidePath is not { } path || (path, save.Recovery) == (toldPath, toldRecovery)) return;
        (toldPath, toldRecovery) = (path, save.Recovery);
        Tell(App, save.Recovery == StoreRecovery.RestoredBackup ? "Save/RestoredBackup" : "Save/StartedEmpty",
            new("PATH", path));
    }

    private bool IsKeptAsideComing() =>
        App.Storage.Save.SetAsidePath is { } path && (path, App.Storage.Save.Recovery) != (toldPath, toldRecovery);

    protected override void Update()
    {
        TellKeptAside();
        if (askedOf is { IsDestroyed: false }) return;
        if (showing is var (shown, window, since, isSeen))
        {
            var onScreen = App.Time.RealSinceLaunch - since;
            if (onScreen >= SeenAfter && !isSeen)
            {
                Shown(shown);
                showing = (shown, window, since, true);
            }

            // A notice that writing has failed is no longer true once it works again.
            if (FailureTerms.Contains(shown.Term) && !App.Storage.IsWriteFailing) window.Hide();
            if (window is { IsDestroyed: false, IsShowing: true }) return;
            showing = null;
            if (onScreen >= ReadableAfter) Shown(shown);

            // One that waits in the preferences, or that a file kept aside stands for, comes again by itself.
            else if (!SetAsideTerms.Contains(shown.Term) && !Kept(App).Contains(shown)
                && (!FailureTerms.Contains(shown.Term) || App.Storage.IsWriteFailing))
                waiting.Enqueue(shown);
        }

        // Once the map is up, and one at a time: the notice window holds one text.
        if (LoadingSceneManager.Instance is not { IsLoadingScreenUp: false } || App.Scenes.Find<UIManager>() is not { } windows)
            return;
        if (App.Scenes.Find<NotificationUi>() is { IsShowing: true }) return;
        if (waiting.Count == 0 && (Kept(App) is [var first, ..] ? first : Untold()) is { } due) waiting.Enqueue(due);
        if (waiting.Count == 0)
        {
            Enabled = IsKeptAsideComing();
            return;
        }

        var next = waiting.Dequeue();
        askedOf = windows;
        OnShowUi.Raise(UiLoader.For<NotificationUi>(UIKey.Notification, CanvasKey.Notification, notice =>
        {
            notice.SetNotification(next.Term, [new(next.Name, next.Value)]);
            if (next.Term != ResumedTerm) notice.HoldOpen(ReadableAfter);
            isFailureTold |= FailureTerms.Contains(next.Term);
            askedOf = null;
            showing = (next, notice, App.Time.RealSinceLaunch, false);
        }));
    }

    private static Notice[] Kept(Application app) =>
        [.. app.Preferences.Get(Waiting).Where(notice => notice is { Term: { }, Name: { }, Value: { } })];

    /// <summary>
    /// Of the first damaged save kept aside that the player has not been told of, when no kept notice is left to tell of
    /// it: the launch that kept it aside ended before its notice was written.
    /// </summary>
    private Notice? Untold()
    {
        // Those that this launch keeps aside it tells of itself, once they are.
        var (told, before) = (App.Preferences.Get(ToldKey), App.Storage.Save.HighestSetAsideAtLaunch);
        var path = App.Storage.Save.SetAsideFiles
            .Where(aside => aside.Number > told && aside.Number <= before)
            .Select(aside => aside.Path)
            .FirstOrDefault();
        return path is null ? null : new(SetAsideTerm, "PATH", path);
    }

    private void Shown(Notice notice)
    {
        // Every file kept aside by then, or by this launch, was kept with this one or is told of by a notice that waits
        // in the preferences; the preferences reach the disk only after the save that keeps this launch's aside.
        if (SetAsideTerms.Contains(notice.Term))
        {
            var save = App.Storage.Save;
            var onDisk = save.SetAsideFiles is [.., var highest] ? highest.Number : 0;
            var told = App.Preferences.Get(ToldKey);
            App.Preferences.Set(ToldKey, Math.Max(told, Math.Max(onDisk, save.HighestSetAsideThisLaunch)));
        }

        var kept = Kept(App);
        if (!kept.Contains(notice)) return;
        if (kept.Length == 1) App.Preferences.Remove(WaitingKey);
        else App.Preferences.Set(Waiting, (Notice[])[.. kept.Where(other => other != notice)]);
    }

    private void OnWriteFailed(Exception error)
    {
        var term = error is DataFolderGoneException ? FolderGoneTerm
            : DataFolder.IsDiskFull(error) ? DiskFullTerm
            : WriteFailedTerm;
        waiting.Enqueue(new(term, "REASON", error.Message));
        Enabled = true;
    }

    /// <summary>What the notice of the failure promised: said only if the player saw that notice.</summary>
    private void OnWriteResumed()
    {
        var still = waiting.Where(notice => !FailureTerms.Contains(notice.Term)).ToList();
        waiting.Clear();
        foreach (var notice in still) waiting.Enqueue(notice);
        if (isFailureTold) waiting.Enqueue(new(ResumedTerm, "REASON", ""));
        isFailureTold = false;
        Enabled = true;
    }

    /// <summary>A close while the save cannot be written first asks whether to lose what was played since; once.</summary>
    private bool HoldClose()
    {
        if (!App.Storage.IsWriteFailing || closeQuestion is { IsDestroyed: false, IsShowing: true }) return false;
        if (LoadingSceneManager.Instance is not { IsLoadingScreenUp: false } || App.Scenes.Find<UIManager>() is null)
            return false;

        OnShowUi.Raise(UiLoader.For<NotificationNavigationUi>(
            UIKey.NotificationNavigation, CanvasKey.NotificationNavigate, question =>
            {
                question.SetNotificationButton(CloseUnsavedTerm, onNo: null, onYes: () => App.Quit());

                // Once writing works again, the question no longer stands.
                question.Follow(() => App.Storage.IsWriteFailing ? [] : null);
                closeQuestion = question;
            }));
        return true;
    }

    /// <summary>A notice's text and its one parameter, as kept until it is shown.</summary>
    private sealed record Notice(
        [property: Saved("term")] string Term,
        [property: Saved("name")] string Name,
        [property: Saved("value")] string Value);
}
