using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Hearthmarch.Engine.Audio;

/// <summary>
/// One channel of 16-bit samples, packed without loss in blocks that unpack on their own. Each sample is kept as its
/// distance from the straight line through the two before it, and those distances are small, so music takes about
/// half the room. Distances wrap round in 16 bits, as the samples do, so none needs more.
/// </summary>
sealed class PackedSamples
{
    public const int BlockLength = 4096;

    // A distance whose high part would take this many bits is written whole, so that a sudden leap costs little.
    const int LongestRun = 24;
    const int WholeBits = 16;
    const int LargestShift = 17;
    const int ShiftBits = 5;

    readonly byte[] bytes;
    readonly int[] blockStarts;

    /// <summary>Takes samples from -1 to 1, and rounds each to the nearest 16-bit step.</summary>
    public PackedSamples(ReadOnlySpan<float> samples)
    {
        Length = samples.Length;
        blockStarts = new int[(samples.Length + BlockLength - 1) / BlockLength];
        Span<short> steps = stackalloc short[BlockLength];
        Span<uint> distances = stackalloc uint[BlockLength];

        // Each block is measured first, so that the bytes are laid out once, with none of the copies of a growing list.
        var shifts = new int[blockStarts.Length];
        var size = 0;
        for (var block = 0; block < blockStarts.Length; block++)
        {
            blockStarts[block] = size;
            (shifts[block], var bits) = Cheapest(Distances(samples, block, steps, distances));
            size += (int)((ShiftBits + bits + 7) / 8);
        }

        bytes = new byte[size];
        for (var block = 0; block < blockStarts.Length; block++)
        {
            var writer = new BitWriter(bytes.AsSpan(blockStarts[block]));
            Write(ref writer, shifts[block], Distances(samples, block, steps, distances));
        }
    }

    public int Length { get; }

    /// <summary>Fills <paramref name="into"/> with the samples of one block; the last may be short.</summary>
    // Played from its first call, so it is compiled at its best at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Unpack(int block, Span<short> into)
    {
        var count = Math.Min(BlockLength, Length - block * BlockLength);
        var reader = new BitReader(bytes, blockStarts[block]);
        var shift = (int)reader.Take(ShiftBits);
        for (var i = 0; i < count; i++)
            into[i] = (short)(Predicted(into, i) + UnZigZag(reader.Distance(shift)));
    }

    static int Predicted(ReadOnlySpan<short> samples, int i) => i switch
    {
        0 => 0,
        1 => samples[0],
        _ => 2 * samples[i - 1] - samples[i - 2],
    };

    static uint ZigZag(int distance) => (uint)((distance << 1) ^ (distance >> 31));

    static int UnZigZag(uint packed) => (int)(packed >> 1) ^ -(int)(packed & 1);

    static Span<uint> Distances(ReadOnlySpan<float> samples, int block, scoped Span<short> steps, Span<uint> distances)
    {
        var part = samples.Slice(block * BlockLength, Math.Min(BlockLength, samples.Length - block * BlockLength));
        var rounded = steps[..part.Length];
        var measured = distances[..part.Length];
        for (var i = 0; i < part.Length; i++)
        {
            rounded[i] = short.CreateSaturating(MathF.Round(part[i] * Waveform.FullScale));
            measured[i] = ZigZag((short)(rounded[i] - Predicted(rounded, i)));
        }

        return measured;
    }

    // The best shift lies next to the bits of the mean distance, so only the three there are tried.
    static (int Shift, long Bits) Cheapest(ReadOnlySpan<uint> distances)
    {
        long sum = 0;
        foreach (var distance in distances)
            sum += distance;
        var near = BitOperations.Log2((ulong)(sum / Math.Max(1, distances.Length)) | 1);

        var (shift, least) = (-1, long.MaxValue);
        for (var tried = Math.Max(0, near - 1); tried <= Math.Min(LargestShift, near + 1); tried++)
        {
            if (Cost(distances, tried) is var cost && cost < least)
                (shift, least) = (tried, cost);
        }

        return (shift, least);
    }

    static void Write(ref BitWriter writer, int shift, scoped ReadOnlySpan<uint> distances)
    {
        writer.Put((uint)shift, ShiftBits);
        foreach (var distance in distances)
        {
            var run = distance >> shift;
            if (run < LongestRun)
            {
                // The run of ones, a zero to end it, then the low bits.
                writer.Put((1u << (int)run) - 1, (int)run + 1);
                writer.Put(distance & ((1u << shift) - 1), shift);
            }
            else
            {
                writer.Put((1u << LongestRun) - 1, LongestRun);
                writer.Put(distance, WholeBits);
            }
        }

        writer.EndBlock();
    }

    static long Cost(ReadOnlySpan<uint> distances, int shift)
    {
        long bits = 0;
        foreach (var distance in distances)
            bits += distance >> shift < LongestRun ? (distance >> shift) + 1 + shift : LongestRun + WholeBits;
        return bits;
    }

    /// <summary>Bits in order, lowest first within each byte, into a block's own bytes.</summary>
    ref struct BitWriter(Span<byte> bytes)
    {
        readonly Span<byte> bytes = bytes;
        int next;
        ulong pending;
        int held;

        public void Put(uint value, int count)
        {
            pending |= (ulong)value << held;
            held += count;
            for (; held >= 8; held -= 8, pending >>= 8)
                bytes[next++] = (byte)pending;
        }

        /// <summary>Pads to a whole byte, so that the next block starts on one.</summary>
        public void EndBlock()
        {
            if (held > 0)
                Put(0, 8 - held);
        }
    }

    ref struct BitReader(ReadOnlySpan<byte> bytes, int start)
    {
        readonly ReadOnlySpan<byte> bytes = bytes;
        int next = start;
        ulong pending;
        int held;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Take(int count)
        {
            Refill();
            return Held(count);
        }

        /// <summary>
        /// A run of ones, the zero that ends it and the low bits; or a run of the longest length and the whole distance.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Distance(int shift)
        {
            // One fill holds the longest distance.
            Refill();
            var run = BitOperations.TrailingZeroCount(~pending);
            if (run >= LongestRun)
            {
                Held(LongestRun);
                return Held(WholeBits);
            }

            Held(run + 1);
            return ((uint)run << shift) | Held(shift);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        uint Held(int count)
        {
            var value = (uint)(pending & ((1ul << count) - 1));
            (pending, held) = (pending >> count, held - count);
            return value;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Refill()
        {
            // Eight bytes at once where there are eight. Those that do not fit whole come again next time, to the same
            // places, so that or-ing them twice changes nothing.
            if (held <= 56 && next + sizeof(ulong) <= bytes.Length)
            {
                pending |= BinaryPrimitives.ReadUInt64LittleEndian(bytes[next..]) << held;
                var whole = (63 - held) / 8;
                (next, held) = (next + whole, held + 8 * whole);
            }

            for (; held <= 56 && next < bytes.Length; held += 8)
                pending |= (ulong)bytes[next++] << held;
        }
    }
}
