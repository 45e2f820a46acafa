using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Pomvale.LocalServer;

/// <summary>
/// The accounts, kept in an SQLite file with copies beside it. Null stands for an account that does not exist.
/// </summary>
internal sealed class AccountStore : IDisposable
{
    /// <summary>Each device of an account keeps a secret of its own; beyond so many, the oldest go.</summary>
    public const int SecretsPerAccount = 8;

    /// <summary>Of those who have uploaded a save. Between equals, the older account is ahead.</summary>
    public const string BoardQuery =
        "SELECT Id, Name, Avatar, Likes FROM Accounts WHERE SaveVersion > 0 AND NOT Ban ORDER BY Likes DESC, rowid LIMIT $count";

    private const string Columns =
        "Id, GoogleId, AppleId, FacebookId, Name, Avatar, Metadata, Ban, SaveVersion, AppVersion, CreatedAt, UpdatedAt";

    private readonly Database database;

    /// <summary>Whether the database held accounts when the server started on it.</summary>
    private readonly bool hadAccounts;

    private AccountStore(Database database, DatabaseCopies copies, bool hadAccounts, string? begunAnew, string? noRoom) =>
        (this.database, Copies, Spare, this.hadAccounts, BegunAnew, NoRoom) =
            (database, copies, new(database.Path), hadAccounts, begunAnew, noRoom);

