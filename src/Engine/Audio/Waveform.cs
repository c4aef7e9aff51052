namespace Hearthmarch.Engine.Audio;

/// <summary>The samples of a clip at <see cref="Mixer.SampleRate"/>, kept in 16 bits because the tunes are long.</summary>
public sealed class Waveform
{
    const float FullScale = -short.MinValue;

    readonly short[] left;
    readonly short[] right;

    /// <summary>Takes samples from -1 to 1. A mono clip gives the same ones for both sides.</summary>
    public Waveform(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        this.left = Pack(left);
        this.right = right == left ? this.left : Pack(right);
    }

    public int Length => left.Length;

    /// <summary>What the left and the right ear hear at one instant.</summary>
    public Vector2 this[int position] => new Vector2(left[position], right[position]) / FullScale;

    static short[] Pack(ReadOnlySpan<float> samples)
    {
        var packed = new short[samples.Length];
        for (var i = 0; i < packed.Length; i++)
            packed[i] = short.CreateSaturating(MathF.Round(samples[i] * FullScale));
        return packed;
    }
}
