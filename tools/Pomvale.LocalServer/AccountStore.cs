using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Pomvale.LocalServer;

/// <summary>The accounts in an SQLite file, for one caller at a time. Null stands for an account that does not exist.</summary>
internal sealed class AccountStore : IDisposable
{
    private const string Now = "strftime('%Y-%m-%d %H:%M:%f')";

    private const string Columns =
        "Id, GoogleId, AppleId, FacebookId, Name, Avatar, Metadata, Ban, SaveVersion, AppVersion, CreatedAt, UpdatedAt";

    private readonly SqliteConnection connection;

    public AccountStore(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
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
    }

    /// <summary>The device's account, made if it has none. A device id is all that signs in, so only its hash is kept.</summary>
    public Account SignIn(string deviceId, string appVersion)
    {
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)));
        Execute(
            "INSERT INTO Accounts (Id, DeviceHash, AppVersion) VALUES ($1, $2, $3) ON CONFLICT (DeviceHash) DO NOTHING",
            Guid.NewGuid().ToString("N"), hash, appVersion);
        return FindBy("DeviceHash", hash)!;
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

    /// <summary>Gives the account that owns the provider's id afterwards. One that owned it before keeps it.</summary>
    public Account? Link(string id, Provider provider, string idAtProvider, string? name, string? avatar)
    {
        if (Find(id) is null) return null;
        if (FindBy($"{provider}Id", idAtProvider) is { } owner) return owner;

        Execute(
            $"UPDATE Accounts SET {provider}Id = $2, Name = coalesce(Name, $3), Avatar = coalesce(Avatar, $4) WHERE Id = $1",
            id, idAtProvider, name, avatar);
        return Find(id);
    }

    public Account? Unlink(string id, Provider provider)
    {
        Execute($"UPDATE Accounts SET {provider}Id = NULL WHERE Id = $1", id);
        return Find(id);
    }

    public bool Delete(string id) => Execute("DELETE FROM Accounts WHERE Id = $1", id) > 0;

    /// <summary>Of those who have uploaded a save. Between equals, the older account is ahead.</summary>
    public List<Standing> MostLiked(int count) => Query(
        row => new Standing(Text(row, 0), Text(row, 1), Text(row, 2), row.GetInt32(3)),
        "SELECT Id, Name, Avatar, Likes FROM Accounts WHERE SaveVersion > 0 AND NOT Ban ORDER BY Likes DESC, rowid LIMIT $1",
        count);

    public void Dispose() => connection.Dispose();

    private static string Text(SqliteDataReader row, int column) => row.IsDBNull(column) ? "" : row.GetString(column);

    private static DateTime Utc(SqliteDataReader row, int column) =>
        DateTime.SpecifyKind(row.GetDateTime(column), DateTimeKind.Utc);

    private static Account ReadAccount(SqliteDataReader row) => new(
        Text(row, 0), Text(row, 1), Text(row, 2), Text(row, 3), Text(row, 4), Text(row, 5), Text(row, 6), row.GetBoolean(7),
        row.GetInt32(8), Text(row, 9), Utc(row, 10), Utc(row, 11));

    private Account? FindBy(string column, string value) =>
        Query(ReadAccount, $"SELECT {Columns} FROM Accounts WHERE {column} = $1", value).SingleOrDefault();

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
        var command = new SqliteCommand(sql, connection);
        foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        return command;
    }
}
