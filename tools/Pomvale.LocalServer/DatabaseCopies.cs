using System.Globalization;

namespace Pomvale.LocalServer;

/// <summary>
/// The copies of the database that the starts write beside it, so that a database lost or damaged can be put back. Each
/// copy has a number one above the last, kept in the database and so in the copy too, and the copies are ordered by it: the
/// time in a copy's name is for reading, since a clock may be set ahead or back.
/// </summary>
/// <param name="clock">What gives the time in a copy's name; the system's if null.</param>
internal sealed class DatabaseCopies(string database, TimeProvider? clock = null)
{
    /// <summary>The copies of so many starts are kept, and besides them the last one of another day.</summary>
    public const int OfStarts = 3;

    private const string Stamp = "yyyy-MM-dd'T'HH-mm-ss.fff'Z'";

    private string Folder => Path.GetDirectoryName(Path.GetFullPath(database))!;

    private string Name => Path.GetFileName(database);

    /// <summary>
    /// The copy of that number, made at that time. A copy of the release before numbers has the time alone, and one of
    /// an older server not even that; both are numbered 0, and so come before every numbered copy.
    /// </summary>
    public static string CopyOf(string database, long number, DateTime made)
    {
        var stamp = made.ToUniversalTime().ToString(Stamp, CultureInfo.InvariantCulture);
        return number > 0 ? $"{database}.{number:D6}.{stamp}.copy" : $"{database}.{stamp}.copy";
    }

    /// <summary>The copies that are kept, the last written first.</summary>
    public List<Copy> All()
    {
        var copies = new List<Copy>();
        if (!Directory.Exists(Folder)) return copies;

        foreach (var file in Directory.EnumerateFiles(Folder, $"{Name}.*.copy"))
        {
            var parts = Path.GetFileName(file)[(Name.Length + 1)..^".copy".Length].Split('.', 2);
            var number = 0L;
            var counted = parts.Length == 2 && long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out number);
            var stamp = counted ? parts[1] : string.Join('.', parts);
            if (DateTime.TryParseExact(stamp, Stamp, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var made))
            {
                copies.Add(new(file, number, made));
            }
        }

        if (File.Exists(database + ".copy")) copies.Add(new(database + ".copy", 0, File.GetLastWriteTimeUtc(database + ".copy")));
        return [.. copies.OrderByDescending(copy => copy.Number).ThenByDescending(copy => copy.Made)];
    }

    /// <summary>
    /// Weighs, before a start opens the database, whether it may: one that is missing or empty while copies of it are kept,
    /// or while its journal still holds writes of it, is begun anew only when the start is told so. The copies that a start
    /// left half written go, since they are of no use, and an older server left them readable by everyone.
    /// </summary>
    /// <returns>"missing" or "empty", if the start was told to begin anew on such a database; otherwise null.</returns>
    /// <exception cref="InvalidDataException">The database is lost, and the start was not told to begin anew.</exception>
    public string? BeforeOpening(bool newDatabase)
    {
        var lost = !File.Exists(database) ? "missing" : new FileInfo(database).Length == 0 ? "empty" : null;

        // A journal with writes in it is what is left of accounts, even before the first copy, and SQLite drops it as soon as
        // it opens an empty database.
        var journal = database + "-wal";
        var journaled = File.Exists(journal) && new FileInfo(journal).Length > 0;
        var begunAnew = lost is not null && (All().Count > 0 || journaled) ? lost : null;
        if (begunAnew is not null && !newDatabase) throw Lost(begunAnew);

        if (Directory.Exists(Folder))
        {
            foreach (var pending in Directory.GetFiles(Folder, $"{Name}.*copy.new*")) File.Delete(pending);
        }

        return begunAnew;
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

        var last = copies[0].Path;
        var journal = new[] { database + "-wal", database + "-shm" }.Where(File.Exists).ToList();
        var stale = journal.Count > 0 ? $" and remove {string.Join(" and ", journal)}, which belong to the lost one," : "";
        var others = copies.Count > 1 ? $" The earlier copies are {string.Join(", ", copies.Skip(1).Select(copy => copy.Path))}." : "";
        return new InvalidDataException(
            $"{database} is {lost}, though copies of it are kept, so the server does not begin again without its accounts. "
            + $"To go on from the copy written last, put it back with: cp '{last}' '{database}'{stale} then start the server "
            + $"again.{others} To begin with no accounts instead, start it with --new-database; the copies stay.");
    }

    /// <summary>
    /// Writes a copy of the sound database beside it, and then lets go of the copies that are no longer kept. With no room
    /// for it, the copies stay as they are, and so does the database.
    /// </summary>
    /// <returns>The copy; or, when there was no room for it, why.</returns>
    public (string? Copy, string? NoRoom) Keep(Database source)
    {
        var made = (clock ?? TimeProvider.System).GetUtcNow().UtcDateTime;
        var pending = "";
        string copy;
        try
        {
            // The copy is written whole beside its place, for its owner alone from its first byte, and only then takes its
            // name.
            copy = CopyOf(database, NextNumber(source), made);
            pending = copy + ".new";
            OwnerOnlyFile.Create(pending);
            source.CopyTo(pending);
            using (var written = new FileStream(pending, FileMode.Open, FileAccess.ReadWrite)) written.Flush(flushToDisk: true);
            File.Move(pending, copy);
        }
        catch (Exception error) when (SqliteCodes.IsNoRoom(error))
        {
            return (null, error.Message);
        }
        finally
        {
            if (pending != "")
            {
                foreach (var part in new[] { pending, pending + "-journal", pending + "-wal", pending + "-shm" }) File.Delete(part);
            }
        }

        // Besides the last starts', the last copy of another day than this one is kept, so that a day of failed starts
        // cannot cost every copy of a good day.
        var copies = All();
        var ofAnotherDay = copies.Skip(OfStarts).FirstOrDefault(kept => kept.Made.Date != made.Date)?.Path;
        foreach (var old in copies.Skip(OfStarts).Where(kept => kept.Path != ofAnotherDay)) File.Delete(old.Path);
        return (copy, null);
    }

    /// <summary>
    /// Takes the number of a new copy: one above the database's last and above every copy's, even when one from further
    /// back has been put in the database's place.
    /// </summary>
    private long NextNumber(Database source)
    {
        var highest = All().Select(kept => kept.Number).DefaultIfEmpty(0).Max();
        return source.Write(() =>
        {
            var next = Math.Max(highest, source.Query(row => row.GetInt64(0), "SELECT Last FROM Copies").Single()) + 1;
            source.Execute("UPDATE Copies SET Last = $next", ("$next", next));
            return next;
        });
    }
}

/// <param name="Number">0 for a copy of a release before numbers.</param>
/// <param name="Made">The time in its name, by the clock of the start that wrote it.</param>
internal sealed record Copy(string Path, long Number, DateTime Made);
