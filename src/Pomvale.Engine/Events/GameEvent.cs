namespace Pomvale.Engine.Events;

/// <summary>
/// Calls its listeners at once and in the order added. A listener removed during a raise is not called any more;
/// one added during a raise hears the next. A listener that throws is logged and the others are still called.
/// </summary>
public abstract class Channel<TListener> : DataAsset where TListener : Delegate
{
    // Replaced, never changed, so that a raise can walk it while listeners come and go.
    private protected Entry[] entries = [];

    public int ListenerCount => entries.Length;

    /// <summary>Adds a listener until it is removed or the assets are reloaded. Components use <c>Listen</c>.</summary>
    public void AddListener(TListener listener) => entries = [.. entries, new(listener, lasting: false)];

    /// <summary>Adds a listener that a reload of the assets leaves in place, for those who outlive the scenes.</summary>
    public void AddLastingListener(TListener listener) => entries = [.. entries, new(listener, lasting: true)];

    /// <summary>Removes the first listener that equals this one.</summary>
    public void RemoveListener(TListener listener)
    {
        var first = Array.Find(entries, entry => entry.Listener.Equals(listener));
        if (first is not null) Remove(entry => entry == first);
    }

    public void RemoveAllListeners() => Remove(_ => true);

    internal override void Forget() => Remove(entry => !entry.Lasting);

    private void Remove(Func<Entry, bool> match)
    {
        foreach (var entry in entries) entry.Removed = match(entry);
        entries = Array.FindAll(entries, entry => !entry.Removed);
    }

    private protected sealed class Entry(TListener listener, bool lasting)
    {
        public TListener Listener { get; } = listener;

        public bool Lasting { get; } = lasting;

        public bool Removed { get; set; }
    }
}

/// <summary>A channel without payload.</summary>
public class GameEvent : Channel<Action>
{
    public void Raise()
    {
        foreach (var entry in entries)
        {
            if (!entry.Removed) App.Log.Guard(entry.Listener);
        }
    }
}

/// <summary>A channel with a payload.</summary>
public class GameEvent<T> : Channel<Action<T>>
{
    public void Raise(T payload)
    {
        foreach (var entry in entries)
        {
            try
            {
                if (!entry.Removed) entry.Listener(payload);
            }
            catch (Exception error)
            {
                App.Log.Error(error);
            }
        }
    }
}
