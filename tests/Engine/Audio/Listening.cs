using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Tests.Engine.Audio;

/// <summary>Clips whose level is easy to read off, and ears for a mixer.</summary>
static class Listening
{
    /// <summary>A finished clip whose every sample has the same value.</summary>
    public static SoundClip Steady(string name, float seconds, float level)
    {
        var samples = Enumerable.Repeat(level, (int)(seconds * Mixer.SampleRate)).ToArray();
        var clip = new SoundClip(name, seconds, () => new Waveform(samples, samples));
        clip.Samples();
        return clip;
    }

    public static (float[] Left, float[] Right) Samples(this SoundClip clip)
    {
        var wave = clip.Prepare().GetAwaiter().GetResult();
        var instants = Enumerable.Range(0, wave.Length);
        return ([.. instants.Select(i => wave[i].X)], [.. instants.Select(i => wave[i].Y)]);
    }

    /// <summary>The next stretch of the stream, left and right in turn.</summary>
    public static float[] Pull(this Mixer mixer, float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Fill(stereo);
        return stereo;
    }

    /// <summary>What each ear hears once the gains have settled.</summary>
    public static Vector2 Settled(this Mixer mixer) => new(mixer.Pull(0.05f).AsSpan(^2));

    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    public static float Loudness(this float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    public static float LargestStep(this float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
