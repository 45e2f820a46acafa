using System.Text;

namespace Pomvale.Engine.Storage;

/// <summary>
/// Writes a file so that, whenever the process or the power goes, it holds either its old text or the new. Only
/// <see cref="DataFolder"/> uses it, which knows whether the folder is still the one to write.
/// </summary>
internal static class AtomicFile
{
    /// <summary>The end of the name of a file that is being written, and is left by a write that was killed.</summary>
    public const string UnfinishedEnd = ".tmp";

    internal const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    internal const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    /// <summary>
    /// For what is the player's alone: on Unix the file can be read only by its owner. With
    /// <paramref name="keepOldAs"/>, the file that is replaced stays under that path.
    /// </summary>
    public static void WriteOwnerOnly(string path, string text, string? keepOldAs = null) =>
        Write(path, text, keepOldAs, OwnerOnly);

    /// <summary>Adds to the end of a file; one that is made can be read only by its owner.</summary>
    public static void AppendOwnerOnly(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        using var stream = new FileStream(path, options);
        stream.Write(Encoding.UTF8.GetBytes(text));
    }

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
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
        {
            return null;
        }
    }

    private static void Write(string path, string text, string? keepOldAs, UnixFileMode? mode)
    {
        // The folder is not made here: one that was taken away must not come back behind its lock's back.
        var temporary = path + UnfinishedEnd;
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
        catch (Exception error) when (isMade && DataFolder.IsFileTrouble(error))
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
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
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
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
        {
            // Gone meanwhile, or not ours: the next write makes it anew.
        }
    }
}
