namespace Pomvale.Engine.Navigation;

/// <summary>
/// Cells by small whole priorities that lie close together, which is several times quicker than a heap.
/// Of equal priorities, the latest comes out first.
/// </summary>
internal sealed class BucketQueue
{
    // Each bucket is a linked list through the entries, whose numbers start at 1 so that 0 can end a list.
    private int[] buckets = new int[4096];
    private (int Cell, int Next)[] entries = new (int, int)[4096];
    private int lastEntry;
    private int lowest;

    public void Clear()
    {
        Array.Clear(buckets);
        (lastEntry, lowest) = (0, int.MaxValue);
    }

    public void Enqueue(int cell, int priority)
    {
        if (priority >= buckets.Length) Array.Resize(ref buckets, priority * 2);
        if (++lastEntry == entries.Length) Array.Resize(ref entries, lastEntry * 2);

        entries[lastEntry] = (cell, buckets[priority]);
        buckets[priority] = lastEntry;
        lowest = Math.Min(lowest, priority);
    }

    /// <summary>The queue must not be empty.</summary>
    public int Dequeue()
    {
        while (buckets[lowest] == 0) lowest++;

        (var cell, buckets[lowest]) = entries[buckets[lowest]];
        return cell;
    }
}
