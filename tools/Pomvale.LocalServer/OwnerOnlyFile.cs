namespace Pomvale.LocalServer;

/// <summary>The accounts' secrets and saves are in the database and its copies, so only the server's own user may read them.</summary>
internal static class OwnerOnlyFile
{
    private const UnixFileMode Mode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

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
