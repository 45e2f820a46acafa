namespace Pomvale.Engine.Storage;

/// <summary>What had to be done at launch because a store's file was damaged.</summary>
public enum StoreRecovery { None, RestoredBackup, StartedEmpty }

/// <summary>A store's file and its backup. Opened on the main thread; written by one thread at a time.</summary>
internal sealed class StoreFile
{
    private readonly string path;
    private string? setAsidePending;
    private string? backupPending;

    public StoreFile(string path)
    {
        this.path = path;
        var text = AtomicFile.TryRead(path);
        if (StoreContents.Parse(text) is { } contents)
        {
            AtLaunch = contents;
            backupPending = text;
        }
        else if (File.Exists(path))
        {
            var backup = StoreContents.Parse(AtomicFile.TryRead(BackupPath));
            AtLaunch = backup ?? StoreContents.Empty;
            Recovery = backup is null ? StoreRecovery.StartedEmpty : StoreRecovery.RestoredBackup;
            SetAsidePath = setAsidePending = Enumerable.Range(1, int.MaxValue)
                .Select(number => Beside($"damaged-{number}"))
                .First(candidate => !File.Exists(candidate));
        }
    }

    public StoreContents AtLaunch { get; } = StoreContents.Empty;

    public StoreRecovery Recovery { get; }

    public string? SetAsidePath { get; }

    private string BackupPath => Beside("backup");

    /// <summary>The first write of a launch also keeps what it replaces: as the backup if it was good, else set aside.</summary>
    public void Write(StoreContents contents)
    {
        if (backupPending is not null) AtomicFile.Write(BackupPath, backupPending);
        backupPending = null;
        AtomicFile.Write(path, contents.ToText(), setAsidePending);
        setAsidePending = null;
    }

    private string Beside(string label) => Path.ChangeExtension(path, label + Path.GetExtension(path));
}
