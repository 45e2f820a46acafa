using System.Text;

namespace Pomvale.Engine.Storage;

/// <summary>Writes a file so that, whenever the process or the power goes, it holds either its old text or the new.</summary>
public static class AtomicFile
{
    internal const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    internal const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    /// <summary>With <paramref name="keepOldAs"/>, the file that is replaced stays under that path.</summary>
    public static void Write(string path, string text, string? keepOldAs = null) => Write(path, text, keepOldAs, null);

    /// <summary>
    /// As <see cref="Write"/>, for what is the player's alone: on Unix the file can be read only by its owner.
    /// </summary>
    public static void WriteOwnerOnly(string path, string text, string? keepOldAs = null) =>
        Write(path, text, keepOldAs, OwnerOnly);

    /// <summary>Closes to others the files and the folder that an older version left open; missing ones are passed by.</summary>
    public static void MakeOwnerOnly(IEnumerable<string> files, string? folder = null)
    {
        if (OperatingSystem.IsWindows()) return;
        if (folder is not null && Directory.Exists(folder)) Tighten(folder, OwnerOnlyFolder);
        foreach (var file in files) Tighten(file, OwnerOnly);
    }

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static string? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            return null;
        }
    }

    /// <summary>The text of a file as a launch finds it; null when there is none.</summary>
    /// <exception cref="UnreadableFileException">
    /// The file is there but cannot be read: such a file is not damaged, and must be neither replaced nor set aside.
    /// </exception>
    internal static string? ReadIfThere(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException && !Path.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            throw new UnreadableFileException(path, error);
        }
    }

    public static bool IsFileTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether the system refused a write for want of room: a full disk, or a user's share of it used up.</summary>
    public static bool IsDiskFull(Exception error) => error is IOException { HResult: var code } && (OperatingSystem.IsWindows()
        ? code is unchecked((int)0x80070070) or unchecked((int)0x80070027)
        : code == 28 || code == (OperatingSystem.IsLinux() ? 122 : 69));

    private static void Write(string path, string text, string? keepOldAs, UnixFileMode? mode)
    {
        // The folder is not made here: one that was taken away must not come back behind its lock's back.
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = mode;
        var isMade = false;
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                isMade = true;

                // The mode is given only to a file that is made, and a crash may have left one behind.
                if (mode is { } made && !OperatingSystem.IsWindows()) File.SetUnixFileMode(stream.SafeFileHandle, made);
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            if (keepOldAs is not null && File.Exists(path)) File.Replace(temporary, path, keepOldAs);
            else File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (isMade && IsFileTrouble(error))
        {
            // A full disk leaves a part of the text, or none; the file itself is as it was.
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            // Then it is written over at the next try, and never read.
        }
    }

    private static void Tighten(string path, UnixFileMode mode)
    {
        try
        {
            if (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & ~mode) == 0) return;
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) & mode);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            // Gone meanwhile, or not ours: the next write makes it anew.
        }
    }
}
