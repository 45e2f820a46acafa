namespace Pomvale.Engine.Storage;

/// <summary>
/// The data folder that this run opened at launch. Everything that the game writes there, or reads after launch, goes
/// through here, and only while the folder at that path is still the one it opened: a folder that was taken away is
/// never made again behind the lock's back, and a folder that another copy has made and locked since is never written
/// to, nor are its files taken for this one's.
/// </summary>
public sealed class DataFolder
{
    private readonly DataFolderLock? hold;

    /// <param name="path">Made here when it is missing, as <see cref="DataFolderLock.Take"/> makes it.</param>
    /// <param name="hold">
    /// The host's lock on the folder, which keeps other copies off it: the folder counts as the one opened while the
    /// system says that the folder at its path is the one locked, and the lock is held there. Without it, while a folder
    /// is there at all.
    /// </param>
    internal DataFolder(string path, DataFolderLock? hold)
    {
        Path = hold?.Folder ?? Make(path);
        this.hold = hold;
    }

    public string Path { get; }

    /// <summary>
    /// Whether the folder at <see cref="Path"/> is the one opened at launch. It may stop being so when it is taken
    /// away, renamed or unmounted, and be so again when the same folder comes back.
    /// </summary>
    public bool IsInPlace => hold?.IsInPlace() ?? Directory.Exists(Path);

    /// <summary>
    /// Raised with its path after each change to a file of the folder, on the thread that made it: what a process
    /// that is killed at that moment leaves on the disk.
    /// </summary>
    public event Action<string>? Changed;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Whether the error is one of the disk's or of access to it, which a write or read may meet at any time.</summary>
    public static bool IsFileTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether the system refused a write for want of room: a full disk, or a user's share of it used up.</summary>
    public static bool IsDiskFull(Exception error) => error is IOException { HResult: var code } && (OperatingSystem.IsWindows()
        ? code is unchecked((int)0x80070070) or unchecked((int)0x80070027)
        : code == 28 || code == (OperatingSystem.IsLinux() ? 122 : 69));

    /// <summary>
    /// Makes the folder and those above it when missing, the folder itself for its owner alone from the start: the only
    /// place where a data folder is made.
    /// </summary>
    /// <returns>Its full path.</returns>
    internal static string Make(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        if (!OperatingSystem.IsWindows() && !Directory.Exists(full)) Directory.CreateDirectory(full, AtomicFile.OwnerOnlyFolder);
        else Directory.CreateDirectory(full);
        return full;
    }

    /// <summary>
    /// The text of a file of the folder; null when it is missing or cannot be read, and also while the folder is not the
    /// one opened, when the file at its path may be another copy's.
    /// </summary>
    public string? TryRead(string name)
    {
        if (!IsInPlace) return null;
        var text = AtomicFile.TryRead(PathOf(name));

        // Taken away while it was read, the text may be the other folder's.
        return IsInPlace ? text : null;
    }

    /// <summary>The text of a file of the folder as the launch finds it, while the folder is surely the one opened; null when there is none.</summary>
    /// <exception cref="UnreadableFileException">
    /// The file is there but cannot be read: such a file is not damaged, and must be neither replaced nor set aside.
    /// </exception>
    internal string? ReadAtLaunch(string name)
    {
        var path = PathOf(name);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException && !System.IO.Path.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            throw new UnreadableFileException(path, error);
        }
    }

    /// <summary>The paths of the folder's files whose names fit the pattern; none while it is not the one opened.</summary>
    public IReadOnlyList<string> Find(string pattern)
    {
        if (!IsInPlace) return [];
        try
        {
            string[] found = [.. Directory.EnumerateFiles(Path, pattern)];
            return IsInPlace ? found : [];
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            return [];
        }
    }

    /// <summary>Takes the lock again where its file went while the folder stayed.</summary>
    internal void KeepLock() => _ = IsInPlace;

    /// <exception cref="DataFolderGoneException">The folder is not the one opened at launch.</exception>
    public void CheckInPlace()
    {
        if (!IsInPlace) throw new DataFolderGoneException(Path);
    }

    /// <summary>Writes a file of the folder whole, for the owner alone: it holds either its old text or the new.</summary>
    /// <param name="keepOldAs">The name under which the file that is replaced stays.</param>
    /// <exception cref="IOException">Also a <see cref="DataFolderGoneException"/>; the files are as they were.</exception>
    public void Write(string name, string text, string? keepOldAs = null)
    {
        CheckInPlace();
        AtomicFile.WriteOwnerOnly(PathOf(name), text, keepOldAs is null ? null : PathOf(keepOldAs));
        HasChanged(PathOf(name));
    }

    /// <exception cref="IOException">Also a <see cref="DataFolderGoneException"/>.</exception>
    public void Append(string name, string text)
    {
        CheckInPlace();
        AtomicFile.AppendOwnerOnly(PathOf(name), text);
        HasChanged(PathOf(name));
    }

    /// <param name="isReplacing">Whether a file under the new name is replaced; else the move fails on it.</param>
    /// <exception cref="IOException">Also a <see cref="DataFolderGoneException"/>.</exception>
    public void Move(string name, string newName, bool isReplacing)
    {
        CheckInPlace();
        File.Move(PathOf(name), PathOf(newName), isReplacing);
        HasChanged(PathOf(newName));
    }

    /// <summary>
    /// Removes what writes that a killed process or a lost power ended have left. Only under the lock, since without it
    /// another run may be writing one of them right now; and nothing while the folder is not the one opened.
    /// </summary>
    internal void RemoveUnfinished()
    {
        if (hold is null || !IsInPlace) return;
        try
        {
            foreach (var unfinished in Directory.EnumerateFiles(Path, "*" + AtomicFile.UnfinishedEnd)) File.Delete(unfinished);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            // Each is written over at its file's next write, and never read.
        }
    }

    /// <summary>Closes to others the folder and those of its files that an older version left open.</summary>
    internal void MakeOwnerOnly(IEnumerable<string> names)
    {
        if (IsInPlace) AtomicFile.MakeOwnerOnly(names.Select(PathOf), Path);
    }

    private void HasChanged(string path) => Changed?.Invoke(path);
}

/// <summary>The data folder was taken away, or the one at its path is no longer the one that this run opened.</summary>
public sealed class DataFolderGoneException(string folder) : IOException(
    $"The folder {folder} has gone, or is no longer the one that the game opened. What you play is saved as soon as it "
    + "is back; if the game is closed before then, that play is lost.");
