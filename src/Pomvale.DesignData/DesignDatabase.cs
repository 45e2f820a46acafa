using Pomvale.Engine.Tables;

namespace Pomvale.DesignData;

/// <summary>
/// The database that the row classes read. They are static, but bound for each thread apart, so applications may import
/// side by side. Closing it unbinds them: nothing of one application's tables is left for the next.
/// </summary>
public static class DesignDatabase
{
    [ThreadStatic]
    private static TableDatabase? open;

    public static TableDatabase Instance => open
        ?? throw new InvalidOperationException("The design tables are closed. Copy what you need while they are imported.");

    /// <summary>Reads every table's file.</summary>
    public static TableDatabase Load(ContentFiles files) =>
        new TableDatabase(DesignSchema.Tables, DesignSchema.FindFactory).Read(files);

    /// <summary>Makes the row classes read this database on the calling thread, until the scope is disposed.</summary>
    public static Scope Open(TableDatabase database)
    {
        if (open is not null) throw new InvalidOperationException("The design tables are open already.");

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
            }
        }
    }
}
