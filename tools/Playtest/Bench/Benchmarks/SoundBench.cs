using Hearthmarch.Content.Sound;
using Hearthmarch.Engine.Audio;
using Hearthmarch.Game.Feedback;

namespace Hearthmarch.Playtest.Bench;

/// <summary>
/// How long the background thread takes to make the clips, and the output thread to mix a second of full voices.
/// </summary>
sealed class SoundBench : IBenchmark
{
    public string Name => "sound";

    public void Measure(Meter meter)
    {
        var sounds = SoundCatalogue.Sounds;
        var tune = sounds.GetBGMusic(MusicId.Village);
        meter.Report("village_tune_ms", Meter.MillisecondsOf(() => tune.Prepare().Wait()));
        meter.Report("other_clips_ms", Meter.MillisecondsOf(() => Task.WaitAll(sounds.AllClips.Select(clip => clip.Prepare()))));

        var mixer = new Mixer();
        for (var voice = 0; voice < Mixer.VoiceLimit; voice++)
            mixer.Start(tune, loops: true, Vector2.One);
        var second = new float[2 * Mixer.SampleRate];
        meter.Report("mix_second_ms", Meter.MillisecondsOf(() => mixer.Fill(second)));
    }
}
