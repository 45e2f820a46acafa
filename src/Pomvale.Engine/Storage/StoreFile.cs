namespace Pomvale.Engine.Storage;

/// <summary>What had to be done because a store's file was damaged, or its values proved so when they were read.</summary>
public enum StoreRecovery { None, RestoredBackup, StartedEmpty }

/// <summary>
/// A store's file and its backup. Opened and given up on the main thread; written by one thread at a time, which may be
/// another.
/// </summary>
internal sealed class StoreFile
{
    private readonly DataFolder folder;
    private readonly string path;
    private readonly Lock pending = new();
    private string? launchText;
    private string? earlierBackup;
    private StoreContents? backupAtLaunch;
    private bool isBackupTaken;
    private bool isLaunchFileSetAside;
    private string? setAsidePending;
    private string? backupAsidePending;
    private string? backupPending;

    public StoreFile(DataFolder folder, string path)
    {
        (this.folder, this.path) = (folder, path);
        HighestAsideAtLaunch = SetAside() is [.., var highest] ? highest.Number : 0;

        // A file that is there but cannot be read ends the launch before anything is given up for the other.
        var text = folder.ReadAtLaunch(Path.GetFileName(path));
        var backup = folder.ReadAtLaunch(Path.GetFileName(BackupPath));
        if (StoreContents.Parse(text) is { } contents)
        {
            AtLaunch = contents;
            backupPending = launchText = text;

            // The launch's file becomes the backup at the first write, and may yet prove damaged when read later.
            earlierBackup = backup;
            backupAtLaunch = StoreContents.Parse(earlierBackup);
        }
        else if (text is not null)
        {
            SetAsidePath = setAsidePending = FreeAsidePath();
            AtLaunch = TakeBackup(backup);
        }
        else if (backup is not null)
        {
            // Only a person or another program takes the file away: a write always leaves the old file or the new.
            AtLaunch = TakeBackup(backup);
        }
    }

    public StoreContents AtLaunch { get; } = StoreContents.Empty;

    public StoreRecovery Recovery { get; private set; }

    /// <summary>Where the file that was found damaged is kept, or is to be at the next write; null when there was none.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>
    /// As <see cref="SetAsidePath"/>, once the write that keeps it aside is done; null until then, also while a write is
    /// under way, which the caller does not wait for.
    /// </summary>
    public string? KeptAsidePath
    {
        get
        {
            if (!pending.TryEnter()) return null;
            try
            {
                return setAsidePending is null && backupAsidePending is null ? SetAsidePath : null;
            }
            finally
            {
                pending.Exit();
            }
        }
    }

    private string BackupPath => Beside("backup");

    /// <summary>
    /// What is to be used instead of the contents that it gave, now that one of their values proved damaged: the
    /// backup while the launch's file was in use, else nothing. The damaged files are kept aside, and a damaged file
    /// never becomes the backup.
    /// </summary>
    public StoreContents FallBack()
    {
        lock (pending) return FallBackNow();
    }

    /// <summary>The first write of a launch also keeps what it replaces: as the backup if it was good, else set aside.</summary>
    public void Write(StoreContents contents)
    {
        lock (pending)
        {
            folder.CheckInPlace();
            if (backupAsidePending is not null && File.Exists(BackupPath))
            {
                folder.Move(Path.GetFileName(BackupPath), Path.GetFileName(backupAsidePending), isReplacing: false);
            }

            backupAsidePending = null;
            if (backupPending is not null) folder.Write(Path.GetFileName(BackupPath), backupPending);
            isBackupTaken |= backupPending is not null && backupPending == launchText;
            backupPending = null;

            // Setting the damaged file aside and writing the one that follows it are one step: the file kept aside is
            // itself the record that the player is yet to be told of it.
            var keepOldAs = setAsidePending is null ? null : Path.GetFileName(setAsidePending);
            folder.Write(Path.GetFileName(path), contents.ToText(), keepOldAs);
            setAsidePending = null;
        }
    }

    private StoreContents FallBackNow()
    {
        if (Recovery == StoreRecovery.None && launchText is not null && isBackupTaken)
        {
            // The backup is now the damaged file: it goes aside, and the one before it comes back.
            var earlier = StoreContents.Parse(earlierBackup);
            SetAsidePath = backupAsidePending = FreeAsidePath();
            backupPending = earlier is null ? null : earlierBackup;
            launchText = earlierBackup = null;
            Recovery = earlier is null ? StoreRecovery.StartedEmpty : StoreRecovery.RestoredBackup;
            return earlier ?? StoreContents.Empty;
        }

        if (Recovery == StoreRecovery.None && launchText is not null)
        {
            // The backup is still the one found at launch: read again now, it may be another copy's, or be gone.
            var backup = earlierBackup;
            launchText = backupPending = earlierBackup = null;
            SetAsidePath = setAsidePending = FreeAsidePath();
            return TakeBackup(backup);
        }

        if (Recovery == StoreRecovery.RestoredBackup) SetBackupAside();
        Recovery = StoreRecovery.StartedEmpty;
        return StoreContents.Empty;
    }

