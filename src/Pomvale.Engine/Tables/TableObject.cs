namespace Pomvale.Engine.Tables;

/// <summary>A table or a column: something that is found by its identifier and may be held on to until it is unloaded.</summary>
public abstract class TableObject(TableId id, string name)
{
    public event Action<TableObject>? Unloaded;

    public TableId Id { get; } = id;

    public string Name { get; } = name;

    public void Unload() => Unloaded?.Invoke(this);
}

/// <summary>The table database was asked for something that it does not have.</summary>
public sealed class TableException(string message) : Exception(message);
