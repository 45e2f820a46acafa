using System.Text;

namespace Pomvale.Engine.Storage;

/// <summary>Writes a file so that, whenever the process or the power goes, it holds either its old text or the new.</summary>
public static class AtomicFile
{
    /// <summary>With <paramref name="keepOldAs"/>, the file that is replaced stays under that path.</summary>
    public static void Write(string path, string text, string? keepOldAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path)) File.Replace(temporary, path, keepOldAs);
        else File.Move(temporary, path, overwrite: true);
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

    public static bool IsFileTrouble(Exception error) => error is IOException or UnauthorizedAccessException;
}
