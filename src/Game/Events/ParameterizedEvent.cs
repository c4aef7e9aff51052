namespace Hearthmarch.Game.Events;

/// <summary>
/// The handlers of one event id, in registration order. Whole armies join and leave the frame events at once, so
/// neither copies the list: a handler is appended, and a leaver is stamped with the time it left and swept out later.
/// </summary>
sealed class ParameterizedEvent<T> : IEventHolder
{
    const long Never = long.MaxValue;
    const int SpareRoom = 8;

    static readonly Action<T> Released = static _ => { };

    readonly Dictionary<Action<T>, int> positions = [];
    Roll roll = new([]);
    int count;
    long removals;

    public int HandlerCount => positions.Count;

    /// <summary>The handlers as they are now, to be invoked once; later changes do not show in it.</summary>
    public Snapshot TakeCallback()
    {
        Interlocked.Increment(ref roll.Walkers);
        return new(roll, count, removals);
    }

    public void Add(Action<T> handler)
    {
        if (positions.ContainsKey(handler))
            return;
        if (count == roll.Entries.Length)
            Sweep();
        positions[handler] = count;
        roll.Entries[count++] = new Entry(handler, Never);
    }

    public void Remove(Action<T> handler)
    {
        if (!positions.Remove(handler, out var position))
            return;
        roll.Entries[position].LeftAt = ++removals;

        // Left there until the sweep, a handler would keep its whole closed scene in memory. A dispatch under way
        // still calls it, so the bus then moves to a roll of its own, which the leavers after it blank at once.
        if (Volatile.Read(ref roll.Walkers) == 0)
            roll.Entries[position].Handler = Released;
        else
            Sweep();
        if (count > 2 * positions.Count + SpareRoom)
            Sweep();
    }

    // Into a new roll, because a dispatch under way may still be walking the old one.
    void Sweep()
    {
        var staying = new Entry[2 * positions.Count + SpareRoom];
        var kept = 0;
        foreach (var entry in roll.Entries.AsSpan(0, count))
        {
            if (entry.LeftAt != Never)
                continue;
            positions[entry.Handler] = kept;
            staying[kept++] = entry;
        }
        (roll, count) = (new Roll(staying), kept);
    }

    public record struct Entry(Action<T> Handler, long LeftAt);

    /// <summary>The entries, with the number of dispatches that are walking them.</summary>
    public sealed class Roll(Entry[] entries)
    {
        public int Walkers;

        public Entry[] Entries { get; } = entries;
    }

    public readonly struct Snapshot(Roll roll, int count, long takenAt)
    {
        public void Invoke(T payload)
        {
            try
            {
                var entries = roll.Entries;
                for (var i = 0; i < count; i++)
                {
                    if (entries[i].LeftAt > takenAt)
                        entries[i].Handler(payload);
                }
            }
            finally
            {
                Interlocked.Decrement(ref roll.Walkers);
            }
        }
    }
}
