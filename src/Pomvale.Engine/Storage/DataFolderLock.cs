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
/// system lets go of it when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "Running.lock";

    private DataFolderLock(string folder, FileStream hold) => (Folder, File) = (folder, hold);

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    internal FileStream File { get; }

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
            hold = new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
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

        try
        {
            // A file made at another launch, by this copy or another, has another date.
            System.IO.File.SetLastWriteTimeUtc(hold.SafeFileHandle, DateTime.UtcNow);
        }
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
        {
            // A folder that cannot be written keeps the date the file had; nothing is written there anyway.
        }

        return new(folder, hold);
    }

    public void Dispose() => File.Dispose();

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
