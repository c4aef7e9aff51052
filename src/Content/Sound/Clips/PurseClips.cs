/*
 * Lists the clips for resources and for the interface, each as a recipe that ClipRecipe runs on
 * its own workbench when the clip is rendered. Both lists are matched to ids by position, so their
 * order and take counts matter. The small helpers below mix into the wave they are given and
 * return it, except Coin, which makes a fresh wave for others to mix in.
 */
using Hearthmarch.Content.Sound.Kit;
using Hearthmarch.Engine.Audio;
using static Hearthmarch.Content.Sound.Kit.Foley;
using static Hearthmarch.Content.Sound.Kit.Synth;

namespace Hearthmarch.Content.Sound.Clips;

/// <summary>The sounds of paying and being paid, and of the interface. All are tuned to the village's key.</summary>
static class PurseClips
{
    /// <summary>
    /// The first letter of each line also seeds its coins in Reward (G is 71, D 68, B 66, E 69), so
    /// lines that start alike would share one coin pattern.
    /// </summary>
    static readonly string[] Rewards = ["G5 B5 D6 G6", "D5 G5 A5 D6", "B4 D5 G5 B5", "E5 G5 A5 B5 D6"];

    /// <summary>In the order of the catalogue's resource ids.</summary>
    public static IEnumerable<SoundClip> Resources() =>
    [
        .. ClipRecipe.Takes(4, "Log dropped", 0.25f, 0.22f, (wave, pitch) => wave.Add(Wood(240 * pitch))),
        .. ClipRecipe.Takes(4, "Stone dropped", 0.2f, 0.22f, (wave, pitch) => wave.Add(Wood(760 * pitch)).Add(Footfall(pitch))),
        ClipRecipe.Of("Payment", 0.14f, 0.17f, wave => Plop(wave, 392).Add(Wood(784), 0.35f)),
        .. ClipRecipe.Takes(5, "Picked up", 0.14f, 0.18f, (wave, pitch) => Plop(wave, 587 * pitch)),
        .. ClipRecipe.Takes(5, "Coin", 0.35f, 0.16f, (wave, pitch) => wave.Add(Coin(pitch))),
        ClipRecipe.Of("Coins arrive", 0.8f, 0.24f, CoinsArrive, ignoresDistance: true),
        .. Rewards.Select(
            (notes, i) => ClipRecipe.Of($"Reward {i + 1}", 1.4f, 0.32f, w => Reward(w, notes), ignoresDistance: true)),
    ];

    /// <summary>In the order of the catalogue's interface ids.</summary>
    public static IEnumerable<SoundClip> Interface() =>
    [
        ClipRecipe.Of("Tap", 0.12f, 0.18f, wave => wave.Add(Wood(587)).Add(Thump(294, 0.015f), 0.5f)),
        ClipRecipe.Of("Open", 0.5f, 0.18f, wave => wave.Add(Flourish(0.5f, Instruments.Lute, 0.06f, "G4 D5"))),
        ClipRecipe.Of("Close", 0.5f, 0.15f, wave => wave.Add(Flourish(0.5f, Instruments.Lute, 0.06f, "D5 G4"))),
    ];

    /// <summary>
    /// The pitch sweeps up through the named note: 392 starts near 274 and reaches 588 hertz after
    /// 0.06 seconds.
    /// </summary>
    static Wave Plop(Wave wave, float hertz) => wave.Add(Tone(0.13f, Glide(hertz * 0.7f, hertz * 1.5f, 0.06f)).Decaying(0.03f));

    /// <summary>
    /// Takes a lone pitch factor so that it can serve directly as the grain of Scatter, which
    /// passes 0.75 to 1.25.
    /// </summary>
    static Wave Coin(float pitch) => Metal(2350 * pitch, 0.06f);

    /// <summary>
    /// The bells end at 0.79 seconds, just inside the clip's 0.8.
    /// </summary>
    static Wave CoinsArrive(Wave wave) => wave
        .Add(Scatter(0.55f, 7, 6, Coin), 0.7f)
        .Add(Flourish(0.75f, Instruments.Bell, 0.07f, "D6 G6"), at: 0.04f);

    static Wave Reward(Wave wave, string notes) => wave
        .Add(Flourish(1.4f, Instruments.Bell, 0.075f, notes))
        .Add(Flourish(1.2f, Instruments.Harp, 0.03f, "G3 D4 G4"), 0.6f)
        .Add(Scatter(0.7f, 6, notes[0], Coin), 0.18f, at: 0.2f);
}
