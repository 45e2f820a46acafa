namespace Pomvale.Engine.Storage;

/// <summary>
/// The installation's stores, and their way to disk: once a second their state between two steps is handed to a worker,
/// and on pause and quit it is written at once.
/// </summary>
public sealed class DataStorage : IDisposable
{
    public const string SaveFileName = "GameData.json";
    public const string PreferencesFileName = "Preferences.json";
    public const string DeviceIdFileName = "DeviceId.txt";

    /// <summary>How often the worker looks for work, by the wall clock, so that simulated hours cost few writes.</summary>
    private static readonly TimeSpan WorkerPace = TimeSpan.FromSeconds(0.25);

    private readonly Application app;
    private readonly Lock writing = new();
    private readonly Timer worker;
    private volatile State handedOver;
    private volatile Exception? failure;
    private State written;

    /// <summary>Records written ahead that no state handed over since holds yet.</summary>
    private System.Collections.Immutable.ImmutableDictionary<string, string> writtenAhead =
        System.Collections.Immutable.ImmutableDictionary<string, string>.Empty;
    private bool isFailureReported;
    private bool isDisposed;

    internal DataStorage(Application app)
    {
        this.app = app;
        Folder = new(app.Options.DataFolder, app.Options.DataFolderLock);
        Save = new(Folder, SaveFileName);
        Preferences = new(Folder, PreferencesFileName, isReadAsItGoes: true);
        Preferences.ValueSetAside += key => app.Log.Warning($"The preference under '{key}' could not be read, so the "
            + $"backup's is used, or none. The file that held it is kept in {Preferences.SetAsidePath}.");
        // Nothing goes to the disk before the first step hands the stores over, however slow the launch: the game may
        // have a record to write ahead of the first write, which may keep a damaged file aside.
        handedOver = StateNow() with { IsHeld = true };

        // A recovered store differs from its file from the start.
        written = new(OnDisk(Save), OnDisk(Preferences), IsHeld: false);
        MakePrivate();
        DeviceId = ReadOrMakeDeviceId();
        worker = new(_ => Work(), null, WorkerPace, WorkerPace);

        static StoreContents? OnDisk(KeyValueStore store) => store.Recovery == StoreRecovery.None ? store.Contents : null;
    }

    /// <summary>Raised once when writing begins to fail. It is tried again until it works.</summary>
    public event Action<Exception>? WriteFailed;

    /// <summary>Raised once when writing works again after <see cref="WriteFailed"/>: what was played since is on the disk.</summary>
    public event Action? WriteResumed;

    /// <summary>Whether the last write failed, as was told by <see cref="WriteFailed"/>: play since then is not on the disk.</summary>
    public bool IsWriteFailing => isFailureReported;

    /// <summary>Raised before the stores as they stand go towards the disk, so that a last mark may go with them.</summary>
    public event Action? HandingOver;

    /// <summary>Where every file of this installation is written, and only while it is the folder opened at launch.</summary>
    public DataFolder Folder { get; }

    /// <summary>The player's progress.</summary>
    public KeyValueStore Save { get; }

    /// <summary>What belongs to this installation and stays when the save is replaced.</summary>
    public KeyValueStore Preferences { get; }

    /// <summary>
    /// Random, made once, and in a file of its own so that it outlives the save and the preferences. Read at launch,
    /// while the folder is surely the one opened: later, the file at its path may be another copy's, or none.
    /// </summary>
    public string DeviceId { get; }

    /// <summary>Writes now what has changed. In the middle of a step, that may be half of a change.</summary>
    public void Flush()
    {
        HandOver();
        WriteHandedOver();
        ReportFailure();
    }

    /// <summary>Finishes the write that the worker was given. Later changes are lost, as when the process is killed.</summary>
    public void Dispose()
    {
        lock (writing)
        {
            worker.Dispose();
            WriteHandedOver();
            isDisposed = true;
        }
    }

    internal void AfterStep()
    {
        if (app.Time.Frame % GameTime.StepsPerSecond != 0) return;
        HandOver();
        ReportFailure();
    }

    /// <summary>The stores wait while either is on trial: the preferences must not be ahead of the save.</summary>
    private State StateNow() => new(Save.Contents, Preferences.Contents, Save.IsOnTrial || Preferences.IsOnTrial);

