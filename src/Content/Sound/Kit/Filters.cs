/*
 * Filters a wave in place and returns it, so calls chain and the unfiltered sound is gone
 * afterwards. The public methods differ only in sharpness and in the blend vector they pass to one
 * shared loop, which starts from silence on each call.
 */
namespace Hearthmarch.Content.Sound.Kit;

/// <summary>Two-pole filters whose frequency may move while the sound plays.</summary>
static class Filters
{
    /// <summary>
    /// One over the square root of two: the sharpest setting that adds no hump at the cutoff.
    /// </summary>
    const float Flat = 0.707f;
    /// <summary>
    /// The tangent is costly, so a moving frequency is read once every 16 samples and held between.
    /// </summary>
    const int SamplesPerRetune = 16;

    public static Wave LowPass(this Wave wave, float hertz) => wave.LowPass(_ => hertz);

    public static Wave LowPass(this Wave wave, Contour hertz) => wave.Filter(hertz, Flat, Vector3.UnitX);

    public static Wave BandPass(this Wave wave, float hertz, float sharpness) => wave.BandPass(_ => hertz, sharpness);

    public static Wave BandPass(this Wave wave, Contour hertz, float sharpness) => wave.Filter(hertz, sharpness, Vector3.UnitY);

    public static Wave HighPass(this Wave wave, float hertz) => wave.Filter(_ => hertz, Flat, Vector3.UnitZ);

    // A state-variable filter yields the low, band and high parts at once; the blend picks among them.
    static Wave Filter(this Wave wave, Contour hertz, float sharpness, Vector3 blend)
    {
        var samples = wave.Samples;
        var damping = 1 / sharpness;
        float tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
            {
                // The tangent runs off to infinity at half the sample rate, so the clamp stops
                // short of it.
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz(i / Wave.Rate) / Wave.Rate, 0.0002f, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            // The new band and low parts depend on this value, so it is solved from the input and
            // the two states before either.
            var high = (samples[i] - (damping + tuning) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            samples[i] = low * blend.X + band * blend.Y + high * blend.Z;
        }

        return wave;
    }
}
