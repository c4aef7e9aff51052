namespace Hearthmarch.Content.Sound.Kit;

/// <summary>
/// One way in which a struck body rings: its pitch relative to the lowest, its level, and its decay in seconds.
/// </summary>
readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>The two mouth resonances, in hertz, that tell one vowel from another.</summary>
readonly record struct Vowel(float Low, float High)
{
    public static readonly Vowel Ah = new(750, 1150);
    public static readonly Vowel Eh = new(600, 1800);
    public static readonly Vowel Uh = new(580, 1100);
    public static readonly Vowel Oh = new(450, 820);
    public static readonly Vowel Oo = new(320, 720);
}

/// <summary>The raw materials of every sound.</summary>
static class Synth
{
    /// <summary>Moves from one value to another over the given time, evenly to the ear, and stays there.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        t => from * MathF.Pow(to / from, MathF.Min(t / seconds, 1));

    /// <summary>Rises from one value to another and falls back within the given time.</summary>
    public static Contour Arch(float ends, float middle, float seconds) =>
        t => ends + (middle - ends) * MathF.Sin(MathF.PI * MathF.Min(t / seconds, 1));

    /// <summary>A player's vibrato, which sets in only once the note has spoken.</summary>
    public static Contour Vibrato(float hertz, float depth) =>
        t => hertz * (1 + depth * MathF.Min(t / 0.6f, 1) * MathF.Sin(MathF.Tau * 5 * t));

    public static Wave Noise(float seconds, int seed)
    {
        var random = new Random(seed);
        var wave = new Wave(seconds);
        foreach (ref var sample in wave.Samples)
            sample = random.NextSingle() * 2 - 1;

        return wave;
    }

    /// <summary>A sine, with the levels of its second and third harmonics.</summary>
    public static Wave Tone(float seconds, Contour hertz, float second = 0, float third = 0) =>
        Oscillate(seconds, hertz, (phase, _) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * phase);
            return sin * (1 + second * 2 * cos + third * (3 - 4 * sin * sin));
        });

    /// <summary>A sawtooth whose drop is rounded over two samples, which keeps it free of aliasing.</summary>
    public static Wave Buzz(float seconds, Contour hertz) =>
        Oscillate(seconds, hertz, (phase, step) =>
        {
            var afterDrop = MathF.Max(0, 1 - phase / step);
            var beforeDrop = MathF.Max(0, 1 - (1 - phase) / step);
            return 2 * phase - 1 + afterDrop * afterDrop - beforeDrop * beforeDrop;
        });

    /// <summary>Wood, metal or a string, set ringing.</summary>
    public static Wave Struck(float seconds, float hertz, params IEnumerable<Overtone> overtones)
    {
        var wave = new Wave(seconds);
        foreach (var overtone in overtones.Where(o => o.Ratio * hertz < Wave.Rate * 0.4f))
        {
            // A point spiralling in on the origin traces a decaying sine at one multiplication a sample.
            var shrink = Math.Exp(-1 / (overtone.Decay * Wave.Rate));
            var turn = Complex.FromPolarCoordinates(shrink, Math.Tau * hertz * overtone.Ratio / Wave.Rate);
            var point = new Complex(overtone.Level, 0);
            var samples = wave.Samples;
            foreach (ref var sample in samples[..Math.Min(samples.Length, Wave.Count(overtone.Decay * 10))])
            {
                sample += (float)point.Imaginary;
                point *= turn;
            }
        }

        return wave.Faded(0.0015f, seconds / 4);
    }

    /// <summary>A throat at the given pitch, with the mouth moving from one vowel to another.</summary>
    public static Wave Throat(float seconds, Contour hertz, Vowel from, Vowel to, float breath = 0.15f)
    {
        Wave Cords() => Buzz(seconds, hertz).Add(Noise(seconds, (int)hertz(0)), breath);

        return new Wave(seconds)
            .Add(Cords().BandPass(Glide(from.Low, to.Low, seconds), 5))
            .Add(Cords().BandPass(Glide(from.High, to.High, seconds), 7), 0.5f)
            .Add(Cords().LowPass(350), 0.4f)
            .LowPass(3200)
            .Faded(seconds * 0.15f, seconds * 0.5f);
    }

    static Wave Oscillate(float seconds, Contour hertz, Func<float, float, float> shape)
    {
        const int SamplesPerRetune = 16;
        var wave = new Wave(seconds);
        var samples = wave.Samples;
        float phase = 0, step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
                step = hertz(i / Wave.Rate) / Wave.Rate;

            samples[i] = shape(phase, step);
            phase += step;
            phase -= MathF.Floor(phase);
        }

        return wave;
    }
}
