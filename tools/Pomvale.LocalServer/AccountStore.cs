using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Pomvale.LocalServer;

/// <summary>
/// The accounts in an SQLite file. Reads go side by side, each on a connection of its own; writes go one at a time. Null
/// stands for an account that does not exist.
/// </summary>
internal sealed class AccountStore : IDisposable
{
    /// <summary>Each device of an account keeps a secret of its own; beyond so many, the oldest go.</summary>
    public const int SecretsPerAccount = 8;

    /// <summary>The copies of so many starts are kept, and besides them the last one of an earlier day.</summary>
    public const int CopiesOfStarts = 3;

    /// <summary>Of those who have uploaded a save. Between equals, the older account is ahead.</summary>
    public const string BoardQuery =
        "SELECT Id, Name, Avatar, Likes FROM Accounts WHERE SaveVersion > 0 AND NOT Ban ORDER BY Likes DESC, rowid LIMIT $1";

    private const int SqliteFull = 13;
    private const int SqliteIoError = 10;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>What the file system says when it has no room, on Linux and on macOS.</summary>
    private static readonly int[] NoSpace = [28, 69];

    /// <summary>An older server cut the likes of a save to the largest 32-bit number.</summary>
    private const long OldLargestLikes = int.MaxValue;

    private const string Now = "strftime('%Y-%m-%d %H:%M:%f')";

    private const string Columns =
        "Id, GoogleId, AppleId, FacebookId, Name, Avatar, Metadata, Ban, SaveVersion, AppVersion, CreatedAt, UpdatedAt";

    private const string Stamp = "yyyy-MM-dd'T'HH-mm-ss.fff'Z'";

    private const UnixFileMode OwnerOnlyMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly string connectionString;
    private readonly long? largestPages;

    /// <summary>The one connection that holds the database alone, when the disk had no room for more; otherwise null.</summary>
    private readonly SqliteConnection? only;

    /// <summary>Calls take turns on <see cref="only"/>.</summary>
    private readonly Lock onlyTurn = new();

    /// <summary>Writers take turns, so that none of them waits on SQLite's own lock or fails on it.</summary>
    private readonly Lock writer = new();

    /// <summary>The connection and the transaction of the write under way on this flow, so that its reads see its work.</summary>
    private readonly AsyncLocal<Session?> session = new();

    /// <param name="path">
    /// The database; it is made if it is missing, unless copies of it are kept, and refused if it is damaged.
    /// </param>
    /// <param name="largestBytes">What the database may grow to; beyond it, as on a full disk, nothing more is written.</param>
    /// <param name="newDatabase">Whether a database that is missing or empty may be begun anew although copies of it are kept.</param>
    /// <exception cref="InvalidDataException">The database is damaged, or missing while its copies are kept.</exception>
    public AccountStore(string path, long largestBytes = long.MaxValue, bool newDatabase = false)
    {
        var copies = CopiesOf(path);
        var lost = !File.Exists(path) ? "missing" : new FileInfo(path).Length == 0 ? "empty" : null;

        // A journal with writes in it is what is left of accounts, even before the first copy, and SQLite drops it as soon as
        // it opens an empty database.
        var journal = path + "-wal";
        var journaled = lost is not null && File.Exists(journal) && new FileInfo(journal).Length > 0;
        if (lost is not null && (copies.Count > 0 || journaled) && !newDatabase) throw Lost(path, lost, copies);
        if (lost is not null && (copies.Count > 0 || journaled)) BegunAnew = lost;

        // A copy that a start left half written is of no use, and an older server left it readable by everyone.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var leftOver = Directory.Exists(folder) ? Directory.GetFiles(folder, $"{Path.GetFileName(path)}.*copy.new*") : [];
        foreach (var pending in leftOver) File.Delete(pending);

        // Made empty for its owner alone, before SQLite makes it readable by everyone.
        if (!File.Exists(path)) CreateOwnerOnly(path);

        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = true }.ToString();
        var setup = OpenAlone(path, exclusive: false);
        session.Value = new(setup, null);
        try
        {
            try
            {
                Query(row => row.GetInt64(0), "SELECT count(*) FROM sqlite_schema");
            }
            catch (SqliteException error) when (IsNoRoom(error))
            {
                // SQLite's index of its journal, which lets connections go side by side, needs room of its own. Without it the
                // database is still read, by one connection that holds it alone and takes one call at a time.
                setup.Dispose();
                NoRoom = error.Message;
                session.Value = new(only = setup = OpenAlone(path, exclusive: true), null);
            }

            var hadAccounts = Prepare(path, copies, newDatabase);
            if (largestBytes < long.MaxValue) largestPages = Math.Max(1, largestBytes / Query(row => row.GetInt64(0), "PRAGMA page_size").Single());
            if (only is not null) Bound(only);

            // A new database is nothing to keep, and the copies of the one that it replaces must not give way to it.
            if (hadAccounts && NoRoom is null) (Copy, NoRoom) = Keep(setup, path);
        }
        catch
        {
            setup.Dispose();
            throw;
        }
        finally
        {
            session.Value = null;
        }

