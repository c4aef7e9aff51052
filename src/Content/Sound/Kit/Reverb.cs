namespace Hearthmarch.Content.Sound.Kit;

/// <summary>The sound of a timber hall: a bank of dulling echoes, smeared until no single one can be heard.</summary>
static class Reverb
{
    const float RingSeconds = 1.7f;
    const float Brightness = 0.55f;
    const float Smear = 0.6f;

    // In samples, and all prime, so that the echoes never line up.
    static readonly int[] EchoDelays = [1301, 1511, 1709, 1931, 2129, 2371];
    static readonly int[] SmearDelays = [199, 461, 659];

    /// <summary>Adds the hall to a signal. Giving each ear its own <paramref name="offset"/> makes the hall wide.</summary>
    public static void AddTo(Span<float> samples, float amount, int offset)
    {
        var echoes = Array.ConvertAll(EchoDelays, delay => new DelayLine(delay + offset));
        var smears = Array.ConvertAll(SmearDelays, delay => new DelayLine(delay + offset));
        foreach (ref var sample in samples)
        {
            var hall = 0f;
            foreach (var line in echoes)
                hall += line.Echo(sample);
            foreach (var line in smears)
                hall = line.Diffuse(hall);
            sample += hall * amount / echoes.Length;
        }
    }

    sealed class DelayLine(int delay)
    {
        readonly float[] line = new float[delay];
        readonly float feedback = MathF.Pow(0.001f, delay / Wave.Rate / RingSeconds);
        float dulled;
        int at;

        public float Echo(float dry)
        {
            var heard = line[at];
            dulled += (heard - dulled) * Brightness;
            Feed(dry + dulled * feedback);
            return heard;
        }

        public float Diffuse(float sample)
        {
            var heard = line[at];
            var fed = sample + heard * Smear;
            Feed(fed);
            return heard - fed * Smear;
        }

        void Feed(float sample)
        {
            line[at] = sample;
            at = at + 1 == line.Length ? 0 : at + 1;
        }
    }
}
