/*
 * Keeps a table's rows in order and by identifier, beside the columns that hold their cells. A row
 * joins through its own constructor, which calls Append; NewEntity builds it with the table's
 * factory, or as a plain Row, and then announces it. Read makes one row for each line of the CSV
 * file and has the columns parse the cells. A row's index is its position in the list, and nothing
 * here removes or moves a row.
 */
namespace Pomvale.Engine.Tables;

/// <summary>A table of the design database: typed columns, and rows with a position, an identifier and a name.</summary>
public sealed class RowTable : TableObject
{
    private readonly Column[] columns;
    private readonly List<Row> rows = [];
    private readonly Dictionary<TableId, Row> rowsById = [];
    private readonly Lazy<IRowFactory?> factory;

    internal RowTable(TableDatabase database, TableSchema schema, Func<string, IRowFactory?> findFactory)
        : base(schema.Id, schema.Name)
    {
        Database = database;
        Schema = schema;
        columns = Array.ConvertAll(schema.Columns, Column.Of);
        // Looked up when the first row is made through NewEntity, then kept, even if the answer is
        // null. A table named Item asks for DB_Item.
        factory = new(() => findFactory($"DB_{Name}"), LazyThreadSafetyMode.None);
    }

    public TableDatabase Database { get; }

    public TableSchema Schema { get; }

    public IReadOnlyList<Column> Columns => columns;

    public IReadOnlyList<Row> Rows => rows;

    public int CountEntities => rows.Count;

    /// <summary>Its file had faults, so that what seems to be missing from it may well be there.</summary>
    public bool IsDamaged { get; private set; }

    public Column this[string column] =>
        Array.Find(columns, each => each.Name == column) ?? throw new TableException($"{Name} has no column {column}.");

    public Column? GetColumn(TableId id, bool required) => Array.Find(columns, column => column.Id == id)
        ?? (required ? throw new TableException($"{Name} has no column with the identifier {id}.") : null);

    public Row? FindEntity(Predicate<Row> filter) => rows.Find(filter);

    /// <summary>Appends the accepted rows to <paramref name="result"/>. Rows that sort alike keep their order.</summary>
    public void FindEntities(Predicate<Row>? filter, List<Row> result, Comparison<Row>? sort)
    {
        // Entries already in the list stay out of the sort: with 2 there, the first row that may
        // move is at 3.
        var start = result.Count;
        foreach (var row in rows)
        {
            if (filter?.Invoke(row) ?? true) result.Add(row);
        }

        if (sort is null) return;

        // The framework's sorts wrap a comparison's exception in their own, and callers are owed the one they threw.
        for (var next = start + 1; next < result.Count; next++)
        {
            for (var i = next; i > start && sort(result[i - 1], result[i]) > 0; i--)
            {
                (result[i - 1], result[i]) = (result[i], result[i - 1]);
            }
        }
    }

    public void ForEachEntity(Action<Row> action, Predicate<Row>? filter, Comparison<Row>? sort)
    {
        // Collecting the rows before the first call lets the action add rows to this table without
        // breaking the walk.
        var accepted = new List<Row>();
        FindEntities(filter, accepted, sort);
        accepted.ForEach(action);
    }

    public Row? GetEntity(TableId id) => rowsById.GetValueOrDefault(id);

    /// <summary>
    /// The cast turns a negative index into a huge one, -1 into 4294967295, so one comparison
    /// checks both ends.
    /// </summary>
    public Row GetEntity(int index) =>
        (uint)index < rows.Count ? rows[index] : throw new TableException($"{Name} has no row at position {index}.");

    /// <summary>
    /// Only a table whose first column is a RowNameColumn has names to search; the first match in
    /// row order wins.
    /// </summary>
    public Row? GetEntity(string name) =>
        columns is [RowNameColumn names, ..] ? rows.Find(row => names[row.Index] == name) : null;

    public Row NewEntity() => Database.Events.Announce(factory.Value?.NewEntity(this) ?? new Row(this));

    public Row NewEntity(TableId id) => Database.Events.Announce(factory.Value?.NewEntity(this, id) ?? new Row(this, id));

    internal int Append(Row row)
    {
        // This comes before the other changes, so a duplicate identifier leaves the rows and
        // columns as they were.
        if (!rowsById.TryAdd(row.Id, row)) throw new TableException($"{Name} has a row with the identifier {row.Id} already.");

        rows.Add(row);
        foreach (var column in columns) column.AddCell();
        return rows.Count - 1;
    }

    internal void Read(ContentFiles files)
    {
        var faultsBefore = files.Faults.Count;
        var file = files.Csv(Schema.File, Array.ConvertAll(columns, column => column.Name));
        var positions = Array.ConvertAll(columns, column => file.IndexOf(column.Name));
        foreach (var line in file.Rows)
        {
            // The row is announced here, so RowAdded listeners see it before its place and the
            // cells from the file are set.
            var row = NewEntity();
            row.Place = line.Place;
            for (var i = 0; i < columns.Length; i++)
            {
                if (columns[i].Read(row.Index, line[positions[i]].Trim()) is { } reason)
                {
                    files.Fault(line.Place.At(columns[i].Name), reason);
                }
            }
        }

        // The fault list may already hold entries from before this call, so only its growth
        // counts.
        IsDamaged = files.Faults.Count > faultsBefore;
    }
}
