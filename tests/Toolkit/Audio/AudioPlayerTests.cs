/*
 * Checks which sounds the AudioPlayer singleton starts, replaces, cuts and frees. Tests call the
 * player, step the driver and read Heard, which lists the clips of those sources in the player's
 * tree that are playing. Distance is measured to the camera placed by the constructor, and the
 * finished counter records which onDone callbacks ran.
 */
using Hearthmarch.Content;
using Hearthmarch.Engine.Audio;
using Hearthmarch.Tests.Engine.Audio;
using Kovra.Audio;
using Kovra.Common;

namespace Hearthmarch.Tests.Toolkit.Audio;

public sealed class AudioPlayerTests : DrivenTest
{
    const int Range = 10;

    static readonly SoundClip Knock = Listening.Steady("Knock", 1, 0.1f);
    static readonly SoundClip Tune = Listening.Steady("Tune", 1, 0.1f);

    readonly Camera camera;
    int finished;

    public AudioPlayerTests() : base(new DriverSettings
    {
        Catalog = GameCatalog.Create()
            .Asset(AudioSetting.AssetName, Setting)
            .Scene("Next", () => []),
    }) => camera = Driver.Place(new Camera());

    static AudioSetting Setting() => new() { MinDistance = 1, MaxDistance = Range, IsStopMusicOnLoadScene = false };

    static AudioPlayer Player => AudioPlayer.Instance;

    /// <summary>
    /// Collected anew at each read, so sources that the player adds during a test are seen.
    /// </summary>
    static SoundSource[] Sources => [.. Player.Object.AllInTree<SoundSource>()];

    static IEnumerable<SoundClip?> Heard => Sources.Where(source => source.IsPlaying).Select(source => source.Clip);

    [Fact]
    public void A_sound_is_refused_beyond_the_range_but_cut_only_well_past_it()
    {
        Player.PlaySoundAt(Knock, new Vector3(Range + 0.1f, 0, 0));
        Assert.Empty(Heard);

        // Exactly at the range a sound may still start; at 10.1 it was refused.
        Player.PlaySoundAt(Knock, new Vector3(Range, 0, 0), onDone: () => finished++);
        camera.Transform.Position = new Vector3(0, Range, 0);
        Driver.Step();
        // Camera and sound now lie on different axes, each 10 from the origin, so they are about
        // 14.14 apart: beyond the starting range, yet the sound plays on.
        Assert.Single(Heard);

        camera.Transform.Position = new Vector3(0, Range + 0.1f, 0);
        Driver.Step();
        // At about 14.21 it is cut, which puts the cut-off between these two distances.
        Assert.Empty(Heard);
        Assert.Contains(Driver.Log, entry => entry.Message == "[AudioPlayer] Audio auto-stop (too far)");

        Driver.StepSeconds(1.1f);
        // A sound that was cut still calls onDone, and just once.
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_clip_that_ignores_distance_plays_from_anywhere()
    {
        // The step afterwards matters: the clip must escape the cut-off for running sounds as well
        // as the refusal at the start.
        Player.PlaySoundAt(new SoundClip("Chime", 1, () => Knock.Prepare().Result) { IgnoresDistance = true }, new Vector3(500));
        Driver.Step();
        Assert.Single(Heard);
    }

    [Theory]
    [InlineData(false, false, 1, 10)]
    [InlineData(true, false, 2, 11)]
    [InlineData(false, true, 1, 1)]
    public void A_second_request_replaces_stacks_or_is_dropped(bool stacks, bool ignores, int heard, int whoFinishes)
    {
        Player.PlaySoundAt(Knock, default, onDone: () => finished += 1);
        // The first request adds 1 and the second 10, so the sum names who finished: 11 is both,
        // while 10 means that the replaced sound never called back.
        Player.PlaySoundAt(Knock, default, onDone: () => finished += 10, ignoreIfPlaying: ignores, canStackPlay: stacks);
        Assert.Equal(heard, Heard.Count());

        Driver.StepSeconds(1.1f);
        Assert.Equal(whoFinishes, finished);
    }

    [Fact]
    public void A_release_follows_game_time_and_freed_sources_are_reused_oldest_first()
    {
        GameTime.Scale = 2;
        Player.PlaySoundAt(Knock, default);
        Player.PlayMusic(Tune);
        Player.StopMusic(Tune);
        // At double speed 0.6 seconds are 1.2 of game time, enough for the one-second clip to end.
        Driver.StepSeconds(0.6f);
        Assert.Empty(Heard);

        Player.PlaySoundAt(Knock, default);
        // StopMusic freed the second source before the first one's sound ran out. The source that
        // has been free longest is taken, and no third one is made.
        Assert.Equal([false, true], Sources.Select(source => source.IsPlaying));
    }

    [Fact]
    public void Stopping_one_channel_leaves_the_other_and_a_scene_exit_obeys_the_setting()
    {
        Player.PlaySoundAt(Knock, default, loop: true);
        Player.PlayMusic(Tune, loop: true, stopAllMusic: true);
        Assert.Equal([Knock, Tune], Heard);

        Player.PlaySound(Tune, loop: true, stopAllSound: true);
        // The looping Knock is gone, and the two Tunes are one on the sound channel and one on the
        // music channel.
        Assert.Equal([Tune, Tune], Heard);

        LoadSceneManager.Instance.LoadScene("Next", null, null, LoadSceneManager.LoadType.Default);
        // Sounds end with the scene, while music plays on because IsStopMusicOnLoadScene is false
        // in Setting.
        Assert.Same(Player.MusicChannel, Assert.Single(Sources, source => source.IsPlaying).Channel);
    }
}
