using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Pomvale.LocalServer;

/// <summary>The copies of the database that the starts write beside it, so that a database lost or damaged can be put back.</summary>
internal sealed class DatabaseCopies(string database)
{
    /// <summary>The copies of so many starts are kept, and besides them the last one of an earlier day.</summary>
    public const int OfStarts = 3;

    private const int SqliteFull = 13;

    private const string Stamp = "yyyy-MM-dd'T'HH-mm-ss.fff'Z'";

    /// <summary>What the file system says when it has no room, on Linux and on macOS.</summary>
    private static readonly int[] NoSpace = [28, 69];

    private string Folder => Path.GetDirectoryName(Path.GetFullPath(database))!;

    private string Name => Path.GetFileName(database);

    /// <summary>The copy of the database that a start made at that time.</summary>
    public static string CopyOf(string database, DateTime made) =>
        $"{database}.{made.ToUniversalTime().ToString(Stamp, CultureInfo.InvariantCulture)}.copy";

    /// <summary>The copies that are kept, newest first. An older server kept one without a time.</summary>
    public List<(string Path, DateTime Made)> All()
    {
        var copies = new List<(string Path, DateTime Made)>();
        if (!Directory.Exists(Folder)) return copies;

        foreach (var file in Directory.EnumerateFiles(Folder, $"{Name}.*.copy"))
        {
            var stamp = Path.GetFileName(file)[(Name.Length + 1)..^".copy".Length];
            if (DateTime.TryParseExact(stamp, Stamp, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var made))
            {
                copies.Add((file, made));
            }
        }

        if (File.Exists(database + ".copy")) copies.Add((database + ".copy", File.GetLastWriteTimeUtc(database + ".copy")));
        return [.. copies.OrderByDescending(copy => copy.Made)];
    }

    /// <summary>A copy that a start left half written is of no use, and an older server left it readable by everyone.</summary>
    public void DropUnfinished()
    {
        if (!Directory.Exists(Folder)) return;

        foreach (var pending in Directory.GetFiles(Folder, $"{Name}.*copy.new*")) File.Delete(pending);
    }

    /// <summary>Why the server does not begin again on a database that is "missing", "empty" or "without accounts".</summary>
    public InvalidDataException Lost(string lost)
    {
        var copies = All();
        if (copies.Count == 0)
        {
            return new InvalidDataException(
                $"{database} is {lost}, though its journal {database}-wal still holds writes of it, and no copy of it is kept "
                + "yet, so the server does not begin again without its accounts. Put the database back as it was, if it can be, "
                + "and start the server again. To begin with no accounts instead, start it with --new-database, which drops the "
                + "journal.");
        }

        var newest = copies[0].Path;
        var journal = new[] { database + "-wal", database + "-shm" }.Where(File.Exists).ToList();
        var stale = journal.Count > 0 ? $" and remove {string.Join(" and ", journal)}, which belong to the lost one," : "";
        var others = copies.Count > 1 ? $" The older copies are {string.Join(", ", copies.Skip(1).Select(copy => copy.Path))}." : "";
        return new InvalidDataException(
            $"{database} is {lost}, though copies of it are kept, so the server does not begin again without its accounts. "
            + $"To go on from the newest copy, put it back with: cp '{newest}' '{database}'{stale} then start the server again."
            + $"{others} To begin with no accounts instead, start it with --new-database; the copies stay.");
    }

    /// <summary>
    /// Writes a copy of the sound database beside it, and then lets go of the copies that are no longer kept. With no room
    /// for it, the copies stay as they are, and so does the database.
    /// </summary>
    /// <returns>The copy; or, when there was no room for it, why.</returns>
    public (string? Copy, string? NoRoom) Keep(Database source)
    {
        var made = DateTime.UtcNow;
        while (File.Exists(CopyOf(database, made))) made = made.AddMilliseconds(1);
        var copy = CopyOf(database, made);

        // The copy is written whole beside its place, for its owner alone from its first byte, and only then takes its name.
        var pending = copy + ".new";
        try
        {
            OwnerOnlyFile.Create(pending);
            source.CopyTo(pending);
            using (var written = new FileStream(pending, FileMode.Open, FileAccess.ReadWrite)) written.Flush(flushToDisk: true);
            File.Move(pending, copy);
        }
        catch (Exception error) when (error is SqliteException { SqliteErrorCode: SqliteFull }
            || (error is IOException && NoSpace.Contains(error.HResult & 0xFFFF)))
        {
            return (null, error.Message);
        }
        finally
        {
            foreach (var part in new[] { pending, pending + "-journal", pending + "-wal", pending + "-shm" }) File.Delete(part);
        }

        var copies = All();
        var ofEarlierDay = copies.FirstOrDefault(kept => kept.Made.Date < made.Date).Path;
        foreach (var (old, _) in copies.Skip(OfStarts).Where(kept => kept.Path != ofEarlierDay)) File.Delete(old);
        return (copy, null);
    }
}
