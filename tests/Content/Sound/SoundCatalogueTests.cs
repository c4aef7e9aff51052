/*
 * Renders the catalogue's clips and checks the samples as numbers: length, loudness, silent ends,
 * the loop seam of the tunes, and the peak of a crowded mix.
 */
using Hearthmarch.Content.Sound;
using Hearthmarch.Engine.Audio;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Tests.Engine.Audio;

namespace Hearthmarch.Tests.Content.Sound;

public sealed class SoundCatalogueTests : DrivenTest
{
    static SoundManagerSO Sounds => SoundCatalogue.Sounds;

    [Fact]
    public void Every_clip_is_as_long_as_it_says_and_neither_silent_nor_clipped()
    {
        Assert.Distinct(Sounds.AllClips.Select(clip => clip.Name));
        Assert.All(Sounds.AllClips, clip =>
        {
            var samples = clip.Samples().Left;
            Assert.Equal(clip.Length, (float)samples.Length / Mixer.SampleRate, 0.001f);
            Assert.InRange(samples.Loudness(), 0.01f, 0.2f);
            Assert.InRange(samples.Peak(), 0.05f, 0.7f);
        });
    }

    /// <summary>
    /// Music is left out, since it loops and is held to the seam rule below instead.
    /// </summary>
    [Fact]
    public void Every_one_shot_starts_and_ends_in_silence() => Assert.All(Sounds.AllClips.Except(Sounds.BgMusics), clip =>
    {
        var samples = clip.Samples().Left;
        Assert.InRange(new[] { samples[0], samples[^1] }.Peak(), 0, 0.001f);
    });

    [Theory]
    [InlineData(MusicId.Village)]
    [InlineData(MusicId.Battle)]
    public void A_tune_is_long_never_drops_out_and_has_no_step_at_its_seam(int id)
    {
        const int Nearby = 200;
        var tune = Sounds.GetBGMusic(id);
        Assert.True(tune.Length >= 30);
        Assert.All([tune.Samples().Left, tune.Samples().Right], side =>
        {
            // Works in half-second pieces, so a short gap is not averaged away by the rest of the
            // tune.
            Assert.All(side.Chunk(Mixer.SampleRate / 2), moment => Assert.True(moment.Loudness() > 0.005f));
            // The jump from the last sample back to the first may be at most 1.5 times the largest
            // step among the final 200 samples.
            Assert.InRange(MathF.Abs(side[0] - side[^1]), 0, 1.5f * side[^Nearby..].LargestStep());
        });
    }

    [Fact]
    public void A_hundred_swords_over_the_battle_tune_do_not_clip()
    {
        var mixer = new Mixer();
        var tune = Sounds.GetBGMusic(MusicId.Battle);
        var sword = Sounds.GetCombatSound(LineTag.None, CombatSoundId.Clash)!;
        tune.Samples();
        sword.Samples();

        mixer.Start(tune, loops: true, Vector2.One);
        for (var i = 0; i < 100; i++)
            mixer.Start(sword, loops: false, Vector2.One);

        // Even clips that peak at 0.05 would reach 5 if a hundred were simply added, so the mixer
        // has to hold the sum down. The lower bound keeps it from becoming too quiet.
        Assert.InRange(mixer.Pull(1).Peak(), 0.7f, 0.98f);
    }
}
