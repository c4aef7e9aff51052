namespace Hearthmarch.Engine.Audio;

/// <summary>Reads waveforms, unpacking a block at a time; it is quickest in order. Each listener needs its own.</summary>
public sealed class WaveReader
{
    readonly short[] left = new short[PackedSamples.BlockLength];
    readonly short[] right = new short[PackedSamples.BlockLength];
    Waveform? unpacked;
    int block = -1;

    /// <summary>What the left and the right ear hear at one instant.</summary>
    public Vector2 Read(Waveform wave, int position)
    {
        var (at, within) = Math.DivRem(position, PackedSamples.BlockLength);
        if (!ReferenceEquals(wave, unpacked) || at != block)
        {
            wave.Unpack(at, left, right);
            (unpacked, block) = (wave, at);
        }

        return new Vector2(left[within], right[within]) / Waveform.FullScale;
    }
}
