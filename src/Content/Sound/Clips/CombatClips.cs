/*
 * Builds the battle sounds by layering short synthesised noises. All lists the clips, and
 * ClipRecipe.Takes gets a recipe for each, which receives a wave and a pitch factor, adds its
 * layers and returns the wave. A layer's gain sets its share of the mix and its start time places
 * it in the story, such as a cry before the thud.
 */
using Hearthmarch.Content.Sound.Kit;
using Hearthmarch.Engine.Audio;
using static Hearthmarch.Content.Sound.Kit.Foley;
using static Hearthmarch.Content.Sound.Kit.Synth;

namespace Hearthmarch.Content.Sound.Clips;

/// <summary>The noise of battle, in the order of the catalogue's combat ranges.</summary>
static class CombatClips
{
    public static IEnumerable<SoundClip> All() =>
    [
        .. ClipRecipe.Takes(4, "Bowstring", 0.35f, 0.28f, Bowstring),
        .. ClipRecipe.Takes(2, "Arrow lands", 0.3f, 0.3f, ArrowLands),
        .. ClipRecipe.Takes(1, "Timber splinters", 0.5f, 0.35f, Splinter),
        .. ClipRecipe.Takes(2, "Siege arm", 0.7f, 0.36f, SiegeArm),
        .. ClipRecipe.Takes(2, "Boulder lands", 0.9f, 0.45f, BoulderLands),
        .. ClipRecipe.Takes(8, "Blow lands", 0.28f, 0.34f, BlowLands),
        .. ClipRecipe.Takes(4, "Javelin", 0.36f, 0.18f, (wave, pitch) => wave.Add(Whoosh(0.36f, 950 * pitch))),
        .. ClipRecipe.Takes(3, "Blades meet", 0.5f, 0.36f, BladesMeet),
        .. ClipRecipe.Takes(4, "Swing", 0.24f, 0.16f, (wave, pitch) => wave.Add(Whoosh(0.22f, 1500 * pitch))),
        .. ClipRecipe.Takes(3, "Shield", 0.35f, 0.28f, Shield),
        .. ClipRecipe.Takes(4, "Fall", 0.65f, 0.26f, Fall),
        .. ClipRecipe.Takes(3, "War cry", 0.7f, 0.26f, WarCry),
        .. ClipRecipe.Takes(2, "March", 1, 0.2f, March),
    ];

    /// <summary>
    /// The note drops within 0.05 s while the filter closes over 0.12 s, so the twang starts bright
    /// and dulls; the arrow's rush follows 0.03 s later.
    /// </summary>
    static Wave Bowstring(Wave wave, float pitch) => wave
        .Add(Buzz(0.2f, Glide(260 * pitch, 170 * pitch, 0.05f)).LowPass(Glide(2500, 400, 0.12f)).Decaying(0.045f))
        .Add(Whoosh(0.26f, 2400 * pitch), 0.4f, at: 0.03f);

    static Wave ArrowLands(Wave wave, float pitch) => wave
        .Add(Wood(330 * pitch))
        .Add(Crack(1900 * pitch, 0.01f), 0.6f)
        .Add(Buzz(0.26f, _ => 42 * pitch).BandPass(520, 4).Decaying(0.08f), 0.4f, at: 0.02f);

    /// <summary>
    /// Pitch reaches only the thump; the splinters get their spread from the grain factor, each
    /// knocking at 420 times its own.
    /// </summary>
    static Wave Splinter(Wave wave, float pitch) => wave
        .Add(Thump(110 * pitch, 0.06f))
        .Add(Scatter(0.45f, 7, 1, grain => Wood(420 * grain)), 0.8f);

    static Wave SiegeArm(Wave wave, float pitch) => wave
        .Add(Wood(150 * pitch))
        .Add(Thump(75 * pitch, 0.08f), 0.8f)
        .Add(Whoosh(0.55f, 600 * pitch), 0.6f, at: 0.06f);

    static Wave BoulderLands(Wave wave, float pitch) => wave
        .Add(Thump(58 * pitch, 0.16f))
        .Add(Crack(380 * pitch, 0.1f), 0.7f)
        .Add(Scatter(0.75f, 14, 2, grain => Crack(1300 * grain * pitch, 0.012f)), 0.3f, at: 0.08f);

    /// <summary>
    /// Pitch acts differently on each layer, so takes differ in character and not just in height.
    /// At 1.1 the thump rises to 148.5 and the crack to 1149.5, while the metal sinks to about
    /// 1136.
    /// </summary>
    static Wave BlowLands(Wave wave, float pitch) => wave
        .Add(Thump(135 * pitch, 0.04f))
        .Add(Crack(950 * pitch * pitch, 0.022f), 0.8f)
        .Add(Metal(1250 / pitch, 0.03f), 0.22f, at: 0.008f);

    /// <summary>
    /// The two metal notes keep a ratio of about 1.3 at any pitch, and the second comes 6 ms late,
    /// so they ring as two blades.
    /// </summary>
    static Wave BladesMeet(Wave wave, float pitch) => wave
        .Add(Metal(1180 * pitch, 0.09f))
        .Add(Metal(1530 * pitch, 0.06f), 0.5f, at: 0.006f)
        .Add(Crack(3200 * pitch, 0.014f), 0.7f)
        .Add(Thump(190 * pitch, 0.025f), 0.5f);

    static Wave Shield(Wave wave, float pitch) => wave
        .Add(Wood(210 * pitch))
        .Add(Metal(620 * pitch, 0.06f), 0.45f)
        .Add(Crack(1400 * pitch, 0.015f), 0.5f);

    /// <summary>
    /// The thump at 0.28 s overlaps the end of the 0.3 s cry, and the rattle of gear starts just
    /// after it.
    /// </summary>
    static Wave Fall(Wave wave, float pitch) => wave
        .Add(Throat(0.3f, Glide(210 * pitch, 120 * pitch, 0.3f), Vowel.Uh, Vowel.Oo), 0.8f)
        .Add(Thump(90 * pitch, 0.06f), at: 0.28f)
        .Add(Scatter(0.3f, 4, 3, grain => Metal(1500 * grain * pitch, 0.02f)), 0.2f, at: 0.3f);

    /// <summary>
    /// Three voices with their own pitch ranges start 0.04 s apart to sound like a group. The
    /// latest ends at 0.64 s, inside the 0.7 s clip; keep that margin when moving them.
    /// </summary>
    static Wave WarCry(Wave wave, float pitch) => wave
        .Add(Throat(0.6f, Arch(150 * pitch, 205 * pitch, 0.6f), Vowel.Eh, Vowel.Ah, breath: 0.5f))
        .Add(Throat(0.6f, Arch(122 * pitch, 171 * pitch, 0.6f), Vowel.Uh, Vowel.Ah, breath: 0.5f), 0.8f, at: 0.04f)
        .Add(Throat(0.55f, Arch(185 * pitch, 238 * pitch, 0.55f), Vowel.Oh, Vowel.Ah, breath: 0.5f), 0.6f, at: 0.08f);

    static Wave March(Wave wave, float pitch)
    {
        for (var step = 0; step < 4; step++)
        {
            // Every second step is 12% lower, which tells the two feet apart.
            var foot = pitch * (step % 2 == 0 ? 1 : 0.88f);
            // Add changes the wave in place, so its result can be dropped here. Steps fall at 0,
            // 0.22, 0.44 and 0.66 s, leaving the last one room to fade within the 1 s clip.
            wave.Add(Footfall(foot), at: step * 0.22f).Add(Metal(2100 * foot, 0.018f), 0.12f, at: step * 0.22f + 0.03f);
        }

        return wave;
    }
}
