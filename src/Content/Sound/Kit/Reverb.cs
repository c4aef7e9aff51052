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
    public static void AddTo(float[] samples, float amount, int offset)
    {
        var hall = new float[samples.Length];
        foreach (var delay in EchoDelays)
            AddEcho(samples, hall, delay + offset);

        foreach (var delay in SmearDelays)
            Diffuse(hall, delay + offset);

        for (var i = 0; i < samples.Length; i++)
            samples[i] += hall[i] * amount / EchoDelays.Length;
    }

    static void AddEcho(float[] dry, float[] hall, int delay)
    {
        var line = new float[delay];
        var feedback = MathF.Pow(0.001f, delay / Wave.Rate / RingSeconds);
        var dulled = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            hall[i] += line[at];
            dulled += (line[at] - dulled) * Brightness;
            line[at] = dry[i] + dulled * feedback;
        }
    }

    static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var fed = samples[i] + line[at] * Smear;
            samples[i] = line[at] - fed * Smear;
            line[at] = fed;
        }
    }
}
