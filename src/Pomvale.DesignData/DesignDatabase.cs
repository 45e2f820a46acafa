using Pomvale.Engine.Tables;

namespace Pomvale.DesignData;

/// <summary>
/// The database that the row classes read. They are static and single-threaded, so it is open to one thread at a time,
/// and closing it unbinds them: nothing of one application's tables is left for the next.
/// </summary>
public static class DesignDatabase
{
    private static readonly Lock Gate = new();
    private static TableDatabase? open;

    public static TableDatabase Instance => Gate.IsHeldByCurrentThread
        ? open!
        : throw new InvalidOperationException("The design tables are closed. Copy what you need while they are imported.");

    /// <summary>Reads every table's file. This needs no turn, so applications may do it side by side.</summary>
    public static TableDatabase Load(ContentFiles files) =>
        new TableDatabase(DesignSchema.Tables, DesignSchema.FindFactory).Read(files);

    /// <summary>Waits for its turn, and makes the row classes read this database until the scope is disposed.</summary>
    public static Scope Open(TableDatabase database)
    {
        if (Gate.IsHeldByCurrentThread) throw new InvalidOperationException("The design tables are open already.");

        Gate.Enter();
        open = database;
        return default;
    }

    public readonly struct Scope : IDisposable
    {
        public void Dispose()
        {
            try
            {
                Instance.Unload();
            }
            finally
            {
                open = null;
                Gate.Exit();
            }
        }
    }
}
