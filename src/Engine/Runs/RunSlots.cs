/*
 * Gives each RunLocal one process-wide index, and each run its own array of values under those
 * indexes, grown on demand.
 */
namespace Hearthmarch.Engine;

/// <summary>One run's values of every <see cref="RunLocal{T}"/>: read without a lock, filled under one.</summary>
sealed class RunSlots
{
    static int reserved;

    readonly Lock filling = new();
    object?[] values = [];

    public object? this[int slot]
    {
        get
        {
            // Fill may swap in a larger array, so the check and the read must use the same one.
            var current = values;
            return slot < current.Length ? current[slot] : null;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public object Fill(int slot, Func<object> create)
    {
        lock (filling)
        {
            if (this[slot] is { } present)
                return present;

            var value = create();
            // Checked after create, which may fill other slots and grow the array itself.
            if (slot >= values.Length)
                Array.Resize(ref values, 2 * (slot + 1));
            return values[slot] = value;
        }
    }
}
