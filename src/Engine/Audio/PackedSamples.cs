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

    public PackedSamples(ReadOnlySpan<short> samples)
    {
        Length = samples.Length;
        blockStarts = new int[(samples.Length + BlockLength - 1) / BlockLength];
        var writer = new BitWriter();
        Span<uint> distances = stackalloc uint[BlockLength];
        for (var block = 0; block < blockStarts.Length; block++)
        {
            blockStarts[block] = writer.ByteCount;
            var part = samples.Slice(block * BlockLength, Math.Min(BlockLength, samples.Length - block * BlockLength));
            var measured = distances[..part.Length];
            for (var i = 0; i < part.Length; i++)
                measured[i] = ZigZag((short)(part[i] - Predicted(part, i)));
            Write(ref writer, measured);
        }

        bytes = writer.ToArray();
    }

    public int Length { get; }

    /// <summary>Fills <paramref name="into"/> with the samples of one block; the last may be short.</summary>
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

    static void Write(ref BitWriter writer, ReadOnlySpan<uint> distances)
    {
        var (shift, least) = (0, Cost(distances, 0));
        for (var tried = 1; tried <= LargestShift; tried++)
        {
            if (Cost(distances, tried) is var cost && cost < least)
                (shift, least) = (tried, cost);
        }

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

    /// <summary>Bits in order, lowest first within each byte.</summary>
    struct BitWriter()
    {
        readonly List<byte> bytes = [];
        ulong pending;
        int held;

        public readonly int ByteCount => bytes.Count;

        public void Put(uint value, int count)
        {
            pending |= (ulong)value << held;
            held += count;
            for (; held >= 8; held -= 8, pending >>= 8)
                bytes.Add((byte)pending);
        }

        /// <summary>Pads to a whole byte, so that the next block starts on one.</summary>
        public void EndBlock()
        {
            if (held > 0)
                Put(0, 8 - held);
        }

        public readonly byte[] ToArray() => [.. bytes];
    }

    ref struct BitReader(ReadOnlySpan<byte> bytes, int start)
    {
        readonly ReadOnlySpan<byte> bytes = bytes;
        int next = start;
        ulong pending;
        int held;

        public uint Take(int count)
        {
            Refill();
            return Held(count);
        }

        /// <summary>
        /// A run of ones, the zero that ends it and the low bits; or a run of the longest length and the whole distance.
        /// </summary>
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

        uint Held(int count)
        {
            var value = (uint)(pending & ((1ul << count) - 1));
            (pending, held) = (pending >> count, held - count);
            return value;
        }

        void Refill()
        {
            for (; held <= 56 && next < bytes.Length; held += 8)
                pending |= (ulong)bytes[next++] << held;
        }
    }
}
