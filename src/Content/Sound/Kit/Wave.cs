using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Content.Sound.Kit;

/// <summary>A value that changes over a sound: seconds in, level or frequency out.</summary>
delegate float Contour(float seconds);

/// <summary>A mono sound under construction. Every operation works in place and returns the wave, so recipes chain.</summary>
sealed class Wave(float seconds)
{
    public const float Rate = Mixer.SampleRate;

    public float[] Samples { get; } = new float[Count(seconds)];

    public float Seconds => seconds;

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static float Peak(float[] samples) => MathF.Max(samples.Max(), -samples.Min());

    /// <summary>Mixes another wave in, brought to the given peak level first. What runs past the end is dropped.</summary>
    public Wave Add(Wave other, float level = 1, float at = 0)
    {
        var start = Count(at);
        var gain = level / Peak(other.Samples);
        for (var i = 0; i < other.Samples.Length && start + i < Samples.Length; i++)
            Samples[start + i] += other.Samples[i] * gain;

        return this;
    }

    public Wave Shaped(Contour envelope)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= envelope(i / Rate);

        return this;
    }

    /// <summary>Dies away like something struck, to a third of its level in the given time.</summary>
    public Wave Decaying(float time) => Shaped(t => MathF.Exp(-t / time)).Faded(0.001f, seconds / 4);

    /// <summary>Eases in from silence and out to silence.</summary>
    public Wave Faded(float attack, float release) =>
        Shaped(t => Ease(t / attack) * Ease((seconds - t) / release));

    public Wave AtPeak(float level) => new Wave(seconds).Add(this, level);

    public static float Ease(float part) => part >= 1 ? 1 : part * part * (3 - 2 * part);
}