    /// <summary>Closes to others what an older version left open in the data folder, and clears unfinished writes.</summary>
    private void MakePrivate()
    {
        Folder.MakeOwnerOnly([.. Save.File.Files(), .. Preferences.File.Files(), DeviceIdFileName, DeviceIdBackupName]);
        Folder.RemoveUnfinished();
    }

    private void HandOver()
    {
        if (HandingOver is not null) app.Log.Guard(HandingOver);
        if (handedOver != StateNow()) handedOver = StateNow();
    }

    /// <summary>
    /// Also looks at the folder each time, so that a lock file that was removed is taken again at once, before a second
    /// copy of the game could take the folder, and not only at the next write, which may be minutes away.
    /// </summary>
    private void Work()
    {
        Folder.KeepLock();
        WriteHandedOver();
    }

    private void WriteHandedOver()
    {
        lock (writing)
        {
            if (isDisposed) return;
            try
            {
                // The save goes first: the preferences say which cloud version it holds, and must never be ahead of it.
                var state = handedOver;
                if (state.IsHeld) return;
                if (state.Save != written.Save)
                {
                    Save.File.Write(state.Save!);
                    written = written with { Save = state.Save };
                }

                // A state handed over before a record was written ahead lacks it, and must not take it off the disk.
                var preferences = state.Preferences!;
                foreach (var (name, stored) in writtenAhead)
                {
                    if (!preferences.Values.ContainsKey(name)) preferences = new(preferences.Values.SetItem(name, stored));
                }

                if (preferences != written.Preferences) Preferences.File.Write(preferences);
                writtenAhead = writtenAhead.RemoveRange(writtenAhead.Keys.Where(state.Preferences!.Values.ContainsKey));
                written = state with { Preferences = preferences };
                failure = null;
            }
            catch (Exception error) when (DataFolder.IsFileTrouble(error))
            {
                failure = error;
            }
        }
    }

    private void ReportFailure()
    {
        var error = failure;
        if (error is not null && !isFailureReported) Report(error);
        var isResumed = error is null && isFailureReported;
        isFailureReported = error is not null;
        if (!isResumed) return;
        app.Log.Info("The game is saved again.");
        app.Log.Guard(() => WriteResumed?.Invoke());
    }

    /// <summary>
    /// Sets a preference, and writes it at once into the preferences file as it was last written, alone: for a record
    /// that must be on the disk before the save's next write, which may keep a damaged file aside. The launch's other
    /// changes wait for their turn, since the preferences are never ahead of the save. A write that fails leaves it to
    /// the next one.
    /// </summary>
    public void SetPreferenceAhead<T>(StoreKey<T> key, T value)
    {
        Preferences.Set(key, value);
        lock (writing)
        {
            if (isDisposed) return;
            var onDisk = written.Preferences ?? Preferences.File.AtLaunch;
            var ahead = new StoreContents(onDisk.Values.SetItem(key.Name, StoredForm.Write(value)));
            try
            {
                Preferences.File.Write(ahead);
                written = written with { Preferences = ahead };
                writtenAhead = writtenAhead.SetItem(key.Name, ahead.Values[key.Name]);
            }
            catch (Exception error) when (DataFolder.IsFileTrouble(error))
            {
                app.Log.Warning($"The preference '{key.Name}' could not be written ahead: {error.Message}");
            }
        }
    }

    private void Report(Exception error)
    {
        app.Log.Error($"The game could not be saved: {error.Message}");
        app.Log.Guard(() => WriteFailed?.Invoke(error));
    }

    private string ReadOrMakeDeviceId()
    {
        if (Folder.ReadAtLaunch(DeviceIdFileName)?.Trim() is { Length: > 0 } stored) return stored;

        var id = Guid.NewGuid().ToString("N");
        try
        {
            // An id that cannot be read today may still be the key to an account.
            Folder.Write(DeviceIdFileName, id, keepOldAs: DeviceIdBackupName);
        }
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
        {
            app.Log.Error($"The device id could not be saved: {error.Message}");
        }

        return id;
    }

    private string DeviceIdBackupName => DeviceIdFileName + ".old";

    private sealed record State(StoreContents? Save, StoreContents? Preferences, bool IsHeld);
}
