namespace Pomvale.LocalServer;

/// <summary>
/// The tables of the accounts, by version. The database keeps its version in <c>PRAGMA user_version</c>, and each start
/// brings it up to <see cref="Version"/> one step at a time, all of it in one write.
/// </summary>
internal static class AccountSchema
{
    /// <summary>What a column of a time is set to when a row is made or changed.</summary>
    public const string Now = "strftime('%Y-%m-%d %H:%M:%f')";

    /// <summary>An older server cut the likes of a save to the largest 32-bit number.</summary>
    private const long OldLargestLikes = int.MaxValue;

    /// <summary>
    /// Step N brings a database of version N to version N + 1. A change of the tables is a new step at the end; a step that
    /// has been released is never changed, since databases out there have taken it.
    /// </summary>
    private static readonly Action<Database>[] Steps = [Accounts, Secrets, LikesReadAgain, SecretsByProof, CopiesCounted];

    public static int Version => Steps.Length;

    /// <summary>The version of the database; 0 if it holds no accounts yet.</summary>
    public static int VersionOf(Database database)
    {
        var version = (int)database.Query(row => row.GetInt64(0), "PRAGMA user_version").Single();
        if (version > 0) return version;

        // The servers before versions left it at 0: their tables tell which of them wrote the database.
        var columns = database.Query(row => row.GetString(0), "SELECT name FROM pragma_table_info('Accounts')");
        return columns.Count == 0 ? 0 : columns.Contains("GoogleSecret") ? 2 : 1;
    }

    /// <summary>Takes every step from the database's version to this server's, or none.</summary>
    /// <exception cref="InvalidDataException">A newer server has written the database.</exception>
    public static void Upgrade(Database database)
    {
        var version = VersionOf(database);
        if (version > Version)
        {
            throw new InvalidDataException(
                $"{database.Path} is of version {version} of the accounts, which a newer server wrote; this one knows up to "
                + $"{Version}, so it does not start on it. Start the newer server again.");
        }

        if (version == Version) return;

        database.Write(() =>
        {
            foreach (var step in Steps[version..]) step(database);

            // A pragma takes no parameter, and the version is this server's own number.
            return database.Execute($"PRAGMA user_version = {Version}");
        });
    }

    private static void Accounts(Database database) => database.Execute($"""
        CREATE TABLE Accounts (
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

    /// <summary>The secrets that prove a device's account, and for each provider the hash of the one that proves its id.</summary>
    private static void Secrets(Database database) => database.Execute($"""
        ALTER TABLE Accounts ADD COLUMN GoogleSecret TEXT;
        ALTER TABLE Accounts ADD COLUMN AppleSecret TEXT;
        ALTER TABLE Accounts ADD COLUMN FacebookSecret TEXT;
        CREATE TABLE Secrets (
            Hash TEXT PRIMARY KEY,
            Account TEXT NOT NULL,
            CreatedAt TEXT NOT NULL DEFAULT ({Now}));
        CREATE INDEX SecretsOfAccount ON Secrets (Account);
        CREATE INDEX Board ON Accounts (Likes DESC) WHERE SaveVersion > 0 AND NOT Ban;
        """);

    /// <summary>The likes that an older server cut short are read again from the save, which it kept whole.</summary>
    private static void LikesReadAgain(Database database) => database.Execute(
        """
        UPDATE Accounts SET Likes = CAST(min(max(json_extract(Metadata, '$.values.Currency_Like'), 0), $largest) AS INTEGER)
        WHERE Likes = $cut AND json_valid(Metadata) AND json_type(Metadata, '$.values.Currency_Like') IN ('integer', 'real')
        """,
        ("$cut", OldLargestLikes), ("$largest", UploadedSave.LargestLikes));

    /// <summary>
    /// The provider whose identity was proved to hand out a secret, so that unlinking it withdraws the secret; none for a
    /// sign-in's. Those that an older server handed out tell no provider.
    /// </summary>
    private static void SecretsByProof(Database database) => database.Execute("ALTER TABLE Secrets ADD COLUMN Proof TEXT");

    /// <summary>The number of the last copy, which only grows: the copies are ordered by it, since a clock can go back.</summary>
    private static void CopiesCounted(Database database) => database.Execute("""
        CREATE TABLE Copies (Last INTEGER NOT NULL);
        INSERT INTO Copies (Last) VALUES (0);
        """);
}