    /// <summary>
    /// Keeps the launch's file aside, now that one of its values proved damaged while the store is in use, as a fall
    /// back does: it never becomes the backup, and the backup that was there at launch stays. Once in a launch.
    /// </summary>
    /// <returns>Whether it was set aside just now, not at an earlier value.</returns>
    public bool SetLaunchFileAside()
    {
        lock (pending)
        {
            var isNow = Recovery == StoreRecovery.None && launchText is not null;
            isLaunchFileSetAside |= isNow;
            if (Recovery == StoreRecovery.None && launchText is not null && isBackupTaken)
            {
                // The damaged file is the backup by now: it goes aside, and the one before it comes back.
                SetAsidePath = backupAsidePending = FreeAsidePath();
                backupPending = earlierBackup;
            }
            else if (Recovery == StoreRecovery.None && launchText is not null)
            {
                SetAsidePath = setAsidePending = FreeAsidePath();
                backupPending = null;
            }

            launchText = null;
            return isNow;
        }
    }

    /// <summary>The backup's form of the value under the key, as it was at launch; null when it held none.</summary>
    public string? BackupAtLaunch(string key) => backupAtLaunch?.Values.GetValueOrDefault(key);

    /// <summary>The keys of the launch's file and of the backup that was there at launch.</summary>
    public IEnumerable<string> KeysAtLaunch() => AtLaunch.Values.Keys.Union(backupAtLaunch?.Values.Keys ?? []);

    /// <summary>The form that the launch's file gave the value under the key; null when it held none.</summary>
    public string? LaunchValue(string key) => AtLaunch.Values.GetValueOrDefault(key);

    /// <summary>Whether the value is the one that the launch's file held, which may still be given up for the backup.</summary>
    public bool IsFromLaunchFile(string key, string? value) =>
        Recovery == StoreRecovery.None && launchText is not null && AtLaunch.Values.GetValueOrDefault(key) == value;

    /// <summary>
    /// Whether the value is the one that the launch's file held, while that file is in use or after a damaged value kept
    /// it aside: its other values are no better, and each that proves damaged is taken from the backup as the first was.
    /// </summary>
    public bool IsFromDamagedLaunchFile(string key, string? value) =>
        IsFromLaunchFile(key, value) || (isLaunchFileSetAside && AtLaunch.Values.GetValueOrDefault(key) == value);

    /// <summary>
    /// Whether the launch's file and the backup that was there at launch both hold this very value: it was damaged before
    /// the backup was made, so the backup is no better than the file.
    /// </summary>
    public bool IsOlderThanBackup(string key, string? value) =>
        value is not null && AtLaunch.Values.GetValueOrDefault(key) == value
        && backupAtLaunch?.Values.GetValueOrDefault(key) == value;

    /// <summary>
    /// The damaged files kept aside, by launches so far, in the order of their numbers, as the folder holds them now;
    /// none while the folder is not the one opened.
    /// </summary>
    public IReadOnlyList<(int Number, string Path)> SetAside() =>
        [.. folder.Find(Path.GetFileName(Beside("damaged-*")))
            .Select(found => (Number: AsideNumber(found), Path: found))
            .Where(aside => aside.Number > 0)
            .OrderBy(aside => aside.Number)];

    /// <summary>The highest number of a file that was kept aside before this launch; 0 when there was none.</summary>
    public int HighestAsideAtLaunch { get; }

    /// <summary>The names of every file of this store that is on disk, also those of older launches.</summary>
    public IEnumerable<string> Files() =>
        folder.Find(Path.GetFileNameWithoutExtension(path) + ".*").Select(found => Path.GetFileName(found));

    private StoreContents TakeBackup(string? text)
    {
        var backup = StoreContents.Parse(text);
        if (backup is null) SetBackupAside();
        Recovery = backup is null ? StoreRecovery.StartedEmpty : StoreRecovery.RestoredBackup;
        return backup ?? StoreContents.Empty;
    }

    /// <summary>A backup that cannot be used is kept beside the damaged file, not replaced at the next launch.</summary>
    private void SetBackupAside()
    {
        if (File.Exists(BackupPath)) backupAsidePending = FreeAsidePath();
    }

    /// <summary>The highest number of a file that this launch has kept aside, or is to at its next write; 0 for none.</summary>
    public int HighestAsideThisLaunch { get; private set; }

    private string FreeAsidePath()
    {
        // Above every number kept aside so far, also where the player removed some: one kept aside now is never taken
        // for one that the player was told of.
        var above = Math.Max(HighestAsideAtLaunch, HighestAsideThisLaunch);
        var free = Enumerable.Range(above + 1, int.MaxValue - above)
            .Select(number => Beside($"damaged-{number}"))
            .First(candidate => !Path.Exists(candidate) && candidate != setAsidePending && candidate != backupAsidePending);
        HighestAsideThisLaunch = Math.Max(HighestAsideThisLaunch, AsideNumber(free));
        return free;
    }

    private int AsideNumber(string found)
    {
        var end = Path.GetExtension(path);
        var start = Beside("damaged-")[..^end.Length];
        var number = found.StartsWith(start, StringComparison.Ordinal) && found.EndsWith(end, StringComparison.Ordinal)
            ? found[start.Length..^end.Length]
            : "";
        return number.All(char.IsAsciiDigit) && int.TryParse(number, out var parsed) ? parsed : 0;
    }

    private string Beside(string label) => Path.ChangeExtension(path, label + Path.GetExtension(path));
}
