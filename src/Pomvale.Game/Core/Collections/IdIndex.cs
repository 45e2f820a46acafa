namespace Pomvale.Game.Core.Collections;

/// <summary>Finds the entries of an authored list by id, and logs the ids that are double or missing.</summary>
/// <param name="noun">What the log calls an entry.</param>
/// <param name="duplicate">The message for a repeated id, where it is not the usual one; {0} is the id.</param>
public sealed class IdIndex<T>(IEnumerable<T> entries, Func<T, int> idOf, string noun, string? duplicate = null) where T : class
{
    private readonly Dictionary<int, T> byId = [];

    /// <summary>Does not build the index, so it finds nothing before the first look-up.</summary>
    public T? Peek(int id) => byId.GetValueOrDefault(id);

    /// <summary>Says nothing of a missing id.</summary>
    public T? TryFind(int id)
    {
        if (byId.Count == 0) Rebuild();
        return Peek(id);
    }

    public T? Find(int id)
    {
        var entry = TryFind(id);
        if (entry is null) Application.Current.Log.Error($"{noun} {id} is not found");
        return entry;
    }

    /// <summary>Of two entries with one id, the first stays.</summary>
    public void Rebuild()
    {
        byId.Clear();
        foreach (var entry in entries)
        {
            if (byId.TryAdd(idOf(entry), entry)) continue;
            Application.Current.Log.Error(string.Format(duplicate ?? noun + " {0} is duplicated", idOf(entry)));
        }
    }
}
