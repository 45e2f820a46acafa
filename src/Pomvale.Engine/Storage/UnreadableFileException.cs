namespace Pomvale.Engine.Storage;

/// <summary>
/// A file of the data folder is there but cannot be read, so the game cannot tell what it holds. It is not damaged:
/// nothing is set aside, nor played on in its place, and the message, meant for the player, says why and what mends it.
/// </summary>
public sealed class UnreadableFileException(string path, Exception error) : IOException(Explain(path, error), error)
{
    public string FilePath { get; } = path;

    private static string Explain(string path, Exception error)
    {
        if (Directory.Exists(path))
            return $"Pomvale cannot read {path}, as it is a folder, not a file: move that folder out of the way.";
        if (error is FileNotFoundException or DirectoryNotFoundException && LinkTarget(path) is { } target)
            return $"Pomvale cannot read {path}, as it is a link to {target}, which is not there: bring that back, as by "
                + "mounting its disk.";
        if (error is not UnauthorizedAccessException)
            return $"Pomvale cannot read {path}: {error.Message} The disk may be failing: copy what you can of the folder to another disk.";
        if (OperatingSystem.IsWindows())
            return $"Pomvale is not allowed to read {path}: give your user the right to read and change it.";
        return IsOpenToItsOwner(path)
            ? $"Pomvale is not allowed to read {path}, which belongs to another user, perhaps after a launch with sudo: "
                + "give it back with chown."
            : $"Pomvale is not allowed to read {path}, as its owner may not read it: give it back that right with chmod u+rw.";
    }

    /// <summary>Where a link at the path leads, in full; null when there is no link.</summary>
    private static string? LinkTarget(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is { } target
                ? Path.GetFullPath(target, Path.GetDirectoryName(path) ?? "")
                : null;
        }
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
        {
            return null;
        }
    }

    private static bool IsOpenToItsOwner(string path)
    {
        try
        {
            return !OperatingSystem.IsWindows() && File.GetUnixFileMode(path).HasFlag(UnixFileMode.UserRead);
        }
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
        {
            return true;
        }
    }
}