    /// <summary>Opens the database for a start, once its copies tell that it may, and brings its tables up to date.</summary>
    /// <param name="path">
    /// The database; it is made if it is missing, unless copies of it are kept, and refused if it is damaged.
    /// </param>
    /// <param name="largestBytes">What the database may grow to; beyond it, as on a full disk, nothing more is written.</param>
    /// <param name="newDatabase">Whether a database that is missing or empty may be begun anew although copies of it are kept.</param>
    /// <param name="clock">What gives the time in the names of the copies.</param>
    /// <exception cref="InvalidDataException">The database is damaged, or missing while its copies are kept.</exception>
    public static AccountStore Open(string path, long largestBytes, bool newDatabase, TimeProvider clock)
    {
        var copies = new DatabaseCopies(path, clock);
        var begunAnew = copies.BeforeOpening(newDatabase);

        // Made empty for its owner alone, before SQLite makes it readable by everyone.
        if (!File.Exists(path)) OwnerOnlyFile.Create(path);
        OwnerOnlyFile.Restrict(path);

        var database = Sound(path, copies);
        try
        {
            var hadAccounts = AccountSchema.VersionOf(database) > 0;
            if (!hadAccounts && copies.All().Count > 0 && !newDatabase) throw copies.Lost("without accounts");

            var noRoom = database.NoRoom ?? Journaled(database);
            AccountSchema.Upgrade(database);
            if (largestBytes < long.MaxValue) database.Bound(largestBytes);
            return new(database, copies, hadAccounts, begunAnew, noRoom);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>"missing" or "empty", if this start was told to begin anew on such a database while copies of it are kept.</summary>
    public string? BegunAnew { get; }

    public DatabaseCopies Copies { get; }

    public SpareRoom Spare { get; }

    /// <summary>The copy that this start made, if it made one.</summary>
    public string? Copy { get; private set; }

    /// <summary>
    /// Why this start found no room on the disk, if it found none: then it made no copy, kept the copies as they were, and
    /// writes are refused until there is room.
    /// </summary>
    public string? NoRoom { get; private set; }

    /// <summary>
    /// Writes this start's copy of the database and lets go of those no longer kept; the server calls it once it serves, so
    /// that a start that cannot serve changes none of them. A new database is nothing to keep, and the copies of the one
    /// that it replaces must not give way to it.
    /// </summary>
    public void KeepCopy()
    {
        if (hadAccounts && NoRoom is null) (Copy, NoRoom) = Copies.Keep(database);
        if (NoRoom is null) Spare.Keep();
    }

    /// <summary>The device's account, made if it has none, and a new secret for it. Only the device id's hash is kept.</summary>
    public (Account Account, string Secret) SignIn(string deviceId, string appVersion) => Write(() =>
    {
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)));
        database.Execute(
            "INSERT INTO Accounts (Id, DeviceHash, AppVersion) VALUES ($id, $hash, $appVersion) ON CONFLICT (DeviceHash) DO NOTHING",
            ("$id", Guid.NewGuid().ToString("N")), ("$hash", hash), ("$appVersion", appVersion));
        var account = FindBy("DeviceHash", hash)!;
        return (account, Grant(account.Id));
    });

    /// <summary>The account whose secret this is, if any.</summary>
    public string? AccountOf(string secret)
    {
        var hash = Secrets.HashToken(secret);
        return database.Query(
                row => (Hash: Text(row, "Hash"), Account: Text(row, "Account")),
                "SELECT Hash, Account FROM Secrets WHERE Hash = $hash",
                ("$hash", hash))
            .SingleOrDefault(kept => Secrets.SameHash(kept.Hash, hash)).Account;
    }

    public Account? Find(string id) => FindBy("Id", id);

    /// <summary>Changes what is not null. Each save is one version later than the last.</summary>
    public Account? Update(string id, string? name, string? avatar, string? appVersion, UploadedSave? save) => Write(() =>
    {
        database.Execute(
            $"""
            UPDATE Accounts SET
                Name = coalesce($name, Name), Avatar = coalesce($avatar, Avatar), AppVersion = coalesce($appVersion, AppVersion),
                Metadata = coalesce($save, Metadata), Likes = coalesce($likes, Likes), SaveVersion = SaveVersion + ($save IS NOT NULL),
                UpdatedAt = {AccountSchema.Now}
            WHERE Id = $id
            """,
            ("$id", id), ("$name", name), ("$avatar", avatar), ("$appVersion", appVersion), ("$save", save?.Text),
            ("$likes", save?.Likes));
        return Find(id);
    });

    /// <summary>The account that owns the provider's id, and the hash of the secret that proves it, if one is kept.</summary>
    public (Account Owner, string? Secret)? OwnerOf(Provider provider, string idAtProvider) => database.Query(
            row => (Id: Text(row, "Id"), Secret: Text(row, "Secret") is var kept and not "" ? kept : null),
            $"SELECT Id, {provider}Secret AS Secret FROM Accounts WHERE {provider}Id = $idAtProvider",
            ("$idAtProvider", idAtProvider))
        .Select(row => ((Account, string?)?)(Find(row.Id)!, row.Secret))
        .SingleOrDefault();

    /// <summary>
    /// Gives the provider's id to the account, with the hash of the secret that proves it, and withdraws the secrets that
    /// proving the one before handed out, but the caller's own.
    /// </summary>
    /// <param name="ownSecret">The hash of the secret with which the caller proved the account.</param>
    public Account? Link(
        string id, Provider provider, string idAtProvider, string secretHash, string? name, string? avatar, string ownSecret) => Write(() =>
    {
        Withdraw(id, provider, ownSecret);
        database.Execute(
            $"""
            UPDATE Accounts SET
                {provider}Id = $idAtProvider, {provider}Secret = $secretHash,
                Name = coalesce(Name, $name), Avatar = coalesce(Avatar, $avatar)
            WHERE Id = $id
            """,
            ("$id", id), ("$idAtProvider", idAtProvider), ("$secretHash", secretHash), ("$name", name), ("$avatar", avatar));
        return Find(id);
    });

    /// <summary>Takes the provider's id from the account, and withdraws the secrets that proving it handed out, but the caller's own.</summary>
    /// <param name="ownSecret">The hash of the secret with which the caller proved the account.</param>
    public Account? Unlink(string id, Provider provider, string ownSecret) => Write(() =>
    {
        Withdraw(id, provider, ownSecret);
        database.Execute($"UPDATE Accounts SET {provider}Id = NULL, {provider}Secret = NULL WHERE Id = $id", ("$id", id));
        return Find(id);
    });

    /// <summary>
    /// The account's secrets go with it. A player may erase themselves even on a full disk: the spare room is given back
    /// for it, and the journal is then folded into the database, so that its room serves the next erasure as well.
    /// </summary>
    public bool Delete(string id)
    {
        try
        {
            return Write(Erase);
        }
        catch (SqliteException error) when (SqliteCodes.IsNoRoom(error))
        {
            Spare.Release();
            try
            {
                database.Checkpoint();
            }
            catch (SqliteException full) when (SqliteCodes.IsNoRoom(full))
            {
                // The journal holds pages that need room in the database; the spare room may still be enough.
            }

            var erased = Write(Erase);
            database.Checkpoint();
            return erased;
        }

        bool Erase()
        {
            database.Execute("DELETE FROM Secrets WHERE Account = $id", ("$id", id));
            return database.Execute("DELETE FROM Accounts WHERE Id = $id", ("$id", id)) > 0;
        }
    }

    /// <summary>A new secret for the account, which its caller hands out once.</summary>
    /// <param name="proof">The provider whose identity the caller proved for it, if any; unlinking that identity withdraws it.</param>
    public string Grant(string id, Provider? proof = null) => Write(() =>
    {
        var secret = Secrets.NewToken();
        database.Execute(
            "INSERT INTO Secrets (Hash, Account, Proof) VALUES ($hash, $id, $proof)",
            ("$hash", Secrets.HashToken(secret)), ("$id", id), ("$proof", proof?.ToString()));
        database.Execute(
            """
            DELETE FROM Secrets WHERE Account = $id AND rowid NOT IN
                (SELECT rowid FROM Secrets WHERE Account = $id ORDER BY CreatedAt DESC, rowid DESC LIMIT $kept)
            """,
            ("$id", id), ("$kept", SecretsPerAccount));
        return secret;
    });

    /// <summary>
    /// The caller's own secret stays, and if it stood on this provider's identity, which the caller has just changed, it
    /// stands from now on on the caller's word; a proof of another provider's identity stays as it was.
    /// </summary>
    private void Withdraw(string id, Provider provider, string ownSecret)
    {
        database.Execute(
            "DELETE FROM Secrets WHERE Account = $id AND Proof = $proof AND Hash <> $own",
            ("$id", id), ("$proof", provider.ToString()), ("$own", ownSecret));
        database.Execute(
            "UPDATE Secrets SET Proof = NULL WHERE Hash = $own AND Proof = $proof",
            ("$own", ownSecret), ("$proof", provider.ToString()));
    }

    public List<Standing> MostLiked(int count) =>
        database.Query(
            row => new Standing(Text(row, "Id"), Text(row, "Name"), Text(row, "Avatar"), row.GetInt64(row.GetOrdinal("Likes"))),
            BoardQuery,
            ("$count", count));

    /// <inheritdoc cref="Database.Write"/>
    public T Write<T>(Func<T> work) => database.Write(work);

    public void Dispose() => database.Dispose();

    /// <summary>A damaged file would answer every call with a failure, so the server does not start on one.</summary>
    private static Database Sound(string path, DatabaseCopies copies)
    {
        Database database;
        try
        {
            database = new(path);
        }
        catch (SqliteException error) when (SqliteCodes.IsDamage(error))
        {
            throw Damaged(path, copies, [error.Message]);
        }

        List<string> problems;
        try
        {
            problems = database.Query(row => row.GetString(0), "PRAGMA quick_check");
        }
        catch (SqliteException error) when (SqliteCodes.IsDamage(error))
        {
            problems = [error.Message];
        }

        if (problems is ["ok"]) return database;

        database.Dispose();
        throw Damaged(path, copies, problems);
    }

    /// <summary>
    /// Readers go on beside a writer, each on its own snapshot. The mode stays with the file; with no room for its files, the
    /// database stays in the mode that it has.
    /// </summary>
    /// <returns>Why there was no room, if there was none.</returns>
    private static string? Journaled(Database database)
    {
        try
        {
            database.Query(row => row.GetString(0), "PRAGMA journal_mode = WAL");
            return null;
        }
        catch (SqliteException error) when (SqliteCodes.IsNoRoom(error))
        {
            return error.Message;
        }
    }

    private static InvalidDataException Damaged(string path, DatabaseCopies copies, List<string> problems)
    {
        var last = copies.All() is [var newest, ..] ? $" The copy written last is {newest.Path}." : "";
        return new InvalidDataException($"{path} is damaged: {string.Join("; ", problems.Take(3)).TrimEnd('.')}.{last}");
    }

    /// <summary>A column by its name, so that the order of a query's columns changes nothing of what is read.</summary>
    private static string Text(SqliteDataReader row, string column) =>
        row.GetOrdinal(column) is var at && row.IsDBNull(at) ? "" : row.GetString(at);

    private static DateTime Utc(SqliteDataReader row, string column) =>
        DateTime.SpecifyKind(row.GetDateTime(row.GetOrdinal(column)), DateTimeKind.Utc);

    private static Account ReadAccount(SqliteDataReader row) => new(
        Text(row, "Id"), Text(row, "GoogleId"), Text(row, "AppleId"), Text(row, "FacebookId"), Text(row, "Name"),
        Text(row, "Avatar"), Text(row, "Metadata"), row.GetBoolean(row.GetOrdinal("Ban")),
        row.GetInt32(row.GetOrdinal("SaveVersion")), Text(row, "AppVersion"), Utc(row, "CreatedAt"), Utc(row, "UpdatedAt"));

    private Account? FindBy(string column, string value) =>
        database.Query(ReadAccount, $"SELECT {Columns} FROM Accounts WHERE {column} = $value", ("$value", value)).SingleOrDefault();
}
