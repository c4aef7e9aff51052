/*
 * Builds the village's work sounds as clips that hold a recipe and make their waves when they are
 * rendered. ClipRecipe then opens a workbench, hands the recipe a silent wave, and filters, fades
 * and scales the result to the clip's peak. The recipes layer Foley and Synth sounds with
 * Wave.Add, which brings each layer to its own peak level, so the levels here set the balance
 * between layers and not the loudness.
 */
using Hearthmarch.Content.Sound.Kit;
using Hearthmarch.Engine.Audio;
using static Hearthmarch.Content.Sound.Kit.Foley;
using static Hearthmarch.Content.Sound.Kit.Synth;

namespace Hearthmarch.Content.Sound.Clips;

/// <summary>The sounds of work in the village, in the order of the catalogue's farm ids.</summary>
static class FarmClips
{
    // Scraps of the village tune's scale, so that a whistling farmer is never out of key.
    static readonly string[] Whistles = ["D6 G6:2", "B5 D6 E6 D6:2", "G6 E6 D6:2"];

    /// <summary>
    /// Position stands for the id, so adding a take or moving an entry shifts the clips after it:
    /// with four axe takes, the first pick sits at index 4.
    /// </summary>
    public static IEnumerable<SoundClip> All() =>
    [
        .. ClipRecipe.Takes(4, "Axe", 0.32f, 0.45f, Axe),
        .. ClipRecipe.Takes(3, "Pick", 0.42f, 0.4f, Pick),
        .. ClipRecipe.Takes(1, "Sickle", 0.38f, 0.26f, Sickle),
        ClipRecipe.Of("Sack", 0.3f, 0.25f, wave => wave.Add(Thump(95, 0.05f)).Add(Crack(1400, 0.04f), 0.4f)),
        .. Whistles.Select((notes, i) => ClipRecipe.Of($"Whistle {i + 1}", 0.9f, 0.07f, wave => Whistle(wave, notes))),
        .. ClipRecipe.Takes(2, "Footstep", 0.16f, 0.14f, (wave, pitch) => wave.Add(Footfall(pitch))),
        .. ClipRecipe.Takes(3, "Hup", 0.2f, 0.13f, Hup),
        .. ClipRecipe.Takes(3, "Hey-ho", 0.42f, 0.12f, HeyHo),
    ];

    /// <summary>Three knocks of the mallet, and the roof is on.</summary>
    public static SoundClip BuildingDone() => ClipRecipe.Of("Building done", 1.9f, 0.42f, wave => wave
        .Add(Wood(300), 0.8f)
        .Add(Wood(340), 0.8f, at: 0.12f)
        .Add(Wood(390), 0.9f, at: 0.24f)
        .Add(Thump(98, 0.1f), 0.7f, at: 0.38f)
        .Add(Flourish(1.5f, Instruments.Harp, 0.05f, "G3 D4 G4 B4"), 0.8f, at: 0.38f)
        .Add(Flourish(1.4f, Instruments.Bell, 0.08f, "D5 G5 B5 D6"), 0.8f, at: 0.46f));

    /// <summary>
    /// The four takes get pitches from 0.9025 to 1.0975, which seed the scatter with 90, 96, 103
    /// and 109, so the chips fall differently in each.
    /// </summary>
    static Wave Axe(Wave wave, float pitch) => wave
        .Add(Wood(290 * pitch))
        .Add(Crack(1700 * pitch, 0.014f), 0.75f)
        .Add(Thump(130 * pitch, 0.035f), 0.55f)
        .Add(Scatter(0.22f, 4, (int)(pitch * 100), grain => Crack(2400 * grain, 0.005f)), 0.14f, at: 0.05f);

    static Wave Pick(Wave wave, float pitch) => wave
        .Add(Metal(1650 * pitch, 0.05f), 0.7f)
        .Add(Crack(2300 * pitch, 0.012f))
        .Add(Thump(180 * pitch, 0.025f), 0.6f)
        .Add(Scatter(0.32f, 6, (int)(pitch * 100), grain => Wood(1100 * grain)), 0.16f, at: 0.07f);

    /// <summary>
    /// A single take gets pitch 1. Only the whoosh follows the pitch; the scatter keeps seed 4 and
    /// the tone its own glide.
    /// </summary>
    static Wave Sickle(Wave wave, float pitch) => wave
        .Add(Whoosh(0.14f, 2300 * pitch), 0.7f)
        .Add(Scatter(0.3f, 16, 4, grain => Crack(3000 * grain, 0.012f)).LowPass(6000), 0.8f, at: 0.06f)
        .Add(Tone(0.1f, Glide(330, 620, 0.05f)).Decaying(0.025f), 0.6f, at: 0.08f);

    /// <summary>
    /// At 0.14 seconds a beat, the longest scrap's five beats end at 0.7 seconds, about where
    /// Flourish starts to fade the last quarter of the 0.9.
    /// </summary>
    static Wave Whistle(Wave wave, string notes) => wave.Add(Flourish(wave.Seconds, Lips, 0.14f, notes));

    /// <summary>
    /// Matches the Instrument delegate so that Flourish can play it. The breath is rescaled after
    /// its filter, so it stays at 0.12 however narrow the band.
    /// </summary>
    static Wave Lips(float hertz, float seconds) =>
        Tone(seconds, Glide(hertz * 0.92f, hertz, 0.04f))
            .Add(Noise(seconds, 5).BandPass(hertz, 8), 0.12f)
            .Faded(0.03f, 0.06f);

    static Wave Hup(Wave wave, float pitch) =>
        wave.Add(Throat(0.16f, Glide(175 * pitch, 250 * pitch, 0.16f), Vowel.Uh, Vowel.Oo));

    /// <summary>
    /// The first syllable ends at 0.16 seconds and the second runs from 0.18 to 0.40, which leaves
    /// a small gap and fits the 0.42 second clip.
    /// </summary>
    static Wave HeyHo(Wave wave, float pitch) => wave
        .Add(Throat(0.16f, Glide(235 * pitch, 255 * pitch, 0.1f), Vowel.Eh, Vowel.Eh))
        .Add(Throat(0.22f, Glide(210 * pitch, 185 * pitch, 0.2f), Vowel.Oh, Vowel.Oo), at: 0.18f);
}
