/*
 * A table's cells are kept by column, each column holding one typed list that is indexed by row
 * position. Column.Of chooses the class for a schema's kind. AddCell appends a blank cell, and
 * Read then fills it from the designer's text, so a cell must be added before it is read or set.
 * Read returns null on success and otherwise the reason as text, which leaves it to the caller to
 * say where the fault stands.
 */
namespace Pomvale.Engine.Tables;

/// <summary>The cells of one column, whatever their kind.</summary>
public abstract class Column(ColumnSchema schema) : TableObject(schema.Id, schema.Name)
{
    /// <summary>Stands between the entries of a list in a cell.</summary>
    public const char Separator = ';';

    public ColumnSchema Schema { get; } = schema;

    public abstract object ValueAt(int index);

    /// <summary>
    /// A new kind needs a case here, and a cell type that ContentValue.Parse knows; for another
    /// type, Parse throws instead of returning a complaint.
    /// </summary>
    internal static Column Of(ColumnSchema schema) => schema.Kind switch
    {
        ValueKind.RowName => new RowNameColumn(schema),
        ValueKind.Int => new NumberColumn<int>(schema),
        ValueKind.Float => new NumberColumn<float>(schema),
        ValueKind.Double => new NumberColumn<double>(schema),
        ValueKind.String => new StringColumn(schema),
        ValueKind.IntList => new ListColumn<int>(schema),
        ValueKind.FloatList => new ListColumn<float>(schema),
        ValueKind.StringList => new ListColumn<string>(schema),
        _ => throw new ArgumentOutOfRangeException(nameof(schema)),
    };

    internal abstract void AddCell();

    /// <summary>Fills a cell from its text, or says why it cannot.</summary>
    internal abstract string? Read(int index, string text);
}

/// <summary>A column's cells by row position.</summary>
public abstract class Column<T>(ColumnSchema schema) : Column(schema) where T : notnull
{
    private readonly List<T> cells = [];

    public T this[int index]
    {
        get => cells[index];
        set => cells[index] = value;
    }

    /// <summary>
    /// Asked for anew with each added cell, so that every row of a list column gets a list of its
    /// own.
    /// </summary>
    protected abstract T Blank { get; }

    public override object ValueAt(int index) => cells[index];

    internal override void AddCell() => cells.Add(Blank);
}

public sealed class NumberColumn<T>(ColumnSchema schema) : Column<T>(schema) where T : struct
{
    protected override T Blank => default;

    internal override string? Read(int index, string text)
    {
        // An empty optional cell keeps its blank, so it reads as 0 just like a written 0. A cell
        // of spaces is not empty and gets the complaint about its number.
        if (text == "") return Schema.IsOptional ? null : "the cell is empty";
        if (ContentValue.Parse(text, typeof(T)) is not T number) return ContentValue.Complaint(text, typeof(T));

        this[index] = number;
        return null;
    }
}

public abstract class TextColumn(ColumnSchema schema) : Column<string>(schema)
{
    protected override string Blank => "";

    /// <summary>
    /// Any text is accepted, an empty one too, whatever the schema says of being optional.
    /// </summary>
    internal override string? Read(int index, string text)
    {
        this[index] = text;
        return null;
    }
}

public sealed class StringColumn(ColumnSchema schema) : TextColumn(schema);

public sealed class RowNameColumn(ColumnSchema schema) : TextColumn(schema);

/// <summary>A list that is read from it is the column's own, not a copy.</summary>
public sealed class ListColumn<T>(ColumnSchema schema) : Column<List<T>>(schema)
{
    protected override List<T> Blank => [];

    internal override string? Read(int index, string text)
    {
        // Empty entries are dropped, so "3; 5;" gives 3 and 5, and an empty cell gives an empty
        // list.
        foreach (var entry in text.Split(Separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (ContentValue.Parse(entry, typeof(T)) is not T value) return ContentValue.Complaint(entry, typeof(T));
            // Adds to the list that AddCell made, so reading a cell twice would join both texts'
            // entries. Entries before a refused one stay in the list.
            this[index].Add(value);
        }

        return null;
    }
}
