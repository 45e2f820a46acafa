namespace Pomvale.Engine.Events;

/// <summary>A shared list that tells of additions and removals, and is empty again when assets are reloaded.</summary>
public sealed class SharedList<T> : DataAsset
{
    private readonly List<T> items = [];

    public IReadOnlyList<T> Items => items;

    public GameEvent<T> Added { get; } = new();

    public GameEvent<T> Removed { get; } = new();

    public void Add(T item)
    {
        items.Add(item);
        Added.Raise(item);
    }

    public void Remove(T item)
    {
        if (items.Remove(item)) Removed.Raise(item);
    }

    protected internal override void OnReload() => items.Clear();
}
