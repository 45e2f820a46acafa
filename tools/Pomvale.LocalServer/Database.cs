using Microsoft.Data.Sqlite;

namespace Pomvale.LocalServer;

/// <summary>
/// An SQLite file and the calls on it. Reads go side by side, each on a pooled connection of its own; writes go one at a
/// time, each in a transaction. A value of a query is given by its name, as in <c>("$id", id)</c>.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly string connectionString;
    private long? largestPages;

    /// <summary>The one connection that holds the database alone, when the disk had no room for more; otherwise null.</summary>
    private readonly SqliteConnection? only;

    /// <summary>Calls take turns on <see cref="only"/>.</summary>
    private readonly Lock onlyTurn = new();

    /// <summary>Writers take turns, so that none of them waits on SQLite's own lock or fails on it.</summary>
    private readonly Lock writer = new();

    /// <summary>The connection and the transaction of the write under way on this flow, so that its reads see its work.</summary>
    private readonly AsyncLocal<Session?> session = new();

    /// <summary>Opens the file, which must exist, side by side with others if there is room for that.</summary>
    public Database(string path)
    {
        Path = path;
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = true }.ToString();
        try
        {
            using var first = OpenAlone(path, exclusive: false);
            using var probe = new SqliteCommand("SELECT count(*) FROM sqlite_schema", first);
            probe.ExecuteScalar();
        }
        catch (SqliteException error) when (SqliteCodes.IsNoRoom(error))
        {
            // SQLite's index of its journal, which lets connections go side by side, needs room of its own. Without it the
            // database is still read, by one connection that holds it alone and takes one call at a time.
            NoRoom = error.Message;
            only = OpenAlone(path, exclusive: true);
        }
    }

    public string Path { get; }

    /// <summary>Why the disk had no room when the database was opened, if it had none; then it is held by one connection.</summary>
    public string? NoRoom { get; }

    /// <summary>Beyond so many bytes, as on a full disk, nothing more is written.</summary>
    public void Bound(long largestBytes)
    {
        largestPages = Math.Max(1, largestBytes / Query(row => row.GetInt64(0), "PRAGMA page_size").Single());
        if (only is not null) Bound(only);
    }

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

    public int Execute(string sql, params (string Name, object? Value)[] values)
    {
        var (connection, transaction) = session.Value ?? throw new InvalidOperationException("A change is made only within a write.");
        using var command = Command(connection, transaction, sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>Within a write, on its connection; otherwise on a connection of its own, beside any other.</summary>
    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params (string Name, object? Value)[] values)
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

    /// <summary>
    /// Folds SQLite's journal into the database, so that the next write begins the journal again from its start, in the room
    /// that it has, rather than growing it. A write that frees pages does not grow the database as it is folded in.
    /// </summary>
    public void Checkpoint()
    {
        lock (writer)
        {
            using var lease = Borrow();
            using var fold = new SqliteCommand("PRAGMA wal_checkpoint(RESTART)", lease.Connection);
            fold.ExecuteNonQuery();
        }
    }

    /// <summary>Writes the whole database into another file, as it is at this moment.</summary>
    public void CopyTo(string path)
    {
        using var lease = Borrow();
        using var target = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        target.Open();
        lease.Connection.BackupDatabase(target);
    }

    /// <summary>The connections that the pool still holds are closed, and SQLite folds its journal into the database.</summary>
    public void Dispose()
    {
        only?.Dispose();
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }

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

    private static SqliteCommand Command(
        SqliteConnection connection, SqliteTransaction? transaction, string sql, (string Name, object? Value)[] values)
    {
        var command = new SqliteCommand(sql, connection, transaction);
        foreach (var (name, value) in values) command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }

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

    private sealed record Session(SqliteConnection Connection, SqliteTransaction Transaction);

    private readonly struct Lease(SqliteConnection connection, Action release) : IDisposable
    {
        public SqliteConnection Connection => connection;

        public void Dispose() => release();
    }
}
