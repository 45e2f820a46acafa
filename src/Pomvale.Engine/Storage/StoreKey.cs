namespace Pomvale.Engine.Storage;

/// <summary>
/// A value's name in a store, declared once with the type that it is read as and the value that stands in while the
/// store holds none. The file keeps no types, so only a declared key can be read in full before anything uses it.
/// </summary>
public abstract class StoreKey
{
    private protected StoreKey(string name) => Name = name;

    /// <summary>The name that the store's file holds the value under.</summary>
    public string Name { get; }

    public override string ToString() => Name;

    /// <summary>Reads the value as its type, so that a value that is no such thing proves damaged now.</summary>
    internal abstract void ReadIn(KeyValueStore store);
}

/// <inheritdoc/>
public sealed class StoreKey<T>(string name, T fallback) : StoreKey(name)
{
    /// <summary>What is read while the store holds no value, or none that is a <typeparamref name="T"/>.</summary>
    public T Fallback { get; } = fallback;

    internal override void ReadIn(KeyValueStore store) => store.Get(this);
}
