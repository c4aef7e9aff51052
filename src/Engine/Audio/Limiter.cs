namespace Hearthmarch.Engine.Audio;

/// <summary>
/// Keeps a mix below full scale: it turns a loud passage down quickly, lets go slowly and rounds off what slips by.
/// </summary>
sealed class Limiter
{
    const float Threshold = 0.7f;
    const float Ceiling = 0.98f;
    const float Attack = 1f / (0.001f * Mixer.SampleRate);
    const float Release = 1f / (0.25f * Mixer.SampleRate);

    float level;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            level += (peak - level) * (peak > level ? Attack : Release);
            var gain = Threshold / MathF.Max(level, Threshold);
            stereo[i] = Round(stereo[i] * gain);
            stereo[i + 1] = Round(stereo[i + 1] * gain);
        }
    }

    static float Round(float sample)
    {
        const float Knee = Ceiling - Threshold;
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Knee * excess / (Knee + excess), sample);
    }
}
