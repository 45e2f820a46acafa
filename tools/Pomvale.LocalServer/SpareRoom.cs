namespace Pomvale.LocalServer;

/// <summary>
/// Room on the disk that the server keeps in a file beside the database, so that a player can erase their account even
/// when the disk is full: an erasure frees room only once it is written, and SQLite writes it first into its journal,
/// which needs room of its own. The erasure of an account with the largest save writes about 50 KB there.
/// </summary>
internal sealed class SpareRoom(string database)
{
    public const int Bytes = 256 * 1024;

    public string Path => database + ".spare";

    /// <summary>Makes the file if it is missing, as a start that serves does while there is room; with none, it makes none.</summary>
    public void Keep()
    {
        if (File.Exists(Path) && new FileInfo(Path).Length == Bytes) return;

        var pending = Path + ".new";
        try
        {
            // Written out whole, since a file that only claims a length takes no room on most file systems.
            OwnerOnlyFile.Create(pending);
            using (var file = new FileStream(pending, FileMode.Open, FileAccess.Write))
            {
                file.Write(new byte[Bytes]);
                file.Flush(flushToDisk: true);
            }

            File.Move(pending, Path, overwrite: true);
        }
        catch (IOException error) when (SqliteCodes.IsNoRoom(error))
        {
        }
        finally
        {
            File.Delete(pending);
        }
    }

    /// <summary>Gives the room back to the disk.</summary>
    /// <returns>Whether there was any to give.</returns>
    public bool Release()
    {
        if (!File.Exists(Path)) return false;

        File.Delete(Path);
        return true;
    }
}
