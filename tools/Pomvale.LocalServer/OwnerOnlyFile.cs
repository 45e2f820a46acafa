namespace Pomvale.LocalServer;

/// <summary>The accounts' secrets and saves are in the database and its copies, so only the server's own user may read them.</summary>
internal static class OwnerOnlyFile
{
    private const UnixFileMode Mode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode FolderMode = Mode | UnixFileMode.UserExecute;

    /// <summary>
    /// Makes the data folder for its owner alone, and any folder above it that is missing. A folder that an older server
    /// made, which holds the database, is made its owner's alone too; any other that exists is the operator's, and stays
    /// as it is, as does a folder that everyone shares.
    /// </summary>
    /// <param name="database">The name of the database in the folder.</param>
    public static void MakeFolder(string path, string database)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        if (!Directory.Exists(path))
        {
            Directory.CreateDirectory(path, FolderMode);
            return;
        }

        var mode = File.GetUnixFileMode(path);
        if (File.Exists(Path.Combine(path, database)) && !mode.HasFlag(UnixFileMode.StickyBit) && mode != FolderMode)
        {
            File.SetUnixFileMode(path, FolderMode);
        }
    }

    /// <summary>Makes the file empty, for its owner alone from its first byte; it must not exist yet.</summary>
    public static void Create(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = Mode;
        new FileStream(path, options).Dispose();
    }

    /// <summary>A file that an older server made readable by everyone is made its owner's alone.</summary>
    public static void Restrict(string path)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, Mode);
    }
}
