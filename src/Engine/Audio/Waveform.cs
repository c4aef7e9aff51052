namespace Hearthmarch.Engine.Audio;

/// <summary>
/// The samples of a clip at <see cref="Mixer.SampleRate"/>: 16 bits, packed without loss, because the tunes are long.
/// Read it through a <see cref="WaveReader"/>.
/// </summary>
public sealed class Waveform
{
    internal const float FullScale = -short.MinValue;

    readonly PackedSamples left;
    readonly PackedSamples right;

    /// <summary>Takes samples from -1 to 1. A mono clip gives the same ones for both sides.</summary>
    public Waveform(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        this.left = new PackedSamples(left);
        this.right = right == left ? this.left : new PackedSamples(right);
    }

    public int Length => left.Length;

    /// <summary>Fills the two spans with one block of each side's samples.</summary>
    internal void Unpack(int block, Span<short> left, Span<short> right)
    {
        this.left.Unpack(block, left);
        if (ReferenceEquals(this.right, this.left))
            left.CopyTo(right);
        else
            this.right.Unpack(block, right);
    }
}
