namespace Hearthmarch.Game.Events;

/// <summary>
/// The handlers of one event id, in registration order. Whole armies join and leave the frame events at once, so
/// neither copies the list: a handler is appended, and a leaver is stamped with the time it left and swept out later.
/// </summary>
sealed class ParameterizedEvent<T> : IEventHolder
{
    const long Never = long.MaxValue;
    const int SpareRoom = 8;

    readonly Dictionary<Action<T>, int> positions = [];
    Entry[] entries = [];
    int count;
    long removals;
    int dispatches;

    public int HandlerCount => positions.Count;

    /// <summary>The handlers as they are now, to be invoked once; later changes do not show in it.</summary>
    public Snapshot TakeCallback()
    {
        Interlocked.Increment(ref dispatches);
        return new(this, entries, count, removals);
    }

    public void Add(Action<T> handler)
    {
        if (positions.ContainsKey(handler))
            return;
        if (count == entries.Length)
            Sweep();
        positions[handler] = count;
        entries[count++] = new Entry(handler, Never);
    }

    public void Remove(Action<T> handler)
    {
        if (!positions.Remove(handler, out var position))
            return;
        entries[position].LeftAt = ++removals;

        // Left there until the sweep, a handler would keep its whole closed scene in memory.
        if (dispatches == 0)
            entries[position].Handler = static _ => { };
        if (count > 2 * positions.Count + SpareRoom)
            Sweep();
    }

    // Into a new array, because a dispatch under way may still be walking the old one.
    void Sweep()
    {
        var staying = new Entry[2 * positions.Count + SpareRoom];
        var kept = 0;
        foreach (var entry in entries.AsSpan(0, count))
        {
            if (entry.LeftAt != Never)
                continue;
            positions[entry.Handler] = kept;
            staying[kept++] = entry;
        }
        (entries, count) = (staying, kept);
    }

    public record struct Entry(Action<T> Handler, long LeftAt);

    public readonly struct Snapshot(ParameterizedEvent<T> owner, Entry[] entries, int count, long takenAt)
    {
        public void Invoke(T payload)
        {
            try
            {
                for (var i = 0; i < count; i++)
                {
                    if (entries[i].LeftAt > takenAt)
                        entries[i].Handler(payload);
                }
            }
            finally
            {
                Interlocked.Decrement(ref owner.dispatches);
            }
        }
    }
}
