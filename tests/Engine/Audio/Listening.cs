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
        var (wave, reader) = (clip.Prepare().GetAwaiter().GetResult(), new WaveReader());
        var heard = Enumerable.Range(0, wave.Length).Select(i => reader.Read(wave, i)).ToList();
        return ([.. heard.Select(both => both.X)], [.. heard.Select(both => both.Y)]);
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
