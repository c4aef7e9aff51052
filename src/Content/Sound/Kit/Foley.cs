using static Hearthmarch.Content.Sound.Kit.Synth;

namespace Hearthmarch.Content.Sound.Kit;

/// <summary>The everyday noises from which the game's clips are layered.</summary>
static class Foley
{
    /// <summary>A soft, heavy blow.</summary>
    public static Wave Thump(float hertz, float decay) =>
        Tone(decay * 5, Glide(hertz * 1.9f, hertz, decay * 0.6f), second: 0.25f).Decaying(decay);

    /// <summary>The burst of noise as two things meet.</summary>
    public static Wave Crack(float hertz, float decay) => Noise(decay * 6, (int)hertz).BandPass(hertz, 1).Decaying(decay);

    public static Wave Wood(float hertz) =>
        Struck(0.25f, hertz, new(1, 1, 0.04f), new(1.58f, 0.6f, 0.028f), new(2.42f, 0.45f, 0.018f), new(3.9f, 0.25f, 0.01f));

    public static Wave Metal(float hertz, float decay) =>
        Struck(decay * 5, hertz, new(1, 1, decay), new(1.47f, 0.6f, decay * 0.8f), new(2.09f, 0.5f, decay * 0.55f),
            new(2.76f, 0.3f, decay * 0.4f), new(3.93f, 0.15f, decay * 0.25f));

    public static Wave Footfall(float pitch) => Thump(105 * pitch, 0.03f).Add(Crack(800 * pitch, 0.025f), 0.6f);

    /// <summary>Something swung or thrown through the air.</summary>
    public static Wave Whoosh(float seconds, float hertz) =>
        Noise(seconds, (int)hertz).BandPass(Arch(hertz * 0.35f, hertz, seconds), 2).LowPass(hertz * 2.5f)
            .Faded(seconds * 0.45f, seconds * 0.55f);

    /// <summary>Many small sounds, thinning out: gravel, leaves, coins. Each is made from a pitch factor near 1.</summary>
    public static Wave Scatter(float seconds, int count, int seed, Func<float, Wave> grain)
    {
        var random = new Random(seed);
        var wave = new Wave(seconds);
        for (var i = 0; i < count; i++)
        {
            var part = (i + random.NextSingle() * 0.8f) / count;
            wave.Add(grain(0.75f + 0.5f * random.NextSingle()), 1 - 0.8f * part, part * seconds * 0.7f);
        }

        return wave.Faded(0.001f, seconds / 4);
    }

    /// <summary>A quick run of notes on one instrument.</summary>
    public static Wave Flourish(float seconds, Instrument instrument, float spacing, string notes)
    {
        var wave = new Wave(seconds);
        foreach (var note in Notation.Parse(notes))
            wave.Add(instrument(Notation.Hertz(note.Pitch), note.Beats * spacing), at: note.Start * spacing);

        return wave.Faded(0.001f, seconds / 4);
    }
}
