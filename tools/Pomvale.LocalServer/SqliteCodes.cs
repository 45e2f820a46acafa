using Microsoft.Data.Sqlite;

namespace Pomvale.LocalServer;

/// <summary>SQLite's result codes that the server tells apart, and what each means to it.</summary>
internal static class SqliteCodes
{
    private const int Busy = 5;
    private const int Locked = 6;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int NotADatabase = 26;

    /// <summary>An I/O error in growing the index of the journal, which SQLite keeps in a file of its own beside the database.</summary>
    private const int IndexOfJournalNotGrown = 10 | (19 << 8);

    /// <summary>What the file system says when it has no room, on Linux and on macOS.</summary>
    private static readonly int[] NoSpace = [28, 69];

    /// <summary>
    /// Whether the disk, or the bound of the database, has no room for what was to be written: SQLite's "full", or the index
    /// of its journal that could not grow, or a file system's own word for it. Any other I/O error is a failure of its own.
    /// </summary>
    public static bool IsNoRoom(Exception error) => error switch
    {
        SqliteException { SqliteErrorCode: Full } => true,
        SqliteException sqlite => sqlite.SqliteExtendedErrorCode == IndexOfJournalNotGrown,
        IOException => NoSpace.Contains(error.HResult & 0xFFFF),
        _ => false,
    };

    /// <summary>Another connection holds the database, which the server's own turns should have kept from happening.</summary>
    public static bool IsBusy(SqliteException error) => error.SqliteErrorCode is Busy or Locked;

    public static bool IsDamage(SqliteException error) => error.SqliteErrorCode is Corrupt or NotADatabase;
}
