namespace Pomvale.Engine.Tables;

public enum ValueKind { RowName, Int, Float, Double, String, IntList, FloatList, StringList }

/// <summary>What a table is made of, and what its rows promise.</summary>
public sealed record TableSchema(TableId Id, string Name, ColumnSchema[] Columns, TableReference[] References)
{
    public string File => $"tables/{Name}.csv";

    /// <summary>The columns that together tell one row from every other.</summary>
    public string[] Key { get; } = [.. Columns.Where(column => column.IsKey).Select(column => column.Name)];
}

/// <param name="IsOptional">A number may be left blank, and is then 0.</param>
/// <param name="TermPrefix">For a column of texts' terms: what the game puts before the cell to look the text up.</param>
public sealed record ColumnSchema(
    TableId Id, string Name, ValueKind Kind, bool IsKey = false, bool IsOptional = false, string? TermPrefix = null);

/// <summary>Columns that hold the key of a row of another table, or one column that holds a list of such keys.</summary>
public sealed record TableReference(string Table, string[] Columns);
