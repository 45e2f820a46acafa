namespace Pomvale.Engine.Storage;

/// <summary>Why a data folder's lock could not be taken.</summary>
public enum DataFolderRefusal
{
    /// <summary>The folder is missing and cannot be made.</summary>
    CannotMake,

    /// <summary>Another running copy holds the lock.</summary>
    HeldElsewhere,

    /// <summary>The lock file cannot be opened.</summary>
    CannotOpen,

    /// <summary>The system takes the lock in name only, as where file locks are switched off or not kept.</summary>
    NotKept,
}

/// <summary>The data folder cannot be held by this run.</summary>
public sealed class DataFolderLockException(DataFolderRefusal refusal, string folder, string lockPath, Exception? cause)
    : IOException(cause?.Message ?? refusal.ToString(), cause)
{
    public DataFolderRefusal Refusal { get; } = refusal;

    public string Folder { get; } = folder;

    public string LockPath { get; } = lockPath;
}

/// <summary>
/// The open file <see cref="FileName"/> in a data folder, which keeps every other running copy of the game off it. The
/// system lets go of it when the process ends, however it ends. The folder is known by what the system says it is, not
/// by its path or dates, so that a copy of it, even one that keeps every date, is never taken for it.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "Running.lock";

    private readonly Lock retaking = new();
    private readonly FileIdentity? folderIdentity;
    private FileStream hold;
    private bool isDisposed;

    private DataFolderLock(string folder, FileStream hold)
    {
        (Folder, this.hold) = (folder, hold);
        folderIdentity = FileIdentity.Of(folder);
    }

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    private string LockPath => Path.Combine(Folder, FileName);

    /// <summary>Makes the folder when it is missing, for its owner alone, and takes its lock.</summary>
    /// <exception cref="DataFolderLockException">The folder cannot be made, or its lock cannot be taken.</exception>
    public static DataFolderLock Take(string folder)
    {
        try
        {
            folder = DataFolder.Make(folder);
        }
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
        {
            throw new DataFolderLockException(DataFolderRefusal.CannotMake, folder, Path.Combine(folder, FileName), error);
        }

        var lockPath = Path.Combine(folder, FileName);
        FileStream hold;
        try
        {
            hold = Open(lockPath);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new DataFolderLockException(DataFolderRefusal.HeldElsewhere, folder, lockPath, error);
        }
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
        {
            // Without the lock nothing keeps a second copy off the save, and two copies would write over each other.
            throw new DataFolderLockException(DataFolderRefusal.CannotOpen, folder, lockPath, error);
        }

        // A lock that the system takes in name only would let a second copy in as well: the lock holds only if this copy
        // itself cannot open the file a second time.
        if (IsOpenableAgain(lockPath))
        {
            hold.Dispose();
            throw new DataFolderLockException(DataFolderRefusal.NotKept, folder, lockPath, null);
        }

        return new(folder, hold);
    }

    /// <summary>
    /// Whether the folder at its path is the one locked, and this run holds its lock there. Where the lock file alone
    /// went, or was replaced, while the folder stayed, the lock is taken again; where another copy of the game took it
    /// meanwhile, the folder is that copy's, and no longer this one's.
    /// </summary>
    internal bool IsInPlace()
    {
        lock (retaking)
        {
            if (isDisposed) return false;

            // Where the system tells nothing apart, as a kernel too old for it, the folder and its lock need only be there.
            if (folderIdentity is not { } folder) return Directory.Exists(Folder) && File.Exists(LockPath);
            if (FileIdentity.Of(Folder) != folder) return false;
            var atPath = FileIdentity.Of(LockPath);
            return (atPath is not null && atPath == FileIdentity.Of(hold.SafeFileHandle)) || TryTakeAgain(folder);
        }
    }

    public void Dispose()
    {
        lock (retaking)
        {
            isDisposed = true;
            hold.Dispose();
        }
    }

    private bool TryTakeAgain(FileIdentity folder)
    {
        FileStream again;
        try
        {
            again = Open(LockPath);
        }
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
        {
            return false;
        }

        // The folder may have gone between the look at it and the lock.
        if (FileIdentity.Of(Folder) != folder || FileIdentity.Of(LockPath) != FileIdentity.Of(again.SafeFileHandle))
        {
            again.Dispose();
            return false;
        }

        hold.Dispose();
        hold = again;
        return true;
    }

    private static FileStream Open(string lockPath)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Read, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = AtomicFile.OwnerOnly;
        return new(lockPath, options);
    }

    private static bool IsOpenableAgain(string lockPath)
    {
        try
        {
            using var again = new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
        {
            return false;
        }
    }

    // A sharing violation on Windows; elsewhere the system's number for "would block".
    private static bool IsHeldElsewhere(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