        if (only is null) setup.Dispose();
    }

    /// <summary>"missing" or "empty", if this start was told to begin anew on such a database while copies of it are kept.</summary>
    public string? BegunAnew { get; }

    /// <summary>The copy that this start made, if it made one.</summary>
    public string? Copy { get; }

    /// <summary>
    /// Why this start found no room on the disk, if it found none: then it made no copy, kept the copies as they were, and
    /// writes are refused until there is room.
    /// </summary>
    public string? NoRoom { get; private set; }

    /// <summary>The copy of the database that a start made at that time.</summary>
    public static string CopyOf(string path, DateTime made) =>
        $"{path}.{made.ToUniversalTime().ToString(Stamp, CultureInfo.InvariantCulture)}.copy";

    /// <summary>The copies that are kept beside the database, newest first. An older server kept one without a time.</summary>
    public static List<(string Path, DateTime Made)> CopiesOf(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var name = Path.GetFileName(path);
        var copies = new List<(string Path, DateTime Made)>();
        if (!Directory.Exists(folder)) return copies;

        foreach (var file in Directory.EnumerateFiles(folder, $"{name}.*.copy"))
        {
            var stamp = Path.GetFileName(file)[(name.Length + 1)..^".copy".Length];
            if (DateTime.TryParseExact(stamp, Stamp, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var made))
            {
                copies.Add((file, made));
            }
        }

        if (File.Exists(path + ".copy")) copies.Add((path + ".copy", File.GetLastWriteTimeUtc(path + ".copy")));
        return [.. copies.OrderByDescending(copy => copy.Made)];
    }

    private static InvalidDataException Lost(string path, string lost, List<(string Path, DateTime Made)> copies)
    {
        if (copies.Count == 0)
        {
            return new InvalidDataException(
                $"{path} is {lost}, though its journal {path}-wal still holds writes of it, and no copy of it is kept yet, so the "
                + "server does not begin again without its accounts. Put the database back as it was, if it can be, and start "
                + "the server again. To begin with no accounts instead, start it with --new-database, which drops the journal.");
        }

        var newest = copies[0].Path;
        var journal = new[] { path + "-wal", path + "-shm" }.Where(File.Exists).ToList();
        var stale = journal.Count > 0 ? $" and remove {string.Join(" and ", journal)}, which belong to the lost one," : "";
        var others = copies.Count > 1 ? $" The older copies are {string.Join(", ", copies.Skip(1).Select(copy => copy.Path))}." : "";
        return new InvalidDataException(
            $"{path} is {lost}, though copies of it are kept, so the server does not begin again without its accounts. "
            + $"To go on from the newest copy, put it back with: cp '{newest}' '{path}'{stale} then start the server again.{others} "
            + "To begin with no accounts instead, start it with --new-database; the copies stay.");
    }

    /// <summary>Checks the database and brings its tables up to date. True if it held accounts before.</summary>
    private bool Prepare(string path, List<(string Path, DateTime Made)> copies, bool newDatabase)
    {
        // The accounts' secrets and saves are in here, so only the server's own user may read it or its copies; a database of
        // an older server is made so too.
        OwnerOnly(path);

        // A damaged file would answer every call with a failure, so the server does not start on one.
        List<string> problems;
        try
        {
            problems = Query(row => row.GetString(0), "PRAGMA quick_check");
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            problems = [error.Message];
        }

        if (problems is not ["ok"])
        {
            var last = copies.Count > 0 ? $" The copy from the last start is {copies[0].Path}." : "";
            throw new InvalidDataException($"{path} is damaged: {string.Join("; ", problems.Take(3)).TrimEnd('.')}.{last}");
        }

        var hadAccounts = Query(row => row.GetInt64(0), "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'Accounts'")
            .Single() > 0;
        if (!hadAccounts && copies.Count > 0 && !newDatabase) throw Lost(path, "without accounts", copies);

        // Readers go on beside a writer, each on its own snapshot. The mode stays with the file; with no room for its files,
        // the database stays in the mode that it has.
        try
        {
            Query(row => row.GetString(0), "PRAGMA journal_mode = WAL");
        }
        catch (SqliteException error) when (IsNoRoom(error))
        {
            NoRoom ??= error.Message;
        }

        Execute($"""
            CREATE TABLE IF NOT EXISTS Accounts (
                Id TEXT PRIMARY KEY,
                DeviceHash TEXT NOT NULL UNIQUE,
                GoogleId TEXT UNIQUE,
                AppleId TEXT UNIQUE,
                FacebookId TEXT UNIQUE,
                Name TEXT,
                Avatar TEXT,
                Ban INTEGER NOT NULL DEFAULT 0,
                SaveVersion INTEGER NOT NULL DEFAULT 0,
                Likes INTEGER NOT NULL DEFAULT 0,
                AppVersion TEXT,
                CreatedAt TEXT NOT NULL DEFAULT ({Now}),
                UpdatedAt TEXT NOT NULL DEFAULT ({Now}),
                Metadata TEXT)
            """);

        // A database of an older server gains what this one keeps besides.
        var columns = Query(row => row.GetString(0), "SELECT name FROM pragma_table_info('Accounts')");
        foreach (var provider in Enum.GetValues<Provider>())
        {
            if (!columns.Contains($"{provider}Secret")) Execute($"ALTER TABLE Accounts ADD COLUMN {provider}Secret TEXT");
        }

        Execute($"""
            CREATE TABLE IF NOT EXISTS Secrets (
                Hash TEXT PRIMARY KEY,
                Account TEXT NOT NULL,
                CreatedAt TEXT NOT NULL DEFAULT ({Now}));
            CREATE INDEX IF NOT EXISTS SecretsOfAccount ON Secrets (Account);
            CREATE INDEX IF NOT EXISTS Board ON Accounts (Likes DESC) WHERE SaveVersion > 0 AND NOT Ban;
            """);

        // The likes that an older server cut short are read again from the save, which it kept whole.
        if (Query(row => row.GetInt64(0), "SELECT count(*) FROM Accounts WHERE Likes = $1", OldLargestLikes).Single() > 0)
        {
            Execute(
                """
                UPDATE Accounts SET Likes = CAST(min(max(json_extract(Metadata, '$.values.Currency_Like'), 0), $2) AS INTEGER)
                WHERE Likes = $1 AND json_valid(Metadata) AND json_type(Metadata, '$.values.Currency_Like') IN ('integer', 'real')
                """,
                OldLargestLikes, UploadedSave.LargestLikes);
        }

        return hadAccounts;
    }

    /// <summary>
    /// Writes a copy of the sound database beside it, and then lets go of the copies that are no longer kept. With no room
    /// for it, the copies stay as they are, and so does the database.
    /// </summary>
    private static (string? Copy, string? NoCopy) Keep(SqliteConnection database, string path)
    {
        var made = DateTime.UtcNow;
        while (File.Exists(CopyOf(path, made))) made = made.AddMilliseconds(1);
        var copy = CopyOf(path, made);

        // The copy is written whole beside its place, for its owner alone from its first byte, and only then takes its name.
        var pending = copy + ".new";
        try
        {
            CreateOwnerOnly(pending);
            using (var target = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = pending, Pooling = false }.ToString()))
            {
                target.Open();
                database.BackupDatabase(target);
            }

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

        var copies = CopiesOf(path);
        var ofEarlierDay = copies.FirstOrDefault(kept => kept.Made.Date < made.Date).Path;
        foreach (var (old, _) in copies.Skip(CopiesOfStarts).Where(kept => kept.Path != ofEarlierDay)) File.Delete(old);
        return (copy, null);
    }

    private static bool IsNoRoom(SqliteException error) => error.SqliteErrorCode is SqliteFull or SqliteIoError;

    private static SqliteConnection OpenAlone(string path, bool exclusive)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        if (exclusive)
        {
            using var alone = new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE", connection);
            alone.ExecuteNonQuery();
        }

        return connection;
    }

    private static void CreateOwnerOnly(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnlyMode;
        new FileStream(path, options).Dispose();
    }

    private static void OwnerOnly(string path)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, OwnerOnlyMode);
    }

    /// <summary>The device's account, made if it has none, and a new secret for it. Only the device id's hash is kept.</summary>
    public (Account Account, string Secret) SignIn(string deviceId, string appVersion) => Write(() =>
    {
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)));
        Execute(
            "INSERT INTO Accounts (Id, DeviceHash, AppVersion) VALUES ($1, $2, $3) ON CONFLICT (DeviceHash) DO NOTHING",
            Guid.NewGuid().ToString("N"), hash, appVersion);
        var account = FindBy("DeviceHash", hash)!;
        return (account, Grant(account.Id));
    });

    /// <summary>The account whose secret this is, if any.</summary>
    public string? AccountOf(string secret)
    {
        var hash = Secrets.HashToken(secret);
        return Query(row => (Hash: row.GetString(0), Account: row.GetString(1)), "SELECT Hash, Account FROM Secrets WHERE Hash = $1", hash)
            .SingleOrDefault(kept => Secrets.SameHash(kept.Hash, hash)).Account;
    }

    public Account? Find(string id) => FindBy("Id", id);

    /// <summary>Changes what is not null. Each save is one version later than the last.</summary>
    public Account? Update(string id, string? name, string? avatar, string? appVersion, UploadedSave? save) => Write(() =>
    {
        Execute(
            $"""
            UPDATE Accounts SET
                Name = coalesce($2, Name), Avatar = coalesce($3, Avatar), AppVersion = coalesce($4, AppVersion),
                Metadata = coalesce($5, Metadata), Likes = coalesce($6, Likes), SaveVersion = SaveVersion + ($5 IS NOT NULL),
                UpdatedAt = {Now}
            WHERE Id = $1
            """,
            id, name, avatar, appVersion, save?.Text, save?.Likes);
        return Find(id);
    });

    /// <summary>The account that owns the provider's id, and the hash of the secret that proves it, if one is kept.</summary>
    public (Account Owner, string? Secret)? OwnerOf(Provider provider, string idAtProvider) => Query(
            row => (Id: row.GetString(0), Secret: row.IsDBNull(1) ? null : row.GetString(1)),
            $"SELECT Id, {provider}Secret FROM Accounts WHERE {provider}Id = $1",
            idAtProvider)
        .Select(row => ((Account, string?)?)(Find(row.Id)!, row.Secret))
        .SingleOrDefault();

    /// <summary>Gives the provider's id to the account, with the hash of the secret that proves it.</summary>
    public Account? Link(string id, Provider provider, string idAtProvider, string secretHash, string? name, string? avatar) => Write(() =>
    {
        Execute(
            $"""
            UPDATE Accounts SET {provider}Id = $2, {provider}Secret = $3, Name = coalesce(Name, $4), Avatar = coalesce(Avatar, $5)
            WHERE Id = $1
            """,
            id, idAtProvider, secretHash, name, avatar);
        return Find(id);
    });

    public Account? Unlink(string id, Provider provider) => Write(() =>
    {
        Execute($"UPDATE Accounts SET {provider}Id = NULL, {provider}Secret = NULL WHERE Id = $1", id);
        return Find(id);
    });

    /// <summary>The account's secrets go with it.</summary>
    public bool Delete(string id) => Write(() =>
    {
        Execute("DELETE FROM Secrets WHERE Account = $1", id);
        return Execute("DELETE FROM Accounts WHERE Id = $1", id) > 0;
    });

    /// <summary>A new secret for the account, which its caller hands out once.</summary>
    public string Grant(string id) => Write(() =>
    {
        var secret = Secrets.NewToken();
        Execute("INSERT INTO Secrets (Hash, Account) VALUES ($1, $2)", Secrets.HashToken(secret), id);
        Execute(
            """
            DELETE FROM Secrets WHERE Account = $1 AND rowid NOT IN
                (SELECT rowid FROM Secrets WHERE Account = $1 ORDER BY CreatedAt DESC, rowid DESC LIMIT $2)
            """,
            id, SecretsPerAccount);
        return secret;
    });

    public List<Standing> MostLiked(int count) =>
        Query(row => new Standing(Text(row, 0), Text(row, 1), Text(row, 2), row.GetInt64(3)), BoardQuery, count);

    /// <summary>
    /// Work that writes, after the writes before it and before those after it, all of it or none. What it reads, it reads as
    /// it has written it, and a write within it joins it.
    /// </summary>
    public T Write<T>(Func<T> work)
    {
        if (session.Value is not null) return work();

        lock (writer)
        {
            using var lease = Borrow();
            using var transaction = lease.Connection.BeginTransaction();
            session.Value = new(lease.Connection, transaction);
            try
            {
                var result = work();
                transaction.Commit();
                return result;
            }
            finally
            {
                session.Value = null;
            }
        }
    }

    /// <summary>The connections that the pool still holds are closed, and SQLite folds its journal into the database.</summary>
    public void Dispose()
    {
        only?.Dispose();
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }

    private static string Text(SqliteDataReader row, int column) => row.IsDBNull(column) ? "" : row.GetString(column);

    private static DateTime Utc(SqliteDataReader row, int column) =>
        DateTime.SpecifyKind(row.GetDateTime(column), DateTimeKind.Utc);

    private static Account ReadAccount(SqliteDataReader row) => new(
        Text(row, 0), Text(row, 1), Text(row, 2), Text(row, 3), Text(row, 4), Text(row, 5), Text(row, 6), row.GetBoolean(7),
        row.GetInt32(8), Text(row, 9), Utc(row, 10), Utc(row, 11));

    private Account? FindBy(string column, string value) =>
        Query(ReadAccount, $"SELECT {Columns} FROM Accounts WHERE {column} = $1", value).SingleOrDefault();

    /// <summary>A connection of the pool, bound as the database is; or the only one, when it is this call's turn.</summary>
    private Lease Borrow()
    {
        if (only is not null)
        {
            onlyTurn.Enter();
            return new(only, onlyTurn.Exit);
        }

        var connection = new SqliteConnection(connectionString);
        connection.Open();
        Bound(connection);
        return new(connection, connection.Dispose);
    }

    private void Bound(SqliteConnection connection)
    {
        if (largestPages is not { } pages) return;

        using var bound = new SqliteCommand($"PRAGMA max_page_count = {pages}", connection);
        bound.ExecuteNonQuery();
    }

    private int Execute(string sql, params object?[] values)
    {
        var (connection, transaction) = session.Value ?? throw new InvalidOperationException("A change is made only within a write.");
        using var command = Command(connection, transaction, sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>Within a write, on its connection; otherwise on a connection of its own, beside any other.</summary>
    private List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params object?[] values)
    {
        if (session.Value is { } current) return Read(current.Connection, current.Transaction);

        using var lease = Borrow();
        return Read(lease.Connection, null);

        List<T> Read(SqliteConnection connection, SqliteTransaction? transaction)
        {
            using var command = Command(connection, transaction, sql, values);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read()) rows.Add(read(reader));
            return rows;
        }
    }

    private static SqliteCommand Command(SqliteConnection connection, SqliteTransaction? transaction, string sql, object?[] values)
    {
        var command = new SqliteCommand(sql, connection, transaction);
        foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        return command;
    }

    private sealed record Session(SqliteConnection Connection, SqliteTransaction? Transaction);

    private readonly struct Lease(SqliteConnection connection, Action release) : IDisposable
    {
        public SqliteConnection Connection => connection;

        public void Dispose() => release();
    }
}
