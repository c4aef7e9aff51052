/*
 * Synthesises the voices of sheep, bear and deer as sequences of clips. Each entry hands
 * ClipRecipe.Takes a lambda that fills a wave at a given pitch factor through Bleat, Growl or Mew.
 * These mix a Throat sound into the wave and return it, so that Drop can add a thud to the dying
 * calls.
 */
using Hearthmarch.Content.Sound.Kit;
using Hearthmarch.Engine.Audio;
using static Hearthmarch.Content.Sound.Kit.Foley;
using static Hearthmarch.Content.Sound.Kit.Synth;

namespace Hearthmarch.Content.Sound.Clips;

/// <summary>Each animal's calls, in the catalogue's order: at ease, hurt, dying and, for the bear, attacking.</summary>
static class AnimalClips
{
    public static IEnumerable<SoundClip> Sheep() =>
    [
        .. ClipRecipe.Takes(3, "Sheep bleats", 0.8f, 0.16f, (wave, pitch) => Bleat(wave, 300 * pitch, 275 * pitch)),
        .. ClipRecipe.Takes(2, "Sheep hurt", 0.3f, 0.22f, (wave, pitch) => Bleat(wave, 420 * pitch, 350 * pitch)),
        .. ClipRecipe.Takes(3, "Sheep falls", 0.65f, 0.22f, (wave, pitch) => Drop(Bleat(wave, 370 * pitch, 210 * pitch))),
    ];

    /// <summary>
    /// The last number of each contour repeats the clip's length, so change both together. Where
    /// pitch is used it moves one end only: at 1.1 the hurt growl starts at 148.5 and still ends at
    /// 90.
    /// </summary>
    public static IEnumerable<SoundClip> Bear() =>
    [
        .. ClipRecipe.Takes(3, "Bear grumbles", 0.9f, 0.22f, (wave, pitch) => Growl(wave, Arch(58, 74 * pitch, 0.9f), Vowel.Oo)),
        .. ClipRecipe.Takes(2, "Bear hurt", 0.36f, 0.3f, (wave, pitch) => Growl(wave, Glide(135 * pitch, 90, 0.36f), Vowel.Uh)),
        .. ClipRecipe.Takes(1, "Bear falls", 1.2f, 0.36f, (wave, _) => Drop(Growl(wave, Glide(120, 48, 1.2f), Vowel.Oh))),
        .. ClipRecipe.Takes(2, "Bear roars", 0.75f, 0.36f, (wave, pitch) => Growl(wave, Arch(75 * pitch, 125, 0.75f), Vowel.Ah)),
    ];

    public static IEnumerable<SoundClip> Deer() =>
    [
        .. ClipRecipe.Takes(4, "Deer calls", 0.5f, 0.12f, (wave, pitch) => Mew(wave, Arch(430 * pitch, 580 * pitch, 0.5f))),
        .. ClipRecipe.Takes(3, "Deer hurt", 0.22f, 0.2f, (wave, pitch) => Mew(wave, Glide(720 * pitch, 520 * pitch, 0.22f))),
        .. ClipRecipe.Takes(2, "Deer falls", 0.6f, 0.2f, (wave, pitch) => Drop(Mew(wave, Glide(640 * pitch, 300, 0.6f)))),
    ];

    static Wave Bleat(Wave wave, float from, float to)
    {
        // One 11 Hz wave drives both pitch and loudness, so they swell together: around 300 Hz the
        // pitch swings between 288 and 312 while the gain runs from 0.4 to 1.
        static float Quaver(float t) => MathF.Sin(MathF.Tau * 11 * t);
        var fall = Glide(from, to, wave.Seconds);
        return wave
            .Add(Throat(wave.Seconds, t => fall(t) * (1 + 0.04f * Quaver(t)), Vowel.Eh, new Vowel(800, 1600), breath: 0.3f))
            .Shaped(t => 0.7f + 0.3f * Quaver(t));
    }

    // Two flutters that never fall into step make the rattle in the throat.
    static Wave Growl(Wave wave, Contour hertz, Vowel mouth) => wave
        .Add(Throat(wave.Seconds, t => hertz(t) * (1 + 0.07f * MathF.Sin(MathF.Tau * 31 * t)), mouth, Vowel.Oo, breath: 1))
        .Shaped(t => 0.7f + 0.3f * MathF.Sin(MathF.Tau * 23 * t))
        .LowPass(1600);

    static Wave Mew(Wave wave, Contour hertz) => wave.Add(Throat(wave.Seconds, hertz, Vowel.Eh, Vowel.Oh, breath: 0.4f));

    /// <summary>
    /// The thump starts at 60% of the clip, 0.39 s into the sheep's 0.65. The call is finished
    /// first, so Growl's flutter and low-pass leave the thump alone.
    /// </summary>
    static Wave Drop(Wave wave) => wave.Add(Thump(85, 0.05f), 0.8f, at: wave.Seconds * 0.6f);
}
