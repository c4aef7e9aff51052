using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Content.Sound.Kit;

/// <summary>A value that changes over a sound: seconds in, level or frequency out.</summary>
delegate float Contour(float seconds);

/// <summary>
/// A mono sound under construction, on the <see cref="Workbench"/> open on this thread. Every operation works in place
/// and returns the wave, so recipes chain.
/// </summary>
sealed unsafe class Wave(float seconds)
{
    public const float Rate = Mixer.SampleRate;

    readonly int length = Count(seconds);
    readonly float* start = Workbench.Take(Count(seconds));

    public Span<float> Samples => new(start, length);

    public float Seconds => seconds;

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        return peak;
    }

    /// <summary>Mixes another wave in, brought to the given peak level first. What runs past the end is dropped.</summary>
    public Wave Add(Wave other, float level = 1, float at = 0)
    {
        var start = Count(at);
        var from = other.Samples;
        var to = Samples;
        var gain = level / Peak(from);
        for (var i = 0; i < from.Length && start + i < to.Length; i++)
            to[start + i] += from[i] * gain;

        return this;
    }

    public Wave Shaped(Contour envelope)
    {
        var samples = Samples;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= envelope(i / Rate);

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
