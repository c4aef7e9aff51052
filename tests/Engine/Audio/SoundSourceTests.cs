/*
 * Sound sources are tested from the scene down to the samples they produce. Speakers.Connect
 * returns a mixer, and pulling its stream shows what each ear hears; without that call there is no
 * device and sources only keep time. The steady clip has the same level throughout, so a change in
 * what is heard comes from gains, pauses or gaps and not from the sound itself.
 */
using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Tests.Engine.Audio;

public sealed class SoundSourceTests : DrivenTest
{
    const float Level = 0.5f;

    readonly SoundClip hum = Listening.Steady("Hum", 1, Level);

    [Fact]
    public void Without_a_device_a_source_keeps_real_time_and_makes_no_samples()
    {
        var made = false;
        var clip = new SoundClip("Unheard", 1, () =>
        {
            made = true;
            return new Waveform([], []);
        });
        // The clip lasts 1 second. It has to be playing after 0.9 and finished after 1.1, although
        // scaled time would have passed its end after a third of a second.
        GameTime.Scale = 3;
        Speakers.Prepare([clip]);
        var source = Playing(new SoundSource { Clip = clip });

        Driver.StepSeconds(0.9f);
        Assert.True(source.IsPlaying);
        Driver.StepSeconds(0.2f);
        Assert.False(source.IsPlaying);

        // Clips are made in turn, so one that was asked for earlier would be done by now.
        Listening.Steady("Later", 0.1f, Level);
        Assert.False(made);
    }

    [Fact]
    public void A_source_fades_with_distance_and_off_screen_and_leans_to_its_side()
    {
        var mixer = Speakers.Connect();
        Driver.Place(new Camera());
        var source = Playing(new SoundSource { Clip = hum, Loops = true, IsSpatial = true, MinDistance = 10, MaxDistance = 50 });

        // The step carries the new position to the mixer, and Settled then waits out the change of
        // gain before reading.
        Vector2 HeardAt(float x, float z)
        {
            source.Transform.Position = new Vector3(x, 0, z);
            Driver.Step();
            return mixer.Settled();
        }

        Assert.Equal(Level, HeardAt(0, 10).X, 0.001f);
        Assert.InRange(HeardAt(0, 20).X, 0.1f, Level / 2);
        Assert.Equal(0, HeardAt(0, 50).X, 0.001f);
        // X is the left ear and Y the right. At (1, 9) the distance is about 9.06, within
        // MinDistance, so the difference between the ears comes from the side alone.
        var fromTheRight = HeardAt(1, 9);
        Assert.InRange(fromTheRight.X, 0.1f, fromTheRight.Y - 0.1f);
        // This place is about 8.5 away, still within MinDistance, but 45 degrees off to the side.
        // The drop is therefore due to being off screen, not to distance.
        Assert.InRange(HeardAt(6, 6).Y, 0, Level / 10);
    }

    [Fact]
    public void Pausing_holds_a_sound_in_its_place_and_the_background_silences_it()
    {
        var mixer = Speakers.Connect();
        var source = Playing(new SoundSource { Clip = hum });

        Speakers.IsPaused = true;
        Driver.StepSeconds(2);
        // Both the game's time and the stream run for 2 seconds, twice the clip's length, so a
        // sound that kept moving would have ended by now.
        Assert.Equal(0, mixer.Pull(2).Peak());

        Speakers.IsPaused = false;
        Driver.Step();
        Assert.True(source.IsPlaying);
        Assert.Equal(Level, mixer.Settled().X);

        Driver.Run.SetPaused(true);
        Assert.Equal(0, mixer.Settled().X);
    }

    [Fact]
    public void A_loop_runs_on_without_a_gap_and_stops_without_a_click()
    {
        var mixer = Speakers.Connect();
        var source = Playing(new SoundSource { Clip = hum, Loops = true });
        // The stretch crosses the loop's seam twice, and its minimum would show any gap. It also
        // shows that the sound starts at full level, without a rise.
        Assert.Equal(Level, mixer.Pull(2.5f).Min());

        source.Stop();
        // Putting the last level in front makes the step into the tail count too. At no more than
        // 0.002 a step, the fall from 0.5 takes at least 250 steps.
        float[] tail = [Level, .. mixer.Pull(0.1f)];
        Assert.Equal(0, tail[^1]);
        Assert.InRange(tail.LargestStep(), 0, 0.002f);
    }

    [Fact]
    public void At_the_voice_limit_the_quietest_one_shot_gives_way_but_never_a_loop()
    {
        var mixer = new Mixer();
        var faint = Listening.Steady("Faint", 1, 1f / 128);
        mixer.Start(faint, loops: true, new Vector2(0.1f));
        mixer.Start(faint, loops: false, new Vector2(0.2f));
        for (var voice = 2; voice < Mixer.VoiceLimit; voice++)
            mixer.Start(faint, loops: false, Vector2.One);

        // At 0.15 the newcomer is louder than the loop but quieter than the 0.2 one-shot. The loop
        // may not be displaced, so the newcomer is refused with 0.
        Assert.Equal(0, mixer.Start(faint, loops: false, new Vector2(0.15f)));
        Assert.NotEqual(0, mixer.Start(faint, loops: false, Vector2.One));
        // The full-gain sound took the place of the 0.2 one, which leaves VoiceLimit - 1 voices at
        // 1 and the loop at 0.1.
        Assert.Equal((Mixer.VoiceLimit - 1 + 0.1f) / 128, mixer.Settled().X, 0.0001f);
    }

    SoundSource Playing(SoundSource source)
    {
        Driver.Place(source).Play();
        return source;
    }
}
