/*
 * Makes single notes for Notation's pitches, as Flourish and Score ask for them. Harp, Lute, Bass
 * and Bell are sums of decaying overtones, the sustained players are filtered oscillators, and the
 * percussion is shaped noise and thumps. Score renders equal notes once and writes the whole wave
 * into a buffer four seconds longer than the piece, so the ring added to a note must stay well
 * within that.
 */
using static Hearthmarch.Content.Sound.Kit.Synth;

namespace Hearthmarch.Content.Sound.Kit;

/// <summary>Plays one note, held for the given time; the wave may ring on for longer.</summary>
delegate Wave Instrument(float hertz, float seconds);

/// <summary>The village band.</summary>
static class Instruments
{
    /// <summary>
    /// Higher mellowness weakens the upper harmonics: their divisor at the second is 3.2 here and
    /// 2.1 for the lute.
    /// </summary>
    public static Wave Harp(float hertz, float seconds) => Plucked(hertz, seconds + 1.4f, ring: 0.7f, mellowness: 1.7f);

    public static Wave Lute(float hertz, float seconds) => Plucked(hertz, seconds + 0.25f, ring: 0.35f, mellowness: 1.05f);

    /// <summary>
    /// The string would ring for longer than 0.12 seconds, so it is the end of the wave, with
    /// Struck's closing fade, that damps it.
    /// </summary>
    public static Wave Bass(float hertz, float seconds) => Plucked(hertz, seconds + 0.12f, ring: 0.9f, mellowness: 1.3f);

    public static Wave Bell(float hertz, float seconds) =>
        Struck(seconds + 1.5f, hertz, new(1, 1, 0.55f), new(2, 0.22f, 0.3f), new(3.01f, 0.08f, 0.18f), new(5.4f, 0.05f, 0.05f));

    /// <summary>
    /// Vibrato takes 0.6 seconds to reach full depth, so short notes stay nearly straight.
    /// </summary>
    public static Wave Flute(float hertz, float seconds) =>
        Tone(seconds + 0.08f, Vibrato(hertz, 0.005f), second: 0.22f, third: 0.08f)
            .Add(Noise(seconds + 0.08f, (int)hertz).BandPass(hertz * 2, 4), 0.06f)
            .Shaped(t => 0.75f + 0.25f * MathF.Exp(-2 * t))
            .Faded(0.05f, 0.14f);

    /// <summary>
    /// The cutoff opens from 1.3 times the pitch to about 4.3 near 0.12 seconds, then settles at
    /// 3.3, which gives the note its brassy attack.
    /// </summary>
    public static Wave Horn(float hertz, float seconds) =>
        Section(hertz, seconds + 0.06f, detune: 0.0012f)
            .LowPass(t => hertz * (1.3f + (1 - MathF.Exp(-t / 0.04f)) * (2 + 1.8f * MathF.Exp(-t / 0.3f))))
            .Faded(0.03f, 0.11f);

    /// <summary>
    /// Notes under 0.55 seconds are shorter than the two fades together, so they swell and sink
    /// without a level middle.
    /// </summary>
    public static Wave Strings(float hertz, float seconds) =>
        Section(hertz, seconds + 0.45f, detune: 0.004f).LowPass(1300).Faded(0.4f, 0.6f);

    /// <summary>Short, bitten strokes of the bow.</summary>
    public static Wave Fiddles(float hertz, float seconds) =>
        Section(hertz, seconds + 0.04f, detune: 0.005f).LowPass(Glide(2800, 900, 0.2f)).Decaying(0.16f).Faded(0.012f, 0.05f);

    /// <summary>
    /// The length is fixed whatever the note's beats; the parameter is there to match the delegate.
    /// </summary>
    public static Wave Drum(float hertz, float seconds) =>
        new Wave(0.7f).Add(Foley.Thump(hertz, 0.13f)).Add(Foley.Crack(hertz * 8, 0.025f), 0.35f);

    public static Wave Snare(float hertz, float seconds) =>
        new Wave(0.3f).Add(Foley.Crack(2600, 0.045f).LowPass(6000)).Add(Foley.Thump(hertz, 0.03f), 0.6f);

    /// <summary>
    /// The two fades fill the 0.11 seconds exactly. Pitch and length are ignored, and the fixed
    /// seed makes each stroke the same.
    /// </summary>
    public static Wave Shaker(float hertz, float seconds) => Noise(0.11f, 1).BandPass(5500, 1.5f).Faded(0.025f, 0.085f);

    public static Wave Cymbal(float hertz, float seconds) => Noise(2.2f, 2).BandPass(Glide(6500, 4000, 2), 0.9f).Decaying(0.5f);

    // Plucked a fifth of the way along the string; the higher a harmonic, the sooner it is gone.
    static Wave Plucked(float hertz, float seconds, float ring, float mellowness) =>
        Struck(seconds, hertz, Enumerable.Range(1, 9).Select(n =>
            new Overtone(n, MathF.Sin(n * MathF.PI * 0.19f) / MathF.Pow(n, mellowness), ring / MathF.Pow(n, 0.8f))));

    // Three players, never quite in tune with each other.
    static Wave Section(float hertz, float seconds, float detune) =>
        Buzz(seconds, Vibrato(hertz, 0.003f))
            .Add(Buzz(seconds, _ => hertz * (1 + detune)), 0.5f)
            .Add(Buzz(seconds, _ => hertz * (1 - detune * 1.3f)), 0.5f);
}
