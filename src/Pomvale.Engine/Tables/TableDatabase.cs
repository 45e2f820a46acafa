namespace Pomvale.Engine.Tables;

/// <summary>The design tables, each read from its own CSV file.</summary>
public sealed class TableDatabase
{
    private readonly List<RowTable> tables = [];
    private readonly Dictionary<TableId, TableObject> byId = [];
    private ulong lastRowId;

    /// <param name="findFactory">Gives a row class's factory by its name; a table without one gets plain rows.</param>
    public TableDatabase(IEnumerable<TableSchema> schemas, Func<string, IRowFactory?> findFactory)
    {
        foreach (var schema in schemas)
        {
            var table = new RowTable(this, schema, findFactory);
            tables.Add(table);
            byId.Add(table.Id, table);
            foreach (var column in table.Columns) byId.Add(column.Id, column);
        }
    }

    public TableEvents Events { get; } = new();

    public IReadOnlyList<RowTable> Tables => tables;

    public RowTable this[string name] =>
        tables.Find(table => table.Name == name) ?? throw new TableException($"There is no table {name}.");

    /// <summary>Null when nothing has this identifier; an invalid cast when something other than a table has it.</summary>
    public RowTable? GetTable(TableId id) => (RowTable?)byId.GetValueOrDefault(id);

    public TableDatabase Read(ContentFiles files)
    {
        tables.ForEach(table => table.Read(files));
        return this;
    }

    /// <summary>Tells whoever holds on to a table or a column to let go of it.</summary>
    public void Unload()
    {
        foreach (var each in byId.Values) each.Unload();
    }

    internal TableId NewId() => new(ulong.MaxValue, ++lastRowId);
}

/// <summary>The notices of a <see cref="TableDatabase"/>.</summary>
public sealed class TableEvents
{
    public event Action<Row>? RowAdded;

    internal Row Announce(Row row)
    {
        RowAdded?.Invoke(row);
        return row;
    }
}
