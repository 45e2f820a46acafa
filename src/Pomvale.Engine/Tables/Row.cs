namespace Pomvale.Engine.Tables;

/// <summary>One row of a table. Its cells are in the table's columns, at its position.</summary>
public class Row
{
    /// <summary>Appends a row to the table, without announcing it.</summary>
    public Row(RowTable meta) : this(meta, meta?.Database.NewId() ?? default)
    {
    }

    public Row(RowTable? meta, TableId id)
    {
        Meta = meta ?? throw new TableException("A row needs a table.");
        Id = id;
        Index = meta.Append(this);
        Place = new(meta.Schema.File);
    }

    public RowTable Meta { get; }

    public TableId Id { get; }

    public int Index { get; }

    /// <summary>Where the row was read from.</summary>
    public ContentPlace Place { get; internal set; }
}

/// <summary>Builds a table's rows as objects of its row class.</summary>
public interface IRowFactory
{
    Row NewEntity(RowTable meta);

    Row NewEntity(RowTable meta, TableId id);
}
