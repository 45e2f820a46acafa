using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Pomvale.LocalServer;

/// <summary>The accounts in an SQLite file, for one caller at a time. Null stands for an account that does not exist.</summary>
internal sealed class AccountStore : IDisposable
{
    /// <summary>Each device of an account keeps a secret of its own; beyond so many, the oldest go.</summary>
    public const int SecretsPerAccount = 8;

    /// <summary>Of those who have uploaded a save. Between equals, the older account is ahead.</summary>
    public const string BoardQuery =
        "SELECT Id, Name, Avatar, Likes FROM Accounts WHERE SaveVersion > 0 AND NOT Ban ORDER BY Likes DESC, rowid LIMIT $1";

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private const string Now = "strftime('%Y-%m-%d %H:%M:%f')";

    private const string Columns =
        "Id, GoogleId, AppleId, FacebookId, Name, Avatar, Metadata, Ban, SaveVersion, AppVersion, CreatedAt, UpdatedAt";

    private readonly SqliteConnection connection;
    private SqliteTransaction? transaction;

    /// <param name="path">The database; it is made if it is missing, and refused if it is damaged.</param>
    /// <param name="largestBytes">What the database may grow to; beyond it, as on a full disk, nothing more is written.</param>
    /// <exception cref="InvalidDataException">The database is damaged.</exception>
    public AccountStore(string path, long largestBytes = long.MaxValue)
    {
        // Made empty for its owner alone, before SQLite makes it readable by everyone.
        if (!File.Exists(path) && !OperatingSystem.IsWindows())
        {
            var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            new FileStream(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = ownerOnly })
                .Dispose();
        }

        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        try
        {
            Prepare(path, largestBytes);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>The copy of the database that each start makes beside it, once it has found the database sound.</summary>
    public static string CopyOf(string path) => path + ".copy";

    private void Prepare(string path, long largestBytes)
    {
        // The accounts' secrets and saves are in here, so only the server's own user may read it or its copy; a database of an
        // older server is made so too.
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
            var last = File.Exists(CopyOf(path)) ? $" The copy from the last start is {CopyOf(path)}." : "";
            throw new InvalidDataException($"{path} is damaged: {string.Join("; ", problems.Take(3)).TrimEnd('.')}.{last}");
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

        // The copy is written whole beside it, and only then takes the last one's place.
        var copy = CopyOf(path);
        var pending = copy + ".new";
        File.Delete(pending);
        Execute("VACUUM INTO $1", pending);
        OwnerOnly(pending);
        File.Move(pending, copy, overwrite: true);

        var pageSize = Query(row => row.GetInt64(0), "PRAGMA page_size").Single();
        if (largestBytes < long.MaxValue) Execute($"PRAGMA max_page_count = {Math.Max(1, largestBytes / pageSize)}");
    }

    private static void OwnerOnly(string path)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    /// <summary>The device's account, made if it has none, and a new secret for it. Only the device id's hash is kept.</summary>
    public (Account Account, string Secret) SignIn(string deviceId, string appVersion) => InTransaction(() =>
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
    public Account? Update(string id, string? name, string? avatar, string? appVersion, UploadedSave? save)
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
    }

    /// <summary>The account that owns the provider's id, and the hash of the secret that proves it, if one is kept.</summary>
    public (Account Owner, string? Secret)? OwnerOf(Provider provider, string idAtProvider) => Query(
            row => (Id: row.GetString(0), Secret: row.IsDBNull(1) ? null : row.GetString(1)),
            $"SELECT Id, {provider}Secret FROM Accounts WHERE {provider}Id = $1",
            idAtProvider)
        .Select(row => ((Account, string?)?)(Find(row.Id)!, row.Secret))
        .SingleOrDefault();

    /// <summary>Gives the provider's id to the account, with the hash of the secret that proves it.</summary>
    public Account? Link(string id, Provider provider, string idAtProvider, string secretHash, string? name, string? avatar)
    {
        Execute(
            $"""
            UPDATE Accounts SET {provider}Id = $2, {provider}Secret = $3, Name = coalesce(Name, $4), Avatar = coalesce(Avatar, $5)
            WHERE Id = $1
            """,
            id, idAtProvider, secretHash, name, avatar);
        return Find(id);
    }

    public Account? Unlink(string id, Provider provider)
    {
        Execute($"UPDATE Accounts SET {provider}Id = NULL, {provider}Secret = NULL WHERE Id = $1", id);
        return Find(id);
    }

    /// <summary>The account's secrets go with it.</summary>
    public bool Delete(string id) => InTransaction(() =>
    {
        Execute("DELETE FROM Secrets WHERE Account = $1", id);
        return Execute("DELETE FROM Accounts WHERE Id = $1", id) > 0;
    });

    /// <summary>A new secret for the account, which its caller hands out once.</summary>
    public string Grant(string id) => InTransaction(() =>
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
        Query(row => new Standing(Text(row, 0), Text(row, 1), Text(row, 2), row.GetInt32(3)), BoardQuery, count);

    public void Dispose() => connection.Dispose();

    private static string Text(SqliteDataReader row, int column) => row.IsDBNull(column) ? "" : row.GetString(column);

    private static DateTime Utc(SqliteDataReader row, int column) =>
        DateTime.SpecifyKind(row.GetDateTime(column), DateTimeKind.Utc);

    private static Account ReadAccount(SqliteDataReader row) => new(
        Text(row, 0), Text(row, 1), Text(row, 2), Text(row, 3), Text(row, 4), Text(row, 5), Text(row, 6), row.GetBoolean(7),
        row.GetInt32(8), Text(row, 9), Utc(row, 10), Utc(row, 11));

    private Account? FindBy(string column, string value) =>
        Query(ReadAccount, $"SELECT {Columns} FROM Accounts WHERE {column} = $1", value).SingleOrDefault();

    /// <summary>All of the work or none of it. Work that is already in a transaction joins it.</summary>
    private T InTransaction<T>(Func<T> work)
    {
        if (transaction is not null) return work();

        using (transaction = connection.BeginTransaction())
        {
            try
            {
                var result = work();
                transaction.Commit();
                return result;
            }
            finally
            {
                transaction = null;
            }
        }
    }

    private int Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    private List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = new SqliteCommand(sql, connection, transaction);
        foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        return command;
    }
}
