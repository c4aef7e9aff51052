namespace Hearthmarch.Engine.Audio;

/// <summary>Reads waveforms, unpacking a block at a time; it is quickest in order. Each listener needs its own.</summary>
public sealed class WaveReader
{
    readonly short[] left = new short[PackedSamples.BlockLength];
    readonly short[] right = new short[PackedSamples.BlockLength];
    Waveform? unpacked;
    int start;

    /// <summary>What the left and the right ear hear at one instant.</summary>
    public Vector2 Read(Waveform wave, int position)
    {
        var within = position - start;
        if (!ReferenceEquals(wave, unpacked) || (uint)within >= PackedSamples.BlockLength)
        {
            var block = position / PackedSamples.BlockLength;
            wave.Unpack(block, left, right);
            (unpacked, start) = (wave, block * PackedSamples.BlockLength);
            within = position - start;
        }

        return new Vector2(left[within], right[within]) / Waveform.FullScale;
    }
}
